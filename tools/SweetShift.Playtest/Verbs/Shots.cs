/*
 * Plays scripted games without a player and saves a PNG of each stage, room and screen to one
 * folder. `TakeAll` runs three passes, each starting its own seeded game and disposing it before
 * the next begins, because the managers and the current world are reached through statics. Every
 * picture goes through `Take`, which also records its file name, so the returned list is in
 * shooting order.
 */
using SweetShift.Content.Rooms;
using SweetShift.Desktop.Windowing;

namespace SweetShift.Playtest.Verbs;

/// <summary>Photographs every room and every screen through the real renderer.</summary>
public sealed class Shots(string folder, GameWindow window, int seed)
{
    private const int OnePurchaseShort = 40;

    private static readonly (string Name, Vector3 Place)[] Rooms =
    [
        ("dining-room", At(0, 1)), ("kitchen", At(-0.5f, -8.5f)), ("entrance", At(0, 14.5f)),
        ("staff-office", FloorPlan.StaffOffice.UpgradeZone.Position + At(-1.5f, 1)), ("window-hall", At(13.2f, 0)),
        ("drive-thru", At(-12.5f, -10.6f)), ("restrooms", At(13.5f, -9.3f)), ("pick-up", At(-13, 10.6f)), ("lounge", At(13.4f, 8.6f)),
    ];

    private readonly List<string> _files = [];

    public IReadOnlyList<string> TakeAll()
    {
        Directory.CreateDirectory(folder);
        TheOpening();
        TheRooms();
        TheScreens();
        return _files;
    }

    private static Vector3 At(float x, float z) => Directions.At(x, z);

    private static void Visit(HeadlessGame game, Vector3 place)
    {
        // The game must be stepped after the move, or the picture would show the world as it was
        // before the player arrived.
        PlayerManager.Instance.PlaceAt(place);
        game.Run(1.5);
    }

    private void Take(string name)
    {
        // The name is added first because the next line reads it back as the last entry; the list
        // holds bare file names, without the folder.
        _files.Add($"{name}.png");
        window.SaveScreenshot(World.Current, Path.Combine(folder, _files[^1]));
    }

    private HeadlessGame Start(GameSetup setup)
    {
        var game = new HeadlessGame(setup with { Seed = seed });
        game.World.Ui.ScreenSize = window.Size;
        return game;
    }

    private void TheOpening()
    {
        using var game = Start(new GameSetup());
        var player = new Autoplayer(game, watchesAds: false);
        // Steps must ascend, as one game plays through them all. Comparing with `>=` ends the wait
        // even if the index jumps past a step: after step 3, play simply goes on through 4 to 7
        // until 8 or more is reached.
        foreach (var (step, name) in new[] { (1, "empty-lot"), (2, "restaurant-pad"), (3, "first-pad"), (8, "first-meal") })
        {
            player.PlayUntil(() => TutorialManager.Instance.TutorialIndex >= step, timeout: 180);
            game.Run(0.8);
            Take($"opening-{name}");
        }

        player.PlayUntil(() => PurchaseSequenceManager.Instance.UnlockIndex == 7 && Hand.CanWalk, timeout: 900);
        Take("opening-first-room");
    }

    private void TheRooms()
    {
        var save = Saves.After(Saves.All).With((MoneyManager.MONEY_AMOUNT, 48_250), (DiamondsManager.DIAMOND_AMOUNT, 36));
        using var game = Start(new GameSetup { Save = save });
        game.Run(70);
        ConcertManager.Instance.HandleConcertSelection(2);
        game.Run(2);
        // All nine rooms are taken in the same game, so the concert chosen above and the time
        // spent on earlier visits carry over into later pictures.
        foreach (var (name, place) in Rooms)
        {
            Visit(game, place);
            Take($"room-{name}");
        }
    }

    private void TheScreens()
    {
        var save = Saves.After(OnePurchaseShort).With(
            (MoneyManager.MONEY_AMOUNT, 1_234_567), (DiamondsManager.DIAMOND_AMOUNT, 120),
            ("PLAYER_SPEED", 3), ("PLAYER_PROFIT", 14), ("WAITER_SPEED", 11));
        using var game = Start(new GameSetup { Save = save });
        var hand = new Hand(game);
        // Screens share one game, so each popup is closed and given a second before the next
        // opens. Some entries, such as "playing", may leave no popup, hence the null check.
        void Show(string name, Action open)
        {
            open();
            game.Run(1.2);
            Take($"screen-{name}");
            Hand.Popup?.Close();
            game.Run(1);
        }

        game.Run(3);
        Show("playing", () => { });
        Show("level-up", () => RestaurantLevelManager.OnLevelUp.Raise(7));
        Show("welcome-back", () => OfflineEarningManager.OnOfflineEarning.Raise(1_234_560));
        Show("player-upgrades", PlayerUpgradeRoom.OnPlayerUpgradeRoomEnter.Raise);
        // The previous call closed this screen, so it is raised again before its waiter tab can be
        // clicked.
        Show("waiter-upgrades", () =>
        {
            PlayerUpgradeRoom.OnPlayerUpgradeRoomEnter.Raise();
            hand.Click(game.Find<Screen_PlayerUpgrade>().WaiterTabButton.SelfButton);
        });
        Show("table-upgrade", () => UpgradeScreenTrigger.OnUpgradeScreenButton.Raise(game.Find<TableBase>()));
        Show("machine-upgrade", () => UpgradeScreenTrigger.OnUpgradeScreenButton.Raise(game.Find<BaseFoodMachine>()));
        Show("storage", () => StorageManager.OnStorageEnter.Raise(false));
        Show("concert", ConcertUI.OnConcertZone.Raise);
        Show("offer", () => MonetizationManager.Instance.TriggerEvent(showINTHard: false));
        Show("shop", InGameShopButton.OnInGameShopButton.Raise);
        Show("settings", SettingsButton.OnSettingsButton.Raise);
        // The next two pictures look up a reward spot, so one has to exist first. The visit adds
        // 1.5 s to the usual 1.2 s, so the gift is photographed 2.7 s after the player is placed
        // beside it.
        game.RunUntil(() => game.All<RewardSpot>().Any(), timeout: 120);
        Show("gift-on-the-floor", () => Visit(game, game.Find<RewardSpot>().Transform.Position + At(0, 2)));
        Show("reward-spot", () => hand.Use(game.Find<RewardSpot>().Zone));
        Show("advertisement", () => ADSManager.Instance.ShowRewarded(() => { }, failed: null, nameof(eAdType.Concert)));
    }
}
