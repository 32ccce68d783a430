/// <summary>An overlay that stops game time while it shows.</summary>
public sealed class FSGForcePause_ver1 : Component
{
    public void Pause(bool pause)
    {
        if (SJBSceneManager_ver1.Instance is not { CurrentScene: SceneType.kGameScreen, IsSceneLoadedCompletly: true })
            return;
        Time.Scale = pause ? 0 : 1;
        Owner.SetActive(pause);
    }
}
