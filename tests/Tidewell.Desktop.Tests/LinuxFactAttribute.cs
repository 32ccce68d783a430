namespace Tidewell.Desktop.Tests;

/// <summary>A test of what only a Linux desktop can lack, such as an X display.</summary>
sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute()
    {
        if (!OperatingSystem.IsLinux())
            Skip = "Only a Linux desktop can be without a display.";
    }
}
