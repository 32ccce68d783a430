namespace Tidewell.Workbench;

/// <summary>How to start this program again as a child process, on the same runtime.</summary>
static class ThisProgram
{
    public static string Dotnet =>
        Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet" ? Environment.ProcessPath! : "dotnet";

    public static string Assembly => typeof(ThisProgram).Assembly.Location;
}
