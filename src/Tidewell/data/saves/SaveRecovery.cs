using System.Globalization;
using System.Text.RegularExpressions;
using Tidewell.Logic;

/// <summary>
/// What the start did about a saved record it could not read, for the one sentence that tells the player. The facts
/// are kept in the save until the sentence has been shown, so that a quit before then leaves the next start to tell.
/// </summary>
public static class SaveRecovery
{
    /// <summary>The preference that holds what a start found and has not told yet, one fact a line.</summary>
    public const string kUntoldKey = "SaveRecoveryUntold";

    const string kRestored = "restored";
    const string kLost = "lost";
    const string kKept = "kept";

    /// <summary>Far more than the few facts a start can find; a longer value is no record of ours.</summary>
    const int kLongestUntold = 4096;

    /// <summary>A copy kept aside is named by the game, a plain file name of the data folder.</summary>
    static readonly Regex kCopyName = new(@"^[A-Za-z0-9_-][A-Za-z0-9._-]{0,127}$");

    static readonly RunLocal<Findings> s_findings = new(Gather);

    /// <summary>The saved records a player would miss, and what the sentence calls each.</summary>
    static readonly Dictionary<string, string> kPartNames = new()
    {
        [AQKUserManager_ver1.m_kUserKeyStr] = "save.part.progress",
        [TOGUserAchievementManager_ver1.m_kUserAchievementKey] = "save.part.awards",
    };

    /// <summary>At the start, before anything is saved: takes up what the last start left untold, with this load's findings.</summary>
    public static void Begin() => _ = s_findings.Value;

    public static void Restored(string key)
    {
        s_findings.Value.Restored.Add(key);
        KeepUntold(s_findings.Value);
    }

    public static void Lost(string key, IReadOnlyList<string> keptCopies)
    {
        s_findings.Value.Lost.Add(key);
        s_findings.Value.KeptCopies.AddRange(keptCopies.Except(s_findings.Value.KeptCopies));
        KeepUntold(s_findings.Value);
    }

    static Findings Gather()
    {
        var findings = new Findings();
        var untold = Preferences.GetString(kUntoldKey);
        foreach (var line in untold.Length <= kLongestUntold ? untold.Split('\n') : [])
        {
            switch (line.Split(' ', 2))
            {
                case [kRestored, var key] when kPartNames.ContainsKey(key):
                    findings.Restored.Add(key);
                    break;
                case [kLost, var key] when kPartNames.ContainsKey(key):
                    findings.Lost.Add(key);
                    break;
                case [kKept, var copy] when kCopyName.IsMatch(copy):
                    findings.KeptCopies.Add(copy);
                    break;
            }
        }
        // A newest save that could not be read at all stands for everything it held; the records that the backup
        // standing in for it lacks come after, so the copies kept of the whole files come first.
        if (Preferences.Recovery is { } whole)
        {
            (whole.FromBackup ? findings.Restored : findings.Lost).Add(AQKUserManager_ver1.m_kUserKeyStr);
            findings.KeptCopies.AddRange(whole.KeptCopies);
        }
        if (findings.Restored.Count + findings.Lost.Count == 0)
            Preferences.DeleteKey(kUntoldKey);
        else
            KeepUntold(findings);
        return findings;
    }

    /// <summary>Writes the facts to the disk at once: the start may be cut short before any other save.</summary>
    static void KeepUntold(Findings findings)
    {
        IEnumerable<string> lines =
        [
            .. findings.Restored.Distinct().Select(key => $"{kRestored} {key}"),
            .. findings.Lost.Distinct().Select(key => $"{kLost} {key}"),
            .. findings.KeptCopies.Distinct().Select(copy => $"{kKept} {copy}"),
        ];
        Preferences.SetString(kUntoldKey, string.Join('\n', lines));
        Preferences.Save();
    }

    /// <summary>What to tell the player of this start's save, once; nothing when the saves were whole.</summary>
    public static string? TakeNotice()
    {
        var findings = s_findings.Value;
        if (findings.Told)
            return null;
        findings.Told = true;
        // Shown now, so never again.
        if (Preferences.HasKey(kUntoldKey))
        {
            Preferences.DeleteKey(kUntoldKey);
            Preferences.Save();
        }
        var texts = JSYLogicDataManager_ver1.Instance.StringLocalize;
        List<string> restored = [.. findings.Restored];
        List<string> lost = [.. findings.Lost];
        List<string> kept = [.. findings.KeptCopies];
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
