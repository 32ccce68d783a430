/// <summary>The game as the engine sees it: its scenes, templates, fonts and layers.</summary>
public static class TidewellGame
{
    /// <summary>
    /// Serves both as the suffix of the system font's key in Resources and as the language that
    /// DefaultFont compares with, so the two choices stay in step.
    /// </summary>
    const string kChineseLanguage = "zh-Hans";

    /// <summary>
    /// Listed in Resources under its own name and under the plain system font key, and the default
    /// for every language but Chinese.
    /// </summary>
    static readonly Font kLatinFont = new("Fonts/Num_EN_Baloo-Regular SDF", "Fonts/Baloo2-ExtraBold.ttf");
    static readonly Font kChineseFont = new("Fonts/CN_NotoSansSC-Black SDF", "Fonts/NotoSansSC-Black.ttf");

    /// <summary>
    /// Must stay below the two fonts: static initialisers run from top to bottom, and this one
    /// reads their names at once, so above them it would find null. The scene entries hold build
    /// methods rather than built objects, so nothing in a scene is made here.
    /// </summary>
    public static GameDefinition Definition { get; } =
        new()
        {
            BootScene = BootScene.Name,
            Scenes = new Dictionary<string, Func<IEnumerable<SceneObject>>>
            {
                [BootScene.Name] = BootScene.Build,
                [GameScene.Name] = GameScene.Build,
            },
            Resources = new Dictionary<string, object>
            {
                [kLatinFont.Name] = kLatinFont,
                [kChineseFont.Name] = kChineseFont,
                [KKQLocalizationManager_ver1.kSystemFont] = kLatinFont,
                [$"{KKQLocalizationManager_ver1.kSystemFont}.{kChineseLanguage}"] = kChineseFont,
                ["Prefabs/MultiTileObject"] = BoardTemplates.MultiTileObject,
                ["Prefabs/BeltPortal"] = BoardTemplates.BeltPortal,
                ["Prefabs/BPortalIN"] = BoardTemplates.PortalIn,
                ["Prefabs/BPortalOUT"] = BoardTemplates.PortalOut,
                [SJBSceneManager_ver1.kTransitionFolder + SceneTransitionAnimationType.kFadeInOut] = new Template(
                    BootScene.FadeTransition
                ),
                [ROASoundManager_ver1.kSoundTablePath] = new Template(BootScene.SoundAudio),
                [OMPEffectManager_ver1.kEffectBoxPath] = new Template(EffectBox.Build),
            },
            SortingLayers = SortingLayers.BackToFront,
            Gravity = new Vector2(0, -2400),
            DefaultFont = language => language == kChineseLanguage ? kChineseFont : kLatinFont,
        };
}
