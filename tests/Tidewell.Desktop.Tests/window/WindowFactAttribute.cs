namespace Tidewell.Desktop.Tests;

/// <summary>A test of the real window under a display server of its own. ./test.sh turns these on.</summary>
sealed class WindowFactAttribute : FactAttribute
{
    public const string Switch = "TIDEWELL_WINDOW_TESTS";

    public WindowFactAttribute() => Skip = SkipReason;

    internal static string? SkipReason =>
        Environment.GetEnvironmentVariable(Switch) == "1"
            ? null
            : $"The window tests run with {Switch}=1, which needs Xvfb, xdotool and xwd.";
}
