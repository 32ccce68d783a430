/// <summary>One goal on the head-up display: its icon, and how much of it is collected.</summary>
public sealed class GoalSlot(SceneObject back)
{
    static readonly int kShake = Animator.Hash("Action");

    readonly SceneObject m_icon = back.Child("Item");
    readonly SceneObject m_tick = back.Child("Tick");
    readonly Label m_collectedText = back.Child<Label>("Text");
    readonly Label m_targetText = back.Child<Label>("goalNum");
    readonly List<(Tween Flight, bool Reaches)> m_flights = [];

    public SceneObject Back => back;
    public Sprite? Icon => m_icon.Require<Image>().Sprite;
    public int Collected { get; private set; }
    public int Target { get; private set; }
    public int Remaining => Target - Collected;

    public void Fill(int goalKey, int count)
    {
        m_icon.Require<Image>().Sprite = KJESpriteManager_ver1.Instance.GetClearTileSprite(goalKey);
        (Collected, Target) = (0, count);
        m_flights.Clear();
        ShowRemaining(count);
    }

    /// <summary>Spreading ice and algae add work: that raises the target, and takes nothing collected away.</summary>
    public void ShowRemaining(int remaining)
    {
        Target = Math.Max(Target, Collected + remaining);
        Collected = Target - remaining;
        m_collectedText.Text = $"{Collected}";
        m_targetText.Text = $"/{Target}";
        m_tick.SetActive(remaining == 0);
    }

    /// <summary>
    /// Something is on its way, to this slot itself or to the panel as a whole, which may bring this goal too:
    /// the count waits for it.
    /// </summary>
    public void Await(Tween flight, bool reachesIt) => m_flights.Add((flight, reachesIt));

    public bool IsAwaiting => m_flights.Exists(awaited => !awaited.Flight.IsDone);

    /// <summary>
    /// Moves the count towards the goal's by the share of the flights that landed since it was last asked,
    /// and onto it with the last of them. True when one that was aimed at this slot itself landed.
    /// </summary>
    public bool Follow(int remaining)
    {
        var awaited = m_flights.Count;
        var reached = m_flights.Exists(landed => landed.Flight.IsDone && landed.Reaches);
        var landed = m_flights.RemoveAll(landed => landed.Flight.IsDone);
        if (landed == 0)
            return false;
        ShowRemaining(Remaining - (Remaining - remaining) * landed / awaited);
        return reached;
    }

    public void Shake() => m_icon.Require<Animator>().SetTrigger(kShake);
}
