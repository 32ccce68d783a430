namespace Tidewell.Engine;

/// <summary>How a renderer uses the stencil buffer. A renderer without a material ignores it.</summary>
public sealed class Material
{
    public const int DefaultRenderQueue = 3000;

    public string Name { get; set; } = "";

    /// <summary>Orders renderers of the same sorting layer and order.</summary>
    public int RenderQueue { get; set; } = DefaultRenderQueue;
    public int Stencil { get; set; }
    public StencilComparison Comparison { get; set; } = StencilComparison.Always;
    public int ReadMask { get; set; } = 255;

    /// <summary>Writes <see cref="Stencil"/> wherever the picture is not transparent and the comparison passes.</summary>
    public bool WritesStencil { get; set; }
    public bool WritesColor { get; set; } = true;
}
