/*
 * Checks how a food machine turns stock into a pile and how the player takes food from it. Each
 * test first calls StartQuiet, so that no unplanned guest or waiter touches the food, and then
 * lets game time pass until the first machine has worked. Stock, pile and carried food are read
 * from the running game's managers, which is why nothing can be read before the start.
 */
namespace SweetShift.Tests.Game.Food;

public sealed class MachineTests : FloorTest
{
    /// <summary>
    /// Looked up on each use, so after an upgrade it gives the capacity and interval of the new
    /// level.
    /// </summary>
    private static FoodMachineTier Tier => Config.FoodMachinesConfig.FoodMachineTiers[Machine.LevelIndex];

    private static StorageManager Storage => StorageManager.Instance;

    private static bool IsWorking => Machine.MachineAnimators[Machine.LevelIndex].Enabled;

    [Fact]
    public void A_machine_fills_its_pile_from_the_stock_rests_and_starts_again_when_food_is_taken()
    {
        StartQuiet(ThreeTables, (StorageManager.STORAGE_STOCK, 50));
        Await(() => !IsWorking);
        Assert.Equal((Tier.ProductCapacity, 50 - Tier.ProductCapacity), (Machine.ProducedItems.Count, Storage.GetCurrentStorage()));
        Assert.True(Machine.MaxText.IsActive);

        // Copied before the pickup, because the same items must come back with the last made
        // first, and a second pickup must give null.
        var pile = Machine.ProducedItems.ToList();
        Assert.Equal(Enumerable.Reverse(pile), Machine.PickUpFood(carryLimit: 99));
        Assert.Null(Machine.PickUpFood(carryLimit: 99));
        Assert.False(Machine.MaxText.IsActive);
        AwaitAfter(Tier.ProductionInterval, () => Machine.ProducedItems.Count == 1);

        Machine.Upgrade();
        // The second item may have been under way at the upgrade, so only the third is timed
        // against the new tier.
        Await(() => Machine.ProducedItems.Count == 2);
        AwaitAfter(Tier.ProductionInterval, () => Machine.ProducedItems.Count == 3);
        Assert.True(IsWorking);
    }

    [Fact]
    public void The_last_point_stops_the_machine_until_a_refill_and_a_premium_refill_makes_premium_food()
    {
        StartQuiet(ThreeTables, (StorageManager.STORAGE_STOCK, 3));
        Await(() => Storage.GetCurrentStorage() == 0);
        Game.Run(3 * Tier.ProductionInterval);
        Assert.False(IsWorking);

        // Three points of stock have made three plain items, so the fourth is the first one from
        // the premium refill.
        Storage.RefillStoragePremium();
        Await(() => Machine.ProducedItems.Count == 4);
        Assert.Equal([false, false, false, true], Machine.ProducedItems.Select(item => item.IsPremium));
    }

    [Fact]
    public void The_player_is_served_until_full_and_a_capacity_upgrade_makes_room_at_once()
    {
        StartQuiet();
        StandAt(Machine.AIFoodPickUpPos);
        Await(() => !Carried.HasSpace());
        Game.Run(2 * Tier.ProductionInterval);
        Assert.Equal(Carried.MaxCarryCapacity, Carried.GetFoodCount(eFoodType.Macaroon));
        Assert.True(Carried.MaxText.IsActive);

        eUpgradeType.PlayerCapacity.Track().Upgrade();
        Assert.True(Carried.HasSpace());
        Await(() => !Carried.HasSpace());
    }

    [Theory]
    [InlineData(true, false, eFoodType.Macaroon, true)]
    [InlineData(false, false, eFoodType.Macaroon, false)]
    [InlineData(false, true, eFoodType.Macaroon, true)]
    [InlineData(true, true, eFoodType.Donut, false)]
    public void Beyond_arms_reach_it_serves_a_player_who_faces_it_or_lets_go_and_carries_no_other_food(
        bool faces, bool letsGo, eFoodType inHand, bool isServed)
    {
        StartQuiet();
        Await(() => Machine.ProducedItems.Count > 0);
        // With one item in hand from the start, being served shows as carrying more than one.
        Give(Carried, 1, inHand);
        var farCorner = Machine.Zone.Trigger.Footprint.Max.AtHeight();
        // Height is dropped so that the player turns level, either towards the pile or straight
        // away from it.
        var toPile = (Machine.SpawnPoint.Position - farCorner) with { Y = 0 };
        PlayerManager.Instance.Model.Rotation = Rotations.LookAlong(faces ? toPile : -toPile);
        PlayerManager.Instance.PlaceAt(farCorner);
        Game.Run(0.1);
        if (letsGo)
        {
            LiftFinger();
        }

        Game.Run(2 * Tier.ProductionInterval);
        Assert.Equal(isServed, Carried.GetCarriedItemAmount() > 1);
    }
}
