/*
 * Sets up a command whose action renders each effect, then each piece of music, writes it as an
 * .ogg file in its folder under GameSound and prints its length and peak.
 */
using System.CommandLine;

namespace Tidewell.Workbench.Sounds;

/// <summary>`workbench sounds`: renders every effect and piece of music into the assets.</summary>
public static class SoundsCommand
{
    public static Command Create()
    {
        var command = new Command(
            "sounds",
            "Synthesise the effects and the music into assets/GameSound (needs oggenc)."
        );
        command.SetAction(_ => Run());
        return command;
    }

    static int Run()
    {
        try
        {
            foreach (var effect in SoundBook.Effects())
                Write("audio", effect.Name, effect.Render());
            foreach (var piece in SongBook.Pieces())
                Write("music", piece.Name, piece.Render());
            return 0;
        }
        catch (IOException error)
        {
            // An I/O failure ends the run with exit code 1; the files written before it stay on
            // disk.
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    static void Write(string folder, string name, params Wave[] channels)
    {
        OggEncoder.Write(Path.Combine(Repository.Assets, "GameSound", folder, name + ".ogg"), channels);
        // Full scale is 0 dBFS, so a loudest sample of 0.5 shows as -6.0.
        var peak = 20 * Math.Log10(channels.Max(channel => channel.Peak));
        Console.WriteLine($"{name, -32} {channels[0].Seconds, 6:F2} s  peak {peak, 5:F1} dBFS");
    }
}
