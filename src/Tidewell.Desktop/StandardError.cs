namespace Tidewell.Desktop;

/// <summary>
/// The console's error stream, for the lines that also go to the log. A terminal that has been closed refuses every
/// write, and the quit that its hang-up asks for must still end as a quit.
/// </summary>
static class StandardError
{
    public static void WriteLine(string line)
    {
        try
        {
            Console.Error.WriteLine(line);
        }
        catch (IOException) { }
    }
}
