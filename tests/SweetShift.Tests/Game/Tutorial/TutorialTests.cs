/*
 * Drives the tutorial through a headless game and judges it mostly by the hint on screen. Each
 * test starts a game, fresh or from a save that sets the step to resume at, then lets the
 * autoplayer, the player's hand or a direct call on a step move things on. The hint is then
 * compared with the one the expected step holds. Tutorial reads the manager's singleton on each
 * use, so after a restart it gives whatever instance is current.
 */
namespace SweetShift.Tests.Game.Tutorial;

public sealed class TutorialTests : ScreenTest
{
    private static TutorialManager Tutorial => TutorialManager.Instance;

    /// <summary>
    /// Null stands both for no tutorial UI and for a label that is switched off, so comparing with
    /// null asserts that no hint is showing.
    /// </summary>
    private string? Hint => Game.Find<TutorialUI>() is { Label.IsActive: true } label ? label.HintText.Value : null;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_main_steps_come_in_order_each_with_its_hint_and_leave_nothing_behind(bool isRoomMode)
    {
        List<string?> hints = [];
        Start(new GameSetup().InRoomMode(isRoomMode));
        // Samples after each step of the game, so the list holds long runs of the same hint, with
        // nulls wherever none showed.
        Game.Stepped += () => hints.Add(Hint);

        // A player who stayed at the table would clear it before the last step has shown itself.
        var last = Tutorial.TutorialSteps[^1];
        // The index can pass the end of the list before the last step is active, hence the
        // separate wait for that step once the player has walked off.
        PlayUntil(() => Tutorial.TutorialIndex == Tutorial.TutorialSteps.Count);
        Hand.WalkTo(Game.Find<StorageTutorial>().MacaroonMachine.GetPickUpPosition());
        Await(() => last.IsActive);
        PlayUntil(() => Tutorial.IsTutorialDone);
        Hand.LetGo();

        // OfType drops the nulls and Distinct keeps the first appearance of each hint, so this
        // checks both the order and that no foreign hint came up. The expected side is not
        // reduced, so two steps that shared a hint would fail here.
        Assert.Equal(Tutorial.TutorialSteps.Select(step => step.Hint), hints.OfType<string>().Distinct());
        Assert.Contains("Tutorial_Activated_UnlockRestaurant", Game.Recorder.Events);
        AssertPlayGoesOn();
        Assert.Null(Hint);
        Assert.Empty(PoolManager.Instance.ActiveObjects(ePoolType.Highlight));
        Assert.NotNull(Autoplayer.OfferedPad);
    }

    [Fact]
    public void A_restaurant_that_is_paid_for_is_not_sold_again_after_a_kill_during_its_reveal()
    {
        Start(new GameSetup());
        PlayUntil(() => Game.Find<UnlockRestaurantTutorial>().FocusCam.Enabled);
        // Read once the reveal camera is on, when the price has already been taken. After the
        // restart the same cash and the next step's hint show that the purchase was kept.
        var cash = Cash;

        Game.KillAndRestart();

        Assert.Equal((cash, Game.Find<UnlockTableTutorial>().Hint), (Cash, Hint));
    }

