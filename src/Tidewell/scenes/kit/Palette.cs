namespace Tidewell.Scenes;

/// <summary>The interface's colours. Green confirms, orange leaves, blue is neutral.</summary>
public static class Palette
{
    public static Hue Green { get; } = new("green", Color.Hex(0x1c7f31));
    public static Hue Orange { get; } = new("orange", Color.Hex(0xb0420a));
    public static Hue Blue { get; } = new("blue", Color.Hex(0x1158a8));
    public static Hue Purple { get; } = new("purple", Color.Hex(0x562cb0));
    public static Hue Red { get; } = new("red", Color.Hex(0xa81f2b));
    public static Hue Grey { get; } = new("grey", Color.Hex(0x5d6b78));
    public static Hue Cream { get; } = new("cream", Color.Hex(0x6b3d1e));

    /// <summary>Text on cream.</summary>
    public static Color Ink { get; } = Color.Hex(0x6b3d1e);

    /// <summary>Headings on cream.</summary>
    public static Color FaintInk { get; } = Color.Hex(0xb87b3c);
    public static Color Navy { get; } = Color.Hex(0x0b4478);

    /// <summary>What darkens the screen behind a popup.</summary>
    public static Color Night { get; } = Color.Hex(0x03162b);
    public static Color Sunshine { get; } = Color.Hex(0xffdf4d);
}
