/// <summary>Moves its object in a straight line at an even speed.</summary>
public sealed class WVPMover_ver1 : Component
{
    public Vector2 moveFrom;
    public Vector2 moveTo;
    public float remainTime;
    public float moveTime = 0.5f;

    /// <summary>The time that stood when the last timed move began, given back when a move completes.</summary>
    float? m_originalTime;
    Action? callback;

    public bool IsMoving { get; private set; }

    public void Move(Vector2 from, Vector2 to, Action? onStart = null, Action? onEnd = null, float? time = null)
    {
        if (time is { } seconds)
            (m_originalTime, moveTime) = (moveTime, seconds);
        Owner.LocalPosition = from;
        (moveFrom, moveTo, remainTime, IsMoving) = (from, to, moveTime, true);
        onStart?.Invoke();
        callback = onEnd;
    }

    public void Move(Vector2 to, Action? onStart = null, Action? onEnd = null, float? time = null) =>
        Move(Owner.LocalPosition, to, onStart, onEnd, time);

    public void MoveBy(Vector2 offset, Action? onStart, Action? onEnd, float time) =>
        Move(Owner.LocalPosition + offset, onStart, onEnd, time);

    /// <summary>Leaves the object where it is; the end action is not run.</summary>
    public void Stop() => IsMoving = false;

    protected override void OnUpdate()
    {
        if (!IsMoving)
            return;
        remainTime -= Time.Delta;
        if (remainTime > 0)
        {
            Owner.LocalPosition = Vector2.Lerp(moveTo, moveFrom, remainTime / moveTime);
            return;
        }
        Owner.LocalPosition = moveTo;
        (IsMoving, moveTime, m_originalTime) = (false, m_originalTime ?? moveTime, null);
        callback?.Invoke();
    }
}
