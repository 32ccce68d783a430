using System.Runtime.InteropServices;

namespace Tidewell.Engine;

/// <summary>A frame's picture, back to front, for a host to draw.</summary>
public sealed class DrawList
{
    internal readonly List<Quad> Items = [];

    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(Items);
    public Color Background { get; internal set; }
}
