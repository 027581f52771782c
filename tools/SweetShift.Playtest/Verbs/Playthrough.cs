/*
 * Has the autoplayer play a new game to its end and reports how the purchases were spaced. Run
 * passes Observe to the autoplayer as its stop condition, so the measuring happens whenever that
 * condition is checked. Observe finds purchases by comparing current levels with the highest ones
 * seen, and ObserveStock times how long the storage lasts. Times are in simulated seconds, and
 * planned restarts are made from the game's step event.
 */
namespace SweetShift.Playtest.Verbs;

/// <summary>
/// RestartEvery is in seconds of play; null means no restarts.
/// </summary>
public sealed record PlayOptions(
    int Seed = 1, bool WatchesAds = false, bool IsRoomMode = false, int FramesPerSecond = 60, int? RestartEvery = null);

public sealed record PlayResult(
    bool Finished,
    double GameMinutes,
    double TutorialMinutes,
    double OfficeMinutes,
    double LongestGapSeconds,
    double? ShortestStockSeconds,
    int Purchases,
    int Exceptions,
    IReadOnlyList<string> Errors,
    int Seed);

/// <summary>Lets the autoplayer play from an empty save to the last purchase, and measures the pacing.</summary>
public sealed class Playthrough(PlayOptions options, TextWriter output)
{
    private const double GiveUpSeconds = 4 * 60 * 60;
    private const double StuckSeconds = 15 * 60;

    /// <summary>
    /// The highest level seen under each name; a name not yet seen counts as level 0.
    /// </summary>
    private readonly Dictionary<string, int> _levels = [];
    private int _purchases;
    private double _lastPurchase;
    private double _longestGap;
    private double _tutorialSeconds;
    private double _officeSeconds;
    private double? _lastDry;
    private double? _shortestStock;
    /// <summary>
    /// Starts as true so that a storage that is empty from the beginning does not count as having
    /// run out.
    /// </summary>
    private bool _isDry = true;

    public PlayResult Run()
    {
        var setup = new GameSetup { Seed = options.Seed, FramesPerSecond = options.FramesPerSecond };
        using var game = new HeadlessGame(setup.InRoomMode(options.IsRoomMode));
        // Infinity is never reached, so without an interval the step handler does nothing.
        double nextRestart = options.RestartEvery ?? double.PositiveInfinity;
        game.Stepped += () =>
        {
            // Counted from the end of the last start, which takes steps of its own.
            if (!game.IsLoading && game.Seconds >= nextRestart && !HasFinished(game))
            {
                game.Restart(away: TimeSpan.FromSeconds(5));
                // Set after the restart has returned, so the time spent starting does not shorten
                // the next interval.
                nextRestart = game.Seconds + (options.RestartEvery ?? 0);
            }
        };

        var exceptions = 0;
        try
        {
            // The return value is not needed, because HasFinished judges the outcome below.
            new Autoplayer(game, options.WatchesAds).PlayUntil(() => Observe(game), GiveUpSeconds);
        }
        catch (PlaytestException failure)
        {
            // Goes out ahead of the result line. The run still returns a result, with the
            // measurements taken up to the failure.
            output.WriteLine(failure.Message);
            exceptions++;
        }

        return new PlayResult(
            HasFinished(game), Minutes(game.Seconds), Minutes(_tutorialSeconds), Minutes(_officeSeconds), Math.Round(_longestGap),
            _shortestStock, _purchases, exceptions, [.. game.Recorder.Errors.Distinct()], options.Seed);
    }

    private static double Minutes(double seconds) => Math.Round(seconds / 60, 1);

    // A restart in the second after the last purchase swallows the line, but not the purchase.
    private static bool HasFinished(HeadlessGame game) => game.Recorder.InfoLines.Contains("All rooms unlocked!")
        || (PurchaseSequenceManager.Instance is { } sequence && sequence.Progress.Room == sequence.LevelUnlockSequence.Count);

    /// <summary>
    /// Gives everything that can be bought as a name and a level. The names are the keys of
    /// _levels, so they must differ between items, rooms, upgrade types and the storage.
    /// </summary>
    private static IEnumerable<(string Name, int Level)> Levels() => PurchaseSequenceManager.Instance.LevelUnlockSequence
        .SelectMany((room, i) =>
            room.Purchasables.Select(each => (each is PurchasableItem item ? item.SceneObject.Name : $"Room {i}", each.Level)))
        .Concat(Enum.GetValues<eUpgradeType>().Select(type => ($"{type}", type.Track().UpgradeLevel)))
        .Append(("Storage", StorageManager.Instance.StorageLevel));

    /// <summary>Takes the measurements between two actions, and returns whether the run is over.</summary>
    private bool Observe(HeadlessGame game)
    {
        // Follows the clock until the tutorial is done and then stands still; if that never
        // happens, it holds the last observed time.
        _tutorialSeconds = TutorialManager.Instance.IsTutorialDone ? _tutorialSeconds : game.Seconds;
        _officeSeconds = TutorialManager.Instance.IsUnlockHRTutorialDone ? _officeSeconds : game.Seconds;
        ObserveStock(game.Seconds);
        foreach (var (name, level) in Levels().Where(each => each.Level > _levels.GetValueOrDefault(each.Name)))
        {
            // Two purchases found in one observation share a time, so the second has a gap of 0.
            var gap = game.Seconds - _lastPurchase;
            // A rise of several levels counts as several purchases: from 1 to 3 adds 2.
            _purchases += level - _levels.GetValueOrDefault(name);
            (_levels[name], _longestGap, _lastPurchase) = (level, Math.Max(_longestGap, gap), game.Seconds);
            output.WriteLine(
                $"{game.Seconds / 60,6:0.0} min  +{gap,4:0} s  {name,-26} level {level,-2}  {MoneyManager.Instance.MoneyAmount,7} left");
        }

        // The wait is counted from the start of the game until there is a first purchase.
        return HasFinished(game) || game.Seconds - _lastPurchase > StuckSeconds;
    }

    private void ObserveStock(double now)
    {
        var isDry = StorageManager.Instance.GetCurrentStorage() == 0;
        if (isDry && !_isDry)
        {
            // It takes two times of running out to give a span. Running out at 100, 190 and 250
            // seconds gives null, then 90, then 60.
            _shortestStock = now - _lastDry is { } lasted ? Math.Round(Math.Min(lasted, _shortestStock ?? lasted)) : null;
            _lastDry = now;
        }

        _isDry = isDry;
    }
}
