/*
 * Splits the text at commas, has Read turn each part into its end stages, and gathers the known
 * stages between them, so a number that the collection lacks adds nothing and raises no error.
 */
namespace Tidewell.Workbench;

/// <summary>Reads the --stages option: a comma list of numbers and ranges, "b" before a bonus stage (7, 1-20, b1-b3).</summary>
public static class StageChoice
{
    /// <exception cref="FormatException">The text is not such a list.</exception>
    public static List<StageRef> Parse(string text, IReadOnlyCollection<StageRef> known)
    {
        List<StageRef> chosen = [];
        foreach (var part in text.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            // A lone number gives one element, so ends[0] and ends[^1] are the same text and 7 is
            // treated as 7-7.
            var ends = part.Split('-', 2);
            var (first, last) = (Read(ends[0]), Read(ends[^1]));
            // Both ends need the b: b1-3 is refused, and so is 5-2.
            if (first.Bonus != last.Bonus || first.Number > last.Number)
                throw new FormatException($"'{part}' is not a range of stages");
            chosen.AddRange(
                known.Where(stage =>
                    stage.Bonus == first.Bonus && stage.Number >= first.Number && stage.Number <= last.Number
                )
            );
        }
        // A stage chosen twice keeps its first place.
        return [.. chosen.Distinct()];
    }

    static StageRef Read(string text)
    {
        var bonus = text.StartsWith('b');
        return int.TryParse(bonus ? text[1..] : text, out var number) && number > 0
            ? new StageRef(number, bonus)
            : throw new FormatException(
                $"'{text}' is not a stage: write a number, or b and a number for a bonus stage"
            );
    }
}