    [Fact]
    public void A_step_that_closes_twice_leaves_the_next_steps_marker_alone()
    {
        Start(new GameSetup());
        var (first, second) = (Tutorial.TutorialSteps[0], Tutorial.TutorialSteps[1]);
        first.CloseTutorialAssets();
        Game.Run(1);
        second.AutoActivation();

        // The second step is now active with its own highlight. Closing the first step again must
        // not take that highlight away.
        first.CloseTutorialAssets();
        Game.Run(1);

        Assert.True(On<HighlightController>(second).IsRunning);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_steps_own_collider_counts_only_while_the_step_shows(bool isSolid)
    {
        Start(new GameSetup());
        // The holder stays hidden until both the step and its collider are on it, so that neither
        // starts without the other.
        var holder = Game.World.Scenes.ActiveScene.AddChild("Step With Collider").Hidden();
        var step = holder.Add(new UnlockHRRoomTutorial { Hint = "Walk in" });
        Component collider = isSolid ? holder.Add(new Solid { Size = Vector2.One }) : holder.Add(new Trigger { Size = Vector2.One });

        holder.SetActive(true);
        Assert.False(collider.IsRunning);

        step.ActivateTutorial();
        Assert.Equal((true, true, "Walk in"), (collider.IsRunning, step.IsActive, Hint));
        // The event is named after the scene object with its spaces taken out: "Step With
        // Collider" becomes StepWithCollider.
        Assert.Contains("Tutorial_Activated_StepWithCollider", Game.Recorder.Events);
    }

    [Fact]
    public void A_storage_upgrade_cannot_take_the_money_of_the_opening_steps()
    {
        // With plenty of money in the save, the refused click below cannot be put down to a lack
        // of cash.
        Start(new GameSetup { Save = new() { [TutorialManager.LAST_TUTORIAL_STEP] = 2, [MoneyManager.MONEY_AMOUNT] = Plenty } });
        PlayUntil(() => Game.Find<UnlockMacaroonTutorial>().IsActive);

        var screen = OpenStorage();

        Assert.False(Hand.Click(On<StorageUpgradeButton>(screen).PurchaseWithCashButton.SelfButton));
    }

    [Fact]
    public void Steps_whose_goals_were_met_early_complete()
    {
        // The storage is filled beforehand, and the macaroon step is held up until the table has been served and cleared.
        Start(new GameSetup { Save = new() { [TutorialManager.LAST_TUTORIAL_STEP] = 2, [StorageManager.STORAGE_STOCK] = 50 } });
        var step = Game.Find<CollectMacaroonTutorial>();
        // Hiding the scene object holds up the step without stopping the sequence: IsActive is
        // still true below, so it does not follow the object's visibility.
        step.SceneObject.SetActive(false);
        var seats = Game.Find<CollectTrashTutorial>().TableBase.Seats;
        // The list pattern needs exactly two customers, both leaving. Together with clean seats it
        // means that the goals of the later steps were met before their turn came.
        PlayUntil(() => Tutorial.TutorialCustomers is [{ IsLeaving: true }, { IsLeaving: true }] && !seats.Any(seat => seat.IsDirty));
        Assert.True(step.IsActive);

        step.CompleteTutorial();

        Await(() => Tutorial.IsTutorialDone, 1);
        // The stock of 50 was in the save from the start, so the storage step has to complete
        // without a refill.
        Assert.DoesNotContain("RefillStorage", Game.Recorder.Events);
    }

    [Fact]
    public void A_game_resumed_in_the_meal_with_an_empty_storage_gets_macaroons_and_waits_for_its_new_customers()
    {
        Start(Saves.After(2).With(
            (TutorialManager.IS_TUTORIAL_DONE, false), (TutorialManager.LAST_TUTORIAL_STEP, 7), (StorageManager.STORAGE_STOCK, 0)));
        Assert.Equal(Game.Find<CollectMacaroonTutorial>().Hint, Hint);
        Assert.Contains(Tutorial.TutorialCustomers, customer => !customer.IsSeated);

        Game.Find<CollectMacaroonTutorial>().CompleteTutorial();

        // The stock was saved as 0, so items can appear at the machine only if completing the
        // macaroon step brought in supplies.
        Await(() => Game.Find<StorageTutorial>().MacaroonMachine.ProducedItems.Count > 0);
        Assert.Equal(Game.Find<ServeFoodTutorial>().Hint, Hint);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    public void The_office_leads_through_a_free_hire_and_two_free_upgrades_even_on_tracks_that_rewards_have_raised(int level)
    {
        Start(Rich(Milestones.Office).With(("WAITER_HIRE", level), ("PLAYER_CAPACITY", level)));
        Assert.Equal(Game.Find<UnlockHRRoomTutorial>().Hint, Hint);
        BuyOfferedPad();
        Game.Run(1);
        Assert.Equal(Tutorial.HireWaiterTutorial.Hint, Hint);

        // The tuple is evaluated from left to right, after the pad has been paid for, so this cash
        // is the floor that the free hire and upgrades must not go below.
        var (upgrades, cash, nextMainStep) = (OpenUpgrades(), Cash, Tutorial.TutorialIndex);
        PressTheOnlyWayOn(upgrades);
        Assert.Equal(Tutorial.PlayerCapacityTutorial.Hint, Hint);
        ShowRow(eUpgradeType.PlayerCapacity);
        PressTheOnlyWayOn(upgrades);
        Game.Run(1);
        // While the storage step runs no pad is on offer, so the free upgrade is the way forward.
        Assert.Equal((Tutorial.StorageCapacityTutorial.Hint, null), (Hint, Autoplayer.OfferedPad));
        PressTheOnlyWayOn(OpenStorage());

        AssertPlayGoesOn();
        var levels = (WaitersManager.Instance.Waiters.Count, eUpgradeType.PlayerCapacity.Track().UpgradeLevel, Storage.StorageLevel);
        // Each free step adds one level to whatever the track had. A start at 7 ends with 8
        // waiters and capacity level 8, while the storage goes from 0 to 1.
        Assert.Equal((level + 1, level + 1, 1), levels);
        Assert.InRange(Cash, cash, int.MaxValue);
        // Unspent diamonds show that the upgrades were free, and the unchanged index that the
        // office steps do not count as main steps.
        Assert.Equal((null, Plenty, nextMainStep), (Hint, Diamonds, Tutorial.TutorialIndex));
        Assert.NotNull(Autoplayer.OfferedPad);
        Assert.Empty(PoolManager.Instance.ActiveObjects(ePoolType.Highlight));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_resumed_storage_step_shows_its_hint_or_on_a_larger_storage_gives_way_to_the_next_pad(int storageLevel)
    {
        Start(Rich(Milestones.Staffed).With(
            (TutorialManager.IS_STORAGE_CAPACITY_TUTORIAL_DONE, false), (StorageManager.STORAGE_LEVEL, storageLevel)));

        var sequence = PurchaseSequenceManager.Instance;
        var next = sequence.LevelUnlockSequence[sequence.Progress.Room].PurchaseSequence[sequence.Progress.Item].PurchasableItem;
        Assert.Equal(storageLevel == 0 ? Tutorial.StorageCapacityTutorial.Hint : null, Hint);
        // At level 0 the step holds the sequence back: no running pad, and no zone on the next
        // item. At level 1 there is one running pad and the next item has its zone.
        Assert.Equal((storageLevel, storageLevel > 0), (Game.All<PurchaseZone>().Count(pad => pad.IsRunning), next.PurchaseZone is { }));
    }

    [Fact]
    public void The_storage_screen_comes_back_when_the_free_upgrade_closes_it_on_an_empty_storage()
    {
        Start(Rich(Milestones.Staffed).With(
            (TutorialManager.IS_STORAGE_CAPACITY_TUTORIAL_DONE, false),
            (StorageManager.STORAGE_LEVEL, 0),
            (StorageManager.STORAGE_STOCK, 0)));

        // The storage is empty, so its screen is already open after the start. The press takes the
        // free upgrade, which closes it, and the assertion below needs it open again.
        PressTheOnlyWayOn(Opened<Screen_Storage>());

        Assert.True(Hand.Click(On<FillStorageButton>(Opened<Screen_Storage>()).PurchaseWithCashButton.SelfButton));
    }

    private void PlayUntil(Func<bool> goal) => Assert.True(new Autoplayer(Game, watchesAds: false).PlayUntil(goal, timeout: 300));

    private void PressTheOnlyWayOn(ScreenBase screen)
    {
        Game.Run(1);
        // Tab buttons only switch between rows, so they are left out. Single then fails both when
        // nothing can be pressed and when there is a second choice.
        var buttons = screen.SceneObject.GetInChildren<Button>().Where(button => button.SceneObject.Get<UpgradeTabButton>() is null);
        Press(Assert.Single(buttons, Hand.CanPress));
    }
}
