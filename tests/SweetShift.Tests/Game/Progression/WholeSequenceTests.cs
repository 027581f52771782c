/*
 * Plays the restaurant from its second purchase to its last and inspects the floor at each stage.
 * A stage is left to run for a while, checked for places nobody can reach and for zones that
 * overlap, described as text, restarted and described again. The autoplayer then makes exactly one
 * more purchase and the loop repeats until the top level is reached. Meanwhile Trespass watches
 * the frames for anyone walking through something solid.
 */
using SweetShift.Content.Rooms;
using SweetShift.Tests.Game.Restaurant;

namespace SweetShift.Tests.Game.Progression;

public sealed class WholeSequenceTests : FloorTest
{
    /// <summary>Long enough for guests to reach the newest seats, and waiters the newest machine.</summary>
    private const double BusinessSeconds = 20;

    /// <summary>
    /// In the order of Sequence.LevelUnlockSequence, because AssertReachable pairs the two lists by
    /// position. A room added to the sequence needs its floor at the same place here.
    /// </summary>
    private static readonly Area[] Floors =
    [
        FloorPlan.DiningRoom.Floor, FloorPlan.StaffOffice.Floor, FloorPlan.WindowHall.Floor, FloorPlan.DriveThru.Floor,
        FloorPlan.Restrooms.Floor, FloorPlan.PickUp.Floor, FloorPlan.Lounge.Floor,
    ];

    private static NavGrid Grid => RestaurantManager.Instance.PathGraph;

    private static bool IsComplete => RestaurantLevelManager.Instance.IsMaxed;

    /// <summary>
    /// An item that is both unlocked and upgraded has two entries, so without Distinct a table at
    /// level 2 would count as 4.
    /// </summary>
    private static int Purchases =>
        Sequence.LevelUnlockSequence.SelectMany(room => room.Purchasables).Distinct().Sum(each => each.Level);

    [Fact]
    public void Every_stage_can_be_walked_and_a_restart_rebuilds_it()
    {
        Start(new GameSetup { Save = SaveAfter(2, (MoneyManager.MONEY_AMOUNT, 1_000_000_000)), FramesPerSecond = 30 });
        Game.Stepped += new Trespass(Game).Check;
        var player = new Autoplayer(Game, watchesAds: false);
        while (true)
        {
            // The player must be at rest and out of the way, and the storage full, before the
            // guests and waiters are given their time.
            Hand.LetGo();
            StandAside();
            StorageManager.Instance.RefillStorage();
            Game.Run(BusinessSeconds);
            AssertReachable();
            AssertNoOverlap();
            var built = Describe();
            Game.Restart();
            // Compared as text, so that a failure shows which line of the description the restart
            // changed.
            Assert.Equal(built, Describe());
            // Tested only after the checks, so the finished restaurant is inspected too.
            if (IsComplete)
            {
                break;
            }

            var before = Purchases;
            // Waits for the next pad as well as for the purchase, since the pad comes later and
            // the next stage must be inspected with it in place. After the last purchase no pad
            // follows, hence IsComplete.
            var hasBought = player.PlayUntil(() => Purchases > before && (Autoplayer.OfferedPad is not null || IsComplete), timeout: 600);
            Assert.True(hasBought, $"Stuck after {before} purchases.");
            Assert.Equal(before + 1, Purchases);
        }

        // Room purchases are not part of PurchaseSequence and do not count towards UnlockIndex.
        Assert.Equal(Sequence.LevelUnlockSequence.Sum(room => room.PurchaseSequence.Count), Sequence.UnlockIndex);
        Assert.Null(Autoplayer.OfferedPad);
        Assert.Single(Game.Recorder.InfoLines, "All rooms unlocked!");
        Assert.Empty(Game.Recorder.Errors);
    }

    private static string Name(Transform part) => $"{part.SceneObject.Parent}/{part.SceneObject} at {part.Position.OnFloor():0.0}";

    private static bool IsPlate(Component part) => part is PurchaseZone or PurchaseZoneLocked;

    /// <summary>
    /// Samples the area every half unit from its lower corner and keeps the points that can be
    /// walked on. An area of 10 by 8 gives 20 * 16 = 320 candidates, the far edges left out.
    /// </summary>
    private static List<Vector3> FreePlaces(Area area) =>
    [
        .. from x in Enumerable.Range(0, (int)(area.Size.X * 2))
           from z in Enumerable.Range(0, (int)(area.Size.Y * 2))
           let place = (area.Min + (new Vector2(x, z) / 2)).AtHeight()
           where Grid.IsWalkable(place)
           select place,
    ];

    /// <summary>Where a walk from the middle of the dining room ends.</summary>
    private static Vector2 WalkToward(Vector3 place)
    {
        List<Vector2> path = [];
        // Every walk starts at the same point, so places that pass are also connected with one
        // another through it.
        if (!Grid.FindPath(FloorPlan.DiningRoom.PlayerStart.Position, place, path))
        {
            Assert.Fail($"No way to {place} after {Purchases} purchases.");
        }

        return path[^1];
    }

    /// <summary>
    /// A path may be found and still end short of the place, so the distance from its last point is
    /// what counts.
    /// </summary>
    private static void AssertWithin(float reach, IEnumerable<Transform> places) => Assert.All(places, place => Assert.True(
        Vector2.Distance(WalkToward(place.Position), place.Position.OnFloor()) <= reach,
        $"{Name(place)} is out of reach after {Purchases} purchases."));

    private IEnumerable<T> Running<T>()
        where T : Component => Game.All<T>().Where(each => each.IsRunning);

