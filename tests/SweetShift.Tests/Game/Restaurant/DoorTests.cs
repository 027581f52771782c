/*
 * Checks that a double door opens away from whoever comes first, keeps that direction while others
 * follow, and closes once the doorway is empty. The player stands on one side, a guest walks in,
 * and the player then leaves.
 */
namespace SweetShift.Tests.Game.Restaurant;

public sealed class DoorTests : FloorTest
{
    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void The_doors_swing_away_from_the_first_to_come_and_shut_behind_the_last(int side)
    {
        StartQuiet();
        var doors = Game.All<DoorController>().First(each => each.IsOutDoor);
        var leaf = doors.Doors[0].TargetDoor;
        // How far the leaf's tip lies from its hinge along Z: about 0 when shut, and with the
        // opposite sign to the player's side when open.
        float Swing() => leaf.TransformPoint(Vector3.UnitX).Z - leaf.Position.Z;

        PlayerManager.Instance.PlaceAt(doors.Transform.Position + new Vector3(0, 0, side));
        Game.Run(1);
        Assert.True(Swing() * side < -0.5f);

        var guest = Admit();
        Await(() => doors.Zone.Footprint.Contains(guest.Transform.Position.OnFloor()));
        StandAside();
        Game.Run(0.4);
        // The guest alone now holds the doors, and they must not swing over to suit him.
        Assert.True(Swing() * side < -0.5f);

        Await(() => MathF.Abs(Swing()) < 0.001f, 5);
    }
}
