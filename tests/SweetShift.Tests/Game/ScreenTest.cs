/*
 * Gives the tests of popups their common steps: start rich, walk to a zone or press a button, wait
 * for the screen, use it and close it. The helpers wait for the game and assert as they go, so a
 * test stops at the step that failed. Screens are reached as a player would reach them, by
 * walking, tapping and clicking through Hand. AssertPlayGoesOn is for the end, when no trace of a
 * popup may be left.
 */
using System.Text.Json.Nodes;
using SweetShift.Content.Screens;

namespace SweetShift.Tests.Game;

/// <summary>A test that opens screens and presses their buttons.</summary>
public abstract class ScreenTest : RestaurantTest
{
    protected const int Plenty = 1_000_000;

    protected static GameConfig Tuning => GameConfig.Instance;

    protected static int Cash => MoneyManager.Instance.MoneyAmount;

    protected static int Diamonds => DiamondsManager.Instance.DiamondAmount;

    protected static StorageManager Storage => StorageManager.Instance;

    /// <summary>A game that lacks nothing, and whose storage will not run out and interrupt.</summary>
    protected static JsonObject Rich(int purchases) => Saves.After(purchases)
        .With((MoneyManager.MONEY_AMOUNT, Plenty), (DiamondsManager.DIAMOND_AMOUNT, Plenty), (StorageManager.STORAGE_STOCK, Plenty));

    /// <summary>
    /// Takes the first match below the screen's object and throws if there is none.
    /// </summary>
    protected static T On<T>(Component screen)
        where T : Component => screen.SceneObject.GetInChildren<T>().First();

    protected void Press(Button button) => Assert.True(Hand.Click(button), $"{button.SceneObject} cannot be pressed.");

    protected void Press(WalletButton button) => Press(button.SelfButton);

    protected T Opened<T>()
        where T : ScreenBase
    {
        // Waits for IsScreenOpened too, because the popup is already present while it is still
        // opening. The text replaces the captured expression, in which T would not be named.
        Await(() => Hand.Popup is T { IsScreenOpened: true }, 10, $"{typeof(T).Name} opens");
        return Game.Find<T>();
    }

    protected void Close(ScreenBase screen)
    {
        // Some screens hold their close button as a property; for others it is looked up among
        // their children.
        Press(screen is ClosableScreen closable ? closable.CloseButton : On<CloseButton>(screen));
        Await(() => !screen.IsRunning, 1);
    }

    /// <summary>Walks into a zone, once the stick is free, and lets go there.</summary>
    protected void LetGoIn(ReleaseZone zone)
    {
        Await(() => Hand.CanWalk, 10);
        Assert.True(Hand.Use(zone), $"{zone.SceneObject} cannot be reached.");
    }

    protected void BuyOfferedPad()
    {
        Await(() => Autoplayer.OfferedPad is not null, 10);
        var pad = Autoplayer.OfferedPad!;
        LetGoIn(pad.Zone);
        // No pad at all also ends this wait, so on return the next pad may not be there yet.
        Await(() => Autoplayer.OfferedPad != pad, 10);
    }

    protected Screen_Storage OpenStorage()
    {
        LetGoIn(Storage.Zone);
        return Opened<Screen_Storage>();
    }

    protected Screen_PlayerUpgrade OpenUpgrades()
    {
        LetGoIn(Game.Find<PlayerUpgradeRoom>().Zone);
        return Opened<Screen_PlayerUpgrade>();
    }

    protected Screen_Settings OpenSettings()
    {
        Await(() => Hand.CanWalk, 10);
        Press(Game.Find<SettingsButton>().SelfButton);
        return Opened<Screen_Settings>();
    }

    protected Screen_Concert OpenConcerts()
    {
        Press(Game.Find<ConcertUI>().ConcertButton);
        return Opened<Screen_Concert>();
    }

    protected Screen_ObjectUpgrade OpenLastTier(PurchasableItem item)
    {
        var trigger = On<UpgradeScreenTrigger>(item);
        Await(() => Hand.CanWalk, 10);
        Hand.WalkTo(item.Transform.Position);
        Hand.LetGo();
        // The walk's result is not asserted, since the item itself may block the way; the button
        // turning active shows that he came near enough.
        Await(() => trigger.UpgradeScreenButton.IsActive, 1);
        Hand.Tap(item.Transform.Position + Directions.Up(1));
        return Opened<Screen_ObjectUpgrade>();
    }

    /// <summary>Turns the open upgrade screen to a track's tab.</summary>
    protected PlayerUpgradeButton ShowRow(eUpgradeType type)
    {
        // The row knows its tab, so the tab is found from the row; Single fails if either is
        // missing or doubled.
        var row = Game.All<PlayerUpgradeButton>().Single(each => each.UpgradeType == type);
        Press(Game.All<UpgradeTabButton>().Single(tab => tab.UpgradeTabType == row.TabType).SelfButton);
        return row;
    }

    /// <summary>Plays an advertisement, to its end or to its cross, and returns once the game has heard of it.</summary>
    protected void Watch(PurchaseWithRVButton button, bool toTheEnd = true)
    {
        Press(button.SelfButton);
        var advertisement = Assert.IsType<AdSpot>(Game.World.Takeover);
        if (!toTheEnd)
        {
            // The cross is pressed a second before the end, so the advertisement cannot have
            // finished by itself.
            Game.Run(AdSpot.Length - 1);
            Press(advertisement.CloseButton);
        }

        Await(() => Game.World.Takeover is null, AdSpot.Length + 1);
        Game.Step();
    }

    /// <summary>No popup, the game unfrozen, the stick free and the camera on the player.</summary>
    protected void AssertPlayGoesOn()
    {
        var cameras = CameraManager.Instance;
        // Gives closing animations and camera moves time to end before the state is read.
        Game.Run(3);
        Assert.Null(Hand.Popup);
        Assert.Equal(1, Time.Scale);
        Assert.True(Hand.CanWalk);
        Assert.Same(cameras.Cameras[CameraManager.eCameras.PlayerCamera], cameras.Brain.Live);
        Assert.Empty(Game.Recorder.Errors);
    }
}
