/// <summary>The scene the game starts in, and the templates that start-up makes.</summary>
public static class BootScene
{
    public const string Name = "HomeScene";

    /// <summary>
    /// The game scene puts canvases of orders 10 to 40 on the same Popups layer, so the splash must
    /// outrank them within that layer to hide them.
    /// </summary>
    const int kAboveEverything = 30_000;

    /// <summary>
    /// Shared with the game scene's main camera as its background, so a change here recolours both
    /// scenes and the splash.
    /// </summary>
    public static Color Sea { get; } = Color.Hex(0x1f9fd0);

    public static IEnumerable<SceneObject> Build() =>
        [
            new SceneObject("Main Camera").With(new Camera { Background = Sea }),
            Splash("LoadingCanvas").With(new XMRLoadingSceneCanvas_ver1()),
            new SceneObject("ApplicationMain").With(new GSFApplicationMain_ver1()),
        ];

    /// <summary>The same picture as the boot scene's, so that the player sees one splash from launch to home.</summary>
    public static SceneObject FadeTransition()
    {
        // Kept in a variable because the transition component goes on the cover and also needs a
        // reference to it, to fade the object it sits on.
        var cover = Splash("FadeInOut");
        return cover.With(new DUASceneTransitionFadeInOut_ver1 { m_canvasCroup = cover });
    }

    public static SceneObject SoundAudio() =>
        new SceneObject("SoundAudio").With(
            new XLTSoundAudio_ver1 { BGMLevel = "tidepool_morning", BGMGame = "gentle_currents" }
        );

    /// <summary>
    /// Makes a new canvas on each call, since the loading screen and the transition each own one.
    /// The sea fills the canvas and blocks the pointer, so nothing beneath can be clicked while the
    /// splash is up.
    /// </summary>
    static SceneObject Splash(string name) =>
        new SceneObject(name)
            .With(new Canvas { SortingLayer = SortingLayers.Popups, SortingOrder = kAboveEverything })
            .Holding(
                new SceneObject("Sea")
                    .Filling()
                    .With(
                        new Image
                        {
                            Sprite = Sprite.Named("Kit/white"),
                            Color = Sea,
                            Fit = ImageFit.Stretch,
                            BlocksPointer = true,
                        }
                    ),
                new SceneObject("Otter")
                    .At(0, 130)
                    .Sized(300, 300)
                    .With(new Image { Sprite = Sprite.Named("Otter/portrait_happy") }),
                new SceneObject("Logo")
                    .At(0, -130)
                    .Sized(576, 234)
                    .With(new Image { Sprite = Sprite.Named("Scenery/logo") })
            );
}
