/*
 * Tests the pick-up counter, served by the player in one case and by a waiter in the other.
 * OpenCounter starts a quiet game with the drive-through closed and gives customers time to line
 * up, so a spot's queue and order can be read straight afterwards.
 */
namespace SweetShift.Tests.Game.Customers;

public sealed class PickUpTests : FloorTest
{
    private static PickUpManager Counter => PickUpManager.Instance;

    [Fact]
    public void A_customer_pays_a_fixed_sum_and_carries_its_food_off_and_the_next_thinks_before_ordering()
    {
        OpenCounter();
        var line = Counter.OrderSpots[0].CustomerQue;
        var (first, next) = (line[0], line[1]);
        Assert.Equal([true, false, false, false], line.Select(customer => customer.IsSeated));

        Give(Carried, OrderSize, first.OrderData!.FoodType, isPremium: true);
        StandIn(Counter.Zone);
        Await(() => first.OrderData.IsOrderCompleted, 1);
        Assert.Equal(12, Counter.MoneyDropZone.StackedAmount);
        Assert.True(first.Animator!.GetBool(AnimIDs.IsCarryingID));

        Await(() => next.CustomerThinkingController.OrderPopup.IsActive);
        AwaitAfter(2, () => next.IsSeated);
        Await(() => first.IsDestroyed && line.Count == 4);
    }

    [Fact]
    public void A_waiter_serves_its_own_customer_first_and_the_other_spot_with_the_rest_in_neat_stacks()
    {
        OpenCounter();
        var (other, own) = (Counter.OrderSpots[0], Counter.OrderSpots[1]);
        // The waiter will carry one type of food, so both spots must want the same. Orders at the
        // other spot are finished off until one matches; the wait covers the gap in which that
        // spot has no order.
        while (other.Order!.FoodType != own.Order!.FoodType)
        {
            other.Order.ForceCompleteOrder();
            Await(() => other.Order is not null);
        }

        var (customer, hands) = (own.CustomerAIPickUp!, Hire().WaiterCarrySystem);
        Raise(eUpgradeType.WaiterCapacity, OrderSize + 1);
        Give(hands, OrderSize + 1, own.Order.FoodType);
        Counter.TransferWaiterFoodToCustomer(hands, customer);
        // With an OrderSize of 3 the waiter holds 4: three complete its own customer's order and
        // the last goes to the other spot.
        Assert.Equal((OrderSize, 1), (customer.OrderData!.AmountReceived, other.Order.AmountReceived));

        Game.Run(0.5);
        var heights = customer.FoodCarryPos.SceneObject.Children.Select(item => Math.Round(item.Transform.LocalPosition.Y, 2));
        Assert.Equal([0, 0.4, 0.8], heights);
    }

    private void OpenCounter()
    {
        StartQuiet(WithCounter, (DriveThruManager.IS_DRIVETHRU_OPEN, false));
        Game.Run(15);
    }
}
