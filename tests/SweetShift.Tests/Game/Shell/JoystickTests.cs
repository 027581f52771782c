/*
 * Drives the floating stick with raw pointer events and checks its direction, its locking and the
 * way the player walks. A press goes Down at a point, Move sets the offset from it, and Up or
 * Cancel ends it. The constructor waits until the player can walk and lets one more second pass,
 * so that each test starts with a free stick.
 */
namespace SweetShift.Tests.Game.Shell;

public sealed class JoystickTests : RestaurantTest
{
    private static readonly Vector2 Thumb = new(270, 240);

    public JoystickTests()
    {
        Start(Saves.After(2));
        Await(() => Hand.CanWalk);
        Game.Run(1);
    }

    private static FloatingJoystick Stick => FloatingJoystick.Instance;

    [Theory]
    [InlineData(540, 270, 0, 1)]
    [InlineData(540, 270, 1, 0)]
    [InlineData(3440, 3000, -1, 0)]
    public void The_player_walks_the_way_the_stick_points_on_the_screen(int windowWidth, int pressX, int right, int up)
    {
        Game.World.Ui.ScreenSize = new(windowWidth, 960);
        var (press, push, start) = (Thumb with { X = pressX }, new Vector2(right, up), Hand.PlayerPosition);

        Hand.Send(PointerPhase.Down, press);
        // The push is 300 pixels long, and the stick is still expected to report a direction of
        // length 1.
        Hand.Send(PointerPhase.Move, press + (300 * push));
        Game.Run(0.15);

        var camera = CameraManager.Instance.MainCamera;
        // Both points go through the camera as it stands now, so its own movement does not count
        // as walking. Comparing on the screen also leaves out the angle at which the camera looks
        // at the floor.
        var walked = camera.WorldToScreen(Hand.PlayerPosition) - camera.WorldToScreen(start);
        Assert.InRange(Vector2.Distance(push, Stick.Direction), 0, 0.01);
        Assert.InRange(Vector2.Distance(push, walked.Normalized()), 0, 0.05);
    }

    [Theory]
    [InlineData(PointerPhase.Up)]
    [InlineData(PointerPhase.Cancel)]
    public void A_press_that_ends_outside_the_window_or_is_lost_releases_the_stick(PointerPhase end)
    {
        var outside = new Vector2(-50, 240);
        Hand.Send(PointerPhase.Down, Thumb);
        Hand.Send(PointerPhase.Move, outside);
        Assert.True(Stick.Background.SceneObject.IsActive);

        Hand.Send(end, outside);
        // One frame lets the release take effect before the position is noted. The player must
        // then stay exactly there for half a second.
        Game.Step();
        var stop = Hand.PlayerPosition;
        Game.Run(0.5);

        Assert.Equal((stop, Vector2.Zero, false), (Hand.PlayerPosition, Stick.Direction, Stick.Background.SceneObject.IsActive));
    }

    [Fact]
    public void A_lock_releases_the_stick_once_and_a_finger_that_stayed_down_steers_again_after_it()
    {
        var releases = 0;
        FloatingJoystick.OnInputUp.Add(() => releases++);
        Hand.Send(PointerPhase.Down, Thumb);

        Stick.LockInput();
        Stick.LockInput();
        Hand.Send(PointerPhase.Move, Thumb + new Vector2(0, 200));
        // The second lock raises no second release, and the move made while locked leaves the
        // direction at zero.
        Assert.Equal((1, Vector2.Zero), (releases, Stick.Direction));

        Stick.UnlockInput();
        // No new Down is sent: the finger never left, so a further move is enough to steer again.
        Hand.Send(PointerPhase.Move, Thumb + new Vector2(0, 210));
        Assert.Equal(1, Stick.Vertical, 0.01);
    }

    /// <summary>
    /// A drag of (1, 1) stays in the dead zone and gives nothing, while (40, 40) gives a diagonal.
    /// In (9, 50) the sideways part is too small beside the upward one and snaps to 0. With the
    /// horizontal axis alone, (20, 50) loses its upward part and gives (1, 0).
    /// </summary>
    [Theory]
    [InlineData(AxisOptions.Both, 1, 1, 0, 0)]
    [InlineData(AxisOptions.Both, 40, 40, 1, 1)]
    [InlineData(AxisOptions.Both, 9, 50, 0, 1)]
    [InlineData(AxisOptions.Both, -50, 9, -1, 0)]
    [InlineData(AxisOptions.Horizontal, 20, 50, 1, 0)]
    public void A_snapped_stick_has_eight_directions_outside_its_dead_zone(AxisOptions axes, int dragX, int dragY, int x, int y)
    {
        (Stick.SnapX, Stick.SnapY, Stick.AxisOptions) = (true, true, axes);

        Hand.Send(PointerPhase.Down, Thumb);
        Hand.Send(PointerPhase.Move, Thumb + new Vector2(dragX, dragY));

        Assert.Equal(new Vector2(x, y), Stick.Direction);
    }
}
