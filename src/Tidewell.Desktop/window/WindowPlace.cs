using System.Globalization;

namespace Tidewell.Desktop;

/// <summary>
/// A rectangle on the desktop, in the system's screen units: where the window was and how big, kept in the data
/// folder from one run to the next, or the part of a display that windows may use.
/// </summary>
public readonly record struct WindowPlace(int X, int Y, int Width, int Height)
{
    public const string FileName = "window.txt";

    /// <summary>The stored form, four whole numbers: left, top, width and height.</summary>
    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{X} {Y} {Width} {Height}");

    /// <summary>The stored form read back; anything else, or a size that is not positive, is nothing.</summary>
    public static WindowPlace? Parse(string? stored)
    {
        var parts = stored?.Split(' ', '\t', '\r', '\n').Where(part => part.Length > 0).ToArray() ?? [];
        var numbers = new int[parts.Length];
        for (var i = 0; i < parts.Length; i++)
        {
            if (!int.TryParse(parts[i], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out numbers[i]))
                return null;
        }
        return numbers is [var x, var y, > 0 and var width, > 0 and var height]
            ? new WindowPlace(x, y, width, height)
            : null;
    }

    /// <summary>
    /// Where a stored window opens now: on the display it overlaps most (the first display when it overlaps none),
    /// no smaller than the least size, no larger than the display, and moved until all of it lies on the display.
    /// Nothing when nothing usable was stored or there is no display.
    /// </summary>
    public static WindowPlace? Restore(
        string? stored,
        IReadOnlyList<WindowPlace> displays,
        int leastWidth,
        int leastHeight
    )
    {
        if (Parse(stored) is not { } window || displays.Count == 0)
            return null;
        var display = displays.MaxBy(window.Overlap) is var most && window.Overlap(most) > 0 ? most : displays[0];
        var width = Math.Clamp(window.Width, leastWidth, Math.Max(leastWidth, display.Width));
        var height = Math.Clamp(window.Height, leastHeight, Math.Max(leastHeight, display.Height));
        return new WindowPlace(
            Math.Clamp(window.X, display.X, Math.Max(display.X, display.X + display.Width - width)),
            Math.Clamp(window.Y, display.Y, Math.Max(display.Y, display.Y + display.Height - height)),
            width,
            height
        );
    }

    long Overlap(WindowPlace other)
    {
        var across = Math.Min((long)X + Width, (long)other.X + other.Width) - Math.Max(X, other.X);
        var down = Math.Min((long)Y + Height, (long)other.Y + other.Height) - Math.Max(Y, other.Y);
        return across > 0 && down > 0 ? across * down : 0;
    }
}