    private void AssertReachable()
    {
        var (lane, counter, restrooms) = (DriveThruManager.Instance, PickUpManager.Instance, RestroomsManager.Instance);
        // These are spots where someone has to stand exactly, hence the tiny tolerance. Those of
        // rooms still closed are left out by the IsRunning tests.
        AssertWithin(0.01f,
        [
            .. Tables.Select(table => table.WaiterPosition),
            .. FoodMachinesManager.Instance.FoodMachines.Select(machine => machine.AIFoodPickUpPos),
            .. Running<Garbage>().Select(bin => bin.WaiterPos),
            .. Running<Restroom>().Select(restroom => restroom.WaiterPos),
            .. restrooms.Restrooms[0].IsRunning ? restrooms.QueuePositions : [],
            .. lane.Zone.IsRunning ? [lane.WaiterPos] : Array.Empty<Transform>(),
            .. counter.Zone.IsRunning ? counter.OrderSpots.Select(spot => spot.Position).Append(counter.WaiterPos) : [],
            Staff.WaiterSpawnPos, QueueManager.Instance.QueStartPos, RestaurantManager.Instance.ExitPos,
        ]);

        List<Vector2> drive = [];
        // A path of one point is a single straight leg, so nothing stands between the lane's last
        // waypoint and the exit.
        Assert.True(Grid.FindPath(lane.Waypoints[^1].Position, lane.ExitPos.Position, drive) && drive.Count == 1, "The lane is not clear.");

        // Whoever strayed into a pocket between the furniture would never get out.
        foreach (var room in Sequence.LevelUnlockSequence.Zip(Floors).Where(room => room.First.RoomPurchaseZone is null or { Level: > 0 }))
        {
            // The returned point is not needed, as WalkToward itself fails the test when there is
            // no way.
            FreePlaces(room.Second).ForEach(place => WalkToward(place));
        }

        // A seat is inside its furniture, and is reached from beside it.
        AssertWithin(1.25f, Tables.SelectMany(table => table.Seats).Select(seat => seat.SeatPosition));
        AssertWithin(1.25f, Running<Restroom>().Select(restroom => restroom.CustomerPos));
        // The player's edge is enough to enter a zone, so the walk may end outside it by up to his
        // radius.
        Assert.All(Running<Trigger>(), zone => Assert.True(
            zone.Footprint.TouchesCircle(WalkToward(zone.Footprint.Centre.AtHeight()), PlayerStateMachine.Instance.Rigidbody.Radius),
            $"{Name(zone.Transform)} is out of reach after {Purchases} purchases."));
    }

    private void AssertNoOverlap()
    {
        // Places for gifts count even while they are empty, since a gift may appear there later.
        var giftPlaces = RVOfferManager.Instance.RewardSpotPositions.Where(place => place.SceneObject.IsActiveInScene);
        var plates = Running<Component>().Where(IsPlate).Select(plate => plate.Transform).Concat(giftPlaces);
        // Zones that belong to a plate or a gift are skipped, because the plate's own square
        // already stands for them and would overlap them.
        var zones = Running<ReleaseZone>().Where(zone => !zone.SceneObject.Components.Any(part => part is RewardSpot || IsPlate(part)))
            .Select(zone => zone.Trigger)
            .Concat(Running<MoneyStack>().Select(pile => pile.Zone));
        List<(string Name, Area Area)> areas =
        [
            .. plates.Select(plate => (Name(plate), Area.Around(plate.Position.OnFloor(), new(FloorPlan.PadSize)))),
            .. zones.Where(zone => zone.IsRunning).Select(zone => (Name(zone.Transform), zone.Footprint)),
        ];
        // Each area is compared only with those after it, so no pair is reported twice and none is
        // compared with itself.
        Assert.Empty(areas.SelectMany((one, i) => areas.Skip(i + 1)
            .Where(other => one.Area.Overlaps(other.Area))
            .Select(other => $"{one.Name} overlaps {other.Name} after {Purchases} purchases")));
    }

    /// <summary>
    /// Writes down what a restart must bring back: progress, staff, visible tiers, pads, signs,
    /// solids and zones. The count of free places also reveals a path grid that was rebuilt
    /// differently. Zones are sorted, so their order does not matter; in the other lists it does.
    /// Gift zones are left out of the comparison.
    /// </summary>
    private List<string> Describe()
    {
        var level = RestaurantLevelManager.Instance;
        var walkable = Floors.Sum(floor => FreePlaces(floor).Count);
        return
        [
            $"{Sequence.Progress}, level {level.CurrentLevel} with {level.CurrentExp}",
            $"{Staff.Waiters.Count} waiters, {walkable} free places",
            .. Tables.Concat<Component>(FoodMachinesManager.Instance.FoodMachines).Select(item => $"{item.SceneObject} is at work"),
            .. Game.All<PurchasableItem>().SelectMany(item => item.UpgradeAssetsHelper.UpgradeTierAssets.Select(
                (tier, i) => $"{item.SceneObject} at level {item.Level} shows tier {i}: {tier.Assets[0].IsActive}")),
            .. Running<PurchaseZone>().Select(pad => $"{pad.TypeText.Value} for {pad.CurrentCost} at {pad.Transform.Position}"),
            .. Running<PurchaseZoneLocked>().Select(sign => $"Level {sign.LevelText.Value} at {sign.Transform.Position}"),
            .. Running<Solid>().Select(solid => Name(solid.Transform)),
            .. Running<Trigger>().Where(zone => zone.SceneObject.Get<RewardSpot>() is null)
                .Select(zone => $"Zone at {zone.Footprint.Centre:0.0}")
                .Order(),
        ];
    }
}
