/// <summary>Says which builder makes which effect.</summary>
public static class EffectBox
{
    public static SceneObject Build() =>
        new SceneObject("EffectBox").With(
            new IBMEffectBox_ver1
            {
                Builders = new Dictionary<EffectType, Func<SceneObject>>(),
                MTWHChange = new Template(() => new SceneObject().With(new RUYDisableAfterTime_ver1())),
            }
        );
}
