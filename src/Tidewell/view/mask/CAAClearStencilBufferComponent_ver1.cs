/// <summary>An invisible rectangle that clears the stencil buffer once the masked sprites are drawn.</summary>
public sealed class CAAClearStencilBufferComponent_ver1 : RRVSkipMasking_ver1
{
    const string SHADER_MASK_CLEAR = "SpriteMask/ClearStencil";
    const int kSortingOrder = 10000;

    public static CAAClearStencilBufferComponent_ver1? Instance => Scene.Find<CAAClearStencilBufferComponent_ver1>();

    protected override void OnWake()
    {
        Owner.Name = "CLEAR_STENCIL_BUFFER";
        // A renderer already on the object is kept. As an RRVSkipMasking_ver1 the object is passed
        // over by doUpdateSprite while enabled, so no mask above it replaces the material set
        // below.
        var quad = Owner.Renderer ?? Owner.Add(PJPSpriteMask_ver1.Rectangle());
        quad.SortingOrder = kSortingOrder;
        quad.Material ??= new Material
        {
            Name = SHADER_MASK_CLEAR,
            WritesStencil = true,
            WritesColor = false,
        };
    }
}
