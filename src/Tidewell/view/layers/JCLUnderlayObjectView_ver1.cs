/// <summary>The view of one buried treasure.</summary>
public sealed class JCLUnderlayObjectView_ver1 : Component
{
    public required Animator m_animator;
    public required SpriteRenderer m_spriteRenderer;

    /// <summary>
    /// Also puts the picture back on the Underlay layer, undoing an earlier SetSortingLayer on a
    /// reused object. A caller that wants another layer must set it after this call.
    /// </summary>
    public void SetSprite(Sprite? sprite)
    {
        m_spriteRenderer.Sprite = sprite;
        SetSortingLayer(SortingLayers.Underlay);
    }

    public void SetPositionBetween(int topLeftRow, int topLeftColumn, int bottomRightRow, int bottomRightColumn) =>
        Owner.LocalPosition = BoardSpace.Between(topLeftRow, topLeftColumn, bottomRightRow, bottomRightColumn);

    public void SetSortingLayer(string sortingLayerName) => m_spriteRenderer.SortingLayer = sortingLayerName;
}
