using System.Globalization;
using TWCore.Logic;

namespace Tidewell.Logic;

/// <summary>The display texts of the player's language, by key.</summary>
public sealed class StringLocalize : LogicDataStorageBase
{
    public const string kNotFound = "String Key Not Found";
    const string m_kFileName = "Localize";

    readonly Dictionary<int, string> m_stringDictionary = [];

    public StringLocalize(string path) => Load(path + m_kFileName);

    public override void Load(PList plist)
    {
        m_stringDictionary.Clear();
        foreach (var key in plist.Keys)
        {
            if (!m_stringDictionary.TryAdd(StableHash.Of(key), ExpandMarkup(plist.GetString(key))))
                throw new FormatException($"The key \"{key}\" has the same hash as an earlier key.");
        }
    }

    public string GetString(string key) => m_stringDictionary.GetValueOrDefault(StableHash.Of(key), kNotFound);

    public string GetString(string key, object item) =>
        string.Format(CultureInfo.InvariantCulture, GetString(key), item);

    // Angle brackets are awkward in XML, so a coloured run is written #lcoRRGGBB#rco like this #cc.
    static string ExpandMarkup(string text) =>
        text.Replace("\\n", "\n").Replace("#cc", "</color>").Replace("#lco", "<color=#").Replace("#rco", ">");
}
