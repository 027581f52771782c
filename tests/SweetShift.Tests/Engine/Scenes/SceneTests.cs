/*
 * Checks the life of scene objects: loading, activation, destruction, changes of parent and copies
 * of templates. Probes write their hooks into the notes in the order in which they run.
 * AssertNoted also clears the notes, so each check covers just what happened since the one before.
 */
namespace SweetShift.Tests.Engine.Scenes;

public class SceneTests : Stage
{
    [Fact]
    public void A_scene_is_built_unseen_and_then_created_enabled_and_started_in_tree_order()
    {
        // This replaces the world that the base constructor started, so objects must be added
        // after it. Build becomes scene 1, while scene 0 stays empty.
        Restart(_ => [1], Build);
        var old = Scene.AddChild("old");
        var kept = Scene.AddChild("kept");
        World.Scenes.KeepAcrossScenes(kept);

        var load = World.Scenes.LoadAsync(1);
        Step();
        // Build yields once on its way, so after one step the load is unfinished and no hook has
        // run.
        AssertNoted("");
        Step();

        AssertNoted("a created, b created, c created, a enabled, b enabled, c enabled, a first, b first, c first");
        Assert.True(load.IsDone && old.IsDestroyed && kept.IsActiveInScene);

        IEnumerable<float> Build(SceneObject root)
        {
            // The probes are added in the order c, b, a but report as a, b, c: a parent comes
            // before its child, and siblings follow the order in which they were added. Each hook
            // runs through the whole tree before the next one starts.
            var a = root.AddChild("a");
            root.AddChild("c").Add(new LifeProbe(Note));
            yield return 0.5f;
            a.AddChild("b").Add(new LifeProbe(Note));
            a.Add(new LifeProbe(Note));
            root.AddChild("hidden").Hidden().Add(new LifeProbe(Note));
        }
    }

    [Fact]
    public void An_object_is_created_once_and_enabled_inside_each_call_that_activates_it()
    {
        var parent = Scene.AddChild("parent").Hidden();
        parent.AddChild("a").Add(new LifeProbe(Note));

        parent.SetActive(true);
        AssertNoted("a created, a enabled");
        // Switched off before a frame has passed, the probe loses its pending first frame and gets
        // it only after the next activation.
        parent.SetActive(false);
        Step();
        AssertNoted("a disabled");
        parent.SetActive(true);
        Step(2);
        AssertNoted("a enabled, a first");
    }

    [Fact]
    public void An_object_activated_during_the_updates_has_its_first_frame_before_any_of_its_own()
    {
        var late = Scene.AddChild("late").Hidden();
        late.Add(new FrameProbe(Note));
        // The probe on the scene switches the late object on in the middle of the first frame's
        // updates. That object gets nothing more in that frame; all four of its notes come from
        // the second.
        Scene.Add(new FrameProbe(hook => late.SetActive(late.IsActive || hook == "update")));

        Step(2);

        AssertNoted("first, physics, update, late");
    }

    [Fact]
    public void A_destroyed_tree_counts_as_none_at_once_and_is_taken_apart_at_the_end_of_the_frame()
    {
        var a = Scene.AddChild("a").Add(new LifeProbe(Note));
        var b = a.SceneObject.AddChild("b").Add(new LifeProbe(Note));
        AssertNoted("a created, a enabled, b created, b enabled");

        a.SceneObject.Destroy();
        // The tree is already gone by now, so this second call must not report b as disabled
        // again.
        b.SceneObject.Destroy();

        AssertNoted("a disabled, b disabled");
        Assert.False(Component.Exists(b));
        Assert.Null(World.Scenes.Find<LifeProbe>(includeInactive: true));
        Step();
        // Disabling goes from parent to child, but taking apart goes from child to parent.
        AssertNoted("b destroyed, a destroyed");
    }

    [Fact]
    public void Changing_parents_neither_revives_an_object_nor_strands_one_under_a_destroyed_parent()
    {
        var (gone, carried) = (Scene.AddChild("gone"), Scene.AddChild("carried"));
        gone.Destroy();
        Step();

        // A destroyed object does not come back into the scene, and one moved under it is
        // destroyed with it, so the scene ends up empty.
        gone.SetParent(Scene);
        carried.SetParent(gone);
        Step();

        Assert.True(carried.IsDestroyed);
        Assert.Empty(Scene.Children);
    }

    [Fact]
    public void A_copy_of_a_template_has_its_pose_before_its_first_hook()
    {
        var parent = Scene.AddChild("parent", new Vector3(5, 0, 0), yaw: 90).Transform;
        var copy = new SceneObject("copy");
        List<Vector3> ahead = [];
        Template<LifeProbe> template = () => copy.Add(new LifeProbe(_ => ahead.Add(copy.Transform.Position + copy.Transform.Forward)));

        template.Instantiate(new Vector3(1, 2, 3), yaw: 180, parent);

        // The pose is in world space, whatever the parent's: position (1, 2, 3) plus the forward
        // direction at yaw 180, (0, 0, -1).
        AssertNear(new Vector3(1, 2, 2), ahead[0]);
    }

    [Fact]
    public void A_child_follows_its_parents_pose_and_keeps_its_own_when_it_changes_parents()
    {
        var parent = Scene.AddChild("parent", Vector3.UnitY, yaw: 90).Transform;
        var child = parent.SceneObject.AddChild("child", Vector3.UnitZ).Transform;
        // A yaw of 90 turns the child's local Z into world X, and the parent adds its height of 1.
        AssertNear(new Vector3(1, 1, 0), child.Position);

        parent.LocalScale = new Vector3(2);
        child.SceneObject.SetParent(Scene);

        // Scaling the parent by 2 doubles the child's distance. Leaving the parent then keeps the
        // world pose, so the scale moves into the child's own LocalScale.
        AssertNear(new Vector3(2, 1, 0), child.Position);
        AssertNear(Vector3.UnitX, child.Forward);
        AssertNear(new Vector3(2), child.LocalScale);
    }

    /// <summary>
    /// Z turns X into Y, then x turns Y into Z, then y turns Z back into X. In the opposite order
    /// the result would be -X.
    /// </summary>
    [Fact]
    public void Euler_angles_apply_z_then_x_then_y() => AssertNear(Vector3.UnitX, Vector3.UnitX.RotatedBy(Rotations.Euler(90, 90, 90)));
}
