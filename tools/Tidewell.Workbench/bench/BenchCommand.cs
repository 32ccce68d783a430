/*
 * Offers the visible bench command and hidden ones that carry out one measurement apiece. Run
 * starts this program again under the hidden names, one child after another on a shared virtual
 * display, and RunChild turns the lines they print into figures by name. Run then takes medians,
 * divides the game's figures by the floor's and prints the results. The names are a contract
 * between the processes: a figure that Run asks for and a child did not print ends the bench with
 * a KeyNotFoundException.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Tidewell.Desktop;

namespace Tidewell.Workbench;

/// <summary>
/// The "bench" command: measures the game in its real window against a bare loop of the same window library, each
/// in a process of its own on the same display, and the headless host on one core. It prints what it measured and
/// judges nothing.
/// </summary>
public static class BenchCommand
{
    const string kFloorCommand = "bench-floor";
    const string kGameCommand = "bench-game";
    const string kHeadlessCommand = "bench-headless";
    const string kStartCommand = "bench-start";

    /// <summary>A start varies by tens of milliseconds from one to the next, so each side is started this often.</summary>
    const int kStarts = 3;
    const int kWidth = 540;
    const int kHeight = 960;
    /// <summary>
    /// Applies to one child at a time, not to the bench as a whole.
    /// </summary>
    static readonly TimeSpan kLongestChild = TimeSpan.FromMinutes(5);

    public static IEnumerable<Command> Create()
    {
        var allocations = new Option<bool>("--allocations")
        {
            Description = "Instead, name what the board at rest allocates a frame, on the headless host.",
        };
        var asBuilt = new Option<bool>("--as-built")
        {
            Description = "Run this build as it is, compiling as it goes, instead of the players' published build.",
        };
        var bench = new Command(
            "bench",
            $"Measure the game at {kWidth} x {kHeight} in its window against a bare loop, and the headless host."
        )
        {
            allocations,
            asBuilt,
        };
        bench.SetAction(given =>
        {
            // With --allocations the profile runs in this process, and --as-built is not looked
            // at.
            if (!given.GetValue(allocations))
                return Run(published: !given.GetValue(asBuilt));
            AllocationProfile.Run(Console.Out);
            return 0;
        });
        yield return bench;
        yield return Child(kFloorCommand, () => new FloorLoop(kWidth, kHeight, Console.Out).Run());
        yield return Child(kGameCommand, () => RunGame(startOnly: false));
        yield return Child(kStartCommand, () => RunGame(startOnly: true));
        yield return Child(
            kHeadlessCommand,
            () => Console.WriteLine(FormattableString.Invariant($"headless_speed {HeadlessSpeed.Measure():F0}"))
        );
    }

    /// <summary>
    /// The command's name is also the argument that RunChild passes, so both sides use the same
    /// constants.
    /// </summary>
    static Command Child(string name, Action run)
    {
        var command = new Command(name, "A part of the bench.") { Hidden = true };
        command.SetAction(_ => run());
        return command;
    }

    static int Run(bool published)
    {
        // Held until the end of Run, because the children are started from this build. When it is
        // null, the command line becomes dotnet followed by this assembly.
        using var build = published ? PlayersBuild.Publish() : null;
        string[] program = build != null ? [build.Program] : [ThisProgram.Dotnet, ThisProgram.Assembly];
        using var display = VirtualDisplay.Open();
        // The floor is short, so each of its figures is the median of its runs; the game plays through once and
        // is started again for its start.
        var floors = Enumerable.Range(0, kStarts).Select(_ => RunChild(program, kFloorCommand, display.Name)).ToList();
        // The names come from the first run, so the later runs must print the same ones.
        var floor = floors[0]
            .Keys.ToDictionary(name => name, name => Stats.Median(floors.Select(run => run[name]).ToList()));
        var game = RunChild(program, kGameCommand, display.Name);
        // Two children that leave after the start plus the full run's own start make kStarts = 3
        // values; their median then replaces the full run's figure.
        var starts = Enumerable
            .Range(1, kStarts - 1)
            .Select(_ => RunChild(program, kStartCommand, display.Name)["start_ms"])
            .Append(game["start_ms"])
            .ToList();
        game["start_ms"] = Stats.Median(starts);
        var headless = RunChild(program, kHeadlessCommand, display.Name, oneCore: true);
        // A ratio of 1.25 would mean that a frame of the combination takes a quarter longer than a
        // frame of the bare loop.
        Print("frame_ratio", game["combination_frame_ms"] / floor["frame_ms"]);
        Print("cpu_p99_ms", game["cpu_p99_ms"]);
        Print("idle_bytes_per_frame", game["idle_bytes_per_frame"]);
        Print("draw_calls", game["draw_calls"]);
        Print("start_ratio", game["start_ms"] / floor["first_frame_ms"]);
        Print("memory_ratio", game["rss_mb"] / floor["rss_mb"]);
        Print("headless_speed", headless["headless_speed"]);
        // What the ratios are made of.
        foreach (var (name, value) in floor)
            Print("floor_" + name, value);
        // Takes the figures that went into the ratios and some further ones; those printed above
        // under their own names, such as draw_calls, are not repeated.
        foreach (
            var (name, value) in game.Where(figure =>
                figure.Key
                    is "combination_frame_ms"
                        or "combination_frames"
                        or "longest_tick_ms"
                        or "draw_calls_at_rest"
                        or "start_ms"
                        or "rss_mb"
                        or "heap_growth_kb"
                        or "rss_growth_mb"
                        or "objects_growth"
            )
        )
            Print("game_" + name, value);
        return 0;
    }

    /// <param name="startOnly">Leave once the home screen is usable, having measured only the start.</param>
    static void RunGame(bool startOnly)
    {
        NativeHeap.ShareArenas();
        // A new, empty folder for each run, so a save from an earlier run cannot change the start
        // or the board.
        var data = Directory.CreateTempSubdirectory("tidewell-bench-").FullName;
        try
        {
            // The bench's own stage file is made beside the game's start, which is what is measured.
            var stage = Task.Run(BenchStage.StageFile);
            var settings = DesktopSettings.Load(AppContext.BaseDirectory);
            using var folder = DataFolder.Open(data);
            Sdl.OpenDisplay();
            var assets = new WithStage(new AssetFolder(Path.Combine(AppContext.BaseDirectory, "assets")), stage);
            using var window = new MainWindow(TidewellGame.Definition, settings, folder, assets, (kWidth, kHeight))
            {
                Watcher = new WindowBench(Console.Out, startOnly),
            };
            window.Run();
        }
        finally
        {
            // The window and the opened data folder are declared inside the try block, so they are
            // disposed before their files are deleted, also when the run throws.
            Directory.Delete(data, recursive: true);
        }
    }

    /// <summary>The shipped files with the bench stage's file in place of theirs, waited for when first read.</summary>
    sealed class WithStage(IAssetSource shipped, Task<(string File, byte[] Bytes)> stage) : IAssetSource
    {
        /// <summary>
        /// Result blocks until the stage is encoded. The name to compare with is part of that
        /// result, so a question about another file waits too, and a failure of the task surfaces
        /// here as an AggregateException.
        /// </summary>
        public bool Exists(string file) => file == stage.Result.File || shipped.Exists(file);

        public byte[] Read(string file) => file == stage.Result.File ? stage.Result.Bytes : shipped.Read(file);
    }

    static Dictionary<string, double> RunChild(string[] program, string command, string display, bool oneCore = false)
    {
        var start = new ProcessStartInfo(oneCore ? "taskset" : program[0])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        // The command line becomes taskset --cpu-list 1 followed by the program, which ties the
        // child to the processor numbered 1.
        if (oneCore)
        {
            start.ArgumentList.Add("--cpu-list");
            start.ArgumentList.Add("1");
            start.ArgumentList.Add(program[0]);
        }
        foreach (var argument in program[1..])
            start.ArgumentList.Add(argument);
        start.ArgumentList.Add(command);
        // With the Wayland variable gone, the child's window goes to the X display named here.
        // Software rendering and no sound driver keep the graphics card and audio devices out of
        // the figures.
        start.Environment["DISPLAY"] = display;
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment["LIBGL_ALWAYS_SOFTWARE"] = "1";
        start.Environment["ALSOFT_DRIVERS"] = "none";
        start.Environment["TIDEWELL_LANGUAGE"] = "en";
        // The advertisement settings travel as environment variables, the name in capitals behind
        // the TIDEWELL_ prefix.
        foreach (var (name, value) in BenchStage.WithoutAdvertisements([]))
            start.Environment["TIDEWELL_" + name.ToUpperInvariant()] = value;
        using var child = Process.Start(start)!;
        // Both streams are read while the child runs; a child that filled an unread pipe would
        // stall until the time limit.
        var errors = child.StandardError.ReadToEndAsync();
        var output = child.StandardOutput.ReadToEndAsync();
        if (!child.WaitForExit(kLongestChild))
        {
            child.Kill(entireProcessTree: true);
            throw new TimeoutException($"The bench's {command} ran over {kLongestChild.TotalMinutes} minutes.");
        }
        if (child.ExitCode != 0)
            throw new InvalidOperationException($"The bench's {command} failed: {errors.Result}");
        // Keeps lines of a name and a number, such as "frame_ms 16.7", and passes over other
        // output. A name printed twice makes ToDictionary throw. Parsing is invariant, as the
        // printing is, so the machine's language cannot change a decimal point.
        return output
            .Result.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(line => line.Split(' '))
            .Where(parts => parts.Length == 2 && double.TryParse(parts[1], CultureInfo.InvariantCulture, out _))
            .ToDictionary(parts => parts[0], parts => double.Parse(parts[1], CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Shows at most three decimals and no trailing zeros: 1.25 stays 1.25, and 2 is printed as 2.
    /// </summary>
    static void Print(string name, double value) =>
        Console.WriteLine(FormattableString.Invariant($"{name} {value:0.###}"));
}
