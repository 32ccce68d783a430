/// <summary>Cuts the sprites below its object to a shape, through the stencil buffer. Masks nest three deep.</summary>
public sealed class PJPSpriteMask_ver1 : RBBSpriteMaskingComponent_ver1
{
    public enum Type
    {
        Rectangle,
        Sprite,
        Texture,

        /// <summary>The shape is whatever the object's own renderer draws.</summary>
        CustomMesh,

        /// <summary>The shape is made of masking parts alone.</summary>
        None = 100,
    }

    const string SHADER_SPRITE_DEFAULT = "SpriteMask/Default";
    const string SHADER_MASK_ROOT = "SpriteMask/Mask";
    /// <summary>
    /// Levels run from 0 to 2. updateMask stops counting at MAX_LEVELS - 1, so a mask nested deeper
    /// also gets level 2.
    /// </summary>
    const int MAX_LEVELS = 3;
    const int BASE_RENDER_QUEUE = 3000;
    /// <summary>
    /// Each level owns the ids from 128 &gt;&gt; level onwards: 128 to 158, 64 to 94 and 32 to 62.
    /// The low five bits thus stay at 30 or less, below the smallest id, which the nested
    /// comparison in updateMask relies on.
    /// </summary>
    const int kIdsPerLevel = 31;
    const string kOwnerIdMark = " OWNER_ID:";

    /// <summary>
    /// Indexed by stencil value and shared between masks; true means taken. Slot 0 lies outside the
    /// bands of the levels and stands for having no id.
    /// </summary>
    static readonly RunLocal<bool[]> stencilIds = new(() => new bool[256]);
    static readonly RunLocal<int> s_lastInstanceId = new();

    public List<SceneObject?> maskedObjects = [];

    /// <summary>Every masked renderer takes the mask's default material, whatever it had.</summary>
    public bool forceDefaultMaterialOnChilds;

    /// <summary>A masked renderer with a material of its own takes a copy of it, so that the original stays unmasked.</summary>
    public bool forceIndividualMaterialOnChilds;

    readonly Dictionary<Material, Material> individualMaterials = [];
    readonly string instanceId = $"{++s_lastInstanceId.Value}";

    /// <summary>
    /// Set only while this mask is disabled and another encloses it. updateSprites prefers it to
    /// stencilId, which hands the sprites over to the outer mask.
    /// </summary>
    int? parentStencilId;

    /// <summary>A rectangle or a texture takes its size and pivot from the object.</summary>
    public Type type { get; init; }
    public Sprite? sprite { get; init; }
    public bool inverted { get; init; }
    public bool showMaskGraphics { get; init; }
    public int stencilId { get; private set; }
    public int level { get; private set; }
    public int maskIdPerLevel => stencilId & kIdsPerLevel;
    public int maskRenderQueue => BASE_RENDER_QUEUE + 100 * level;
    public int spriteRenderQueue => maskRenderQueue;
    public bool isRoot => level == 0;
    public bool isChild => level > 0;
    public Material maskMaterial { get; }
    public Material defaultSpriteMaterial { get; }

    public PJPSpriteMask_ver1()
    {
        maskMaterial = new() { Name = SHADER_MASK_ROOT + kOwnerIdMark + instanceId, WritesStencil = true };
        defaultSpriteMaterial = new() { Name = SHADER_SPRITE_DEFAULT + kOwnerIdMark + instanceId };
    }

    public override bool isEnabled => Enabled;

    public static Image Rectangle() => new() { Sprite = Sprite.Named("Kit/white"), Fit = ImageFit.Stretch };

    public static PJPSpriteMask_ver1? getSpriteMask(SceneObject t) => t.Get<PJPSpriteMask_ver1>();

    /// <summary>Has the nearest enabled mask above an object mask it.</summary>
    public static void updateFor(SceneObject t) => Enclosing(t)?.updateSprites(t);

    public void update()
    {
        // The mask comes first because the two calls after it pass on the stencilId and the
        // level's render queue that it has just chosen.
        updateMask();
        updateSprites(Owner);
        updateMaskingComponents();
    }

    public override void doUpdateSprite(SceneObject t, StencilComparison comparison, int stencil)
    {
        if (t.Get<RRVSkipMasking_ver1>() is { Enabled: true })
            return;
        if (t.Get<GXDSpriteMaskingPart_ver1>() != null)
        {
            t.Renderer?.Material = maskMaterial;
            return;
        }
        var masking = t.Get<RBBSpriteMaskingComponent_ver1>();
        // Another enabled mask restyles its own subtree with its own id, and an object claimed by
        // another mask is left to that owner. Going on here would overwrite their stencil settings
        // with this mask's.
        if (masking is { isEnabled: true } && masking != this && masking.owner != this)
        {
            (masking as PJPSpriteMask_ver1)?.update();
            return;
        }
        // A mask's own renderer draws the shape and is not restyled, even when that mask is
        // disabled, but its children are still visited.
        if (masking is not PJPSpriteMask_ver1 && t.Renderer is { } renderer)
        {
            // The stencil settings are written into the material itself, so whatever else draws
            // with the same material is masked too, unless forceIndividualMaterialOnChilds has
            // made a copy.
            var material = renderer.Material = MaterialFor(renderer.Material);
            (material.RenderQueue, material.Stencil, material.Comparison) = (spriteRenderQueue, stencil, comparison);
        }
        foreach (var child in t.Children)
            doUpdateSprite(child, comparison, stencil);
    }

