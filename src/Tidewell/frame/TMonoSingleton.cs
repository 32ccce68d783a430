namespace Game.Library;

/// <summary>The base of every long-lived manager: one instance a type, on an object that survives scene loads.</summary>
public abstract class TMonoSingleton<T> : Component
    where T : TMonoSingleton<T>, new()
{
    static readonly RunLocal<T?> m_instance = new();

    /// <summary>
    /// Never creates the manager, so it is null until <see cref="Create"/>. Start-up makes managers before their users;
    /// the few callers that may come earlier ask <see cref="Exists"/> or use <c>?.</c>.
    /// </summary>
    public static T Instance => Exists ? m_instance.Value! : null!;

    public static bool Exists => m_instance.Value is { IsDestroyed: false };

    /// <summary>Makes and initialises the manager, unless it exists. Its object takes the manager's name afterwards.</summary>
    public static T Create()
    {
        if (Exists)
            return Instance;
        var manager = SceneObject.Create().Add<T>();
        manager.Owner.Name = typeof(T).Name;
        return manager;
    }

    /// <summary>Prepares the manager. Runs inside <see cref="Create"/>, so every manager made earlier can be used.</summary>
    public virtual void Initialize() { }

    public virtual void Destroy() { }

    protected sealed override void OnWake()
    {
        if (Exists)
        {
            Owner.Destroy();
            return;
        }
        m_instance.Value = (T)this;
        Owner.SurvivesSceneLoads = true;
        Initialize();
    }
}
