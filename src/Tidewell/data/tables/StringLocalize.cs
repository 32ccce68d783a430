using System.Globalization;
using TWCore.Logic;

namespace Tidewell.Logic;

/// <summary>The display texts of the player's language, by key.</summary>
public sealed class StringLocalize : LogicDataStorageBase
{
    public const string kNotFound = "String Key Not Found";
    const string m_kFileName = "Localize";

    /// <summary>More values than any text takes, so that only a broken placeholder fails a trial format.</summary>
    static readonly object[] kTrialValues = [.. Enumerable.Repeat<object>(0, 10)];

    readonly Dictionary<int, string> m_stringDictionary = [];

    public StringLocalize(string path) => Load(path + m_kFileName);

    public override void Load(PList plist)
    {
        m_stringDictionary.Clear();
        foreach (var key in plist.Keys)
        {
            var text = ExpandMarkup(plist.GetString(key));
            if (!m_stringDictionary.TryAdd(StableHash.Of(key), text))
                throw new FormatException($"The key \"{key}\" has the same hash as an earlier key.");
            CheckPlaceholders(key, text);
        }
    }

    public string GetString(string key) => m_stringDictionary.GetValueOrDefault(StableHash.Of(key), kNotFound);

    public string GetString(string key, object item) =>
        string.Format(CultureInfo.InvariantCulture, GetString(key), item);

    /// <summary>A text with an unclosed or stray brace would fail wherever a screen formats it.</summary>
    static void CheckPlaceholders(string key, string text)
    {
        try
        {
            _ = string.Format(CultureInfo.InvariantCulture, text, kTrialValues);
        }
        catch (FormatException error)
        {
            throw new FormatException($"The text \"{key}\" has a broken placeholder: {error.Message}", error);
        }
    }

    // Angle brackets are awkward in XML, so a coloured run is written #lcoRRGGBB#rco like this #cc.
    static string ExpandMarkup(string text) =>
        text.Replace("\\n", "\n").Replace("#cc", "</color>").Replace("#lco", "<color=#").Replace("#rco", ">");
}
