namespace SweetShift.Playtest.Verbs;

/// <summary>Checks, as a game runs, what must hold whatever the player does.</summary>
public sealed class Watchdog
{
    private const double CheckInterval = 0.25;

    /// <summary>Longer than a row of camera visits, and than the tutorial's hold on its first customers.</summary>
    private const double LongestHold = 10;

    private readonly HeadlessGame _game;
    private readonly List<string> _violations = [];
    private double _nextCheck;
    private double _lastAbleToAct;

    public Watchdog(HeadlessGame game)
    {
        _game = game;
        game.Stepped += Check;
    }

    public IReadOnlyList<string> Violations => _violations;

    public void Expect(bool condition, string violation)
    {
        if (!condition && !_violations.Exists(known => known.EndsWith(violation, StringComparison.Ordinal)))
        {
            _violations.Add($"{_game.Seconds:0} s: {violation}");
        }
    }

    // The wallets' shop buttons lie over every popup and lead nowhere, so only the popup's own buttons count as a way on.
    private static bool HasAWayOn() => Hand.Popup is { } popup
        ? popup.SceneObject.GetInChildren<Button>().Any(Hand.CanPress)
        : (Hand.CanWalk && Time.Scale > 0) || (!ConcertManager.Instance.IsTutorialDone && Hand.CanPress(ConcertButton));

    private static Button ConcertButton => World.Current.Scenes.Root.GetInChildren<ConcertUI>().First().ConcertButton;

    private void Check()
    {
        if (_game.IsLoading || _game.World.Takeover is not null)
        {
            _lastAbleToAct = _game.Seconds;
            return;
        }

        Expect(MoneyManager.Instance.MoneyAmount >= 0 && DiamondsManager.Instance.DiamondAmount >= 0, "A balance is negative.");
        if (_game.Seconds < _nextCheck)
        {
            return;
        }

        _nextCheck = _game.Seconds + CheckInterval;
        _lastAbleToAct = HasAWayOn() ? _game.Seconds : _lastAbleToAct;
        var popup = Hand.Popup?.SceneObject.Name ?? "no popup";
        Expect(_game.Seconds - _lastAbleToAct < LongestHold, $"The player can do nothing, with {popup} up.");

        var pool = PoolManager.Instance;
        var pads = pool.ActiveObjects(ePoolType.PurchaseZone).Count(pad => pad.Get<Trigger>() is { IsRunning: true });
        Expect(pads <= 1 && pool.ActiveObjects(ePoolType.PurchaseZoneLocked).Count <= 1, "There are two pads or two locked signs.");
        var isInASolid = World.Current.Physics.IsBlocked(Hand.PlayerPosition.OnFloor(), radius: 0.05f);
        Expect(!isInASolid || IsJustAfterAPurchase(), "The player is in a wall.");
        CheckTheSave();
    }

    /// <summary>What was bought appears on top of the player, who takes a moment to be eased out.</summary>
    private static bool IsJustAfterAPurchase() => Autoplayer.OfferedPad is null;

    /// <summary>Whenever the power is cut, level, experience, indices and item levels must agree.</summary>
    private void CheckTheSave()
    {
        var save = new KeyValueStore(_game.Saved, _ => { });
        var (rooms, progress) = (PurchaseSequenceManager.Instance.LevelUnlockSequence, SequenceProgress.Load(save));
        var entries = rooms.SelectMany(room => room.Purchasables).Zip(save.GetInts(SequenceProgress.ITEM_LEVELS) ?? [])
            .Where(each => each.First is PurchasableItem)
            .CountBy(each => each)
            .Sum(item => Math.Min(item.Key.Second, item.Value));
        var isInStep = !save.GetBool(TutorialManager.IS_TUTORIAL_DONE)
            || (entries == progress.Total && entries == rooms.Take(progress.Room).Sum(room => room.PurchaseSequence.Count) + progress.Item)
            || (entries == progress.Total && progress.Room == rooms.Count);
        Expect(isInStep, "The saved indices and item levels disagree.");
        Expect(save.GetInt(RestaurantLevelManager.CURRENT_LEVEL) == progress.Room, "The saved level and room disagree.");
        Expect(
            save.GetInt(RestaurantLevelManager.CURRENT_EXP) == entries * GameConfig.Instance.RestaurantConfig.ExpPerUpgrade,
            "The saved experience and item levels disagree.");
    }
}
