namespace Tidewell.Engine;

/// <summary>Cuts the children of an interface element, and clicks on them, to its rectangle.</summary>
public sealed class ClipRect : Component;
