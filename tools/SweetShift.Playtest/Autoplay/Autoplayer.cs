/*
 * Drives the game by repeated decisions: PlayUntil alternates Act with one frame until the goal
 * holds or the time is up. Act works down a fixed order, with an open screen first, then the
 * concert button during its tutorial, then an errand, and the floor chores last. The actions step
 * the game themselves through the shared Hand, so one decision can span many frames.
 */
namespace SweetShift.Playtest.Autoplay;

/// <summary>Plays as an attentive person would: it answers screens, follows the tutorial, buys what it can, and otherwise works.</summary>
public sealed class Autoplayer
{
    private readonly HeadlessGame _game;
    private readonly Hand _hand;
    private readonly Chores _chores;
    private readonly ScreenAnswers _screens;
    private readonly bool _watchesAds;

    public Autoplayer(HeadlessGame game, bool watchesAds)
    {
        (_game, _hand, _watchesAds) = (game, new Hand(game), watchesAds);
        _chores = new Chores(game, _hand);
        _screens = new ScreenAnswers(game, _hand, watchesAds);
    }

    /// <summary>
    /// Takes the first pad in unlock order. It is null when no pad is on offer, and Budget then
    /// finds no cash price worth paying, because a comparison with null is false.
    /// </summary>
    public static PurchaseZone? OfferedPad =>
        PurchaseSequenceManager.Instance.LevelUnlockSequence.SelectMany(room => room.Purchasables)
            .Select(each => ((PadOwner)each).PurchaseZone)
            .FirstOrDefault(pad => pad is not null);

    /// <summary>Returns whether the goal was reached in time.</summary>
    public bool PlayUntil(Func<bool> goal, double timeout)
    {
        // The limit is in game seconds and is looked at only between decisions, so a long walk can
        // overrun it. The goal is asked once more at the end so that a late success still counts.
        var deadline = _game.Seconds + timeout;
        while (!goal() && _game.Seconds < deadline)
        {
            Act();
            _game.Step();
        }

        return goal();
    }

    private void Act()
    {
        // PlayUntil still steps a frame after this return, so game time goes on during the
        // takeover.
        if (_game.World.Takeover is not null)
        {
            return;
        }

        if (Hand.Popup is { } popup)
        {
            _screens.Answer(popup);
        }
        else if (!ConcertManager.Instance.IsTutorialDone && ConcertManager.Instance.ConcertController.Level > 0)
        {
            _hand.Click(_game.Find<ConcertUI>().ConcertButton);
        }
        else if (Hand.CanWalk && !RunErrand())
        {
            _chores.DoTheBestOne();
        }
    }

    /// <summary>Goes to the one zone that matters more than serving, if there is one.</summary>
    private bool RunErrand()
    {
        var (tutorial, storage) = (TutorialManager.Instance, StorageManager.Instance);
        // With no pad on offer, the zone of an active restaurant unlocking step takes its place,
        // so both are paid for in the same way.
        var pad = OfferedPad
            ?? tutorial.TutorialSteps.OfType<UnlockRestaurantTutorial>().FirstOrDefault(step => step.IsActive)?.PurchaseZone;
        if (tutorial.IsStorageCapacityActive || (tutorial.IsStorageTutorialDone && storage.GetCurrentStorage() == 0) || Budget.WantsStorage)
        {
            _hand.Use(storage.Zone);
        }
        else if (tutorial.IsUnlockHRTutorialDone && (!tutorial.IsCapacityTutorialDone || Budget.WantsToVisitTheOffice))
        {
            _hand.Use(_game.Find<PlayerUpgradeRoom>().Zone);
        }
        else if (pad is { Zone.Trigger.IsRunning: true } && MoneyManager.Instance.MoneyAmount >= pad.CurrentCost)
        {
            // Reached only when the money covers the whole current cost: with 90 in hand and a
            // cost of 100 it keeps working.
            Pay(pad);
        }
        else if (_watchesAds && _game.World.Scenes.Find<RewardSpot>() is { } spot)
        {
            _hand.Use(spot.Zone);
        }
        else
        {
            return false;
        }

        return true;
    }

    private void Pay(PurchaseZone pad)
    {
        if (_hand.Use(pad.Zone))
        {
            // The zone ceasing to run is the sign that the payment is over. After 3 seconds it
            // gives up, and a later decision may choose the same pad again.
            _game.RunUntil(() => !pad.Zone.Trigger.IsRunning, timeout: 3);
        }
    }
}
