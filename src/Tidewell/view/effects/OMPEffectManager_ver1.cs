using Game.Library;

/// <summary>Shows effects by type from one pool each. An instance is free exactly while it is switched off.</summary>
public sealed class OMPEffectManager_ver1 : TMonoSingleton<OMPEffectManager_ver1>
{
    public const string kEffectBoxPath = "Prefabs/EffectBox";

    readonly Dictionary<EffectType, SceneObject> m_effectPools = [];
    IBMEffectBox_ver1 m_effectBox = null!;

    public override void Initialize()
    {
        m_effectBox = Resources.Load<Template>(kEffectBoxPath)!.Instantiate(Owner).Require<IBMEffectBox_ver1>();
        m_effectBox.Initialize();
    }

    /// <summary>Shows the effect at a world position. Null when the type has no template.</summary>
    public SceneObject? ShowEffect(EffectType effectType, Vector2 targetPosition)
    {
        var effect = ShowEffect(effectType);
        effect?.Position = targetPosition;
        effect?.Get<TileTint>()?.TakeColorOf(Physics.OverlapPoint(targetPosition)?.Owner);
        return effect;
    }

    /// <summary>Shows the effect where the target is now; it does not follow it.</summary>
    public SceneObject? ShowEffect(EffectType effectType, SceneObject targetTransform)
    {
        var effect = ShowEffect(effectType);
        effect?.Position = targetTransform.Position;
        effect?.Get<TileTint>()?.TakeColorOf(targetTransform);
        return effect;
    }

    /// <summary>Shows the effect at the origin. Switching it on restarts its particles and clips.</summary>
    public SceneObject? ShowEffect(EffectType effectType) => Pop(effectType);

    SceneObject? Pop(EffectType effectType)
    {
        if (!m_effectPools.TryGetValue(effectType, out var pool))
            m_effectPools[effectType] = pool = SceneObject.Create(effectType.ToString(), Owner);

        var effect =
            pool.Children.FirstOrDefault(child => !child.IsActive)
            ?? m_effectBox.TryGetResources(effectType)?.Instantiate(pool);
        if (effect == null)
            return null;
        (effect.Position, effect.Rotation, effect.LocalScale) = (Vector2.Zero, 0, Vector2.One);
        effect.SetActive(true);
        return effect;
    }
}
