/*
 * Finds a typeface for each character and gives its advance and its outline. Both Measure and
 * Shape go through Open, so a character is measured in the same typeface that it is drawn in,
 * fallback included.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Tidewell.Desktop;

/// <summary>The fonts that ship with the game. A character that one lacks comes from another.</summary>
public sealed class FontLibrary : IFontMetrics
{
    const string kFolder = "Fonts";
    const float kMeasuringSize = 256;

    /// <summary>
    /// Sorted by ordinal name, so that the first font and the order of fallback do not hang on how
    /// the system lists the folder.
    /// </summary>
    readonly SortedList<string, Lazy<SKTypeface>> m_typefaces = new(StringComparer.Ordinal);
    readonly ConcurrentDictionary<(string File, char Character), float> m_advances = new();

    public FontLibrary(string assetFolder)
    {
        var folder = Path.Combine(assetFolder, kFolder);
        foreach (var file in Directory.Exists(folder) ? Directory.GetFiles(folder, "*.ttf") : [])
        {
            // The file is read on first use, so a broken font raises its StartupException then and
            // not in the constructor.
            m_typefaces[$"{kFolder}/{Path.GetFileName(file)}"] = new(() =>
                SKTypeface.FromFile(file) ?? throw new StartupException($"The font {file} cannot be read.")
            );
        }
        if (m_typefaces.Count == 0)
            throw new StartupException($"There are no fonts in {folder}.");
    }

    public float Advance(Font font, char character) =>
        m_advances.GetOrAdd(
            (font.File, character),
            static (key, fonts) => fonts.Measure(key.File, key.Character),
            this
        );

    /// <summary>A character's outline about its pen, y down.</summary>
    internal SKPath Shape(Font font, char character, float size)
    {
        using var sized = Open(font.File, character, size);
        return sized.GetGlyphPath(sized.GetGlyph(character)) ?? new SKPath();
    }

    float Measure(string file, char character)
    {
        using var sized = Open(file, character, kMeasuringSize);
        // Gives the advance for a font size of 1: a glyph 128 wide at the measuring size of 256
        // yields 0.5. One cached value thus serves every size.
        return sized.MeasureText([sized.GetGlyph(character)]) / kMeasuringSize;
    }

    SKFont Open(string file, char character, float size)
    {
        var preferred = m_typefaces.GetValueOrDefault(file) ?? m_typefaces.Values[0];
        // The preferred typeface is tried first, then the rest by name, each loaded as it is
        // reached. If none has the character, the preferred one is used and supplies its glyph for
        // a missing character.
        var typeface = m_typefaces
            .Values.Prepend(preferred)
            .FirstOrDefault(other => Has(other.Value, character), preferred);
        return new SKFont(typeface.Value, size)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };
    }

    static bool Has(SKTypeface typeface, char character)
    {
        using var font = new SKFont(typeface);
        return font.ContainsGlyph(character);
    }
}
