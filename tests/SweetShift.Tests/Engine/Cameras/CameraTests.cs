/*
 * Checks that a CameraBrain carries the camera between virtual cameras, and that the camera's
 * conversions between world, viewport and screen agree. The constructor builds a camera whose
 * blends last one second, adds a view of the origin and steps once, so each test starts with the
 * camera already at Offset.
 */
namespace SweetShift.Tests.Engine.Cameras;

public class CameraTests : Stage
{
    private static readonly Vector3 Offset = new(0, 10, -10);

    private readonly Camera _camera;
    private readonly CameraBrain _brain;

    public CameraTests()
    {
        _camera = Scene.AddChild("camera").Add(new Camera());
        _brain = _camera.SceneObject.Add(new CameraBrain { BlendSeconds = 1 });
        AddView(default);
        Step();
    }

    [Fact]
    public void The_view_blends_to_the_camera_enabled_last_and_back_even_in_a_frozen_game()
    {
        Time.Scale = 0;
        var visit = AddView(Directions.Right(8));

        // Half of the one-second blend covers half of the 8 units, so the camera stands 4 to the
        // right, although scaled time is stopped.
        Play(0.5f);
        AssertNear(Offset + Directions.Right(4), _camera.Transform.Position);
        visit.Enabled = false;
        // Slightly longer than a blend, so that the way back is over and IsBlending has dropped.
        Play(1.1f);

        AssertNear(Offset, _camera.Transform.Position);
        Assert.False(_brain.IsBlending);
    }

    [Fact]
    public void Switching_the_brain_off_and_on_cuts()
    {
        _brain.Enabled = false;
        AddView(Directions.Right(8));
        _brain.Enabled = true;

        Step();

        AssertNear(Offset + Directions.Right(8), _camera.Transform.Position);
    }

    [Theory]
    [InlineData(405, 900)]
    [InlineData(3840, 2160)]
    public void The_followed_point_is_in_the_middle_and_a_ray_through_a_pixel_finds_what_is_drawn_there(int width, int height)
    {
        World.Ui.ScreenSize = new Vector2(width, height);
        var point = new Vector3(1, 0, 2);

        var pixel = _camera.WorldToScreen(point);

        AssertNear(new Vector3(0.5f, 0.5f, Offset.Length()), _camera.WorldToViewport(default));
        // The point lies to the right of the followed one and farther off, so it is drawn right of
        // and above the middle: pixel Y grows upwards.
        Assert.True(pixel.X > width / 2f && pixel.Y > height / 2f);
        AssertNear((point - Offset).Normalized(), _camera.RayThrough(pixel));
    }

    private static VirtualCamera AddView(Vector3 at) => Scene.AddChild("view", at).Add(new VirtualCamera { Offset = Offset });
}
