namespace Tidewell.Ads;

/// <summary>The file in the data folder that the local event and attribution services write to. Keys never go in.</summary>
public static class EventJournal
{
    public const string kFileName = "events.log";

    /// <summary>A line that the service would send: its name, then the event and what goes with it.</summary>
    public static void Append(string service, string text) =>
        App.AppendToJournal(
            kFileName,
            FormattableString.Invariant($"{Time.UtcNow:yyyy-MM-dd HH:mm:ss}Z {service} {text}")
        );

    /// <summary>A line about the service itself, which it would not send.</summary>
    public static void Note(string service, string text) => Append(service + ":", text);
}
