/*
 * Plays the restaurant headlessly to check the player's body: walking under the stick, the stack
 * he carries, and handing that stack to a bin. Each test starts a quiet game, acts through Hand
 * and the floor helpers, lets game time pass and then reads the live managers. Push leaves the
 * finger down, so the player goes on walking until the test lets go.
 */
namespace SweetShift.Tests.Game.Player;

public sealed class PlayerTests : FloorTest
{
    [Theory]
    [InlineData(15, 0)]
    [InlineData(200, 0)]
    [InlineData(200, 3)]
    public void The_player_walks_away_from_the_camera_at_the_speed_bought_however_far_the_stick_is_pushed(int pixels, int upgrades)
    {
        // The same stride is expected at 15 and at 200 pixels, so the length of the push must not
        // scale the speed.
        StartQuiet(ThreeTables, ("PLAYER_SPEED", upgrades));
        StandAside();
        Push(pixels);
        var start = Hand.PlayerPosition;
        Game.Run(0.25);

        var ahead = PlayerStateMachine.Instance.RotationVector.Forward;
        var stride = ahead * eUpgradeType.PlayerSpeed.Track().GetUpgradeValue(upgrades) * 0.25f;
        Assert.InRange(Vector3.Distance(start + stride, Hand.PlayerPosition), 0, 0.02f);
        Assert.InRange(Vector3.Dot(PlayerManager.Instance.Model.Forward, ahead), 0.9f, 1.01f);

        Hand.LetGo();
        // Read again after letting go, because exact equality then proves that he does not slide
        // on.
        start = Hand.PlayerPosition;
        Game.Run(0.25);
        Assert.Equal(start, Hand.PlayerPosition);
        Assert.False(Carried.PlayerAnimatorController.GetWalkingState());
    }

    [Fact]
    public void The_stack_leans_back_on_the_way_and_straightens_at_rest()
    {
        StartQuiet();
        StandAside();
        Give(Carried, Carried.MaxCarryCapacity);
        Game.Run(1);
        var (bottom, top) = (Carried.GetAllCarriedItems()[0].Transform, Carried.GetAllCarriedItems()[^1].Transform);
        // The lowest item sits at height 0, so a stack of four would have its top at three
        // offsets.
        Assert.Equal((Carried.MaxCarryCapacity - 1) * eFoodType.Macaroon.Config().StackOffset, top.LocalPosition.Y, 0.001f);

        Push(200);
        Game.Run(0.5);
        Assert.True(top.LocalPosition.Z < bottom.LocalPosition.Z - 0.01f);

        Hand.LetGo();
        Game.Run(1);
        Assert.Equal(0, top.LocalPosition.Z, 0.001f);
    }

    [Fact]
    public void A_bin_takes_the_whole_stack_when_the_finger_lifts_once_a_visit_and_says_nothing_of_trash()
    {
        StartQuiet();
        List<string> news = [];
        Carried.OnStackIsEmpty += () => news.Add("food");
        Carried.OnTrashStackIsEmpty += () => news.Add("trash");
        Give(Carried, 3);
        var food = Carried.GetAllCarriedItems();

        // The finger is still down during this second, so standing at the bin must not empty the
        // stack.
        StandIn(RestaurantManager.Instance.Garbages[0].Zone.Trigger);
        Game.Run(1);
        Assert.True(Carried.HasFood());

        LiftFinger();
        Assert.False(Carried.HasFood());
        Await(() => food.TrueForAll(item => item.IsDestroyed), 1);

        // He has not left the zone since the bin took the food, so a second lift in the same visit
        // must leave this item in his hands.
        Give(Carried, 1);
        LiftFinger();
        Assert.True(Carried.HasFood());
        Assert.Equal(["food"], news);
    }

    private void Push(int pixels)
    {
        var origin = Game.World.Ui.ScreenSize * new Vector2(0.5f, 0.25f);
        Hand.Send(PointerPhase.Down, origin);
        Hand.Send(PointerPhase.Move, origin + new Vector2(0, pixels));
    }
}
