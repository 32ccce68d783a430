/*
 * Draws a small scene of its own instead of the game, so that the renderer's features can be
 * checked in one picture. Arrange starts a definition whose only scene is made by Build, and
 * Picture and Text make the image and label objects that Build places.
 */
namespace Tidewell.Workbench.Shots;

/// <summary>One picture of all that the renderer can do: slices, seams, text, a clip, a stencil mask and added light.</summary>
public sealed class TestCardShots : IShotFamily
{
    public IEnumerable<Shot> Shots => [new("test-card", Arrange)];

    /// <summary>
    /// BootScene must be a key of Scenes. Only the default font is borrowed from the real game, and
    /// a single step is enough because nothing here has to play out.
    /// </summary>
    static void Arrange(Studio studio) =>
        studio
            .Host.Start(
                new GameDefinition
                {
                    BootScene = "Card",
                    Scenes = new Dictionary<string, Func<IEnumerable<SceneObject>>> { ["Card"] = Build },
                    DefaultFont = TidewellGame.Definition.DefaultFont,
                }
            )
            .Step();

    /// <summary>
    /// The sixteen Fill1 squares stand in two rows of eight, 80 wide and 80 apart, from x = -280 to
    /// 280 at y = 200 and 120, so that they meet edge to edge and a seam would show. The clip is
    /// 200 by 120 around a 240 by 240 icon, so it has something to cut. The starfish writes 1 to
    /// the stencil but no colour, and must come before the icon of the same place and size, which
    /// is drawn only where the stencil equals 1.
    /// </summary>
    static IEnumerable<SceneObject> Build() =>
        [
            new SceneObject("Camera").With(new Camera { Background = Color.Hex(0x1a6f9c) }),
            new SceneObject("Canvas")
                .With(new Canvas())
                .Holding([
                    Picture("Kit/panel", 0, 430, 660, 300),
                    Text("Tidewell 1,234 潮汐", 470, 64, outline: 5),
                    Text("Small print, jumping quickly", 370, 26, outline: 2),
                    .. Enumerable
                        .Range(0, 16)
                        .Select(i => Picture("Board/Frame/Fill1", i % 8 * 80 - 280, 200 - i / 8 * 80, 80, 80)),
                    new SceneObject("Clip")
                        .At(-180, -120)
                        .Sized(200, 120)
                        .With(new ClipRect())
                        .Holding(Picture("icon", 0, 0, 240, 240)),
                    Picture(
                        "Scenery/starfish",
                        180,
                        -120,
                        280,
                        280,
                        new Material
                        {
                            Stencil = 1,
                            WritesStencil = true,
                            WritesColor = false,
                        }
                    ),
                    Picture(
                        "icon",
                        180,
                        -120,
                        280,
                        280,
                        new Material { Stencil = 1, Comparison = StencilComparison.Equal }
                    ),
                    Picture("icon", -220, -450, 180, 180).Turned(20),
                    Picture("icon", 0, -450, 180, 180).Faded(0.5f),
                    Picture("icon", 220, -450, 180, 180, additive: true),
                ]),
        ];

    /// <summary>
    /// The object takes the sprite's path as its name, so several objects here are called icon.
    /// </summary>
    static SceneObject Picture(
        string sprite,
        float x,
        float y,
        float width,
        float height,
        Material? material = null,
        bool additive = false
    ) =>
        new SceneObject(sprite)
            .At(x, y)
            .Sized(width, height)
            .With(
                new Image
                {
                    Sprite = Sprite.Named(sprite),
                    Material = material,
                    Additive = additive,
                }
            );

    static SceneObject Text(string text, float y, float size, float outline) =>
        new SceneObject("Text")
            .At(0, y)
            .With(
                new Label
                {
                    Text = text,
                    FontSize = size,
                    OutlineWidth = outline,
                    OutlineColor = Color.Hex(0x17405c),
                }
            );
}
