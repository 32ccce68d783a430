/*
 * Lists the root objects of the playing scene, from the cameras and the board to the canvases and
 * the managers. The three cameras share one orthographic size, so that their pictures line up, and
 * divide the layers: the main camera leaves out the tutorial and notice layers, and the other two
 * draw one of those each, later by their Order. UIRoot moves its dialog to the notice layer with
 * the same constant that the mask here is made from.
 */
using Tidewell.Scenes;

/// <summary>The scene that the whole game is played in.</summary>
public static class GameScene
{
    public const string Name = "GameScene";
    /// <summary>
    /// A camera's mask has one bit for each layer, so the number is shifted into place: layer 3
    /// would give 1 &lt;&lt; 3 = 8.
    /// </summary>
    const int kTutorialLayers = 1 << UMFTutorialMananger_ver1.KtutorialLayerNumber;
    const int kNoticeLayers = 1 << WUPUIManager_ver1.kNoticeLayer;

    public static IEnumerable<SceneObject> Build() =>
        [
            new SceneObject("Main Camera").With(
                new Camera
                {
                    OrthographicSize = OORScreenManager_ver1.kOrthographicSize,
                    Background = BootScene.Sea,
                    LayerMask = ~(kTutorialLayers | kNoticeLayers),
                }
            ),
            // Draws what a tutorial lifts above its darkness.
            new SceneObject(UMFTutorialMananger_ver1.kCameraName).With(
                new Camera
                {
                    OrthographicSize = OORScreenManager_ver1.kOrthographicSize,
                    Order = 1,
                    LayerMask = kTutorialLayers,
                }
            ),
            // Draws the dialog above all that.
            new SceneObject("NoticeCamera").With(
                new Camera
                {
                    OrthographicSize = OORScreenManager_ver1.kOrthographicSize,
                    Order = 2,
                    LayerMask = kNoticeLayers,
                }
            ),
            SeaBackdrop.Build(),
            BoardScene.Build(),
            new SceneObject("TouchManager").With(new NMTTouchManager_ver1()),
            UIRoot.Build(),
            new SceneObject("SceneMaster").With(new QIXSceneMaster_ver1()),
            new SceneObject("NativeAdPreloader").With(new NativeAdPreloader()),
        ];
}
