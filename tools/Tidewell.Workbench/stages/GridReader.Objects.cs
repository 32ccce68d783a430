/*
 * Reads the marks for whirlpools and treasures into the stage's PortalList and UnderlayObjects.
 * Both methods run after the tile cells are read, because RequirePlayable looks up the tile kind
 * under a mark. Whirlpool ends are collected first and paired by number afterwards, while treasure
 * cells are grouped by their text and matched against a table of sizes.
 */
using System.Text.RegularExpressions;
using ProtoBufClientData;

namespace Tidewell.Workbench;

sealed partial class GridReader
{
    const int kMaxWhirlpoolId = 99;

    /// <summary>The sizes that treasures come in, by size id.</summary>
    static readonly (int Columns, int Rows)[] s_treasureSizes =
    [
        (1, 1),
        (2, 1),
        (1, 2),
        (2, 2),
        (3, 2),
        (2, 3),
        (3, 3),
        (4, 4),
    ];

    void ReadWhirlpools()
    {
        List<(Portal Portal, SourceText Cell)> ends = [];
        foreach (var (index, cell) in source.Marks("whirlpools"))
        {
            RequirePlayable(index, cell);
            var (row, column) = int.DivRem(index, source.Columns);
            // A cell may hold an in and an out together: "in1+out2" yields two ends at the same
            // row and column.
            foreach (var end in cell.Text.Split('+').Select(end => WhirlpoolEnd().Match(end)))
            {
                var type = end.Groups["type"].Value == "in" ? Portal.Type.In : Portal.Type.Out;
                // A failed match has been given the type Out above, so Success is tested first. A
                // second end of the same type in one cell, as in "in1+in2", is refused.
                if (
                    !end.Success
                    || ends.Exists(other => other.Portal.PortalType == type && other.Portal.IsLocatedIn(row, column))
                )
                    throw cell.Fault($"unknown symbol '{cell}'");
                int id = cell.With(end.Groups["id"].Value).Number("a whirlpool's number", 1, kMaxWhirlpoolId);
                ends.Add(
                    (
                        new()
                        {
                            PortalType = type,
                            ID = id,
                            Row = row,
                            Column = column,
                        },
                        cell
                    )
                );
            }
        }
        foreach (var pair in ends.GroupBy(end => end.Portal.ID))
        {
            // The pattern fits groups of exactly two, so a lone in3 fails here, and so does in3
            // drawn twice.
            if (pair.ToArray() is not [var one, var other] || one.Portal.PortalType == other.Portal.PortalType)
                throw pair.Last()
                    .Cell.Fault($"unpaired whirlpool: there must be one in{pair.Key} and one out{pair.Key}");
        }
        stage.PortalList = ends.Count > 0 ? ends.ConvertAll(end => end.Portal) : null;
    }

    void ReadTreasures()
    {
        // Cells with the same text form one treasure, so two treasures that share a picture need
        // different letters, as a1 and b1.
        foreach (var cells in source.Marks("treasures").GroupBy(mark => mark.Cell.Text))
        {
            var (first, name) = cells.First();
            if (TreasureName().Match(name.Text) is not { Success: true } parts)
                throw name.Fault($"unknown symbol '{name}'");
            var (top, left) = int.DivRem(first, source.Columns);
            // The position in the table is the size id. Rectangle goes row by row and the marks
            // must come in that order too: with 9 columns, marks at 0, 1, 9 and 10 fit 2 x 2,
            // which is id 3.
            int sizeId = Array.FindIndex(
                s_treasureSizes,
                size => Rectangle(top, left, size.Rows, size.Columns).SequenceEqual(cells.Select(mark => mark.Index))
            );
            if (sizeId < 0)
                throw name.Fault(
                    $"treasure '{name}' must be a rectangle of {string.Join(", ", s_treasureSizes.Select(size => $"{size.Columns} x {size.Rows}"))}"
                );
            foreach (var (index, cell) in cells)
                RequirePlayable(index, cell);
            var (bottom, right) = int.DivRem(cells.Last().Index, source.Columns);
            var treasures = stage.UnderlayObjects ??= [];
            treasures.Add(
                new()
                {
                    ID = treasures.Count + 1,
                    TopLeftRow = top,
                    TopLeftColumn = left,
                    BottomRightRow = bottom,
                    BottomRightColumn = right,
                    SizeID = sizeId,
                    SpriteID = parts.Groups["picture"].Value is [var digit] ? digit - '0' : 0,
                }
            );
        }
    }

    [GeneratedRegex("^(?<type>in|out)(?<id>[0-9]+)$")]
    private static partial Regex WhirlpoolEnd();

    /// <summary>
    /// The digit picks the sprite; a bare letter gets sprite 0.
    /// </summary>
    [GeneratedRegex("^[A-Za-z](?<picture>[0-9]?)$")]
    private static partial Regex TreasureName();
}
