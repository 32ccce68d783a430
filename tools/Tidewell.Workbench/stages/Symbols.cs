/*
 * Peels a symbol from both ends and turns what is left into a TileInfo through the legend. Read
 * takes the colour off the front, then digits and an arrow off the end, looks the rest up in the
 * caller's pieces, and refuses combinations that the piece does not allow. 'Bcr2' gives blue, 'cr'
 * and 2.
 */
using ProtoBufClientData;

namespace Tidewell.Workbench;

/// <summary>Reads one thing as a grid or a header spells it: a colour, a piece and a count, as in "Bcr2" or "blue crate2".</summary>
static class Symbols
{
    public static TileInfo Read(SourceText symbol, IReadOnlyList<Piece> pieces)
    {
        string rest = symbol.Text;
        var color = TakeColor(ref rest);
        string name = rest.TrimEnd("0123456789".ToCharArray());
        string digits = rest[name.Length..];

        // 'cn>' has arrow 0 and 'cnv' has 3, the position in Arrows, which is stored below as the
        // conch's count.
        int arrow = name == "" ? -1 : Legend.Arrows.IndexOf(name[^1]);
        bool pointing = arrow >= 0;
        name = pointing ? name[..^1] : name;
        var piece =
            name == "" && color != null
                ? Legend.Plain
                : pieces.FirstOrDefault(piece => name == piece.Symbol || name == piece.Word);
        if (piece == null || (pointing && piece.Kind != TileKind.ItemMaker))
            throw symbol.Fault($"unknown symbol '{symbol}'");
        if (piece.Kind == TileKind.ItemMaker && !pointing)
            throw symbol.Fault("a conch needs an arrow, as in 'cn>'");
        if (color != null && !piece.TakesColor)
            throw symbol.Fault($"'{symbol}': {piece.Word} takes no colour");
        if (digits != "" && piece.Count.Max == 0)
            throw symbol.Fault($"'{symbol}': {piece.Word} takes no count");

        // The check on Count.Max has already refused 'cn>2', so an arrow and digits do not meet
        // here.
        int count =
            pointing ? arrow
            : digits == "" ? piece.Count.Default
            : symbol.With(digits).Number($"the count of {piece.Word}", piece.Count.Min, piece.Count.Max);
        return new()
        {
            kind = piece.Kind,
            color = color ?? piece.Color,
            count = (byte)count,
        };
    }

    static TileColorInfo? TakeColor(ref string text)
    {
        foreach (var (word, letter, color) in Legend.Colors)
        {
            // A colour word must fill the whole first word: 'blue2' has no colour, as lower-case b
            // is no letter of the table.
            int length =
                text.Split(' ')[0] == word ? word.Length
                : text.StartsWith(letter) ? 1
                : 0;
            if (length == 0)
                continue;
            text = text[length..].TrimStart();
            return color;
        }
        return null;
    }
}
