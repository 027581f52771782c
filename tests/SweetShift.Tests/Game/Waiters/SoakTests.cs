/*
 * Leaves a fully bought restaurant running for long spells and checks it after each step of the
 * game. Open starts the game, keeps the money on its piles and hooks the checks to Game.Stepped;
 * RunSpell then advances time and returns peak counts. CheckOrders adds up what finished orders
 * should bring in, while Paid sums what lies on the piles, and the two are held against each
 * other. CheckWaiters keeps a clock for each waiter to catch one that is stuck.
 */
using SweetShift.Tests.Game.Restaurant;
using Xunit.Abstractions;

namespace SweetShift.Tests.Game.Waiters;

/// <summary>The full restaurant, left running. What it earns stays on its piles, to be compared with what was ordered.</summary>
public sealed class SoakTests(ITestOutputHelper output) : FloorTest
{
    private const int FullStaff = 14;
    private const int SpellSeconds = 300;

    /// <summary>How far a large count moves with the comings and goings; far less than one for each order served.</summary>
    private const int Swing = 200;

    /// <summary>Several times the longest walk.</summary>
    private const int StuckSeconds = 30;

    /// <summary>
    /// The state each waiter was last seen in, and the game second at which its clock was last
    /// reset.
    /// </summary>
    private readonly Dictionary<WaiterAI, (WaiterState? State, double Since)> _states = [];
    /// <summary>
    /// Customers first seen without an order, kept until that order is complete.
    /// </summary>
    private readonly HashSet<CustomerAIBase> _unserved = [];
    private int _served;
    private double _longestState;
    private long _owed;

    /// <summary>
    /// The restroom pile is left out, because _owed counts orders only and Paid is compared with
    /// it.
    /// </summary>
    private static IEnumerable<MoneyStack> OrderPiles =>
        Tables.Select(table => table.MoneyDropZone).Concat([DriveThruManager.Instance.MoneyDropZone, PickUpManager.Instance.MoneyDropZone]);

    private static int Paid => OrderPiles.Sum(pile => pile.StackedAmount);

    [Fact]
    public void A_full_staff_runs_the_restaurant_for_half_an_hour()
    {
        Open(FullStaff);
        var piles = OrderPiles.Append(RestroomsManager.Instance.MoneyDropZone).ToList();
        List<int[]> peaks = [];
        for (var spell = 0; spell < 6; spell++)
        {
            var before = piles.ConvertAll(pile => pile.StackedAmount);
            peaks.Add(RunSpell());
            var earned = piles.Zip(before, (pile, amount) => pile.StackedAmount - amount).ToList();
            output.WriteLine($"Earned {string.Join(' ', earned)}; most objects, tasks, tweens, routines: {string.Join(' ', peaks[^1])}");
            // Each pile, the restroom's included, has to grow in each spell; a single idle pile
            // fails the run.
            Assert.DoesNotContain(0, earned);
        }

        foreach (var (i, last) in peaks[^1].Index())
        {
            var early = peaks[..3].Max(peak => peak[i]);
            // The last spell may exceed the highest of the first three by half, but by no more
            // than Swing. A peak of 100 allows 150 and a peak of 1000 allows 1200, so steady
            // growth of a large count shows up as a leak.
            Assert.InRange(last, 1, early + Math.Min(early / 2, Swing));
        }

        output.WriteLine($"{_served} orders; longest state {_longestState:0.0} s");
    }

    [Fact]
    public void A_lone_waiter_is_behind_but_never_stuck()
    {
        Open(waiters: 1);
        for (var spell = 0; spell < 6; spell++)
        {
            var before = Paid;
            var peaks = RunSpell();
            output.WriteLine($"Earned {Paid - before}; most objects, tasks, tweens, routines: {string.Join(' ', peaks)}");
            Assert.True(Paid > before);
        }

        output.WriteLine($"{_served} orders; longest state {_longestState:0.0} s");
    }

    [Fact]
    public void A_player_who_races_the_waiters_to_their_customers_overfills_no_order_and_is_paid_once()
    {
        Open(FullStaff);
        while (Game.Seconds < 2 * SpellSeconds)
        {
            // When no waiter is on a delivery there is no rival, and the turn is skipped.
            if (Staff.Waiters.Where(waiter => waiter.CurrentState is FoodDeliverState).ToList().Random() is { } rival)
            {
                var task = (WaiterDeliverTask)rival.TasksAssigned[0];
                Carried.RemoveCarriedItems();
                // The upper bound lies above the quantity ordered, so the player sometimes brings
                // more than the guest wants. CheckOrders would catch an order that took the
                // surplus.
                Give(Carried, Rng.Range(1, task.OrderData.Quantity + 2), task.OrderData.FoodType);
                // Takes the player off the place of the last turn, which may be the very one it is
                // sent to next.
                StandAside();
                StandAt(task.Customer switch
                {
                    SittingCustomerAI guest => guest.AssignedTable.WaiterPosition,
                    CustomerAIDriveThru => DriveThruManager.Instance.WaiterPos,
                    _ => PickUpManager.Instance.WaiterPos,
                });
            }

            Game.Run(Rng.Range(0.1f, 3));
        }

        // Customers go on finishing orders during the wait, so the target is fixed here. The piles
        // must catch up with it within five seconds, as money can land later than the order
        // completes.
        var owed = _owed;
        Await(() => Paid >= owed, 5);
        output.WriteLine($"{_served} orders; longest state {_longestState:0.0} s");
    }

