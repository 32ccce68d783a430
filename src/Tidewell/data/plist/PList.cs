/*
 * Parses an XML property list into nested dictionaries and lists. Both Load overloads end in
 * Parse, which takes the elements of a dict two at a time and calls ParseValue, which in turn
 * recurses into dicts and arrays. Format and overflow errors gain the enclosing key at each level
 * on the way out.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace TWCore.Logic;

/// <summary>An XML property list: text keys, in document order, to texts, numbers, flags, lists and dictionaries.</summary>
public sealed partial class PList : OrderedDictionary<string, object>
{
    public PList() { }

    public PList(string file) => Load(file);

    public PList(XmlReader reader) => Load(reader);

    /// <summary>A document type declaration is passed over, so nothing it names is ever fetched or expanded.</summary>
    public static XmlReaderSettings ReaderSettings =>
        new() { DtdProcessing = DtdProcessing.Ignore, XmlResolver = null };

    public void Load(string file)
    {
        // Only this overload empties the dictionary; loading from a reader adds to what is already
        // there.
        Clear();
        using var reader = XmlReader.Create(file, ReaderSettings);
        Load(reader);
    }

    public void Load(XmlReader reader)
    {
        var root =
            XDocument.Load(reader).Element("plist")?.Element("dict")
            ?? throw new FormatException("The document is not a <plist> holding a <dict>.");
        Parse(this, root.Elements());
    }

    static PList Parse(PList dict, IEnumerable<XElement> elements)
    {
        // A key left without a value ends up alone in the last chunk, which is how it is noticed.
        foreach (var pair in elements.Chunk(2))
        {
            var key = pair[0].Value;
            if (pair.Length < 2)
                throw new FormatException($"The key \"{key}\" has no value.");
            try
            {
                // A repeated key replaces the earlier value instead of failing.
                dict[key] = ParseValue(pair[1]);
            }
            catch (Exception error) when (error is FormatException or OverflowException)
            {
                throw Under(key, error);
            }
        }
        return dict;
    }

    /// <summary>
    /// An empty number element counts as 0. An unknown element throws ArgumentException, which
    /// Parse does not catch, so it surfaces without a key path.
    /// </summary>
    static object ParseValue(XElement element) =>
        element.Name.LocalName switch
        {
            "string" or "String" => element.Value,
            "integer" or "int" or "Int32" => element.Value == "" ? 0 : ParseInt(element.Value),
            "real" or "float" or "Single" => element.Value == "" ? 0f : ParseFloat(element.Value),
            "true" => true,
            "false" => false,
            "dict" => Parse([], element.Elements()),
            "array" => ParseArray(element.Elements()),
            _ => throw new ArgumentException("Unsupported"),
        };

    static List<object> ParseArray(IEnumerable<XElement> elements) => [.. elements.Select(ParseValue)];

    static int ParseInt(string text) => int.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture);

    // Without thousands separators, so that "1,5" is refused instead of being read as 15.
    static float ParseFloat(string text) => float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);

    /// <summary>
    /// Nesting builds a path: a bad "cost" inside "10" reads Under "10": Under "cost": and then the
    /// cause.
    /// </summary>
    static FormatException Under(string key, Exception error) => new($"Under \"{key}\": {error.Message}", error);
}
