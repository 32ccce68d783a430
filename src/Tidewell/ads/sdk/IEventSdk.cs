namespace Tidewell.Ads;

/// <summary>The event service: named events with a few text parameters.</summary>
public interface IEventSdk
{
    /// <summary>Prepares the service. It tells the listener about the install, when one is given.</summary>
    void Init(string developerKey, string? appId, IConversionListener? listener);

    void Start();

    void SendEvent(string name, IReadOnlyDictionary<string, string> parameters);

    /// <summary>A line of the service's own log.</summary>
    void Log(string tag, string message);

    /// <summary>Reads the text of conversion data as a flat map.</summary>
    Dictionary<string, object> ParseConversionData(string data);
}
