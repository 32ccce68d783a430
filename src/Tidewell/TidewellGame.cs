/// <summary>The game as the engine sees it: its scenes, templates, fonts and layers.</summary>
public static class TidewellGame
{
    static readonly Font kLatinFont = new("Fonts/Num_EN_Baloo-Regular SDF", "Fonts/Baloo2-ExtraBold.ttf");
    static readonly Font kChineseFont = new("Fonts/CN_NotoSansSC-Black SDF", "Fonts/NotoSansSC-Black.ttf");

    public static GameDefinition Definition { get; } =
        new()
        {
            BootScene = "HomeScene",
            Scenes = new Dictionary<string, Func<IEnumerable<SceneObject>>>
            {
                ["HomeScene"] = () => [new SceneObject("Main Camera").With(new Camera())],
            },
            Resources = new Dictionary<string, object>
            {
                [kLatinFont.Name] = kLatinFont,
                [kChineseFont.Name] = kChineseFont,
                ["Arial.ttf"] = kLatinFont,
            },
            SortingLayers = SortingLayers.BackToFront,
            Gravity = new Vector2(0, -2400),
            DefaultFont = language => language == "zh-Hans" ? kChineseFont : kLatinFont,
        };
}
