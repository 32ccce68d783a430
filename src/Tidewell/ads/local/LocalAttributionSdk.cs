/*
 * Keeps one instance per API key, so opt-ins and the connection carry over to later GetInstance
 * calls with the same key. Opt in before connecting, because Connect writes the shared list as it
 * stands at that moment.
 */
namespace Tidewell.Ads;

/// <summary>The attribution service, kept on this machine: what it would send becomes lines of <see cref="EventJournal"/>.</summary>
public sealed class LocalAttributionSdk : IAttributionSdk
{
    const string kService = "attribution";

    readonly Dictionary<string, Instance> m_instances = [];

    public IAttributionInstance GetInstance(string apiKey)
    {
        if (!m_instances.TryGetValue(apiKey, out var instance))
            m_instances[apiKey] = instance = new Instance();
        return instance;
    }

    sealed class Instance : IAttributionInstance
    {
        readonly List<string> m_shared = [];
        bool m_connected;

        public void OptIn(string parameter) => m_shared.Add(parameter);

        public void Connect()
        {
            m_connected = true;
            EventJournal.Note(kService, $"connected, sharing {string.Join(", ", m_shared)}");
        }

        /// <summary>
        /// An event sent too early is still written, marked as in "level_up (not connected,
        /// dropped)".
        /// </summary>
        public void TrackEvent(string name) =>
            EventJournal.Append(kService, m_connected ? name : $"{name} (not connected, dropped)");
    }
}
