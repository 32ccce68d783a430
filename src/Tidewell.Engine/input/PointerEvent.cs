namespace Tidewell.Engine;

/// <summary>The pointer during a click or a drag, in screen pixels.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition, Vector2 Delta);
