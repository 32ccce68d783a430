/*
 * Walks up from the program's own folder to the nearest one holding Tidewell.slnx, and derives the
 * other paths from it.
 */
namespace Tidewell.Workbench;

/// <summary>The folders of the checkout that this program was built in.</summary>
public static class Repository
{
    /// <summary>
    /// Searched for once; a failure reaches the caller wrapped in a TypeInitializationException.
    /// </summary>
    public static string Root { get; } = FindRoot();

    public static string Assets => Path.Combine(Root, "assets");

    public static string Stages => Path.Combine(Root, "stages");

    static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Tidewell.slnx")))
                return folder.FullName;
        }
        throw new DirectoryNotFoundException($"No Tidewell checkout above {AppContext.BaseDirectory}.");
    }
}
