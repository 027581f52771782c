/*
 * Runs the built game against a scratch data folder and judges it by its picture, save, exit code
 * and errors. Launch only starts the process; Start also waits until the save is written, so that
 * Saved has something to read. StepUntil walks the player with short mouse drags until the save
 * shows the wanted effect. The data folder lasts for a whole test, so a second game takes up what
 * the first left.
 */
using System.Text;
using SweetShift.Content.Rooms;
using SweetShift.Desktop.Storage;
using Street = SweetShift.Content.Rooms.FloorPlan.Street;

namespace SweetShift.Tests.Desktop.Window;

/// <summary>The real program, in a process of its own, played by the mouse and watched through its picture and its files.</summary>
public sealed class ProgramTests : IDisposable
{
    /// <summary>The tutorial's step once the restaurant is bought, at the least.</summary>
    private const int AfterRestaurant = 2;

    /// <summary>
    /// How far short of the money the player is taken to stand when it is picked up. With money 3
    /// away, the walk to the pad is measured from 2.4 along the way.
    /// </summary>
    private const float PickUpReach = 0.6f;

    private readonly ScratchFolder _data = new();

    public void Dispose() => _data.Dispose();

    [WindowFact]
    public void Dragging_the_mouse_moves_the_picture_and_a_second_copy_is_turned_away()
    {
        using var screen = new VirtualScreen();
        using var game = Start(screen);

        // The picture changes when the loading screen goes, too; only walking changes it drag after drag.
        var movesInARow = 0;
        Eventually.Holds("three drags in a row have moved the picture", () =>
        {
            var before = screen.Picture;
            screen.Drag(new Vector2(movesInARow % 2 == 0 ? -80 : 80, 0), seconds: 0.5f);
            // One drag that changes 30% of the picture or less sets the count back to 0. The
            // direction follows the count, so the drags swing left, right, left and the player
            // stays near one spot.
            movesInARow = screen.ChangeSince(before) > 0.3 ? movesInARow + 1 : 0;
            return movesInARow == 3;
        });

        // Given the same data folder while the first game still holds it, so it must end by
        // itself.
        using var second = Launch(screen.Display);
        Assert.Equal((1, $"Sweet Shift is already running on {_data.Path}."), second.WaitForExit());
        game.Signal("INT");
        Assert.Equal((0, ""), game.WaitForExit());
    }

    [WindowFact]
    public void The_restaurant_bought_by_mouse_is_kept_through_a_quit_and_a_kill()
    {
        using var screen = new VirtualScreen();
        using (var game = Start(screen))
        {
            var toMoney = Street.FirstMoney.Position - Street.PlayerStart.Position;
            StepUntil("the money is picked up", screen, toMoney, () => Saved(MoneyManager.MONEY_AMOUNT) > 0);
            var money = Saved(MoneyManager.MONEY_AMOUNT);
            var toPad = Street.RestaurantPad.Position - (Street.FirstMoney.Position - (toMoney.Normalized() * PickUpReach));
            StepUntil("the pad takes money", screen, toPad, () => Saved(MoneyManager.MONEY_AMOUNT) < money);
            // No more steps from here: the pad has begun to take money, so the player is on it and
            // need only stand still.
            Eventually.Holds("the restaurant is bought", () => Saved(TutorialManager.LAST_TUTORIAL_STEP) >= AfterRestaurant);

            game.Signal("TERM");
            Assert.Equal((0, ""), game.WaitForExit());
        }

        // Read after the orderly quit, so that it includes whatever the game wrote on its way out.
        var kept = (Saved(TutorialManager.LAST_TUTORIAL_STEP), Saved(MoneyManager.MONEY_AMOUNT));
        using (var game = Start(screen))
        {
            game.Signal("KILL");
            // Only the errors are compared, since a killed process does not end with code 0.
            Assert.Equal("", game.WaitForExit().Errors);
        }

        Assert.Equal(kept, (Saved(TutorialManager.LAST_TUTORIAL_STEP), Saved(MoneyManager.MONEY_AMOUNT)));
        // The claim succeeds only if the killed game left no hold on the folder.
        using var released = DataFolder.Claim(_data.Path);
        Assert.NotNull(released);
    }

