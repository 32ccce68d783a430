using System.Globalization;

namespace Tidewell.Workbench;

/// <summary>A piece of a stage's text that remembers where it stands, so that a refusal can point at it.</summary>
readonly record struct SourceText(string Text, string File, int Line)
{
    public SourceText[] Words => Split(' ', '\t');

    public SourceText[] Split(params char[] separators)
    {
        var whole = this;
        var parts = Text.Split(separators, StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        return [.. parts.Select(whole.With)];
    }

    public SourceText With(string text) => this with { Text = text };

    public int Number(string what, int min, int max) =>
        int.TryParse(Text, NumberStyles.None, CultureInfo.InvariantCulture, out int value)
        && value >= min
        && value <= max
            ? value
            : throw Fault($"{what} must be from {min} to {max}, not '{Text}'");

    public StageTextException Fault(string reason) => new(File, Line, reason);

    public override string ToString() => Text;
}
