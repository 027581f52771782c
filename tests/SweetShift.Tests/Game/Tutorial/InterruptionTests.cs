/*
 * Plays each tutorial with an automatic player and breaks it off, by a kill or by a quit, to show
 * that no saved state leaves the game stuck. Before gives the starting setup and the purchase
 * count to reach, StageOf sorts saves into stages, and AssertReaches plays on and then checks the
 * state of the shop. The kill test first records the save after each frame of a full run and then
 * starts afresh from chosen ones. The quit test restarts within a single run, once at each new
 * stage.
 */
using System.Text.Json.Nodes;

namespace SweetShift.Tests.Game.Tutorial;

/// <summary>Each tutorial is cut short at every turn, and the autoplayer must still reach the purchase that follows it.</summary>
public sealed class InterruptionTests : RestaurantTest
{
    private const int FramesPerSecond = 20;
    /// <summary>
    /// In seconds, so each attempt has 15 minutes to reach its goal.
    /// </summary>
    private const double Timeout = 15 * 60;

    public static TheoryData<string, bool> Tutorials => new()
    {
        { "Main", false }, { "Main", true },
        { "Office", false }, { "Office", true },
        { "Concert", false }, { "Concert", true },
        { "DriveThru", false }, { "DriveThru", true },
    };

    private static PurchaseSequenceManager Sequence => PurchaseSequenceManager.Instance;

    [Theory]
    [MemberData(nameof(Tutorials))]
    public void A_game_killed_at_any_moment_can_be_played_on(string tutorial, bool isRoomMode)
    {
        // A kill leaves what is on the disk. Of the saves that differ only in amounts, the first and the poorest are tried.
        var (setup, goal) = Before(tutorial, isRoomMode);
        List<JsonObject> saves = [];
        Start(setup);
        Game.Stepped += () => saves.Add(Game.Saved);
        AssertReaches(goal, "the start");

        // GroupBy reads the whole list before it gives the first group, so saves added during the
        // replays would not disturb the loop.
        foreach (var stage in saves.GroupBy(StageOf))
        {
            // Distinct compares references, so a stage whose first save is also its poorest is
            // played once. Saves without a money entry are passed over by MinBy unless the stage
            // has no others.
            foreach (var save in new[] { stage.First(), stage.MinBy(save => (int?)save[MoneyManager.MONEY_AMOUNT])! }.Distinct())
            {
                Start(setup with { Save = save });
                AssertReaches(goal, save.ToJsonString());
            }
        }
    }

    [Theory]
    [MemberData(nameof(Tutorials))]
    public void A_game_quit_at_every_turn_can_be_played_on(string tutorial, bool isRoomMode)
    {
        var (setup, goal) = Before(tutorial, isRoomMode);
        HashSet<string> quitAt = [];
        Start(setup);
        Game.Stepped += () =>
        {
            // Add is true only the first time a stage is seen. Without it the game would quit
            // again on return to the same stage and get no further. The loading screen is left
            // alone, as play has not begun there.
            if (Game.World.Scenes.Find<LoadingScreen>() is null && quitAt.Add(StageOf(Game.Saved)))
            {
                Game.Restart(away: TimeSpan.FromMinutes(1));
            }
        };

        AssertReaches(goal, "the start");
    }

    private static (GameSetup Setup, int Goal) Before(string tutorial, bool isRoomMode)
    {
        var (purchases, goal) = tutorial switch
        {
            "Main" => (0, SequenceProgress.Start.Total + 1),
            "Office" => (Milestones.Office, Milestones.Office + 1),
            "Concert" => (Milestones.Stage, Milestones.Stage + 2),
            _ => (Milestones.DriveThru, Milestones.DriveThru + 1),
        };

        // Money to spare, so that no time goes on earning it; and a storage that runs out on the way.
        var save = Saves.After(purchases);
        // The run from the very start keeps its save as it is, so that it begins as a new game
        // does.
        save = purchases == 0 ? save : save.With((MoneyManager.MONEY_AMOUNT, 1_000_000), (StorageManager.STORAGE_STOCK, 5));
        return (new GameSetup { Save = save, FramesPerSecond = FramesPerSecond }.InRoomMode(isRoomMode), goal);
    }

    /// <summary>
    /// Two saves are the same stage when their tutorial entries and item levels match and stock and
    /// money are each above zero in both or in neither. Stock 5 with 20 in cash equals stock 3 with
    /// 90, but not stock 0 with 90. A missing amount counts as not above zero.
    /// </summary>
    private static string StageOf(JsonObject save) => string.Join(
        ", ",
        save.Where(entry => entry.Key.Contains("TUTORIAL", StringComparison.Ordinal) || entry.Key == SequenceProgress.ITEM_LEVELS)
            .Select(entry => $"{entry.Key} {entry.Value?.ToJsonString()}")
            .Append($"{(int?)save[StorageManager.STORAGE_STOCK] > 0} {(int?)save[MoneyManager.MONEY_AMOUNT] > 0}"));

    private void AssertReaches(int purchases, string from)
    {
        // The player watches no advertisements, so the goal must be within reach without them.
        var player = new Autoplayer(Game, watchesAds: false);
        Assert.True(player.PlayUntil(() => Sequence.UnlockIndex >= purchases, Timeout), $"Stuck after {from}, at {Game.Saved}");

        // Nothing was sold twice, and nothing is on offer twice.
        var entries = Sequence.LevelUnlockSequence.SelectMany(room => room.PurchaseSequence).Select(entry => entry.PurchasableItem);
        // An item can stand in the sequence several times, once for each level, so it is counted
        // once and its level added. A purchase made twice would push the sum above the index.
        Assert.Equal(Sequence.UnlockIndex, entries.Distinct().Sum(item => item.Level));
        Assert.InRange(Game.All<PurchaseZone>().Count(pad => pad.Zone.Trigger.IsRunning), 0, 1);
        Assert.InRange(Game.All<PurchaseZoneLocked>().Count(sign => sign.IsRunning), 0, 1);
        Assert.Empty(Game.Recorder.Errors);
    }
}
