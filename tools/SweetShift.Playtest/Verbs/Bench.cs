/*
 * Measures speed and memory on a save with every upgrade, and gathers the figures in one
 * BenchResult. Run first checks the runtime settings, then measures without a window, then with
 * one, and last times the start of the real program. Both simulated parts get a warmed-up game
 * from StartBusy and keep it busy with Walk. Simulated time decides how long they walk, while the
 * stopwatch measures what that costs.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using SweetShift.Content.Sounds;
using SweetShift.Desktop.Sound;
using SweetShift.Desktop.Windowing;

namespace SweetShift.Playtest.Verbs;

public sealed record BenchResult
{
    /// <summary>
    /// A mean over the whole headless walk, unlike the frame times, which are percentiles.
    /// </summary>
    public double StepMs { get; set; }

    /// <summary>
    /// Counts what the measuring thread allocates, in whole bytes.
    /// </summary>
    public long BytesPerStep { get; set; }

    public double RescanMs { get; set; }

    /// <summary>
    /// The slowest of the samples whose median is RescanMs.
    /// </summary>
    public double RescanWorstMs { get; set; }

    public double HeapMbAfter10Minutes { get; set; }

    public double HeapMbAfter2Hours { get; set; }

    public double FrameMs { get; set; }

    public double FrameP99Ms { get; set; }

    public double EmptyFrameMs { get; set; }

    /// <summary>
    /// Worked out on reading from two rounded medians, so both must be set first: 4.2 ms against
    /// 0.5 ms gives 8.4.
    /// </summary>
    public double FrameToEmptyRatio => Math.Round(FrameMs / EmptyFrameMs, 1);

    /// <summary>
    /// Includes the frames drawn before the timing starts.
    /// </summary>
    public int MostTriangles { get; set; }

    public double StartSeconds { get; set; }

    public long PeakMb { get; set; }

    public int Seed { get; init; }
}

/// <summary>Measures the full restaurant with the player walking through it: headless, drawn, and as the real program.</summary>
public sealed class Bench(int seed)
{
    private const double WarmUpSeconds = 120;
    private const double DrawnSeconds = 40;
    private const int Rescans = 50;
    private const int EmptyFrames = 300;

    private static readonly Vector2[] Tour =
        [new(0, -8), new(-12, -9), new(0, 3), new(13, 0), new(13, 9), new(0, 8), new(-12, 10), new(0, 0)];

    private readonly BenchResult _result = new() { Seed = seed };

    public BenchResult Run()
    {
        ThrowUnlessRunAsTheGame();
        MeasureHeadless();
        using (var window = GameWindow.Open(540, 960))
        {
            MeasureDrawn(window);
        }

        _result.StartSeconds = RealProgram.SecondsToStart(Saves.After(Saves.All));
        return _result;
    }

    /// <summary>The collector's settings decide the memory, and the compiler's the speed: they must be those that the game ships with.</summary>
    private static void ThrowUnlessRunAsTheGame()
    {
        // The game's settings lie beside its assembly, under the same name with this ending.
        var file = Path.ChangeExtension(typeof(GameWindow).Assembly.Location, "runtimeconfig.json");
        var settings = JsonNode.Parse(File.ReadAllText(file))!["runtimeOptions"]!["configProperties"]!.AsObject();
        // A setting that this process lacks reads as null and counts as differing. Case is
        // ignored, so "True" matches "true".
        var differing = settings
            .Where(setting => setting.Key.StartsWith("System.GC.", StringComparison.Ordinal)
                || setting.Key.StartsWith("System.Runtime.Tiered", StringComparison.Ordinal))
            .Where(setting => !string.Equals(
                AppContext.GetData(setting.Key)?.ToString(), setting.Value?.ToString(), StringComparison.OrdinalIgnoreCase))
            .Select(setting => setting.Key)
            .ToList();
        PlaytestException.ThrowUnless(
            differing.Count == 0, $"The playtest tool runs with other settings than the game: {string.Join(", ", differing)}.");
    }

    /// <summary>
    /// Takes a sample that exists, without interpolating: for 50 samples, a share of 0.5 gives
    /// index 24 and a share of 1 gives index 49, the largest. There must be at least one sample.
    /// </summary>
    private static double Percentile(IEnumerable<double> samples, double share)
    {
        var sorted = samples.Order().ToList();
        return Math.Round(sorted[(int)(share * (sorted.Count - 1))], 2);
    }

    private static double Milliseconds(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>
    /// The forced collection leaves out garbage that merely awaits collecting. A megabyte is a
    /// million bytes here.
    /// </summary>
    private static double HeapMb() => Math.Round(GC.GetTotalMemory(forceFullCollection: true) / 1e6, 1);

    /// <summary>Walks round and round, with the storage kept full and a concert always on.</summary>
    private static void Walk(HeadlessGame game, double seconds)
    {
        var hand = new Hand(game);
        var end = game.Seconds + seconds;
        // The time is checked between legs, so a walk can run past its end by part of a leg.
        for (var stop = 0; game.Seconds < end; stop++)
        {
            StorageManager.Instance.RefillStorage();
            if (!ConcertManager.Instance.ConcertController.IsConcertActive)
            {
                ConcertManager.Instance.HandleConcertSelection(2);
            }

            hand.WalkTo(Tour[stop % Tour.Length].AtHeight());
            // Moves time on even if the walk to the stop needed no step, so the loop comes to an
            // end.
            game.Step();
        }
    }

    /// <summary>
    /// The caller owns the game and must dispose of it. It has already walked for the warm-up when
    /// it is returned, so counters read afterwards leave out loading and settling.
    /// </summary>
    private HeadlessGame StartBusy(IAudioOutput? audio = null)
    {
        // No gifts on the floor: the camera's visit to the stage would let go of the stick on one, and open its screen.
        var game = new HeadlessGame(new GameSetup
        {
            Seed = _result.Seed,
            Save = Saves.After(Saves.All),
            Ads = new() { CanRequestAds = false },
            Audio = audio,
        });
        Walk(game, WarmUpSeconds);
        return game;
    }

    private void MeasureHeadless()
    {
        using var game = StartBusy();
        var (frame, bytes) = (Time.Frame, GC.GetAllocatedBytesForCurrentThread());
        // The warm-up counts towards the ten minutes: 600 - 120 leaves 480 seconds to walk.
        var milliseconds = Milliseconds(() => Walk(game, (10 * 60) - WarmUpSeconds));
        _result.BytesPerStep = (GC.GetAllocatedBytesForCurrentThread() - bytes) / (Time.Frame - frame);
        _result.StepMs = Math.Round(milliseconds / (Time.Frame - frame), 3);
        _result.HeapMbAfter10Minutes = HeapMb();

        // Play spreads the re-planning over several frames; here all of it is counted with the scan.
        var rescans = Enumerable.Range(0, Rescans).Select(_ =>
        {
            // A second of play between samples lets the agents move, so that the scans do not
            // repeat one situation.
            Walk(game, 1);
            // Listed before the clock starts, so that the search for agents is not part of the
            // time.
            var moving = game.All<NavAgent>()
                .Where(agent => agent is { IsRunning: true, IsStopped: false, HasReachedDestination: false })
                .ToList();
            return Milliseconds(RestaurantManager.Instance.Rescan) + Milliseconds(() => moving.ForEach(agent => agent.SearchPath()));
        }).ToList();
        (_result.RescanMs, _result.RescanWorstMs) = (Percentile(rescans, 0.5), Percentile(rescans, 1));

        // Subtracts the time actually reached, because the rescans and overlong legs have added to
        // it.
        Walk(game, (2 * 60 * 60) - game.Seconds);
        _result.HeapMbAfter2Hours = HeapMb();
    }

    private void MeasureDrawn(GameWindow window)
    {
        // Draws whichever world is current at the call, so the same method serves the game and the
        // empty world.
        void Draw()
        {
            window.Draw(World.Current);
            window.Finish();
            _result.MostTriangles = Math.Max(_result.MostTriangles, window.TriangleCount);
        }

        // The memory counts from here: what the headless runs left behind is no part of the game's.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        // Has to follow the collection, because the new peak starts from what is resident now.
        PeakMemory.Reset();
        using var speaker = new MuteSpeaker();
        HostServices services;
        using (var game = StartBusy(speaker.Mixer))
        {
            // Kept for the empty world, which is built after this game has been disposed of.
            services = game.World.Services;
            game.Stepped += Draw;
            // Ten seconds of drawn play pass untimed, so that first-use costs stay out of the
            // frame times.
            Walk(game, DrawnSeconds / 4);

            // From one finished picture to the next, so the simulation's step counts too.
            List<long> stamps = [];
            // Added after Draw, so it runs after it and stamps a finished picture.
            game.Stepped += () => stamps.Add(Stopwatch.GetTimestamp());
            Walk(game, DrawnSeconds);
            // Pairs each stamp with the next, so 100 stamps give 99 frame times.
            var frames = stamps.Zip(stamps.Skip(1), (from, to) => Stopwatch.GetElapsedTime(from, to).TotalMilliseconds).ToList();
            (_result.FrameMs, _result.FrameP99Ms) = (Percentile(frames, 0.5), Percentile(frames, 0.99));
            // Read while the game is still running, and before the empty world is made.
            _result.PeakMb = PeakMemory.Megabytes;
            PlaytestException.ThrowUnless(
                Clips.DayTune.IsSynthesised && Clips.ConcertTune.IsSynthesised, "Both tunes should have been played and mixed.");
        }

        using var nothing = new World(services, [_ => []], _result.Seed);
        // Times the drawing alone, with no simulation step, as the base for the ratio.
        _result.EmptyFrameMs = Percentile(Enumerable.Range(0, EmptyFrames).Select(_ => Milliseconds(Draw)), 0.5);
    }
}
