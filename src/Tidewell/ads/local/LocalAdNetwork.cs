namespace Tidewell.Ads;

/// <summary>
/// A network that runs on this machine: every load answers after a short delay, with an advertisement when the
/// network is set to fill and with "no fill" otherwise. Its advertisements are tips drawn by <see cref="AdScreen"/>.
/// </summary>
public sealed class LocalAdNetwork(string name, bool fills, Component runner)
{
    public const float kStartSeconds = 0.5f;
    public const float kLoadSeconds = 1.5f;
    public const string kNoFill = "No fill";

    int m_nextTip;

    /// <summary>The setting's value that makes a network fill; any other value makes it fail.</summary>
    public const string kFill = "fill";

    public string Name => name;
    public bool Fills => fills;

    /// <summary>Every load asked of the network, with the game time it was asked at.</summary>
    public List<(AdFormat Format, double At)> Loads { get; } = [];

    public void Start(Action started) => runner.StartRoutine(After(kStartSeconds, started));

    /// <summary>Loads an advertisement; one of the two callbacks runs a moment later, on the main thread.</summary>
    public void Load(AdFormat format, Action<Placard> loaded, Action<string> failed)
    {
        Loads.Add((format, Time.Elapsed));
        runner.StartRoutine(After(kLoadSeconds, () => Answer(loaded, failed)));
    }

    void Answer(Action<Placard> loaded, Action<string> failed)
    {
        if (!fills)
        {
            failed(kNoFill);
            return;
        }
        loaded(Placard.Tips[m_nextTip]);
        m_nextTip = (m_nextTip + 1) % Placard.Tips.Count;
    }

    static IEnumerator After(float seconds, Action then)
    {
        yield return Yielders.WaitForSeconds(seconds);
        then();
    }
}
