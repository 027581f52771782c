/*
 * Checks the restrooms from a guest's visit to the cleaning that follows. A guest is seated and
 * fed, uses a cubicle or joins the line, and leaves the cubicle dirty until the player or a waiter
 * cleans it. The cubicles, the line and the waiters' task queue must agree at each step.
 */
namespace SweetShift.Tests.Game.Restrooms;

public sealed class RestroomTests : FloorTest
{
    private static RestroomsManager Manager => RestroomsManager.Instance;

    [Fact]
    public void A_visit_takes_five_seconds_pays_five_and_leaves_the_cubicle_dirty_until_the_player_steps_in()
    {
        StartWithoutCars();
        var (guest, cubicle) = (Seat(), Manager.Restrooms[0]);
        Feed(guest);
        Await(() => guest.CurrentState is UsingRestroomState);
        // The player walks in and out while the guest is inside, which must not free the cubicle.
        StandIn(cubicle.Zone);
        StandAside();
        Assert.False(cubicle.IsAvailable);

        AwaitAfter(4.95, () => cubicle.IsDirty);
        Assert.Equal(5, Manager.MoneyDropZone.StackedAmount);
        Assert.Single(Staff.TaskQueue.OfType<WaiterRestroomCleanTask>());

        StandIn(cubicle.Zone);
        Assert.True(cubicle.IsAvailable && !cubicle.DirtyAssets.IsActive);
        // The player did the work himself, so the task waiting for a waiter has to be withdrawn.
        Assert.Empty(Staff.TaskQueue.OfType<WaiterRestroomCleanTask>());
        Await(() => guest.IsDestroyed);
    }

    [Fact]
    public void The_line_takes_a_guest_a_spot_and_walks_up_when_a_cubicle_is_cleaned()
    {
        StartWithoutCars();
        SoilAll();
        // One guest for each spot in the line and one too many, who finds no place and goes home.
        var guests = Manager.QueuePositions.Select(_ => Seat()).Append(Seat()).ToList();
        foreach (var guest in guests)
        {
            Feed(guest);
            // Each guest is on his way before the next is fed, so that the line forms in the order
            // of the list.
            Await(() => guest.IsLeaving);
        }

        Await(() => guests[^1].IsDestroyed && guests[^2].IsAtDestination());
        Manager.Restrooms[1].SetAvailable();
        Game.Step();
        Assert.IsType<MovingToRestroomState>(guests[0].CurrentState);
        Assert.True(guests[1].Animator!.GetBool(AnimIDs.IsWalkingID));

        Game.Run(2);
        Assert.False(guests[1].Animator!.GetBool(AnimIDs.IsWalkingID));
        // The first guest has gone to the cubicle and the last has left, so the others stand one
        // spot further up. With three spots, guests 1 and 2 would now be at spots 0 and 1.
        Assert.All(guests[1..^1].Zip(Manager.QueuePositions), each => Assert.True(each.First.Transform.DistanceTo(each.Second) < 0.01f));
    }

    [Fact]
    public void One_waiter_cleans_every_cubicle_and_calls_the_other_off()
    {
        StartWithoutCars();
        WaiterAI[] waiters = [Hire(), Hire()];
        SoilAll();
        Await(() => waiters.All(waiter => waiter.CurrentState is CleanRestroomState));

        Await(() => Manager.Restrooms.Any(cubicle => cubicle.IsAvailable));
        // No time passes after the first cubicle turns available, so all must have become clean in
        // the same frame, and both waiters idle with them.
        Assert.All(Manager.Restrooms, cubicle => Assert.True(cubicle.IsAvailable));
        Assert.All(waiters, waiter => Assert.IsType<IdleState>(waiter.CurrentState));
    }

    private static void SoilAll() => Manager.Restrooms.ToList().ForEach(cubicle => cubicle.SetDirty());

    /// <summary>
    /// The drive-thru comes before the restrooms in the sequence, so a save this far along has to
    /// be told that it is closed.
    /// </summary>
    private void StartWithoutCars() => StartQuiet(WithRestrooms, (DriveThruManager.IS_DRIVETHRU_OPEN, false));
}
