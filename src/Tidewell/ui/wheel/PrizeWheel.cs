/// <summary>A wheel that spins up and comes to rest at a chosen angle, flicking its pointer at every peg.</summary>
public sealed class PrizeWheel : Component
{
    public const float kCellDegrees = 45;
    public const float kFullTurn = 360;

    // Stops a moment before the prize is announced, so that the player sees where.
    const float kSpinSeconds = 2.7f;
    const int kExtraTurns = 3;
    const float kFlickDegrees = 24;
    const float kFlickPart = 0.3f;

    public required SceneObject m_pointer;

    public void Spin(float degrees)
    {
        Tweens.Kill(Owner);
        Owner.Rotation %= kFullTurn;
        Tweens.Turn(Owner, degrees + kExtraTurns * kFullTurn, kSpinSeconds).Eased(Eases.OutCubic);
    }

    protected override void OnLateUpdate()
    {
        var pastPeg = (Owner.Rotation / kCellDegrees + 0.5f) % 1;
        m_pointer.Rotation = -kFlickDegrees * Math.Max(0, 1 - pastPeg / kFlickPart);
    }
}
