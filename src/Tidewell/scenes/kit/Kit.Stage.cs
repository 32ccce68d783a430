namespace Tidewell.Scenes;

// Goal rows and item slots, which the stage's screens share.
public static partial class Kit
{
    /// <summary>Goal icons with their counts below, for a <see cref="GoalRow"/>.</summary>
    public static SceneObject CountedGoals(string name) =>
        Row(
            name,
            36,
            Times(GoalRow.kSlots, i => Picture($"Item{i}", null, 96).Holding(Text("ItemNum", "", 44).At(0, -78)))
        );

    /// <summary>Goal icons with a tick and a cross, for a <see cref="GoalRow"/>.</summary>
    public static SceneObject MarkedGoals(string name, string met, string missed) =>
        Row(
            name,
            34,
            Times(
                GoalRow.kSlots,
                i =>
                    Picture($"Item{i}", null, 92)
                        .Holding(
                            Picture(met, "Icons/tick", 56).At(34, -36),
                            Picture(missed, "Icons/cross", 56).At(34, -36)
                        )
            )
        );

    /// <summary>The cream key that an item lies on.</summary>
    public static SceneObject ItemKey(string name, float size) => Picture(name, "Kit/button_cream", size, size * 1.06f);

    /// <summary>An item's key while it is locked, with the level that opens it.</summary>
    public static SceneObject LockedKey(string name, IngameItemType item, float size) =>
        ItemKey(name, size)
            .Holding(
                Picture("Lock", "Icons/lock", size * 0.48f).At(0, size * 0.17f),
                Text(
                        "Level",
                        string.Format(Say("item.fromLevel"), StageFlow.InfoOf(item).UnlockStageNum),
                        25,
                        size - 16
                    )
                    .At(0, -size * 0.23f)
            );

    /// <summary>A count's badge, the count, and the plus that covers both when none is left.</summary>
    public static SceneObject[] ItemCount(string textName, float x, float y) =>
        [
            Picture("Badge", "Kit/badge_red", 46).At(x, y),
            Text(textName, "", 27, 34, Color.White).At(x, y),
            Picture("More", "Kit/badge_green", 48).At(x, y).Holding(Picture("Plus", "Icons/glyph_plus", 28)),
        ];
}
