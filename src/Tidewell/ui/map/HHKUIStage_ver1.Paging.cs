// Turning pages, by arrow and by swipe. The map takes every drag that begins on it, also on a stage's stone.
public sealed partial class HHKUIStage_ver1 : IDragHandler
{
    const float kSwipePixels = 100;
    const float kSwipeSeconds = 0.5f;
    const float kSlideUnits = 140;
    const float kSlideSeconds = 0.25f;

    /// <summary>
    /// True from BeginDrag to EndDrag; OnClick drops a tap that comes in between.
    /// </summary>
    bool m_isBeginDrag;
    DateTime m_beginDragTime;

    public void OnClickNextChapter() => TurnPage(1);

    public void OnClickPreviousChapter() => TurnPage(-1);

    public void BeginDrag(PointerEvent pointer) => (m_isBeginDrag, m_beginDragTime) = (true, Time.UtcNow);

    public void EndDrag(PointerEvent pointer)
    {
        // Positive when the pointer ended left of where it was pressed, so its sign is the page
        // step: from 500 to 350 gives 150, over the limit, and turns to the next chapter if done
        // in under half a second.
        var leftwards = pointer.PressPosition.X - pointer.Position.X;
        if (Math.Abs(leftwards) > kSwipePixels && (Time.UtcNow - m_beginDragTime).TotalSeconds < kSwipeSeconds)
            TurnPage(Math.Sign(leftwards));
        m_isBeginDrag = false;
    }

    /// <summary>Hands a tap to the first button under it.</summary>
    public void OnClick(PointerEvent pointer)
    {
        if (m_isBeginDrag)
            return;
        List<SceneObject> hits = [];
        Canvas.HitTest(pointer.Position, hits);
        hits.Select(hit => hit.Get<Button>()).FirstOrDefault(button => button != null)?.Click();
    }

    void IDragHandler.OnPotentialDrag(PointerEvent pointer) { }

    void IDragHandler.OnBeginDrag(PointerEvent pointer) => BeginDrag(pointer);

    void IDragHandler.OnDrag(PointerEvent pointer) { }

    void IDragHandler.OnEndDrag(PointerEvent pointer) => EndDrag(pointer);

    void TurnPage(int step)
    {
        PlayButtonSound();
        var chapter = m_tempCurrentChapter + step;
        if (chapter < m_tempMinChapter || chapter > m_tempMaxChapter)
            return;
        ShowChapter(chapter);

        // A slide cut short leaves the stones off centre, so the old tweens are stopped and X is
        // set to 0 rather than read; otherwise quick turns would shift the page for good. Step 1
        // starts the stones at 140 and step -1 at -140, so they come in from the side turned to.
        var stones = m_stageIconList[0].Owner.Parent!;
        Tweens.Kill(stones);
        var rest = stones.LocalPosition with { X = 0 };
        stones.At(step * kSlideUnits, rest.Y).Faded(0);
        Tweens.LocalMove(stones, rest, kSlideSeconds);
        Tweens.Fade(stones, 1, kSlideSeconds);
    }
}
