/*
 * Reduces a material to five comparable values, which QuadRenderer uses to split batches and as
 * the key under which it keeps the device state that CreateState makes.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Tidewell.Desktop;

/// <summary>What a <see cref="Material"/> asks of the device, as a value that can be compared.</summary>
readonly record struct StencilUse(
    int Reference,
    StencilComparison Comparison,
    int ReadMask,
    bool WritesStencil,
    bool WritesColor
)
{
    /// <summary>
    /// Draws colour with the stencil left off; a material with the same five values compares equal,
    /// so its quads can share a batch with these.
    /// </summary>
    static readonly StencilUse kNone = new(0, StencilComparison.Always, byte.MaxValue, false, true);

    public static StencilUse Of(Material? material) =>
        material == null
            ? kNone
            : new(
                material.Stencil,
                material.Comparison,
                material.ReadMask,
                material.WritesStencil,
                material.WritesColor
            );

    /// <summary>
    /// A use that writes needs the stencil enabled even when it compares with Always, since a
    /// disabled stencil would store nothing.
    /// </summary>
    public DepthStencilState CreateState() =>
        new()
        {
            DepthBufferEnable = false,
            StencilEnable = WritesStencil || Comparison != StencilComparison.Always,
            ReferenceStencil = Reference,
            StencilMask = ReadMask,
            StencilPass = WritesStencil ? StencilOperation.Replace : StencilOperation.Keep,
            StencilFunction = Comparison switch
            {
                StencilComparison.Less => CompareFunction.Less,
                StencilComparison.Equal => CompareFunction.Equal,
                StencilComparison.NotEqual => CompareFunction.NotEqual,
                _ => CompareFunction.Always,
            },
        };
}
