/// <summary>A scroll view that hands drags across its own axis to the drag handlers around it.</summary>
public sealed class JPWScrollRectNested_ver1 : ScrollView
{
    /// <summary>
    /// Decided once as a drag begins and held until it ends, so one drag never changes receiver
    /// midway.
    /// </summary>
    bool routeToParent;

    public override void OnPotentialDrag(PointerEvent pointer)
    {
        // The direction is still unknown at this point, so both the ancestors and this view
        // prepare for the drag.
        DoForParents(parent => parent.OnPotentialDrag(pointer));
        base.OnPotentialDrag(pointer);
    }

    public override void OnBeginDrag(PointerEvent pointer)
    {
        var travel = Vector2.Abs(pointer.Delta);
        // In a vertical view a first movement of 8 across and 3 down goes to the ancestors; a tie
        // stays here.
        routeToParent = Vertical ? travel.X > travel.Y : travel.Y > travel.X;
        if (routeToParent)
            DoForParents(parent => parent.OnBeginDrag(pointer));
        else
            base.OnBeginDrag(pointer);
    }

    public override void OnDrag(PointerEvent pointer)
    {
        if (routeToParent)
            DoForParents(parent => parent.OnDrag(pointer));
        else
            base.OnDrag(pointer);
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        if (routeToParent)
            DoForParents(parent => parent.OnEndDrag(pointer));
        else
            base.OnEndDrag(pointer);
        // Cleared only after the end has been delivered, since the branch above still needs it.
        routeToParent = false;
    }

    // The two nearest ancestors are the outer view's content and viewport.
    void DoForParents(Action<IDragHandler> action)
    {
        for (var ancestor = Owner.Parent?.Parent?.Parent; ancestor != null; ancestor = ancestor.Parent)
        {
            // The walk does not stop at the first match: handlers on further ancestors are called
            // too.
            foreach (var handler in ancestor.Components.OfType<IDragHandler>())
                action(handler);
        }
    }
}
