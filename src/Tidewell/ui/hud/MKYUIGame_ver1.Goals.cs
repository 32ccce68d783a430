using ProtoBufClientData;
using TWCore;

// The goal slots, and the places that goal flights aim at.
public sealed partial class MKYUIGame_ver1
{
    const int kEveryGoal = 0;

    OrderedDictionary<int, int> m_clearConditionDictionary = [];
    SceneObject m_goalPanel = null!;
    GoalSlot[] m_goalSlots = [];

    /// <summary>The slots in use, in the order of the goals.</summary>
    public ReadOnlySpan<GoalSlot> GoalSlots => m_goalSlots.AsSpan(0, GoalCount);
    int GoalCount => Math.Min(m_clearConditionDictionary.Count, m_goalSlots.Length);

    /// <summary>Refreshes the goal of that kind and colour; with neither, every goal.</summary>
    public void OnUpdateGameMissionGoal(TileKind kind, TileColorInfo color)
    {
        var wanted = ClearCondition.GetKey(kind, color);
        for (var i = 0; i < GoalCount; i++)
        {
            var (key, remaining) = m_clearConditionDictionary.GetAt(i);
            // A slot that waits for flights follows them as they land.
            if ((wanted != key && wanted != kEveryGoal) || m_goalSlots[i].IsAwaiting)
                continue;
            if (m_goalSlots[i].Collected != 0)
            {
                m_goalSlots[i].Shake();
                Sound.PlayFX(SoundType.TW_GAMEGoalCollect);
            }
            m_goalSlots[i].ShowRemaining(remaining);
        }
    }

    public Vector2 GetGoalImagePosition(TileKind kind, TileColorInfo color) =>
        FindGoal(kind, color) ?? GetGoalCenterPosition();

    /// <summary>A colour changer without a goal of its own flies to the plain goal of its colour, which it counts for.</summary>
    public Vector2 GetGoalImagePosition(Tile tile) =>
        FindGoal(tile.m_kind, tile.m_colorInfo)
        ?? (
            tile.m_kind == TileKind.normal_colorchanger
                ? GetGoalImagePosition(TileKind.normal, tile.m_colorInfo)
                : GetGoalCenterPosition()
        );

    public Vector2 GetGoalImagePosition(int slot) => m_goalSlots[slot].Back.Position;

    public Vector2 GetGoalCenterPosition() => m_goalPanel.Position;

    public Sprite? GetGoalImage(int slot) => m_goalSlots[slot].Icon;

    public void SetGoalImageActive(bool active) => m_goalPanel.SetActive(active);

    /// <summary>The slot at the target waits for the flight; a flight to the whole panel holds every slot.</summary>
    public void Await(Vector2 target, Tween flight)
    {
        for (var i = 0; i < GoalCount; i++)
        {
            var reachesIt = target == GetGoalImagePosition(i);
            if (reachesIt || target == GetGoalCenterPosition())
                m_goalSlots[i].Await(flight, reachesIt);
        }
    }

    // A slot counts what it collected as the flights to it land. Whatever none of them brought is caught up
    // with after the turn. Only a slot that a flight reached shakes, and not for the first of its goal.
    protected override void OnLateUpdate()
    {
        KeepPickedBoosterLit();
        var turnIsOver = Controller.Inputable || Controller.m_gameState == GameState.GameOver || UI.IsPopupOpened();
        for (var i = 0; i < GoalCount; i++)
        {
            var slot = m_goalSlots[i];
            var remaining = m_clearConditionDictionary.GetAt(i).Value;
            var hadCollected = slot.Collected != 0;
            if (slot.Follow(remaining) && hadCollected)
            {
                slot.Shake();
                Sound.PlayFX(SoundType.TW_GAMEGoalCollect);
            }
            else if (turnIsOver && !slot.IsAwaiting && slot.Remaining != remaining)
                slot.ShowRemaining(remaining);
        }
    }

    void FindGoalSlots()
    {
        m_goalPanel = Owner.Child("Top/TopContent/MoveTarget/Target");
        m_goalSlots =
        [
            .. Enumerable.Range(0, GoalRow.kSlots).Select(i => new GoalSlot(m_goalPanel.Child($"ItemsAmount{i}"))),
        ];
    }

    void FillGoals()
    {
        m_clearConditionDictionary = StageFlow.Goals;
        for (var i = 0; i < m_goalSlots.Length; i++)
        {
            m_goalSlots[i].Back.SetActive(i < GoalCount);
            if (i < GoalCount)
                m_goalSlots[i].Fill(m_clearConditionDictionary.GetAt(i).Key, m_clearConditionDictionary.GetAt(i).Value);
        }
    }

    Vector2? FindGoal(TileKind kind, TileColorInfo color)
    {
        for (var i = 0; i < GoalCount; i++)
        {
            var key = m_clearConditionDictionary.GetAt(i).Key;
            var isAnyColor = color != TileColorInfo.none && key == ClearCondition.GetKey(kind, TileColorInfo.random);
            if (isAnyColor || key == ClearCondition.GetKey(kind, color))
                return GetGoalImagePosition(i);
        }
        return null;
    }
}
