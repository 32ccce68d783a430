namespace Tidewell.Engine;

/// <summary>Something that draws. Inside a canvas it draws in sibling order, elsewhere by sorting layer and order.</summary>
public abstract class Renderer : Component
{
    public const string DefaultSortingLayer = "Default";

    public string SortingLayer { get; set; } = DefaultSortingLayer;
    public int SortingOrder { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>Adds light instead of covering.</summary>
    public bool Additive { get; set; }
    public Material? Material { get; set; }

    internal abstract void Paint(in Brush brush);
}
