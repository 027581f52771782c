/*
 * Chooses and carries out one piece of floor work per call. DoTheBestOne collects candidate jobs
 * for serving, fetching, cleaning, collecting and binning, and runs the one with the highest worth
 * per second of walking and stopping. The job builders only rate; the work sits in each job's
 * delegate, which moves the shared hand and steps the game. No plan is kept between calls, so a
 * job that was cut short is rated afresh from the new state.
 */
namespace SweetShift.Playtest.Autoplay;

/// <summary>The work of the floor. Each job is worth some items of food, and the best for the time it takes is done next.</summary>
internal sealed class Chores(HeadlessGame game, Hand hand)
{
    /// <summary>
    /// Serves as the fixed time cost in the rating, where it also keeps the divisor above zero for
    /// a job underfoot, and as the longest stay of a visit.
    /// </summary>
    private const float StopSeconds = 1;
    private const float VipWeight = 4;

    /// <summary>A pile can wait, so it counts for much less than the food that earned it.</summary>
    private const float MoneyPerItem = 45;

    private static PlayerCarrySystem Stack => PlayerManager.Instance.PlayerCarrySystem;

    /// <summary>
    /// The first item's type stands for the whole stack. Fetching relies on this and tops up only
    /// from a machine of the same type.
    /// </summary>
    private static eFoodType Carried => Stack.HasFood() ? Stack.GetAllCarriedItems()[0].FoodType : eFoodType.None;

    public void DoTheBestOne()
    {
        var counters = Counters().ToList();
        // A worth of 6 two seconds away scores 6 / (1 + 2) = 2 and beats a worth of 1.5 underfoot,
        // which scores 1.5. Jobs worth nothing are dropped first, and if none remains the result
        // is null.
        var best = Serving(counters).Concat(Fetching(counters)).Concat(Cleaning()).Concat(Collecting()).Concat(Binning(counters))
            .Where(job => job.Worth > 0)
            .MaxBy(job => job.Worth / (StopSeconds + SecondsTo(job.Place)));
        if (best is null)
        {
            // Lets some game time pass, so that new orders, food or dirt can appear before the
            // next rating.
            game.Run(StopSeconds / 2);
        }
        else
        {
            best.Do();
        }
    }

    /// <summary>
    /// Measured in a straight line, although the hand walks round furniture, so the real walk can
    /// take longer.
    /// </summary>
    private static float SecondsTo(Vector3 place) =>
        Vector3.Distance(place, Hand.PlayerPosition) / eUpgradeType.PlayerSpeed.Track().GetUpgradeValue();

    /// <summary>
    /// Two items owed to a VIP and three to an ordinary customer make 2 * 4 + 3 = 11. A tutorial
    /// car has the VIP weight, and being both does not multiply twice.
    /// </summary>
    private static float Wanted(IEnumerable<OrderData> orders, eFoodType food) => orders.Where(order => order.FoodType == food)
        .Sum(order => order.AmountOwed * (order.Orderer.CustomerType == eCustomerType.VIP || IsTutorialCar(order) ? VipWeight : 1));

    private static bool IsTutorialCar(OrderData order) =>
        order.Orderer is CustomerAIDriveThru && !DriveThruManager.Instance.IsDriveThruTutorialDone;

    /// <summary>
    /// Tables and pick-up spots are queried lazily, so a running job sees orders that change on the
    /// way. The lane instead keeps the one order found when its counter was built.
    /// </summary>
    private static IEnumerable<Counter> Counters()
    {
        var (lane, pickUp) = (DriveThruManager.Instance, PickUpManager.Instance);
        return TableManager.Instance.Tables
            .Select(table => new Counter(table.SelfCollider, table.WaiterPosition, table.Seats.Select(seat => seat.Order)))
            .Append(new Counter(lane.Zone, lane.WaiterPos, [lane.CustomerWaitingForFood?.OrderData]))
            .Append(new Counter(pickUp.Zone, pickUp.WaiterPos, pickUp.OrderSpots.Select(spot => spot.Order)));
    }

    /// <summary>
    /// Demand is capped at what the stack would be worth if all of it went to VIPs: with 11 wanted
    /// and two items carried, min(11, 8) doubled is 16. Empty hands make the cap 0, which rules the
    /// job out. The doubling favours delivering over fetching a like amount.
    /// </summary>
    private IEnumerable<Job> Serving(List<Counter> counters) => counters.Select(counter => new Job(
        counter.Place.Position,
        2 * MathF.Min(Wanted(counter.Orders, Carried), VipWeight * Stack.GetCarriedItemAmount()),
        () => Visit(counter.Zone, counter.Place, () => Wanted(counter.Orders, Carried) == 0)));

