/// <summary>Shows the group under a pointer that is held still as pressed.</summary>
public sealed class GMXTileTouchAnimationManager_ver1 : Component
{
    const float m_actionTime = 0.5f;

    readonly List<Animator> m_animators = [];
    BoxCollider? prevCollider;
    float m_totalMouseOverTime;

    protected override void OnUpdate()
    {
        if (BBAGameManager_ver1.Instance is not { } controller)
            return;
        if (
            !controller.m_inputable
            || controller.m_gameState != GameState.Playing
            || !Pointer.IsHeld
            || MYKNQUtillity_ver1.IsPointerOverUIObject()
        )
        {
            onReleasePreviousTiles();
            return;
        }

        var collider = Physics.OverlapPoint(Camera.Main!.ScreenToWorld(Pointer.Position));
        // Empty space counts as moving on, but the first collider after it does not, since
        // prevCollider is then null. Its hold time starts to grow in that same frame.
        var movedOn = collider == null || (prevCollider != null && prevCollider != collider);
        prevCollider = collider;
        // The cap makes the time settle at exactly m_actionTime, so the >= test below holds for as
        // long as the pointer stays. The Contains check then keeps a pressed group from being
        // pressed again each frame.
        m_totalMouseOverTime = movedOn ? 0 : Math.Min(m_totalMouseOverTime + Time.Delta, m_actionTime);
        if (movedOn)
            onReleasePreviousTiles();
        else if (
            m_totalMouseOverTime >= m_actionTime
            && collider!.Get<Animator>() is { } animator
            && !m_animators.Contains(animator)
        )
        {
            onReleasePreviousTiles();
            onPressNewTiles(animator);
        }
    }

    void onPressNewTiles(Animator newAnimator)
    {
        if (newAnimator.Get<RSPTileView_ver1>() is not { } view)
            return;
        var board = BBAGameManager_ver1.Instance.m_tileBoard;
        var held = board.GetTileAt(view.row, view.column);
        // Find gives null when the tile is in no matched group, and then nothing is pressed. Tiles
        // under a fixing wrapper are left out even if their group is pressed.
        foreach (var tile in board.MatchedList.Find(group => group.Contains(held!)) ?? [])
        {
            if (board.HasFixingWrapper(tile) || tile.m_linkedGameObject?.Get<Animator>() is not { } animator)
                continue;
            animator.SetBool(AnimatorHash.Pressed, true);
            m_animators.Add(animator);
        }
    }

    void onReleasePreviousTiles()
    {
        foreach (var animator in m_animators)
            animator.SetBool(AnimatorHash.Pressed, false);
        // Without this, tiles of an old group would be released again later, and Contains would
        // refuse to press them a second time.
        m_animators.Clear();
    }
}
