using System.Collections.Concurrent;
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Tidewell.Engine;

/// <summary>
/// A vector picture among the assets. Its root element gives its size (viewBox), its origin (data-pivot) and the
/// edges that keep their size when it is stretched (data-slice).
/// </summary>
public sealed partial class Sprite
{
    static readonly ConcurrentDictionary<string, Sprite> s_byFile = new();
    static readonly ConcurrentDictionary<string, Sprite> s_byName = new();

    Shape? m_shape;

    Sprite(string file) => File = file;

    public string File { get; }
    public string Name => Path.GetFileNameWithoutExtension(File);
    public Vector2 Size => Measured.Size;

    /// <summary>The origin, as fractions of the size from the bottom left.</summary>
    public Vector2 Pivot => Measured.Pivot;

    /// <summary>The widths of the left, top, right and bottom edges.</summary>
    public Vector4 Border => Measured.Border;

    Shape Measured => m_shape ??= Measure();

    /// <summary>The picture Art/<paramref name="name"/>.svg. The file is not read until its size is needed.</summary>
    public static Sprite Named(string name) => s_byName.GetOrAdd(name, static name => FromFile($"Art/{name}.svg"));

    public override string ToString() => File;

    internal static Sprite FromFile(string file) => s_byFile.GetOrAdd(file, static file => new Sprite(file));

    Shape Measure()
    {
        var assets = World.Current.Host.Assets;
        var root = assets.Exists(File) ? RootElement().Match(Encoding.UTF8.GetString(assets.Read(File))).Value : "";
        if (Numbers(root, "viewBox") is not [_, _, var width, var height])
        {
            Log.Warning($"The picture {File} is missing or has no viewBox.");
            return new Shape(Vector2.Zero, Anchor.Centre, Vector4.Zero);
        }
        return new Shape(
            new Vector2(width, height),
            Numbers(root, "data-pivot") is [var x, var y] ? new Vector2(x / width, 1 - y / height) : Anchor.Centre,
            Numbers(root, "data-slice") is { Length: 4 } border ? new Vector4(border) : Vector4.Zero
        );
    }

    static float[] Numbers(string element, string attribute) =>
        [
            .. Regex
                .Match(element, $"{attribute}=\"([^\"]*)\"")
                .Groups[1]
                .Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
                .Select(number => float.Parse(number, CultureInfo.InvariantCulture)),
        ];

    [GeneratedRegex("<svg[^>]*>")]
    private static partial Regex RootElement();

    sealed record Shape(Vector2 Size, Vector2 Pivot, Vector4 Border);
}
