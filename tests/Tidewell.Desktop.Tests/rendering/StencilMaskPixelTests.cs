using Tidewell.Workbench;

namespace Tidewell.Desktop.Tests;

public class StencilMaskPixelTests
{
    const int kWidth = 400;
    const int kHeight = 300;
    const uint kBlack = 0xff000000;
    const uint kRed = 0xff0000ff;
    const uint kGreen = 0xff00ff00;

    /// <summary>
    /// Left, a square under a mask nested in another shows only where both shapes overlap. Right, a square under an
    /// inverted mask shows all round the shape and not inside it.
    /// </summary>
    [WindowFact]
    public void Masks_cut_sprites_through_the_stencil_buffer_nested_and_inverted()
    {
        InProcessDisplay.Ensure();
        var rasteriser = new Rasteriser(Repository.Assets, _ => { });
        using var renderer = new OffscreenRenderer(rasteriser);
        using var host = new HeadlessHost { Assets = rasteriser.Assets, ScreenSize = new(kWidth, kHeight) };
        host.Start(
                new GameDefinition
                {
                    BootScene = "Masks",
                    Scenes = new Dictionary<string, Func<IEnumerable<SceneObject>>> { ["Masks"] = Build },
                }
            )
            .Step();
        var picture = renderer.Draw(World.Current);
        uint At(int x, int y) => picture.Pixels[(kHeight / 2 - y) * kWidth + kWidth / 2 + x];

        // The outer mask spans x -160..-40, y -60..60; the inner one x -120..0, y -20..100.
        Assert.Equal(kRed, At(-80, 20));
        Assert.Equal(kBlack, At(-140, 0));
        Assert.Equal(kBlack, At(-20, 80));
        Assert.Equal(kBlack, At(-80, 120));
        // The inverted mask spans x 60..140, y -40..40, in a square of x 0..200, y -100..100.
        Assert.Equal(kBlack, At(100, 0));
        Assert.Equal(kGreen, At(170, 0));
        Assert.Equal(kGreen, At(100, 70));
        Assert.Equal(kBlack, At(100, 120));
    }

    static IEnumerable<SceneObject> Build() =>
        [
            new SceneObject("Camera").With(
                new Camera
                {
                    OrthographicSize = kHeight / 2,
                    MinimumWidth = kWidth,
                    Background = Color.Black,
                }
            ),
            Mask("Outer", -100, 0).Holding(Mask("Inner", 40, 40).Holding(Square(Color.Hex(0xff0000), 0, 0))),
            Mask("Inverted", 100, 0, 80, inverted: true).Holding(Square(Color.Hex(0x00ff00), 0, 0, 200)),
        ];

    static SceneObject Mask(string name, float x, float y, float size = 120, bool inverted = false) =>
        new SceneObject(name)
            .At(x, y)
            .Sized(size, size)
            .With(new PJPSpriteMask_ver1 { type = PJPSpriteMask_ver1.Type.Rectangle, inverted = inverted });

    static SceneObject Square(Color color, float x, float y, float size = 400) =>
        new SceneObject("Square")
            .At(x, y)
            .Sized(size, size)
            .With(
                new Image
                {
                    Sprite = Sprite.Named("Kit/white"),
                    Color = color,
                    Fit = ImageFit.Stretch,
                }
            );
}
