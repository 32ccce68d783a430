using System.Buffers.Text;

namespace Game.Library;

/// <summary>Caches assets by path, and remembers which ones each scene used so that a switch can drop the rest.</summary>
public sealed class ResourceManager : TMonoSingleton<ResourceManager>
{
    public const string mkResourceHashKey = "mkResourceHashKey";

    readonly Dictionary<int, object?> m_cachePool = [];
    readonly Dictionary<int, AsyncLoad> m_asyncPool = [];
    Dictionary<int, List<int>> m_resourceHashDataDict = [];

    public override void Initialize() => OnLoadLocalResource();

    public override void Destroy() => Resources.UnloadUnused();

    /// <summary>The asset at the path, or null when there is none. Either answer is cached.</summary>
    public T? Load<T>(string path)
        where T : class
    {
        var hash = StableHash.Of(path);
        addScreenResource(hash);
        if (!m_cachePool.TryGetValue(hash, out var asset))
            m_cachePool[hash] = asset = Resources.Load<T>(path);
        return (T?)asset;
    }

    public bool IsLoaded(string path) => m_cachePool.ContainsKey(StableHash.Of(path));

    /// <summary>The running load of the path, or null when it is cached already.</summary>
    public AsyncLoad? LoadAsync(string path)
    {
        var hash = StableHash.Of(path);
        if (m_cachePool.ContainsKey(hash))
            return null;
        if (!m_asyncPool.TryGetValue(hash, out var load))
            m_asyncPool[hash] = load = Resources.LoadAsync(path);
        return load;
    }

    /// <summary>Drops what the next scene did not use last time; a scene never seen before keeps everything.</summary>
    public void OnClearResources(SceneType nextScene)
    {
        OnSaveLocalResource();
        if (!m_resourceHashDataDict.TryGetValue((int)nextScene, out var used))
            return;
        foreach (var hash in m_cachePool.Keys.Except(used).ToList())
            m_cachePool.Remove(hash);
    }

    /// <summary>The record only steers trimming, so an unreadable one is simply started afresh.</summary>
    public void OnLoadLocalResource()
    {
        var text = Preferences.GetString(mkResourceHashKey);
        var record = Base64.IsValid(text)
            ? BinaryUtil<Dictionary<int, List<int>>>.Deserialize(Utility.Base64StringToBytes(text))
            : null;
        m_resourceHashDataDict = record ?? [];
        if (record is null || SavedValues.Mend(record))
            OnSaveLocalResource();
    }

    public void OnSaveLocalResource()
    {
        var bytes = BinaryUtil<Dictionary<int, List<int>>>.Serialize(m_resourceHashDataDict);
        Preferences.SetString(mkResourceHashKey, Utility.BytesToBase64String(bytes));
        Preferences.Save();
    }

    protected override void OnUpdate()
    {
        foreach (var (hash, load) in m_asyncPool)
        {
            if (!load.IsDone)
                continue;
            m_cachePool.TryAdd(hash, load.Asset);
            m_asyncPool.Remove(hash);
        }
    }

    void addScreenResource(int hash)
    {
        var scene = (int)SJBSceneManager_ver1.Instance.CurrentScene;
        if (!m_resourceHashDataDict.TryGetValue(scene, out var used))
            m_resourceHashDataDict[scene] = used = [];
        if (!used.Contains(hash))
            used.Add(hash);
    }
}
