/// <summary>The registry of effect templates.</summary>
public sealed class IBMEffectBox_ver1 : Component
{
    readonly Dictionary<EffectType, Template> m_effects = [];

    /// <summary>The builders of the effects that have a template of their own.</summary>
    public required IReadOnlyDictionary<EffectType, Func<SceneObject>> Builders { get; init; }

    /// <summary>Shared by <see cref="EffectType.Change"/> and the crate hits of every colour.</summary>
    public required Template MTWHChange { get; init; }

    public IReadOnlyDictionary<EffectType, Template> Effects => m_effects;

    public void Initialize()
    {
        foreach (var (type, build) in Builders)
            m_effects[type] = new Template(build);
        for (var type = EffectType.Change; type <= EffectType.TWHExplosionYellow; type++)
            m_effects[type] = MTWHChange;
    }

    public Template? TryGetResources(EffectType effectType) => m_effects.GetValueOrDefault(effectType);
}
