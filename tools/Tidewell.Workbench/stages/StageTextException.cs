namespace Tidewell.Workbench;

/// <summary>A stage's text is refused: in which file, on which line and why.</summary>
public sealed class StageTextException(string file, int line, string reason) : Exception($"{file}:{line}: {reason}")
{
    public int Line => line;

    public string Reason => reason;
}
