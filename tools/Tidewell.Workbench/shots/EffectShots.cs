/*
 * Plays effects in a small scene of its own, a camera and a board of tiles, which borrows the
 * game's resources, sorting layers and font. Each shot goes through `Strip`, which starts that
 * scene, calls a method to show something and then runs to the chosen moments. `kLarge` both lists
 * the effects that get a strip each and keeps them off the sheet of small ones, so an effect type
 * missing from it lands on that sheet.
 */
namespace Tidewell.Workbench.Shots;

/// <summary>A strip of frames for each effect over a mock board, and the otter's moods side by side.</summary>
public sealed class EffectShots : IShotFamily
{
    const int kCells = 9;
    const float kCell = 80;

    /// <summary>The effects that get the board to themselves, and the moments worth seeing.</summary>
    static readonly Dictionary<EffectType, float[]> kLarge = new()
    {
        [EffectType.Missile] = [0.2f, 0.33f],
        [EffectType.BombMissile] = [0.2f, 0.33f],
        [EffectType.BombExplosion] = [0.08f, 0.25f],
        [EffectType.SuperBombExplosion] = [0.08f, 0.25f],
        [EffectType.MissileMissileAnimation] = [0.3f, 0.55f],
        [EffectType.SuperBombAnimation] = [0.4f, 1.4f, 2.25f],
        [EffectType.BombMissileAnimation] = [0.7f, 2],
        [EffectType.SuperNova] = [0.6f, 2.6f, 3.65f],
        [EffectType.Light] = [0.5f],
        [EffectType.LightningSource] = [0.2f, 0.45f],
        [EffectType.IngameItemHammer] = [0.65f, 0.85f],
        [EffectType.IngameItemRandomItem] = [0.5f, 0.87f],
        [EffectType.IngameItemMagicHat] = [0.55f, 1],
        [EffectType.IngameItemMirrorBall] = [0.9f],
        [EffectType.IngameItemCupid] = [2],
        [EffectType.AwesomeEffect] = [0.35f],
        [EffectType.StageClear] = [0.5f, 1.2f],
        [EffectType.AppleDecreaseEffect] = [0.5f, 1.1f],
    };

    public IEnumerable<Shot> Shots =>
        [
            .. kLarge.Keys.Select(type => new Shot(
                $"effect-{type}",
                studio => Strip(studio, kLarge[type], () => ShowLarge(type))
            )),
            new("effect-small", studio => Strip(studio, [0.1f, 0.28f], ShowSmall)),
            new("effect-otter", studio => Strip(studio, [0.3f, 0.75f], ShowOtters)),
        ];

    /// <summary>
    /// The moments are seconds since `show` and must ascend, because each run covers only the
    /// difference from the one before: 0.4, 1.4 and 2.25 run for 0.4, 1 and 0.85 seconds.
    /// </summary>
    static void Strip(Studio studio, float[] moments, Action show)
    {
        var game = TidewellGame.Definition;
        studio
            .Host.Start(
                new GameDefinition
                {
                    BootScene = "Mock",
                    Scenes = new Dictionary<string, Func<IEnumerable<SceneObject>>> { ["Mock"] = MockBoard },
                    Resources = game.Resources,
                    SortingLayers = game.SortingLayers,
                    DefaultFont = game.DefaultFont,
                }
            )
            .Step();
        // The mock scene brings no managers, so they are created here, before `show` asks for the
        // effect manager's instance.
        JSYLogicDataManager_ver1.Create();
        OMPEffectManager_ver1.Create();
        show();
        for (var frame = 0; frame < moments.Length; frame++)
        {
            // This comes before the next run, so snap "1" shows the first moment and "2" the
            // second. The last moment gets no snap here and is left on the screen.
            if (frame > 0)
                studio.Snap(frame.ToString());
            studio.Host.Run(moments[frame] - (frame > 0 ? moments[frame - 1] : 0));
        }
    }

    /// <summary>
    /// Tile n stands in column n % 9 and row n / 9, with the middle tile on the origin: tile 0 is
    /// at (-320, -320), tile 40 at (0, 0) and tile 80 at (320, 320). The lightning effect finds its
    /// target by these names.
    /// </summary>
    static IEnumerable<SceneObject> MockBoard() =>
        [
            new SceneObject("Main Camera").With(new Camera { Background = Color.Hex(0x1a6db0) }),
            new SceneObject("Board").Holding(
                Enumerable
                    .Range(0, kCells * kCells)
                    .Select(cell =>
                        new SceneObject($"Tile {cell}")
                            .At((cell % kCells - kCells / 2) * kCell, (cell / kCells - kCells / 2) * kCell)
                            .With(
                                new SpriteRenderer
                                {
                                    Sprite = Sprite.Named($"Board/normal_{Rand.Pick(TilePalette.Colors)}"),
                                }
                            )
                    )
            ),
        ];

    static void ShowLarge(EffectType type)
    {
        // Most effects play where the manager puts them; the cases below add the movement, place
        // or target that the others need.
        var effect = OMPEffectManager_ver1.Instance.ShowEffect(type)!;
        switch (type)
        {
            case EffectType.Missile or EffectType.BombMissile:
                // The path runs from x -700 to 900, past the outer tile centres at -320 and 320,
                // so the missile crosses the whole board.
                Tweens.Move(effect.At(-700, 0).Scaled(-1, 1), new Vector2(900, 0), 1);
                break;
            case EffectType.IngameItemCupid:
                // The orthographic size is half the height of the view, so this is its bottom
                // edge.
                effect.At(0, -Camera.Main!.OrthographicSize);
                break;
            case EffectType.LightningSource:
                var shooter = effect.Require<XQIParticleShooter_ver1>();
                // The target has to be set before `Shoot` is called.
                shooter.m_target = Scene.Find("Tile 1");
                shooter.Shoot();
                break;
        }
    }

    static void ShowSmall()
    {
        Scene.Find("Board")!.SetActive(false);
        // Counts only the effects that appear, five to a row, so one that yields nothing leaves no
        // gap. Place 0 is at (-290, 560), place 4 at (290, 560) and place 5 at (-290, 420).
        var place = 0;
        foreach (var type in Enum.GetValues<EffectType>().Except(kLarge.Keys))
        {
            if (
                OMPEffectManager_ver1.Instance.ShowEffect(
                    type,
                    new Vector2(place % 5 * 145 - 290, 560 - place / 5 * 140)
                )
                is not { } effect
            )
                continue;
            effect.GetInChildren<Label>()?.Text = "1250";
            place++;
        }
    }

    static void ShowOtters()
    {
        Scene.Find("Board")!.SetActive(false);
        // Two columns and three rows: Idle is at (-185, 420), Hello at (185, 420) and Worry, the
        // sixth, at (185, -420).
        foreach (var (place, mood) in ((string[])["Idle", "Hello", "Happy", "Like", "Cry", "Worry"]).Index())
        {
            var otter = Otter.Build(1.6f, mood).At(place % 2 * 370 - 185, 420 - place / 2 * 420);
            otter.SetParent(null);
            otter.Require<Animator>().SetBool(Animator.Hash("Worry"), mood == "Worry");
        }
    }
}
