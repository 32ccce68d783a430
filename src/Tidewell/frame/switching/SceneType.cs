/// <summary>The scenes of the game; also the keys of the scene table.</summary>
public enum SceneType
{
    kInvalid = 0,
    kHomeScreen = 1,
    kGameScreen = 2,
}
