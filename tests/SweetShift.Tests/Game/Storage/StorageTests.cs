/*
 * Tests the storage's stock, its limit and its look, and what running dry does in each mode.
 * Refills, deductions and upgrades are called directly on the manager, and the results are read
 * from the manager, the save and the recorded events. The quiet start keeps the floor from
 * changing the numbers, while the last test lets the machine use up the stock by itself.
 */
namespace SweetShift.Tests.Game.Storage;

public sealed class StorageTests : FloorTest
{
    private static StorageManager Storage => StorageManager.Instance;

    /// <summary>
    /// The cast needs the entry to be there, so a save without a stock fails the test instead of
    /// counting as zero.
    /// </summary>
    private int SavedStock => (int)Game.Saved[StorageManager.STORAGE_STOCK]!;

    [Fact]
    public void Refills_and_the_offline_deduction_are_saved_without_waiting_for_a_machine()
    {
        StartQuiet();
        // With the machine at its maximum, it makes nothing more and draws no stock, so only the
        // steps below change the amount.
        Await(() => Machine.MaxText.IsActive);
        // The steps build on each other: each refill brings the stock to the limit, and taking one
        // more than the limit stops at 0 instead of going below it.
        var full = Storage.GetMaxStorage();
        (Action Change, int Stock)[] steps =
        [
            (Storage.RefillStorage, full), (() => Storage.DeductStoragePoint(7), full - 7),
            (Storage.RefillStoragePremium, full), (() => Storage.DeductStoragePoint(full + 1), 0),
        ];
        foreach (var (change, stock) in steps)
        {
            change();
            Game.Step();
            Assert.Equal(stock, SavedStock);
        }

        // Two refills were made but the event was recorded once, so the two kinds of refill do not
        // both report it.
        Assert.Single(Game.Recorder.Events, "RefillStorage");
    }

    [Fact]
    public void An_upgrade_raises_the_limit_but_not_the_stock_and_its_look_survives_a_restart()
    {
        StartQuiet();
        var (stock, limit) = (Storage.GetCurrentStorage(), Storage.GetMaxStorage());
        static List<bool> Looks() => [.. Storage.UpgradeAssetsList.Select(stage => stage.AssetsToActivate[0].IsActive)];

        Storage.Upgrade();
        Assert.Equal((stock, limit + Config.StorageConfig.LimitAdditionPerLevel), (Storage.GetCurrentStorage(), Storage.GetMaxStorage()));
        Assert.Equal(["Upgrade_STORAGE index=1", "Upgrade_STORAGE_1"], Game.Recorder.Events[^2..]);
        var looks = Looks();
        // The first stage's assets give way to those of the second. The restart must then rebuild
        // the same look from the saved level.
        Assert.Equal([false, true], looks[..2]);

        Game.Restart();
        Assert.Equal(looks, Looks());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Running_dry_forces_the_screen_open_or_in_room_mode_points_the_way_to_the_storage(bool isRoomMode)
    {
        Start(new GameSetup { Save = SaveAfter(ThreeTables, (StorageManager.STORAGE_STOCK, 2)) }.InRoomMode(isRoomMode));
        StandAside();
        Await(() => Storage.GetCurrentStorage() == 0);
        Game.Run(4);
        // Reads both signs anew at each call, so it can be used before and after the refill.
        bool[] Signs() => [Machine.RefillIndicator.IsActive, ArrowController.Instance.StorageArrow.IsActive];
        Assert.Equal([isRoomMode, isRoomMode], Signs());
        // Exactly one of the two responses is expected: signs in room mode, the forced screen
        // otherwise.
        Assert.Equal(!isRoomMode, Hand.Popup is Screen_Storage);

        Storage.RefillStorage();
        Assert.Equal([false, false], Signs());
    }
}