    protected override void OnWake()
    {
        if (type == Type.Sprite)
            Owner.Add(new SpriteRenderer { Sprite = sprite });
        else if (type is Type.Rectangle or Type.Texture)
            Owner.Add(type == Type.Texture ? new Image { Sprite = sprite, Fit = ImageFit.Stretch } : Rectangle());
        Owner.Renderer?.Material = maskMaterial;
    }

    protected override void OnEnable()
    {
        parentStencilId = null;
        Owner.Renderer?.Enabled = true;
        update();
    }

    protected override void OnDisable()
    {
        releaseId();
        if (!Owner.IsActiveInScene)
            return;
        Owner.Renderer?.Enabled = false;
        // This must be known before the sprites are updated. With an enclosing mask of id 128 they
        // are compared as Equal to 128; with none they get Always and the released id 0.
        parentStencilId = Enclosing(Owner)?.stencilId;
        updateSprites(Owner);
        updateMaskingComponents();
    }

    static PJPSpriteMask_ver1? Enclosing(SceneObject t) =>
        t.Parent is not { } parent ? null
        : getSpriteMask(parent) is { isEnabled: true } mask ? mask
        : Enclosing(parent);

    void updateMask()
    {
        releaseId();
        level = 0;
        // Enabled masking components above are counted, including the markers of objects that
        // another mask has claimed.
        for (var above = Owner.Parent; above != null && level < MAX_LEVELS - 1; above = above.Parent)
            level += above.Get<RBBSpriteMaskingComponent_ver1>() is { isEnabled: true } ? 1 : 0;
        stencilId = getId();
        (maskMaterial.RenderQueue, maskMaterial.Stencil, maskMaterial.WritesColor) = (
            maskRenderQueue,
            stencilId,
            showMaskGraphics
        );
        // Less passes where this id is below the stored value. A level 1 id of 64 passes on a
        // root's 128 and fails on the empty 0, so a nested shape is drawn only inside its parent.
        maskMaterial.Comparison = isRoot ? StencilComparison.Always : StencilComparison.Less;
        // Level 2 reads through 127, which hides the root's bit: 128 becomes 0 and fails against
        // id 32, while a level 1 value of 64 still passes.
        maskMaterial.ReadMask = 255 >> Math.Max(level - 1, 0);
    }

    void updateSprites(SceneObject t)
    {
        // An inverted child uses Less, not NotEqual, because NotEqual would also pass on the 0
        // outside its parent. With id 64 it passes on the parent's 128 but not on its own 64.
        var comparison =
            !Enabled ? (parentStencilId == null ? StencilComparison.Always : StencilComparison.Equal)
            : !inverted ? StencilComparison.Equal
            : isRoot ? StencilComparison.NotEqual
            : StencilComparison.Less;
        doUpdateSprite(t, comparison, parentStencilId ?? stencilId);
    }

    void updateMaskingComponents()
    {
        maskedObjects.RemoveAll(masked => masked == null || masked == Owner);
        foreach (var masked in maskedObjects.OfType<SceneObject>())
        {
            var masking = masked.Get<RBBSpriteMaskingComponent_ver1>() ?? masked.Add<RBBSpriteMaskingComponent_ver1>();
            // The first mask to list an object becomes its owner, and a later mask that lists the
            // same object leaves it alone.
            if ((masking.owner ??= this) == this)
                updateSprites(masked);
        }
    }

    /// <summary>The material that a masked renderer draws with. Another mask's material is never taken over.</summary>
    Material MaterialFor(Material? own) =>
        own == null || own == maskMaterial || forceDefaultMaterialOnChilds || IsAnotherMasks(own)
            ? defaultSpriteMaterial
        : forceIndividualMaterialOnChilds && own != defaultSpriteMaterial && !individualMaterials.ContainsValue(own)
            ? IndividualCopy(own)
        : own;

    /// <summary>
    /// The rest of the name after the mark must match in full, so instance 1 does not take
    /// "OWNER_ID:12" for its own. A name without the mark gives -1 and belongs to no mask.
    /// </summary>
    bool IsAnotherMasks(Material material) =>
        material.Name.IndexOf(kOwnerIdMark, StringComparison.Ordinal) is >= 0 and var at
        && !material.Name.AsSpan(at + kOwnerIdMark.Length).SequenceEqual(instanceId);

    Material IndividualCopy(Material source)
    {
        // Renderers that share a source share one copy. The source is reset to Always because an
        // earlier update may have masked it in place.
        if (!individualMaterials.TryGetValue(source, out var copy))
        {
            individualMaterials[source] = copy = new()
            {
                Name = source.Name + " (Clone)",
                RenderQueue = source.RenderQueue,
                ReadMask = source.ReadMask,
                WritesStencil = source.WritesStencil,
                WritesColor = source.WritesColor,
            };
            (source.Stencil, source.Comparison) = (0, StencilComparison.Always);
        }
        return copy;
    }

    int getId()
    {
        // IndexOf gives -1 when the level's 31 ids are all taken, and Max turns that into 0.
        var id = Math.Max(Array.IndexOf(stencilIds.Value, false, 128 >> level, kIdsPerLevel), 0);
        stencilIds.Value[id] = true;
        return id;
    }

    void releaseId()
    {
        stencilIds.Value[stencilId] = false;
        stencilId = 0;
    }
}
