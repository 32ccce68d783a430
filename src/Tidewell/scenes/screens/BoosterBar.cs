namespace Tidewell.Scenes;

/// <summary>The head-up display's boosters, with the description and the colours that a picked one brings up.</summary>
public static class BoosterBar
{
    const float kRowY = -478;
    const float kKeySize = 104;

    // The two line clears stand one above the other, together as tall as a booster.
    const float kSmallKeySize = 52;
    const float kSmallKeyStep = 56;

    // A small key's count keeps most of a booster's badge, so that it still reads.
    const float kSmallBadgeGrowth = kKeySize / kSmallKeySize * 0.7f;
    const float kShadeEdge = 384;

    // A locked booster stays solid, so that the sea behind does not show through its lock.
    static readonly Color kLockedTint = new(0.86f, 0.86f, 0.86f, 1);
    const float kShadeExtent = 6000;

    static readonly AnimatorController kColorPanel = new AnimatorController()
        .State(
            "Shown",
            new AnimationClip(0.25f).MoveY("", (0, -120), (0.25f, 0, Eases.OutBack())).Fade("", (0, 0), (0.1f, 1))
        )
        .State(
            "Hidden",
            new AnimationClip(0.15f)
                .MoveY("", (0, 0), (0.15f, -120))
                .Fade("", (0, 1), (0.15f, 0))
                .Event<Animator>(0.15f, panel => panel.Owner.SetActive(false))
        )
        .When(MKYUIGame_ver1.kIsColorPaintAppear, false, "Shown", "Hidden")
        .When(MKYUIGame_ver1.kIsColorPaintAppear, true, "Hidden", "Shown");

    public static SceneObject Build(MKYUIGame_ver1 hud) =>
        Kit.Group(
            "Bottom",
            Kit.Picture("PauseButton", "Kit/button_orange", 84, 90)
                .At(320, kRowY)
                .Clickable(hud.OnClickExit)
                .Holding(Kit.Picture("Icon", "Icons/glyph_pause", 50).At(0, 4)),
            Kit.Group(
                "ItemLayOut",
                [
                    .. Kit.Times(MKYUIGame_ver1.Boosters.Count, i => Booster(hud, i)),
                    Shade("ItemDisablePanel", side: -1).Animated(Motions.FadeIn).Inactive(),
                ]
            ),
            Colors(hud)
        );

    /// <summary>Covers the top of the display while a booster is picked.</summary>
    public static SceneObject Description(MKYUIGame_ver1 hud) =>
        Kit.Group(
                "TopDisable",
                Shade("Shade", side: 1, alpha: 0.94f),
                // Beside a wide board the shades stand in columns; these close the sea above and below it.
                Shade("ShadeAbove", side: 0).Inactive(),
                Shade("ShadeBelow", side: 0).Inactive(),
                Kit.Picture("Glow", "Fx/glow", 260, tint: Color.White.Faded(0.5f)).At(-262, 515),
                Kit.Picture("ItemImage", null, 110).At(-262, 515).Animated(Motions.Pulse),
                Kit.Paragraph("Text", "", 40, 420, 190).At(48, 515),
                Kit.RoundButton("CancelButton", "Icons/glyph_close", Palette.Red, () => hud.OnChangeToggles(false), 76)
                    .At(316, 515)
            )
            .Animated(Motions.FadeIn)
            .Inactive();

    static SceneObject Booster(MKYUIGame_ver1 hud, int index)
    {
        var item = MKYUIGame_ver1.Boosters[index].Item;
        var lineClear = index - MKYUIGame_ver1.kMainBoosters;
        var ring = Kit.Picture("CircleParticle", "Kit/select_ring", kKeySize + 30, kKeySize + 36)
            .Animated(Motions.Pulse)
            .Inactive();
        var slot = Kit.Group(
                $"ItemToggle{index}",
                Kit.ItemKey("EnableBackground", kKeySize)
                    .Holding([
                        ring,
                        Kit.Picture("ItemImage", $"Items/{item}", 80).At(0, 5),
                        .. Kit.ItemCount("Label", 33, -42)
                            .Select(part => lineClear < 0 ? part : part.Scaled(kSmallBadgeGrowth)),
                    ]),
                Kit.LockedKey("DisableImage", item, kKeySize).Inactive()
            )
            .Sized(kKeySize, kKeySize)
            .With(
                new Toggle
                {
                    OnLook = ring,
                    Changed = _ => hud.OnChangeInGameItem(index),
                    DisabledTint = kLockedTint,
                }
            );
        return lineClear < 0
            ? slot.At(-312 + 112 * index, kRowY)
            : slot.Scaled(kSmallKeySize / kKeySize).At(232, kRowY + kSmallKeyStep * (0.5f - lineClear));
    }

    static SceneObject Colors(MKYUIGame_ver1 hud) =>
        Kit.Panel("ColorSelectPanel", 756, 176)
            .At(0, kRowY)
            .With(new StackLayout { Spacing = 26 })
            .Holding(
                Kit.Times(
                    MKYUIGame_ver1.kPaintColors,
                    i =>
                        Kit.Picture($"Button{i}", $"Board/goal_normal_{MKYUIGame_ver1.PaintColor(i)}", 100)
                            .At(0, 6)
                            .Clickable(() => hud.OnClickPaintColor(i))
                )
            )
            .Holding(Kit.Group("Dummy").Inactive())
            .Animated(kColorPanel)
            .Inactive();

    /// <summary>Darkens everything above (1) or below (-1) the board, or is placed by the layout (0).</summary>
    static SceneObject Shade(string name, int side, float alpha = 0.6f) =>
        Kit.Picture(name, "Kit/white", kShadeExtent, tint: Palette.Night.Faded(alpha))
            .At(0, side * (kShadeEdge + kShadeExtent / 2))
            .Blocking();
}
