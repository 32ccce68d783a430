using Tidewell.Desktop;
using Tidewell.Workbench;

namespace Tidewell.Tests;

/// <summary>The game started in a language with the fonts that ship, so that texts are measured as players see them.</summary>
static class ShippedFonts
{
    public static void Use(HeadlessHost host, string language)
    {
        host.Language = language;
        host.Fonts = new FontLibrary(Repository.Assets);
    }

    public static GameSession Start(string language) => GameSession.Start(prepare: host => Use(host, language));
}
