/*
 * Checks the shared machinery under the game: single managers, object pools, buttons, labels that
 * face the camera, and animators. The constructor starts a fresh game for each test, so objects
 * added to the active scene or taken from a pool do not carry over to the next one.
 */
namespace SweetShift.Tests.Game.Framework;

public sealed class FrameworkTests : RestaurantTest
{
    public FrameworkTests() => Start(new GameSetup());

    private SceneObject Scene => Game.World.Scenes.ActiveScene;

    [Fact]
    public void A_second_manager_destroys_itself()
    {
        var first = PrefsManager.Instance;

        var second = Scene.AddChild("Second").Add(new PrefsManager());

        Assert.True(second.IsDestroyed);
        Assert.Same(first, PrefsManager.Instance);
    }

    [Fact]
    public void The_pool_grows_on_demand_and_hands_out_an_object_once_however_often_it_was_given_back()
    {
        var pool = PoolManager.Instance;
        // One more than the pool holds, so the last Dequeue succeeds only if the pool makes a new
        // object.
        var count = pool.AvailableObjects(ePoolType.Cash).Count + 1;
        List<SceneObject> TakeAll() => [.. Enumerable.Range(0, count).Select(_ => pool.Dequeue(ePoolType.Cash)!)];

        var taken = TakeAll();
        taken.Concat(taken).ToList().ForEach(bill => pool.Queue(ePoolType.Cash, bill));

        Assert.DoesNotContain(taken, bill => bill.IsActive);
        Assert.Equal(count, pool.AvailableObjects(ePoolType.Cash).Count);
        // The last one given back comes out first. For a, b, c returned twice over, the pool holds
        // three and hands out c, b, a.
        Assert.Equal(Enumerable.Reverse(taken), TakeAll());
    }

    [Fact]
    public void A_button_keeps_its_first_action_until_it_is_reset()
    {
        var (button, clicks) = (Game.Find<SettingsButton>().SelfButton, "");

        button.Rebind(() => clicks += "first");
        // The second Setup must log an error and change nothing, while Rebind has already replaced
        // the button's own action, so no settings popup opens.
        button.Setup(() => clicks += "second");
        Hand.Click(button);

        Assert.Equal(("first", null), (clicks, Hand.Popup));
        Assert.Equal(["Button already Setup. Skiping!!!"], Game.Recorder.Errors);
    }

    [Fact]
    public void A_label_faces_the_camera_on_every_frame_while_its_owner_turns()
    {
        var owner = Scene.AddChild("Owner").Add(new SimpleRotator { Speed = 300, RotationVector = Vector3.UnitY });
        var label = owner.SceneObject.AddChild("Label").Add(new RotateCamera()).Transform;
        var camera = CameraManager.Instance.MainCamera.Transform;

        // A rotation and its negative turn an object alike, hence the absolute value; near 1 means
        // that both face the same way.
        Assert.False(Game.RunUntil(() => MathF.Abs(Quaternion.Dot(label.Rotation, camera.Rotation)) < 0.9999f, 0.5));
    }

    [Theory]
    [InlineData(TweenIdsBase.Default, 0)]
    [InlineData(TweenIdsBase.NoKillOnReset, 7)]
    public void A_game_reset_puts_an_animator_back_unless_its_id_spares_it(int id, float x)
    {
        // Starting at 0.5, halfway to 10, the spared mover goes from 5 to 7 in the 0.2 s after the
        // reset; the other is back at 0.
        var mover = Scene.AddChild("Mover")
            .Add(new Mover { FinalPosition = Directions.Right(10), PlayOnEnable = true, StartTime = 0.5f, Id = id });

        GameManagerBase.Instance.ResetGame();
        Game.Run(0.2);

        Assert.Equal(x, mover.Transform.Position.X, 0.01f);
    }
}
