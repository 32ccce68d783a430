using Tidewell;

/// <summary>The goal panel of the head-up display as the board sees it: a place that collected things fly to.</summary>
static class GoalPanel
{
    const float kFlightSeconds = 0.7f;

    public static MKYUIGame_ver1? Hud => WUPUIManager_ver1.Instance?.GetUI(TW_GAME_UIType.kGame) as MKYUIGame_ver1;

    // Without a display, every place on it is the origin.
    public static Vector2 Centre => Hud?.GetGoalCenterPosition() ?? default;

    public static Vector2 IconOf(Tile tile) => Hud?.GetGoalImagePosition(tile) ?? default;

    public static Vector2 IconOf(TileKind kind, TileColorInfo color = TileColorInfo.none) =>
        Hud?.GetGoalImagePosition(kind, color) ?? default;

    /// <summary>Refreshes the slot of one goal, or all of them.</summary>
    public static void Refresh(TileKind kind = TileKind.none, TileColorInfo color = TileColorInfo.none) =>
        Hud?.OnUpdateGameMissionGoal(kind, color);

    /// <summary>Flies a pooled object to the panel, where it bursts and the count of its slot moves on.</summary>
    public static Tween? Fly(
        SceneObject? flyer,
        Vector2 target,
        EffectType burst = EffectType.GoalEffect,
        Vector2? waypoint = null,
        float seconds = kFlightSeconds
    )
    {
        if (flyer == null)
            return null;
        var flight = Cue.Carry(
                flyer,
                [waypoint ?? TileUtility.GetRandomWaypoint(flyer.Position, target), target],
                seconds
            )
            .Eased(Eases.InOutQuart)
            .OnComplete(() => Cue.Show(burst, target));
        Hud?.Await(target, flight);
        return flight;
    }
}
