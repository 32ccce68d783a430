namespace Tidewell.Scenes;

/// <summary>One colour of the kit: the name its pictures go by, and the dark shade that outlines text on it.</summary>
public sealed record Hue(string Name, Color Outline);
