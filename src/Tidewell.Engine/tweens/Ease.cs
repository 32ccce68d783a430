namespace Tidewell.Engine;

/// <summary>Shapes the progress of a motion: maps 0..1 of its time to 0..1 of its way.</summary>
public delegate float Ease(float t);
