/*
 * Plays random actions against a game at a random stage until the simulated minutes are up, then
 * asks an autoplayer to reach one more purchase. Run sets up the game, and Misbehave draws one
 * weighted action per turn. The Watchdog collects the violations, including the message of a
 * PlaytestException, which ends the run early. The choices come from one seeded generator, so
 * adding or removing a draw changes the later choices for the same seed.
 */
namespace SweetShift.Playtest.Verbs;

/// <summary>
/// Exceptions is 0 or 1, since the first one ends the run. Restarts leaves out the first start.
/// </summary>
public sealed record MonkeyResult(IReadOnlyList<string> Violations, int Exceptions, int Stage, int Restarts, int Seed);

/// <summary>Mistreats the game at random from a random stage, and then checks that it can still be played on.</summary>
public sealed class Monkey(int seed)
{
    private const int Entries = 41;
    private const double NextPurchaseTimeout = 15 * 60;

    private static readonly Vector2[] WindowSizes = [new(405, 720), new(540, 960), new(1920, 1080), new(3840, 2160)];

    private readonly Random _random = new(seed);

    public MonkeyResult Run(double minutes)
    {
        // The opening has the most to go wrong, so it comes up more often than the other stages.
        var stage = Math.Max(_random.Next(-Entries / 4, Entries + 1), 0);
        // The stage is drawn from -10 to 41 and negatives become 0, so 11 of 52 draws give a new
        // game. Money grows with the square of the stage: stage 10 gets at most 2999.
        var save = stage < SequenceProgress.Start.Total ? [] : Saves.After(stage)
            .With((MoneyManager.MONEY_AMOUNT, _random.Next(stage * stage * 30)), (DiamondsManager.DIAMOND_AMOUNT, _random.Next(80)));
        var setup = new GameSetup { Seed = seed, Save = save, FramesPerSecond = Pick([20, 30, 60]) };
        using var game = new HeadlessGame(setup.InRoomMode(_random.Next(2) == 0));
        var (hand, watchdog) = (new Hand(game), new Watchdog(game));
        var exceptions = 0;
        try
        {
            while (game.Seconds < minutes * 60)
            {
                Misbehave(game, hand);
            }

            // Reached only if no action threw, as the catch skips it.
            watchdog.Expect(CanCarryOn(game), "The autoplayer could not reach the next purchase.");
        }
        catch (PlaytestException exception)
        {
            watchdog.Expect(false, exception.Message);
            exceptions++;
        }

        return new MonkeyResult(watchdog.Violations, exceptions, stage, game.RunNumber - 1, seed);
    }

    private static bool CanCarryOn(HeadlessGame game)
    {
        var sequence = PurchaseSequenceManager.Instance;
        var start = sequence.UnlockIndex;
        // With every room unlocked there may be nothing left to buy, so being able to walk is
        // enough.
        return new Autoplayer(game, watchesAds: false).PlayUntil(
            () => sequence.UnlockIndex > start || (sequence.Progress.Room == sequence.LevelUnlockSequence.Count && Hand.CanWalk),
            NextPurchaseTimeout);
    }

    /// <summary>
    /// An empty array gives the default, which is null for a zone or a button; the callers'
    /// patterns then skip the action.
    /// </summary>
    private T? Pick<T>(T[] choices) => choices.Length == 0 ? default : choices[_random.Next(choices.Length)];

    private Vector2 AnyPixel() => World.Current.Ui.ScreenSize * new Vector2(_random.NextSingle(), _random.NextSingle());

    private void Misbehave(HeadlessGame game, Hand hand)
    {
        // The bounds add up, so a case's chance is its distance from the one before: buttons get
        // 85 - 30 = 55 of 200.
        switch (_random.Next(200))
        {
            case < 30:
                hand.Tap(AnyPixel());
                break;
            case < 85:
                PressAButton(game, hand);
                break;
            case < 110:
                Drag(game, hand);
                break;
            // With no running zone the guard fails and the draw falls to the next case, a tap near
            // the player.
            case < 135 when Pick([.. game.All<ReleaseZone>().Where(zone => zone.Trigger.IsRunning)]) is { } zone:
                hand.Use(zone);
                break;
            case < 145:
                hand.Tap(Hand.PlayerPosition + Directions.At(_random.Next(-2, 3), _random.Next(-2, 3)));
                break;
            case < 165:
                // The condition is never met, so the autoplayer stops by its limit of 0 to 5
                // seconds.
                new Autoplayer(game, watchesAds: _random.Next(2) == 0).PlayUntil(() => false, _random.Next(6));
                break;
            case < 168:
                game.World.Ui.ScreenSize = Pick(WindowSizes);
                break;
            case < 171:
                // The three settings are drawn separately, so failures can combine, and they last
                // until this case comes up again.
                game.Ads.OpenError = _random.Next(3) == 0 ? "No picture." : null;
                game.Ads.LoadError = _random.Next(6) == 0 ? "No advertisement." : null;
                game.Ads.CanRequestAds = _random.Next(8) > 0;
                break;
            case < 173:
                // A negative span has the clock go back while the game was away.
                game.Restart(TimeSpan.FromMinutes(_random.Next(-5, 300)));
                break;
            case < 174:
                game.KillAndRestart();
                break;
            default:
                game.Run(_random.NextDouble() * 2);
                break;
        }
    }

    private void PressAButton(HeadlessGame game, Hand hand)
    {
        // While an advertisement has taken over, only its own buttons are candidates.
        var buttons = game.World.Takeover?.Canvas.SceneObject.GetInChildren<Button>() ?? game.All<Button>();
        if (Pick([.. buttons.Where(Hand.CanPress)]) is { Rect.WorldCentre: var pixel })
        {
            for (var clicks = _random.Next(1, 4); clicks > 0; clicks--)
            {
                // The pixel was fixed before the first tap, so later taps land there even if the
                // button has gone or another has replaced it.
                hand.Tap(pixel);
            }
        }
    }

    private void Drag(HeadlessGame game, Hand hand)
    {
        // Ends a press that an earlier drag may have left down.
        hand.LetGo();
        hand.Send(PointerPhase.Down, AnyPixel());
        hand.Send(PointerPhase.Move, AnyPixel());
        game.Run(_random.NextDouble() * 2);
        // One time in three the drag ends with a move, which leaves the pointer pressed during the
        // actions that follow.
        hand.Send(Pick([PointerPhase.Up, PointerPhase.Cancel, PointerPhase.Move]), AnyPixel());
    }
}
