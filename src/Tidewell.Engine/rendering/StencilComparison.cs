namespace Tidewell.Engine;

/// <summary>A pixel is drawn when the material's masked reference compares so with the masked stencil buffer.</summary>
public enum StencilComparison
{
    Less = 2,
    Equal = 3,
    NotEqual = 6,
    Always = 8,
}
