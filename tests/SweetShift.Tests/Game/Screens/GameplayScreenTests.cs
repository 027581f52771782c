/*
 * Checks what shows over the running restaurant while no popup is open: what a new game leaves
 * out, what the debug panel does to the money, and when and where the save warning appears. Each
 * test starts a game from a setup or a save, finds the live components through Game and compares
 * their state. The warning tests need no failing disk: one sets the save's Trouble by hand and
 * steps a frame, the other measures the warning's rectangle at several screen sizes.
 */
namespace SweetShift.Tests.Game.Screens;

public sealed class GameplayScreenTests : ScreenTest
{
    [Fact]
    public void A_new_game_has_no_shop_no_gauges_and_no_debug_panel()
    {
        Start(new GameSetup());

        Assert.False(Game.Find<InGameShopButton>().IsRunning);
        Assert.False(Game.Find<StorageUI>().Base.IsActive);
        Assert.False(Game.Find<RestaurantLevelUI>().Base.IsActive);
        Assert.Empty(Game.All<AddCoinButton>().Concat<Component>(Game.All<ResetBalanceButton>()));
    }

    [Fact]
    public void The_debug_panel_adds_and_clears_money()
    {
        Start(new GameSetup { HasDebugPanel = true });

        Press(Game.Find<AddCoinButton>().SelfButton);
        Assert.Equal((100, "100"), (Cash, CoinUpdater.Instance.AmountText.Value));
        Press(Game.Find<ResetBalanceButton>().SelfButton);
        Assert.Equal(0, Cash);
    }

    [Fact]
    public void While_the_save_cannot_be_written_a_line_says_why_and_it_goes_when_saving_resumes()
    {
        Start(Saves.After(10));
        var warning = Game.Find<SaveWarning>();

        // All the cases run in one game, so each message must also replace the one before it. The
        // last case gives no reason after a colon: its line simply ends in "saved".
        foreach (var (trouble, reason) in (ReadOnlySpan<(StoreTrouble, string)>)[
            (StoreTrouble.DiskFull, ": the disk is full"),
            (StoreTrouble.ReadOnly, ": its folder is read-only"),
            (StoreTrouble.NotAFolder, ": its folder is a file"),
            (StoreTrouble.Other, "saved")])
        {
            Game.World.Services.Save.Trouble = trouble;
            Game.Step();
            Assert.True(warning.Base.IsActive, $"Nothing is said of {trouble}.");
            Assert.EndsWith(reason, warning.Line.Value);
        }

        Game.World.Services.Save.Trouble = StoreTrouble.None;
        Game.Step();
        Assert.False(warning.Base.IsActive);
    }

    [Theory]
    [InlineData(405, 720)]
    [InlineData(1920, 1080)]
    [InlineData(270, 270)]
    public void The_save_warning_covers_no_button_or_gauge_and_takes_no_press(int width, int height)
    {
        Start(Saves.After(10));
        Game.World.Ui.ScreenSize = new(width, height);
        var warning = OnScreen(Game.Find<SaveWarning>().Base.Transform);
        var storage = Game.Find<StorageUI>();
        var level = Game.Find<RestaurantLevelUI>();
        // Buttons outside any screen count as neighbours, and so do those of the gameplay screen.
        // Buttons of the popups are left out.
        var buttons = Game.All<Button>().Where(button => button.SceneObject.GetInParents<ScreenBase>() is null or Screen_Gameplay);
        var neighbours = new[] { storage.Base, storage.RefillText, level.Base, Game.Find<TutorialUI>().Label }
            .SelectMany(each => each.GetInChildren<Graphic>())
            .Concat<Component>(buttons)
            .Select(each => each.SceneObject);

        Assert.All(neighbours, neighbour => Assert.False(warning.Overlaps(OnScreen(neighbour.Transform)), $"It covers {neighbour}."));
        // A press in the middle of the warning must fall through to the stick, or the player could
        // not start walking from there.
        Assert.IsType<FloatingJoystick>(Game.World.Ui.HandlerAt(warning.Centre));
    }

    /// <summary>In pixels, for a rectangle that is not turned.</summary>
    private static Area OnScreen(Transform transform)
    {
        var rect = (RectTransform)transform;
        // Two opposite corners are enough without rotation. Min and Max put them in order again
        // should a negative scale have swapped them.
        var (corner, opposite) = (rect.TransformPoint(new(rect.Rect.Min, 0)).AsVector2(), rect.TransformPoint(new(rect.Rect.Max, 0)).AsVector2());
        return new(Vector2.Min(corner, opposite), Vector2.Max(corner, opposite));
    }
}
