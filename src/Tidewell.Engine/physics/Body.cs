namespace Tidewell.Engine;

/// <summary>Moves its object under gravity on every fixed step, unless it is kinematic. Bodies do not collide.</summary>
public sealed class Body : Component
{
    public Vector2 Velocity { get; set; }
    public bool IsKinematic { get; set; }

    private protected override void OnPhysics()
    {
        if (IsKinematic)
            return;
        Velocity += World.Current.Game.Gravity * Time.FixedStep;
        Owner.LocalPosition += Velocity * Time.FixedStep;
    }
}
