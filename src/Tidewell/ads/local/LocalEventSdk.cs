using System.Text.Json;

namespace Tidewell.Ads;

/// <summary>The event service, kept on this machine: each event becomes a line of <see cref="EventJournal"/>.</summary>
public sealed class LocalEventSdk : IEventSdk
{
    const string kService = "event";

    bool m_started;

    /// <summary>The listener is kept but never called: a local service knows nothing of installs.</summary>
    public IConversionListener? Listener { get; private set; }

    public void Init(string developerKey, string? appId, IConversionListener? listener)
    {
        Listener = listener;
        EventJournal.Note(kService, developerKey.Length > 0 ? "ready" : "ready, without a developer key");
    }

    public void Start() => m_started = true;

    public void SendEvent(string name, IReadOnlyDictionary<string, string> parameters)
    {
        var values = string.Join(" ", parameters.Select(pair => $"{pair.Key}={pair.Value}"));
        EventJournal.Append(kService, m_started ? $"{name} {values}" : $"{name} {values} (before start, dropped)");
    }

    public void Log(string tag, string message) => Engine.Log.Info($"{tag}: {message}");

    public Dictionary<string, object> ParseConversionData(string data)
    {
        try
        {
            return JsonSerializer
                    .Deserialize<Dictionary<string, JsonElement>>(data)
                    ?.ToDictionary(pair => pair.Key, pair => (object)pair.Value.ToString())
                ?? [];
        }
        catch (JsonException)
        {
            return [];
        }
    }
}
