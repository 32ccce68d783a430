using TWCore.Logic;

namespace Tidewell.Logic;

/// <summary>One scene: its name, the screens to register in it and the initialisers to run once it has loaded.</summary>
public sealed class SceneData
{
    public required string sceneName { get; init; }
    public string? preloadSceneName { get; init; }

    /// <summary>Each screen's type and its path under "UI Root".</summary>
    public IReadOnlyList<KeyValuePair<TW_GAME_UIType, string>> uiList { get; init; } = [];
    public IReadOnlyList<string> initializeMethods { get; init; } = [];

    public static SceneData LoadFromPlist(PList row)
    {
        var name = row.GetString("sceneName");
        if (name.Contains("HomeScene", StringComparison.Ordinal))
            return new() { sceneName = name };

        var screens = row.GetDict("uiList");
        return new()
        {
            sceneName = name,
            preloadSceneName = row.GetString("preloadSceneName"),
            uiList =
            [
                .. screens.ById((id, key) => KeyValuePair.Create((TW_GAME_UIType)id, screens.GetString(key))).Values,
            ],
            initializeMethods = [.. row.GetArray("initializeMethods").Select(method => $"{method}")],
        };
    }
}
