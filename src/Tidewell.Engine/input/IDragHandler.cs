namespace Tidewell.Engine;

/// <summary>Takes drags that begin on its object or below it.</summary>
public interface IDragHandler
{
    /// <summary>A press that may become a drag.</summary>
    void OnPotentialDrag(PointerEvent pointer);
    void OnBeginDrag(PointerEvent pointer);
    void OnDrag(PointerEvent pointer);
    void OnEndDrag(PointerEvent pointer);
}
