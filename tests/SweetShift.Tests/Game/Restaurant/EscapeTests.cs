/*
 * Checks that furniture appearing where the player stands cannot trap him. With everything bought,
 * he is put on nine points of each item's first pad position, given a second, and then has to walk
 * back to the dining room's start.
 */
using SweetShift.Content.Rooms;

namespace SweetShift.Tests.Game.Restaurant;

public sealed class EscapeTests : FloorTest
{
    [Fact]
    public void Wherever_on_its_pad_a_purchase_lands_on_the_player_he_can_walk_away()
    {
        StartQuiet(Saves.All);

        // As near to a pad's edge as the wall behind a machine lets him stand.
        float[] across = [-0.7f, 0, 0.7f];
        var places =
            from item in Game.All<PurchasableItem>()
            from x in across
            from z in across
            select item.PurchaseZonePositions[0].Position + new Vector3(x, 0, z);

        // The list is completed before the game runs on, so all places come from the same state.
        foreach (var place in places.ToList())
        {
            PlayerManager.Instance.PlaceAt(place);
            Game.Run(1);
            Assert.True(Hand.WalkTo(FloorPlan.DiningRoom.PlayerStart.Position), $"From {place} he is stuck at {Hand.PlayerPosition}.");
        }
    }
}