    private void Open(int waiters)
    {
        Start(new GameSetup { Save = SaveAfter(Saves.All, ("WAITER_HIRE", waiters)), FramesPerSecond = 30 });
        StandAside();
        foreach (var pile in Game.All<MoneyStack>())
        {
            // With its zone off, a pile is not emptied by a player who walks over it. Paid would
            // otherwise fall and the comparison with _owed would lose its meaning.
            pile.Zone.Enabled = false;
        }

        Game.Stepped += new Trespass(Game).Check;
        Game.Stepped += KeepStocked;
        Game.Stepped += CheckWaiters;
        Game.Stepped += CheckOrders;
    }

    /// <summary>Returns the most objects, tasks, tweens and routines that there were.</summary>
    private int[] RunSpell()
    {
        var peaks = new int[4];
        // Takes 60 samples, one each five seconds, so a shorter burst between two samples can go
        // unseen.
        for (var i = 0; i < SpellSeconds; i += 5)
        {
            Game.Run(5);
            var world = Game.World;
            // The order has to match the labels in the printed lines, and the index at which the
            // last test of growth compares the peaks.
            int[] counts =
            [
                world.Scenes.Root.SelfAndDescendants().Count(), Staff.TaskQueue.Count + Staff.TasksInProgress.Count,
                world.Tweens.Count, world.Routines.Count,
            ];
            peaks = [.. peaks.Zip(counts, Math.Max)];
        }

        return peaks;
    }

    private void KeepStocked()
    {
        // Refilling early keeps the storage from running dry, so that a waiter who stands still
        // cannot be excused by missing stock.
        if (StorageManager.Instance.GetCurrentStorage() < 20)
        {
            StorageManager.Instance.RefillStorage();
        }
    }

    private void CheckWaiters()
    {
        foreach (var waiter in Staff.Waiters)
        {
            // Being free resets the clock, so only time spent in one working state adds up. A
            // waiter not seen before has a null state in the default entry, which differs from its
            // real one, so its entry exists before the lookup below.
            if (waiter.IsAvailable || _states.GetValueOrDefault(waiter).State != waiter.CurrentState)
            {
                _states[waiter] = (waiter.CurrentState, Game.Seconds);
            }

            _longestState = Math.Max(_longestState, Game.Seconds - _states[waiter].Since);
            Assert.True(_longestState < StuckSeconds, waiter.CurrentState?.GetType().Name);
            Assert.False(waiter.TasksAssigned is [WaiterDeliverTask { OrderData.IsOrderCompleted: true }, ..]);
        }

        // Finished work must leave both lists: a seat already free, a clean restroom or a
        // completed order may not remain as a task. The last arm casts, so a new kind of task
        // needs an arm of its own here.
        Assert.DoesNotContain(Staff.TaskQueue.Concat(Staff.TasksInProgress), task => task switch
        {
            WaiterCleanTask clean => clean.Seat.IsFree,
            WaiterRestroomCleanTask clean => !clean.Restroom.IsDirty,
            _ => ((WaiterDeliverTask)task).OrderData.IsOrderCompleted,
        });
    }

    private void CheckOrders()
    {
        // Nobody gets from the street to an order within two seconds.
        if (Time.Frame % 60 == 0)
        {
            _unserved.UnionWith(Game.All<CustomerAIBase>().Where(customer => customer.OrderData is null));
        }

        // ToList takes a copy, since the loop removes customers from the set it reads.
        foreach (var order in _unserved.Select(customer => customer.OrderData).OfType<OrderData>().ToList())
        {
            Assert.InRange(order.AmountReceived, 0, order.Quantity);
            if (order.IsOrderCompleted)
            {
                _unserved.Remove(order.Orderer);
                _served++;
                var price = order.Quantity * order.Orderer.CustomerConfig.MoneyDropPerOrder;
                // A guest who is already leaving adds nothing, and a pick-up customer pays a flat
                // sum whatever the quantity. For a seated guest the cast cuts off the fraction: 3
                // items at 5 with a boost of 1.5 give 22.5, counted as 22.
                _owed += order.Orderer switch
                {
                    SittingCustomerAI { IsLeaving: true } => 0,
                    SittingCustomerAI guest => (int)(guest.AssignedTable.Tier.ProfitBoost * price),
                    CustomerAIPickUp => CustomerAIPickUp.Payment,
                    _ => price,
                };
            }
        }

        // Only the upper bound is checked at each step, because money may still be on its way. An
        // order paid twice would push the piles above what is owed.
        Assert.InRange(Paid, 0, _owed);
    }
}
