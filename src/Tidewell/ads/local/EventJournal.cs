namespace Tidewell.Ads;

/// <summary>The file in the data folder that the local event and attribution services write to. Keys never go in.</summary>
public static class EventJournal
{
    public const string kFileName = "events.log";

    public static void Append(string service, string text) =>
        App.AppendToJournal(
            kFileName,
            FormattableString.Invariant($"{Time.UtcNow:yyyy-MM-dd HH:mm:ss}Z {service} {text}")
        );
}
