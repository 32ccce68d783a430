using System.Globalization;
using Tidewell.Logic;

/// <summary>What the start did about a saved record it could not read, for the one sentence that tells the player.</summary>
public static class SaveRecovery
{
    static readonly RunLocal<Findings> s_findings = new(() => new());

    /// <summary>The saved records a player would miss, and what the sentence calls each.</summary>
    static readonly Dictionary<string, string> kPartNames = new()
    {
        [AQKUserManager_ver1.m_kUserKeyStr] = "save.part.progress",
        [TOGUserAchievementManager_ver1.m_kUserAchievementKey] = "save.part.awards",
    };

    public static void Restored(string key) => s_findings.Value.Restored.Add(key);

    public static void Lost(string key, IReadOnlyList<string> keptCopies)
    {
        s_findings.Value.Lost.Add(key);
        s_findings.Value.KeptCopies.AddRange(keptCopies.Except(s_findings.Value.KeptCopies));
    }

    /// <summary>What to tell the player of this start's save, once; nothing when the saves were whole.</summary>
    public static string? TakeNotice()
    {
        var findings = s_findings.Value;
        if (findings.Told)
            return null;
        findings.Told = true;
        var texts = JSYLogicDataManager_ver1.Instance.StringLocalize;
        // A newest save that could not be read at all stands for everything it held.
        List<string> restored = [.. findings.Restored];
        List<string> lost = [.. findings.Lost];
        List<string> kept = [.. findings.KeptCopies];
        if (Preferences.Recovery is { } whole)
        {
            (whole.FromBackup ? restored : lost).Insert(0, AQKUserManager_ver1.m_kUserKeyStr);
            // The newest save set aside is damaged too when the backup standing in for it lacks a record.
            kept.InsertRange(0, whole.KeptCopies);
        }
        // A record the backup could not give either did not come back with it.
        restored.RemoveAll(lost.Contains);
        var (back, gone) = (Parts(restored, texts), Parts(lost, texts));
        var copies = string.Join(texts.GetString("save.and"), kept.Distinct());
        // Told in one sentence, whichever of the records came back.
        return (back.Length > 0, gone.Length > 0) switch
        {
            (true, true) => Format(texts.GetString("save.restoredLost"), back, gone, Preferences.Place, copies),
            (true, false) => texts.GetString("save.restored", back),
            (false, true) => Format(texts.GetString("save.lost"), gone, Preferences.Place, copies),
            _ => null,
        };
    }

    static string Format(string text, params object[] items) =>
        string.Format(CultureInfo.InvariantCulture, text, items);

    static string Parts(List<string> keys, StringLocalize texts) =>
        string.Join(
            texts.GetString("save.and"),
            keys.Distinct().Where(kPartNames.ContainsKey).Select(key => texts.GetString(kPartNames[key]))
        );

    sealed class Findings
    {
        public readonly List<string> Restored = [];
        public readonly List<string> Lost = [];
        public readonly List<string> KeptCopies = [];
        public bool Told;
    }
}
