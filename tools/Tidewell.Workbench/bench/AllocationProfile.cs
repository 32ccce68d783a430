/*
 * Plays the bench stage up to a resting board in a headless session, then steps and paints it
 * frame by frame while reading the thread's allocation counter. A listener for runtime events
 * gathers sampled sizes by type over the same frames. The counter gives the median and the peak,
 * the samples give the ranking of types.
 */
using System.Collections.Concurrent;
using System.Diagnostics.Tracing;

namespace Tidewell.Workbench;

/// <summary>
/// What the game allocates each frame with the bench board at rest, on the headless host, painting as a window does:
/// the bytes a frame, and the types the runtime's sampled allocation events name most.
/// </summary>
static class AllocationProfile
{
    const int kFrames = 3000;
    const int kTopTypes = 15;

    public static void Run(TextWriter output)
    {
        var (file, bytes) = BenchStage.StageFile();
        // The stage file and the settings are replaced in the prepare step, so the game already
        // starts with them.
        using var game = GameSession.Start(prepare: host =>
        {
            BenchStage.WithoutAdvertisements(host.Settings);
            ((MemoryAssets)host.Assets).Files[file] = bytes;
        });
        TWGameDataManager.Instance.MaxPlayAbleStage = BenchStage.Number;
        var ui = WUPUIManager_ver1.Instance;
        ui.Close(TW_GAME_UIType.kMain);
        PFEStageManager_ver1.Instance.SetCurrentStageNum(PlayType.kNormal, BenchStage.Number);
        ui.Open(TW_GAME_UIType.kStagePopup);
        game.Click("UIStagePopUp/PlayButton");
        game.WaitUntil(() => StageFlow.AwaitsTap, "the board");
        game.Host.Run(2);

        var drawList = new DrawList();
        // Created once the board has settled, which keeps the allocations of loading out of the
        // samples.
        using var listener = new Listener();
        List<double> frames = [];
        for (var frame = 0; frame < kFrames; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Host.Step();
            game.Host.World.Paint(drawList);
            // The counter is read before Add runs, so growth of the list itself falls outside both
            // this frame's figure and the next one's.
            frames.Add(GC.GetAllocatedBytesForCurrentThread() - before);
        }
        output.WriteLine(FormattableString.Invariant($"headless_idle_bytes_per_frame {Stats.Median(frames):0}"));
        output.WriteLine(FormattableString.Invariant($"headless_idle_bytes_most {frames.Max():0}"));
        foreach (var (type, sampled) in listener.Sampled.OrderByDescending(entry => entry.Value).Take(kTopTypes))
            output.WriteLine(FormattableString.Invariant($"sampled_bytes {sampled} {type}"));
    }

    /// <summary>Counts the runtime's allocation samples, one about every 100 KB, by type.</summary>
    sealed class Listener : EventListener
    {
        const string kRuntime = "Microsoft-Windows-DotNETRuntime";
        const EventKeywords kGarbageCollection = (EventKeywords)0x1;

        /// <summary>
        /// Field initializers run before the base constructor, which may already report event
        /// sources, so the dictionary exists when the first sample arrives. Samples can come from
        /// several threads, hence the concurrent type.
        /// </summary>
        public ConcurrentDictionary<string, long> Sampled { get; } = new();

        protected override void OnEventSourceCreated(EventSource source)
        {
            if (source.Name == kRuntime)
                EnableEvents(source, EventLevel.Verbose, kGarbageCollection);
        }

        protected override void OnEventWritten(EventWrittenEventArgs sample)
        {
            // Matching the start of the name also accepts versioned names such as
            // GCAllocationTick_V4.
            if (sample.EventName?.StartsWith("GCAllocationTick") != true || sample.PayloadNames is not { } names)
                return;
            var type = sample.Payload![names.IndexOf("TypeName")] as string ?? "?";
            var amount = Convert.ToInt64(sample.Payload[names.IndexOf("AllocationAmount64")]);
            Sampled.AddOrUpdate(type, amount, (_, sum) => sum + amount);
        }
    }
}
