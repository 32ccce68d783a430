/*
 * Turns a string into positioned letters in one pass. Build adds each character to the line being
 * filled; when a letter passes the width, CarryToNextLine closes that line and moves the
 * unfinished word down. EndLine records each finished line, so LineWidths.Count is the index of
 * the line still being filled. Build clears and refills the results in place, so read them before
 * building again.
 */
using System.Globalization;

namespace Tidewell.Engine;

/// <summary>Breaks text into lines of letters, each placed from the top left of the block.</summary>
sealed class TextLayout
{
    const float kLineHeight = 1.2f;
    const float kBaselineDepth = 0.92f;
    const string kOpenColor = "<color=#";
    const string kCloseColor = "</color>";
    /// <summary>
    /// These marks do not begin a new break point, so they move down together with the character
    /// before them.
    /// </summary>
    const string kNeverStartsALine = "，。！？、：；）”";

    // A folder's path has no spaces, and may be wider than any line.
    const string kBreaksAfter = "/\\";

    public List<Letter> Letters { get; } = [];
    public List<float> LineWidths { get; } = [];
    public Vector2 Size { get; private set; }
    public float FontSize { get; private set; }

    /// <summary>
    /// A width of float.MaxValue turns wrapping off. Empty text still gives one line of width 0.
    /// </summary>
    public void Build(string text, Font font, float size, float width)
    {
        Letters.Clear();
        LineWidths.Clear();
        (FontSize, Size) = (size, Vector2.Zero);
        Color? color = null;
        // wordStart is the index of the first letter that would move if the line overflowed now.
        var (x, wordStart) = (0f, 0);
        for (var i = 0; i < text.Length; i++)
        {
            var character = text[i];
            if (SkipTag(text, ref i, ref color))
                continue;
            if (character == '\n')
            {
                EndLine(x);
                (x, wordStart) = (0, Letters.Count);
                continue;
            }
            // From this code point on, a character may start a line without a space before it.
            if (character >= '\u2e80' && !kNeverStartsALine.Contains(character))
                wordStart = Letters.Count;
            var y = (font.Baseline / 100 - kBaselineDepth - kLineHeight * LineWidths.Count) * size;
            Letters.Add(new Letter(character, new Vector2(x, y), LineWidths.Count, color));
            x += World.Current.Host.Fonts.Advance(font, character) * size;
            if (character == ' ')
                wordStart = Letters.Count;
            else
            {
                // A word already at the start of its line stays and overflows, as moving it would
                // gain nothing. A space never causes a break.
                if (x > width && Letters[wordStart].Pen.X > 0)
                    x -= CarryToNextLine(wordStart);
                if (kBreaksAfter.Contains(character))
                    wordStart = Letters.Count;
            }
        }
        EndLine(x);
    }

    float CarryToNextLine(int first)
    {
        var shift = new Vector2(Letters[first].Pen.X, kLineHeight * FontSize);
        // The space before the carried word does not count in the width. With advances of 10 and a
        // width of 45, "ab cd" overflows at d: the first line ends at 20, and c and d move from 30
        // and 40 to 0 and 10.
        EndLine(Letters[first - 1].Character == ' ' ? Letters[first - 1].Pen.X : shift.X);
        for (var i = first; i < Letters.Count; i++)
            Letters[i] = Letters[i] with { Pen = Letters[i].Pen - shift, Line = LineWidths.Count };
        return shift.X;
    }

    void EndLine(float width)
    {
        LineWidths.Add(width);
        Size = new Vector2(Math.Max(Size.X, width), LineWidths.Count * kLineHeight * FontSize);
    }

    static bool SkipTag(string text, ref int index, ref Color? color)
    {
        var rest = text.AsSpan(index);
        if (rest.StartsWith(kCloseColor))
            color = null;
        else if (
            rest.StartsWith(kOpenColor)
            && rest.IndexOf('>') == kOpenColor.Length + 6
            && int.TryParse(rest.Slice(kOpenColor.Length, 6), NumberStyles.HexNumber, null, out var rgb)
        )
            color = Color.Hex(rgb);
        else
            return false;
        // Stops on the '>', which the loop's own increment then passes. A malformed tag is not
        // skipped and appears as text.
        index += rest.IndexOf('>');
        return true;
    }

    public readonly record struct Letter(char Character, Vector2 Pen, int Line, Color? Color);
}
