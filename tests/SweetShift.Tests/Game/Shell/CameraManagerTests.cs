/*
 * Checks the queue of targets that the camera visits before it returns to the player. The tests
 * add bare objects to the active scene as targets and read what the live camera follows. Time is
 * run in steps that end just before or just after a target's second is over.
 */
namespace SweetShift.Tests.Game.Shell;

public sealed class CameraManagerTests : ScreenTest
{
    public CameraManagerTests()
    {
        Start(Rich(2));
        Await(() => Hand.CanWalk);
    }

    private static CameraManager Cameras => CameraManager.Instance;

    [Fact]
    public void Targets_are_shown_once_each_in_order_for_a_second_with_the_stick_locked()
    {
        var (first, gone, last) = (Target(1), Target(2), Target(3));
        // The last target is asked for twice and the middle one is destroyed before its turn.
        Array.ForEach([first, gone, last, last], Cameras.HighlightTargetAuto);
        gone.SceneObject.Destroy();

        Game.Run(0.9);
        Assert.Equal((first, false), (Cameras.Brain.Live?.Follow, Hand.CanWalk));
        // At 1.9 seconds the last target is already showing, so the destroyed one took no time. At
        // 2.1 the camera is back on the player, so the repeated request had no turn of its own.
        Game.Run(1);
        Assert.Equal((last, false), (Cameras.Brain.Live?.Follow, Hand.CanWalk));
        Game.Run(0.2);
        Assert.Equal((PlayerManager.Instance.Transform, true), (Cameras.Brain.Live?.Follow, Hand.CanWalk));
    }

    [Fact]
    public void A_target_waits_for_the_popups()
    {
        var (settings, target) = (OpenSettings(), Target(1));
        Cameras.HighlightTargetAuto(target);
        Game.Run(2);
        Assert.NotSame(target, Cameras.Brain.Live?.Follow);

        Close(settings);

        Await(() => Cameras.Brain.Live?.Follow == target, 0.5);
        AssertPlayGoesOn();
    }

    private Transform Target(float x) => Game.World.Scenes.ActiveScene.AddChild("Target", Directions.Right(x)).Transform;
}
