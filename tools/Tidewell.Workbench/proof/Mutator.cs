/*
 * Turns a sound file into a damaged one by applying a few random changes in a row, each to the
 * result of the one before. Mutate picks for each round between MutateBytes, which edits the list
 * in place, and, for text, MutateText, which builds new contents. Every choice is drawn from the
 * caller's Random, so the order and number of draws decide the result: changing either makes an
 * old seed give other damage.
 */
using System.Buffers.Binary;
using System.Text;
using System.Text.RegularExpressions;

namespace Tidewell.Workbench;

/// <summary>Damages a file a few ways at once: flipped bits, lost, doubled or cut bytes, and numbers out of range.</summary>
public static partial class Mutator
{
    const int kMostMutations = 4;
    const int kLongestSpan = 64;

    static readonly int[] kInterestingNumbers = [0, -1, 1, int.MaxValue, int.MinValue, 0x7FFF, 0x10000, 100_000_000];

    static readonly string[] kInterestingTexts =
    [
        "-1",
        "0",
        "",
        "2147483648",
        "-2147483649",
        "99999999999999999999",
        "1e309",
        "NaN",
        "1.5",
        "0x10",
    ];

    /// <summary>A damaged copy; a text file also gets its numbers and lines damaged.</summary>
    public static byte[] Mutate(byte[] original, Random random, bool isText)
    {
        var bytes = new List<byte>(original);
        // Next excludes its upper bound, so this makes 1 to 4 changes.
        for (int count = 1 + random.Next(kMostMutations); count > 0; count--)
        {
            if (isText && random.Next(2) == 0)
                bytes = [.. MutateText(Encoding.UTF8.GetString([.. bytes]), random)];
            else
                MutateBytes(bytes, random);
        }
        return [.. bytes];
    }

    static void MutateBytes(List<byte> bytes, Random random)
    {
        if (bytes.Count == 0)
        {
            // An earlier cut can leave nothing, and Next(0) would then give an index that does not
            // exist; one random byte is added instead.
            bytes.Add((byte)random.Next(256));
            return;
        }
        var at = random.Next(bytes.Count);
        // The span is 1 to 64 bytes but stops at the end: at byte 95 of 100 it is at most 5.
        var span = Math.Min(1 + random.Next(kLongestSpan), bytes.Count - at);
        switch (random.Next(6))
        {
            case 0:
                bytes[at] ^= (byte)(1 << random.Next(8));
                break;
            case 1:
                bytes[at] = (byte)random.Next(256);
                break;
            case 2:
                bytes.RemoveRange(at, span);
                break;
            case 3:
                // The range is copied before it is inserted, and Count + 1 lets the copy land
                // after the last byte.
                bytes.InsertRange(random.Next(bytes.Count + 1), bytes.GetRange(at, span));
                break;
            case 4:
                bytes.RemoveRange(at, bytes.Count - at);
                break;
            default:
                var number = new byte[sizeof(int)];
                BinaryPrimitives.WriteInt32LittleEndian(
                    number,
                    kInterestingNumbers[random.Next(kInterestingNumbers.Length)]
                );
                // Overwrites without lengthening the file, so near the end only the first of the
                // four bytes are written.
                for (var i = 0; i < number.Length && at + i < bytes.Count; i++)
                    bytes[at + i] = number[i];
                break;
        }
    }

    static byte[] MutateText(string text, Random random)
    {
        // Two times in three a number is replaced; text without numbers falls through to the line
        // damage.
        if (random.Next(3) > 0 && Numbers().Matches(text) is { Count: > 0 } numbers)
        {
            var number = numbers[random.Next(numbers.Count)];
            text = string.Concat(
                text.AsSpan(0, number.Index),
                kInterestingTexts[random.Next(kInterestingTexts.Length)],
                text.AsSpan(number.Index + number.Length)
            );
        }
        else
        {
            // Split gives at least one entry, even for empty text, so there is a line to draw.
            // Removing the only one leaves empty text.
            var lines = text.Split('\n').ToList();
            var line = random.Next(lines.Count);
            if (random.Next(2) == 0)
                lines.Insert(random.Next(lines.Count + 1), lines[line]);
            else
                lines.RemoveAt(line);
            text = string.Join('\n', lines);
        }
        return Encoding.UTF8.GetBytes(text);
    }

    [GeneratedRegex("-?[0-9]+(\\.[0-9]+)?")]
    private static partial Regex Numbers();
}
