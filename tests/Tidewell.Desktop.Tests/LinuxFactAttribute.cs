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

/// <summary>A table of such tests, which may also need the system's pipes and devices.</summary>
sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute()
    {
        if (!OperatingSystem.IsLinux())
            Skip = "Only a Linux desktop can be without a display.";
    }
}
