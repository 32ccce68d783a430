/// <summary>The initialiser of a stage scene, which has nothing to prepare.</summary>
public sealed class KNKStageSceneMaster_ver1 : Component
{
    /// <summary>Called by name, from the scene table.</summary>
    public void StageSceneInitialze(Action<bool, float> taskDone) => taskDone(true, 1);
}
