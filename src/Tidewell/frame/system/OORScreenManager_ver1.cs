using Game.Library;

/// <summary>Fits the cameras of the scene it is made in.</summary>
public sealed class OORScreenManager_ver1 : TMonoSingleton<OORScreenManager_ver1>
{
    public const float kOrthographicSize = 677;

    public override void Initialize()
    {
        Fit("Main Camera");
        Fit("TutorialCamera");
    }

    static void Fit(string name) => Scene.Find(name)?.Get<Camera>()?.OrthographicSize = kOrthographicSize;
}
