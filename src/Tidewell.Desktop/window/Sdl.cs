using System.Runtime.InteropServices;

namespace Tidewell.Desktop;

/// <summary>The few calls into MonoGame's own copy of SDL that MonoGame does not pass on.</summary>
public static unsafe partial class Sdl
{
    const string kLibrary = "SDL2";
    const uint kVideoSubsystem = 0x20;
    const uint kRgbaBytes = 0x16762004;
    const float kUsualDotsPerInch = 96;
    const uint kErrorBox = 0x10;
    const int kBoxLineWidth = 72;

    static Sdl()
    {
        var file =
            OperatingSystem.IsWindows() ? "SDL2.dll"
            : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
            : "libSDL2-2.0.so.0";
        NativeLibrary.SetDllImportResolver(
            typeof(Sdl).Assembly,
            (name, assembly, search) => name == kLibrary ? NativeLibrary.Load(file, assembly, search) : 0
        );
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    internal delegate int EventWatch(nint userData, SdlEvent* happened);

    /// <summary>Connects to the display, or throws a <see cref="StartupException"/>.</summary>
    public static void OpenDisplay()
    {
        // Otherwise Windows draws a scaled desktop's window small and stretches it.
        SDL_SetHint("SDL_WINDOWS_DPI_AWARENESS", "permonitorv2");
        // With no display SDL falls back to a driver that shows nothing. Asked on Linux without one, it would
        // first print complaints of its own beside the one message the player needs.
        if (
            OperatingSystem.IsLinux() && !HasVariable("DISPLAY") && !HasVariable("WAYLAND_DISPLAY")
            || SDL_InitSubSystem(kVideoSubsystem) != 0
            || Marshal.PtrToStringUTF8(SDL_GetCurrentVideoDriver()) is "offscreen" or "dummy" or "evdev"
        )
            throw new StartupException("There is no display to open a window on (is DISPLAY set?).");
    }

    /// <summary>Whether the window stands on an X display.</summary>
    public static bool IsOnX11 => Marshal.PtrToStringUTF8(SDL_GetCurrentVideoDriver()) == "x11";

    /// <summary>
    /// Shows the player a line in a box of the system's own, and waits until they close it. Without a display, or
    /// where the system offers no box, it answers at once.
    /// </summary>
    public static void ShowError(string title, string message)
    {
        if (OperatingSystem.IsLinux() && !HasVariable("DISPLAY") && !HasVariable("WAYLAND_DISPLAY"))
            return;
        try
        {
            SDL_ShowSimpleMessageBox(kErrorBox, title, Wrapped(message), 0);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            // The console and the log have told it already.
        }
    }

    /// <summary>The text in lines of a readable width: the box on X11 would otherwise run past the display's edges.</summary>
    internal static string Wrapped(string text)
    {
        var lines = new System.Text.StringBuilder();
        foreach (var paragraph in text.ReplaceLineEndings("\n").Split('\n'))
        {
            var width = 0;
            foreach (var (index, word) in paragraph.Split(' ').Index())
            {
                // A row breaks only after some text, so that a stack frame's leading spaces stay with it.
                if (width > 0 && width + 1 + word.Length > kBoxLineWidth)
                {
                    lines.Append('\n');
                    width = 0;
                }
                else if (index > 0)
                {
                    lines.Append(' ');
                    width++;
                }
                lines.Append(word);
                width += word.Length;
            }
            lines.Append('\n');
        }
        return lines.ToString().TrimEnd('\n');
    }

    static bool HasVariable(string name) => Environment.GetEnvironmentVariable(name) is { Length: > 0 };

    /// <summary>The main display without its task bars.</summary>
    internal static Vector2 UsableDisplaySize()
    {
        var bounds = stackalloc int[4];
        return SDL_GetDisplayUsableBounds(0, bounds) == 0 ? new Vector2(bounds[2], bounds[3]) : new Vector2(1366, 768);
    }

    /// <summary>Each display's part that windows may use, the main display first.</summary>
    internal static List<WindowPlace> UsableDisplays()
    {
        var bounds = stackalloc int[4];
        List<WindowPlace> displays = [];
        for (var display = 0; display < SDL_GetNumVideoDisplays(); display++)
        {
            if (SDL_GetDisplayUsableBounds(display, bounds) == 0 && bounds[2] > 0 && bounds[3] > 0)
                displays.Add(new WindowPlace(bounds[0], bounds[1], bounds[2], bounds[3]));
        }
        return displays;
    }

    internal static (int X, int Y) WindowPosition(nint window)
    {
        SDL_GetWindowPosition(window, out var x, out var y);
        return (x, y);
    }

    [LibraryImport(kLibrary, EntryPoint = "SDL_SetWindowPosition")]
    internal static partial void SetWindowPosition(nint window, int x, int y);

    internal static float DotsPerInch() =>
        SDL_GetDisplayDPI(0, out var diagonal, 0, 0) == 0 && diagonal > 0 ? diagonal : kUsualDotsPerInch;

    internal static void SetIcon(nint window, Picture icon)
    {
        fixed (uint* pixels = icon.ToStraightAlpha())
        {
            var surface = SDL_CreateRGBSurfaceWithFormatFrom(
                pixels,
                icon.Width,
                icon.Height,
                32,
                icon.Width * sizeof(uint),
                kRgbaBytes
            );
            SDL_SetWindowIcon(window, surface);
            SDL_FreeSurface(surface);
        }
    }

    [LibraryImport(kLibrary, EntryPoint = "SDL_AddEventWatch")]
    internal static partial void AddEventWatch(EventWatch watch, nint userData);

    [LibraryImport(kLibrary, EntryPoint = "SDL_DelEventWatch")]
    internal static partial void RemoveEventWatch(EventWatch watch, nint userData);

    [LibraryImport(kLibrary, EntryPoint = "SDL_SetWindowMinimumSize")]
    internal static partial void SetMinimumSize(nint window, int width, int height);

    [LibraryImport(kLibrary, EntryPoint = "SDL_EnableScreenSaver")]
    internal static partial void EnableScreenSaver();

    [LibraryImport(kLibrary, EntryPoint = "SDL_DisableScreenSaver")]
    internal static partial void DisableScreenSaver();

    [LibraryImport(kLibrary, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SDL_SetHint(string name, string value);

    [LibraryImport(kLibrary)]
    private static partial int SDL_InitSubSystem(uint flags);

    [LibraryImport(kLibrary, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SDL_ShowSimpleMessageBox(uint flags, string title, string message, nint window);

    [LibraryImport(kLibrary)]
    private static partial nint SDL_GetCurrentVideoDriver();

    [LibraryImport(kLibrary)]
    private static partial int SDL_GetDisplayUsableBounds(int display, int* bounds);

    [LibraryImport(kLibrary)]
    private static partial int SDL_GetNumVideoDisplays();

    [LibraryImport(kLibrary)]
    private static partial void SDL_GetWindowPosition(nint window, out int x, out int y);

    [LibraryImport(kLibrary)]
    private static partial int SDL_GetDisplayDPI(int display, out float diagonal, nint horizontal, nint vertical);

    [LibraryImport(kLibrary)]
    private static partial nint SDL_CreateRGBSurfaceWithFormatFrom(
        uint* pixels,
        int width,
        int height,
        int depth,
        int pitch,
        uint format
    );

    [LibraryImport(kLibrary)]
    private static partial void SDL_SetWindowIcon(nint window, nint surface);

    [LibraryImport(kLibrary)]
    private static partial void SDL_FreeSurface(nint surface);
}