    /// <summary>
    /// Empty-handed it may go to any machine. With food in hand it only tops up the same type, and
    /// the distance test stops it from returning at once to the machine it stands beside.
    /// </summary>
    private IEnumerable<Job> Fetching(List<Counter> counters) => FoodMachinesManager.Instance.FoodMachines
        .Where(machine => !Stack.HasFood()
            || (machine.FoodType == Carried && Stack.HasSpace() && SecondsTo(machine.GetPickUpPosition()) > 0.5f))
        .Select(machine =>
        {
            // During the tutorial it fetches a macaroon even if nobody is waiting for one.
            var wanted = Wanted(counters.SelectMany(counter => counter.Orders), machine.FoodType) - Stack.GetCarriedItemAmount()
                + (TutorialManager.Instance.IsTutorialDone ? 0 : 0.01f);
            // The extra one allows for an item made on the way, so an empty machine can still be
            // chosen. With 5 wanted, 2 ready and space for 4, the worth is 3, or 0.9 as a top-up.
            var toBeHad = Math.Min(machine.ProducedItems.Count + 1, Stack.AvailableCarrySpace);
            return new Job(machine.GetPickUpPosition(), MathF.Min(wanted, toBeHad) * (Stack.HasFood() ? 0.3f : 1), () => Fetch(machine));
        });

    /// <summary>
    /// A table is worth one per dirty seat and the visit waits for them to be cleaned. A restroom
    /// counts half, and its job ends on entering.
    /// </summary>
    private IEnumerable<Job> Cleaning() => TableManager.Instance.Tables
        .Select(table => new Job(
            table.WaiterPosition.Position,
            table.Seats.Count(seat => seat.IsDirty),
            () => Visit(table.SelfCollider, table.WaiterPosition, () => !table.Seats.Any(seat => seat.IsDirty))))
        .Concat(RestroomsManager.Instance.Restrooms.Select(
            restroom => new Job(restroom.WaiterPos.Position, restroom.IsDirty ? 0.5f : 0, () => hand.Enter(restroom.Zone))));

    /// <summary>
    /// Piles within half a unit of the player are left out, because entering again would mean
    /// walking out first. A pile of 90 is worth 90 / 45 = 2, and the visit ends on arrival.
    /// </summary>
    private IEnumerable<Job> Collecting() => TableManager.Instance.Tables.Select(table => table.MoneyDropZone)
        .Concat([DriveThruManager.Instance.MoneyDropZone, PickUpManager.Instance.MoneyDropZone, RestroomsManager.Instance.MoneyDropZone])
        .Concat(TutorialManager.Instance.TutorialSteps.OfType<MoneyCollectTutorial>().Select(step => step.MoneyStack))
        .Where(pile => !pile.Zone.Footprint.Grown(0.5f).Contains(Hand.PlayerPosition.OnFloor()))
        .Select(pile => new Job(
            pile.Transform.Position, pile.StackedAmount / MoneyPerItem, () => Visit(pile.Zone, pile.Transform, () => true)));

    /// <summary>
    /// Food is thrown away only when no order wants it while some other order is still open. With
    /// no open orders it is kept, as a later customer may ask for it.
    /// </summary>
    private IEnumerable<Job> Binning(List<Counter> counters) => RestaurantManager.Instance.Garbages
        .Where(bin => bin.IsRunning && Stack.HasFood() && TutorialManager.Instance.IsTutorialDone)
        .Where(_ => Wanted(counters.SelectMany(counter => counter.Orders), Carried) == 0)
        .Where(_ => counters.Exists(counter => counter.Orders.Any(order => !order.IsOrderCompleted)))
        .Select(bin => new Job(bin.WaiterPos.Position, 1, () => hand.Use(bin.Zone)));

    private void Visit(Trigger zone, Transform place, Func<bool> isDone)
    {
        if (hand.Enter(zone, place.Position))
        {
            game.RunUntil(() => zone.IsDestroyed || isDone(), StopSeconds);
        }
    }

    private void Fetch(BaseFoodMachine machine)
    {
        // Enter stops just inside the zone, so a second walk is needed to reach the stand itself.
        var stand = machine.GetPickUpPosition();
        if (hand.Enter(machine.Zone.Trigger, stand) && hand.WalkTo(stand))
        {
            // With empty hands it waits for a first item even if the machine has none ready. Once
            // it holds food, it leaves when the machine is empty or the stack is full.
            game.RunUntil(
                () => machine.IsDestroyed || !Stack.HasSpace() || (Stack.HasFood() && machine.ProducedItems.Count == 0), 2 * StopSeconds);
        }
    }

    private sealed record Job(Vector3 Place, float Worth, Action Do);

    /// <summary>Anywhere that the player serves from.</summary>
    private sealed record Counter(Trigger Zone, Transform Place, IEnumerable<OrderData?> Places)
    {
        /// <summary>
        /// Drops the nulls left by places without an order.
        /// </summary>
        public IEnumerable<OrderData> Orders => Places.OfType<OrderData>();
    }
}
