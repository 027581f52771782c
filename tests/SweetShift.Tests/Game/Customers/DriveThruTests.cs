/*
 * Tests the drive-through lane, from cars lining up to payment and moving up. Two tests let the
 * cars arrive as time runs; the other closes the lane in the save and spawns cars by hand, to
 * control when each one reaches the window. Food passes from the player's hands to the car while
 * the player stands in the lane's zone.
 */
namespace SweetShift.Tests.Game.Customers;

public sealed class DriveThruTests : FloorTest
{
    private static DriveThruManager Lane => DriveThruManager.Instance;

    [Fact]
    public void The_car_at_the_window_pays_once_for_what_it_got_and_the_lane_moves_up()
    {
        StartQuiet(WithLane);
        Game.Run(40);
        var cars = Game.All<CustomerAIDriveThru>().ToList();
        Assert.Equal(Enumerable.Range(0, Lane.MaxCarAmount).Select(Lane.CalculateCarPosition), cars.Select(car => car.Transform.Position));
        var order = Assert.Single(cars, car => car.IsSeated).OrderData!;

        Give(Carried, 1, order.FoodType, isPremium: true);
        Give(Carried, OrderSize - 1, order.FoodType);
        StandIn(Lane.Zone);
        Await(() => order.IsOrderCompleted, 1);
        // Updating and completing a finished order again must not pay a second time; the exact sum
        // at the end would show it.
        order.UpdateOrder(0);
        order.ForceCompleteOrder();
        AwaitAfter(0.75, () => Lane.MoneyDropZone.StackedAmount > 0);

        Await(() => cars[0].IsDestroyed && Lane.CustomerWaitingForFood == cars[1]);
        // The premium item counts as two: with an OrderSize of 3, two plain items and one premium
        // make 4 payments.
        Assert.Equal((OrderSize + 1) * order.Orderer.CustomerConfig.MoneyDropPerOrder, Lane.MoneyDropZone.StackedAmount);
    }

    [Fact]
    public void A_car_that_has_ordered_keeps_its_order_when_the_lane_moves_up()
    {
        StartQuiet(WithLane, (DriveThruManager.IS_DRIVETHRU_OPEN, false));
        var first = Lane.SpawnCustomer(DriveThruManager.WindowWaypoint);
        Await(() => first.IsSeated);
        first.OrderData!.ForceCompleteOrder();
        Await(() => Lane.CustomerWaitingForFood is null);

        var next = Lane.SpawnCustomer(DriveThruManager.WindowWaypoint);
        Await(() => next.IsSeated, 0.7);
        var order = next.OrderData;
        Game.Run(3);
        Assert.Same(order, next.OrderData);
    }

    [Fact]
    public void The_first_car_is_the_players_to_serve_and_the_rooms_entries_wait_for_it()
    {
        // Starts one purchase short of the lane, so that UnlockZone opens it during play.
        StartQuiet(WithLane - 1);
        Pad.UnlockZone();
        Game.Run(20);
        Assert.Null(Autoplayer.OfferedPad);
        Assert.Empty(Staff.TaskQueue);

        Give(Carried, OrderSize, Lane.CustomerWaitingForFood!.OrderData!.FoodType);
        StandIn(Lane.Zone);
        Await(() => Autoplayer.OfferedPad is not null && Staff.TaskQueue.Count == 1);
        Assert.True((bool)Game.Saved[DriveThruManager.IS_DRIVETHRU_TUTORIAL_DONE]!);
    }
}
