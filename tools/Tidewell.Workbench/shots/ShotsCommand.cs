/*
 * Finds the shot families by reflection, keeps the shots whose names match the prefix, and plays
 * them one after another. Each shot gets its own HeadlessHost, while the rasteriser and the
 * offscreen renderer are shared by the whole run. TryTake arranges a shot, saves its pictures and
 * turns an exception into a failed result, so one broken shot does not stop the rest. The exit
 * code is 0 only if at least one shot matched and none failed.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Tidewell.Desktop;

namespace Tidewell.Workbench.Shots;

/// <summary>`workbench shots`: plays the game on a stepped clock and draws chosen moments with the real renderer.</summary>
public static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("folder") { Description = "Where the PNG files go." };
        var only = new Option<string>("--only") { Description = "Only the shots whose names begin with this." };
        var size = new Option<Vector2>("--size")
        {
            Description = "WIDTHxHEIGHT in pixels.",
            CustomParser = ParseSize,
            DefaultValueFactory = _ => new Vector2(750, 1334),
        };
        var language = new Option<string>("--language") { DefaultValueFactory = _ => "en" }.AcceptOnlyFromAmong(
            "en",
            "zh-Hans"
        );
        var command = new Command(
            "shots",
            "Draw the game's screens into PNG files (needs a display; xvfb-run will do)."
        )
        {
            folder,
            only,
            size,
            language,
        };
        command.SetAction(line =>
            Run(
                line.GetRequiredValue(folder),
                line.GetValue(only) ?? "",
                line.GetValue(size),
                line.GetRequiredValue(language)
            )
        );
        return command;
    }

    static Vector2 ParseSize(ArgumentResult argument)
    {
        // Exactly two parts are accepted, each from 1 to 65535, so 750x, 0x100 and 750x1334x2 are
        // all refused. The error added below keeps the command's action from running, so the
        // default size returned with it is not used.
        if (
            argument.Tokens[0].Value.Split('x') is [var x, var y]
            && ushort.TryParse(x, out var width)
            && ushort.TryParse(y, out var height)
            && width > 0
            && height > 0
        )
            return new Vector2(width, height);
        argument.AddError("A size looks like 750x1334.");
        return default;
    }

    /// <summary>
    /// A new family needs no registration: a concrete class in this assembly with a public
    /// parameterless constructor is enough. The IsClass test leaves out the interface itself, which
    /// could not be created.
    /// </summary>
    static IEnumerable<Shot> AllShots() =>
        typeof(Shot)
            .Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IShotFamily)))
            .SelectMany(type => ((IShotFamily)Activator.CreateInstance(type)!).Shots);

    static int Run(DirectoryInfo folder, string prefix, Vector2 size, string language)
    {
        // An empty prefix matches every name. A full name also matches longer ones, so --only
        // start takes both start and start-spun.
        var shots = AllShots().Where(shot => shot.Name.StartsWith(prefix, StringComparison.OrdinalIgnoreCase)).ToList();
        if (shots.Count == 0)
        {
            Console.Error.WriteLine(
                $"No such shot. There are: {string.Join(", ", AllShots().Select(shot => shot.Name))}"
            );
            return 1;
        }
        folder.Create();
        var rasteriser = new Rasteriser(Repository.Assets, Console.Error.WriteLine);
        try
        {
            using var renderer = new OffscreenRenderer(rasteriser);
            // Count does the work as it counts: it calls TryTake once for each shot and goes on
            // after a failure.
            var failures = shots.Count(shot => !TryTake(shot, NewHost(), renderer, folder));
            return failures == 0 ? 0 : 1;
        }
        catch (StartupException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }

        // A fresh host for each shot keeps changes such as the assets swapped in by
        // Studio.WithoutTutorials from reaching the next one.
        HeadlessHost NewHost() =>
            new()
            {
                Assets = rasteriser.Assets,
                Fonts = rasteriser.Fonts,
                ScreenSize = size,
                Language = language,
            };
    }

    static bool TryTake(Shot shot, HeadlessHost host, OffscreenRenderer renderer, DirectoryInfo folder)
    {
        try
        {
            using (host)
            {
                // Extra pictures are saved during Arrange as the shot's name and a suffix. The
                // plain name is saved last, from the state Arrange leaves, and before the host is
                // disposed.
                shot.Arrange(new Studio(host, suffix => Save($"{shot.Name}-{suffix}")));
                Save(shot.Name);
            }
            return true;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"{shot.Name} failed: {failure}");
            return false;
        }
        finally
        {
            // Runs after success and failure alike, once the host is disposed. Distinct prints a
            // message repeated at the same level only once.
            foreach (var (level, message) in host.Logged.Where(line => line.Level != LogLevel.Information).Distinct())
                Console.Error.WriteLine($"  {level}: {message}");
        }

        void Save(string name)
        {
            // The extension is appended, not swapped in, because a name may hold a dot, as in
            // turn-bomb-0.2.
            var file = Path.Combine(folder.FullName, name + ".png");
            File.WriteAllBytes(file, renderer.Draw(World.Current).ToPng());
            Console.WriteLine($"{file}: {renderer.Cost.Quads} quads, {renderer.Cost.DrawCalls} draw calls");
        }
    }
}
