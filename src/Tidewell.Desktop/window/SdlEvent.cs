/*
 * Lays the fields over the bytes of a native event at fixed offsets. Type says which kind of event
 * it is, and so which of the other fields mean anything.
 */
using System.Runtime.InteropServices;

namespace Tidewell.Desktop;

/// <summary>The parts of SDL's event union that the game reads.</summary>
[StructLayout(LayoutKind.Explicit)]
struct SdlEvent
{
    public const byte LeftButton = 1;
    public const int EscapeKey = 27;

    [FieldOffset(0)]
    public Kind Type;

    [FieldOffset(12)]
    public WindowChange Change;

    [FieldOffset(13)]
    public byte KeyRepeat;

    [FieldOffset(16)]
    public byte Button;

    [FieldOffset(20)]
    public int Key;

    /// <summary>
    /// Shares its four bytes with Key, so Type must be checked before either is read: the code of a
    /// pressed key would otherwise pass for a coordinate.
    /// </summary>
    [FieldOffset(20)]
    public int X;

    [FieldOffset(24)]
    public int Y;

    [FieldOffset(32)]
    public float WheelNotches;

    public enum Kind : uint
    {
        Window = 0x200,
        KeyDown = 0x300,
        KeyUp = 0x301,
        MouseMotion = 0x400,
        MouseDown = 0x401,
        MouseUp = 0x402,
        MouseWheel = 0x403,
    }

    public enum WindowChange : byte
    {
        Minimised = 7,
        Maximised = 8,
        Restored = 9,
        FocusGained = 12,
        FocusLost = 13,
    }
}
