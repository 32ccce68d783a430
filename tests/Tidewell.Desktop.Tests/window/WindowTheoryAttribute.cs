namespace Tidewell.Desktop.Tests;

/// <summary>A table of window tests, run like <see cref="WindowFactAttribute"/>.</summary>
sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute() => Skip = WindowFactAttribute.SkipReason;
}
