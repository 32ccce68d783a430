namespace Tidewell.Engine;

/// <summary>The points of a frame at which components are called.</summary>
enum Phase
{
    FixedUpdate,
    Physics,
    Update,
    Animation,
    LateUpdate,
}