    [SmallDiskWindowFact]
    public void On_a_full_disk_it_plays_says_once_that_it_cannot_save_and_quits_in_order_with_the_save_as_it_was()
    {
        using var disk = new SmallDisk(kilobytes: 600);
        var save = Encoding.UTF8.GetBytes(Saves.After(10).ToJsonString());
        File.WriteAllBytes(disk["save.json"], save);
        // Comes after the save is written, so the old save is whole and only new writes lack room.
        disk.Fill();
        using var screen = new VirtualScreen();
        // Start would not do here: it uses the other data folder and waits for the save to change,
        // which a full disk prevents.
        using var game = new ChildProcess(screen.Display, "dotnet", typeof(DataFolder).Assembly.Location, "--data-dir", disk.Path);

        Eventually.Holds("the game has tried to save", () => File.Exists(disk["save.json.tmp"]));
        game.Signal("TERM");

        var (exitCode, errors) = game.WaitForExit();
        Assert.Equal(0, exitCode);
        // The errors must be a single line, however often the game tried to save.
        Assert.Contains("save.json cannot be saved", Assert.Single(errors.Split('\n')));
        Assert.Equal(save, File.ReadAllBytes(disk["save.json"]));
    }

    [WindowFact]
    public void Without_a_display_it_says_so_and_fails()
    {
        using var game = Launch(display: null);

        Assert.Equal((1, "Sweet Shift could not open its window: it needs a display and OpenGL 3.3."), game.WaitForExit());
    }

    [Fact]
    public void An_unknown_option_is_refused()
    {
        using var game = Launch(display: null, "--nonsense");

        var (exitCode, errors) = game.WaitForExit();

        Assert.NotEqual(0, exitCode);
        // With no display either, the message must still be about the option, so options are
        // checked before a window is opened.
        Assert.Contains("--nonsense", errors);
    }

    /// <summary>Walks in steps so short that, however slow the machine, one of them ends on the target.</summary>
    private static void StepUntil(string expectation, VirtualScreen screen, Vector3 direction, Func<bool> condition)
    {
        // Turns a direction in the world into one on the screen: the camera's yaw is undone,
        // height is dropped and the length made 1, so each drag is 25 pixels whatever the
        // distance.
        var stick = direction.RotatedBy(Rotations.Yaw(-FloorPlan.CameraYaw)).OnFloor().Normalized();
        Eventually.Holds(expectation, () =>
        {
            screen.Drag(stick * 25, seconds: 0.15f);
            // Gives the save up to 0.4 seconds to show the effect before the next step, which
            // might otherwise carry the player past the target.
            return SpinWait.SpinUntil(condition, TimeSpan.FromSeconds(0.4));
        });
    }

    private ChildProcess Launch(string? display, params string[] options) =>
        new(display, "dotnet", [typeof(DataFolder).Assembly.Location, "--data-dir", _data.Path, .. options]);

    /// <summary>Returns once the restaurant's scene has written the save.</summary>
    private ChildProcess Start(VirtualScreen screen)
    {
        // Taken before the launch, or a quick first write could be missed. A file that does not
        // exist gives a fixed early time instead of an exception, so this serves a first run as
        // well as a restart.
        var before = File.GetLastWriteTimeUtc(_data["save.json"]);
        var game = Launch(screen.Display);
        Eventually.Holds("the game has started", () => File.GetLastWriteTimeUtc(_data["save.json"]) != before);
        return game;
    }

    private int Saved(string key)
    {
        // Often read while the game is running, so this also checks that the save is whole at each
        // such moment. A key not yet saved counts as 0.
        Assert.True(KeyValueStore.TryParse(File.ReadAllBytes(_data["save.json"]), out var values), "The save is not whole.");
        return (int?)values[key] ?? 0;
    }
}
