/*
 * Builds small trees of masks and sprites and reads back the stencil settings after a host step,
 * which is when masks take their ids and set up the renderers below them. The tests cover ids by
 * nesting level, the reuse of an id once its mask is inactive, and which material a masked
 * renderer ends up with. Nothing is drawn: the assertions look at material properties only.
 */
namespace Tidewell.Tests;

/// <summary>How masks share the stencil buffer between them, and what they set on the sprites below them.</summary>
public sealed class MaskTests
{
    static PJPSpriteMask_ver1 NewMask() => new() { type = PJPSpriteMask_ver1.Type.Rectangle };

    /// <summary>
    /// The renderer starts without a material, so any material found on it later was put there by a
    /// mask.
    /// </summary>
    static SceneObject Sprite(string name) => new SceneObject(name).With(new SpriteRenderer());

    [Fact]
    public void Nested_masks_take_deeper_levels_down_to_the_third_and_their_sprites_test_against_their_own_id()
    {
        using var host = new HeadlessHost().Start();
        PJPSpriteMask_ver1[] masks = [NewMask(), NewMask(), NewMask(), NewMask()];
        var inner = Sprite("Inner");
        var skipped = Sprite("Skipped").With(new RRVSkipMasking_ver1());
        var outer = new SceneObject("Outer").With(masks[0]);
        outer.Holding(
            new SceneObject("Middle")
                .With(masks[1])
                .Holding(
                    new SceneObject("Deep")
                        .With(masks[2])
                        .Holding(new SceneObject("Deeper").With(masks[3]).Holding(inner, skipped))
                )
        );
        outer.SetParent(null);
        host.Step();

        // Level n starts its ids at 128 >> n: 128, 64, 32. The fourth mask is held at level 2, so
        // it takes the next id there, 33, and shares that level's queue, 3000 + 100 * 2.
        Assert.Equal([0, 1, 2, 2], masks.Select(mask => mask.level));
        Assert.Equal([128, 64, 32, 33], masks.Select(mask => mask.stencilId));
        Assert.Equal([3000, 3100, 3200, 3200], masks.Select(mask => mask.maskMaterial.RenderQueue));
        // A read mask of 127 drops the 128 bit: the outermost id, 128, reads as 0 while the middle
        // one, 64, stays as it is.
        Assert.Equal([255, 255, 127, 127], masks.Select(mask => mask.maskMaterial.ReadMask));
        Assert.Equal(
            [StencilComparison.Always, StencilComparison.Less, StencilComparison.Less, StencilComparison.Less],
            masks.Select(mask => mask.maskMaterial.Comparison)
        );
        // The sprite tests for the id of the nearest mask above it, 33, and not for that of any
        // mask further out.
        var material = inner.Renderer!.Material!;
        Assert.Equal(
            (33, StencilComparison.Equal, 3200),
            (material.Stencil, material.Comparison, material.RenderQueue)
        );
        Assert.Null(skipped.Renderer!.Material);

        // Switched off, the deepest mask lets the one round it cut its sprites.
        masks[3].Enabled = false;
        // The material is fetched again after the step, because the mask that takes over may
        // assign a different one.
        host.Step();
        material = inner.Renderer!.Material!;
        Assert.Equal((32, StencilComparison.Equal), (material.Stencil, material.Comparison));
    }

    [Fact]
    public void A_level_has_31_ids_and_the_mask_after_them_works_with_id_0()
    {
        using var host = new HeadlessHost().Start();
        var masks = Enumerable.Range(0, 32).Select(_ => NewMask()).ToList();
        foreach (var mask in masks)
            SceneObject.Create().Add(mask);
        host.Step();

        // The ids run from 128 to 158 in the order the masks were added; the 32nd mask finds none
        // left and gets 0.
        Assert.Equal([.. Enumerable.Range(128, 31), 0], masks.Select(mask => mask.stencilId));
        // This mask held 128 + 4 = 132. With the other 30 ids still in use, that is the only one
        // the next mask can be given.
        masks[4].Owner.SetActive(false);
        var next = NewMask();
        SceneObject.Create().Add(next);
        host.Step();
        Assert.Equal(132, next.stencilId);
    }

    [Fact]
    public void A_masked_renderer_keeps_its_own_material_or_a_copy_of_it_but_never_another_mask_s()
    {
        using var host = new HeadlessHost().Start();
        // Gets the first mask's default material here and goes under another mask below. It must
        // then carry the new mask's material, not keep the old one as if it were its own.
        var moved = Sprite("Moved");
        new SceneObject().With(NewMask()).Holding(moved).SetParent(null);
        host.Step();

        // The first material is given to two sprites, one under a plain mask and one under a mask
        // that forces its default, so the test shows both outcomes for the same starting material.
        var (own, copied) = (new Material { Name = "Own" }, new Material { Name = "Copied" });
        var (kept, copy, plain) = (Sprite("Kept"), Sprite("Copy"), Sprite("Plain"));
        (kept.Renderer!.Material, copy.Renderer!.Material, plain.Renderer!.Material) = (own, copied, own);
        var mask = NewMask();
        var copying = new PJPSpriteMask_ver1 { forceIndividualMaterialOnChilds = true };
        var forcing = new PJPSpriteMask_ver1 { forceDefaultMaterialOnChilds = true };
        new SceneObject().With(mask).Holding(kept, moved).SetParent(null);
        new SceneObject().With(copying).Holding(copy).SetParent(null);
        new SceneObject().With(forcing).Holding(plain).SetParent(null);
        host.Step();

        Assert.Same(own, kept.Renderer.Material);
        // The sprite's own material is changed in place, so anything else that uses it would get
        // the mask's stencil settings too.
        Assert.Equal((mask.stencilId, StencilComparison.Equal), (own.Stencil, own.Comparison));
        Assert.Same(mask.defaultSpriteMaterial, moved.Renderer!.Material);
        var individual = copy.Renderer.Material!;
        Assert.Equal(("Copied (Clone)", copying.stencilId), (individual.Name, individual.Stencil));
        // With individual materials the settings go to the clone, and the source keeps stencil 0
        // and Always.
        Assert.Equal((0, StencilComparison.Always), (copied.Stencil, copied.Comparison));
        Assert.Same(forcing.defaultSpriteMaterial, plain.Renderer.Material);
    }
}
