/*
 * Checks when routines run, wait and end. The iterators note how far they have come, and the tests
 * compare those notes after stepping the world. The owner is a probe whose own reports are
 * dropped, so only the routines write notes.
 */
namespace SweetShift.Tests.Engine.Routines;

public class RoutineTests : Stage
{
    private readonly Component _owner;

    public RoutineTests() => _owner = Scene.AddChild("owner").Add(new LifeProbe(_ => { }));

    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once_and_waits_in_game_time()
    {
        _owner.StartRoutine(Pause(1));
        AssertNoted("before");

        Time.Scale = 0;
        Play(2);
        Time.Scale = 1;
        // The 2 seconds played at scale 0 do not count, so one frame of the wait is left and the
        // single step below must end it.
        Play(1 - Frame);
        AssertNoted("");
        Step();

        AssertNoted("after");
        Assert.Equal(0, World.Routines.Count);
    }

    [Fact]
    public void Nested_steps_and_conditions_that_hold_cost_no_frame()
    {
        var isReady = false;
        _owner.StartRoutine(Steps());
        AssertNoted("before");
        Step(5);
        AssertNoted("after, back");

        isReady = true;
        Step();

        AssertNoted("ready");

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Until(() => true);
            // The nested pause starts in the same call as the outer routine. When its five frames
            // are over, the outer one goes on within that frame, hence "after, back" together.
            yield return Wait.For(Pause(5 * Frame));
            Note("back");
            yield return Wait.Until(() => isReady);
            Note("ready");
        }
    }

    [Fact]
    public void A_routine_ends_for_good_when_its_owner_is_deactivated_and_does_not_start_on_an_inactive_one()
    {
        _owner.StartRoutine(Pause(0));
        _owner.SceneObject.SetActive(false);
        // An inactive owner does not even run the routine to its first wait, so "before" is noted
        // just once in this test.
        _owner.StartRoutine(Pause(0));
        _owner.SceneObject.SetActive(true);

        Step(2);

        AssertNoted("before");
    }

    [Fact]
    public void A_routine_that_stops_itself_runs_on_to_its_next_wait()
    {
        Routine? routine = null;
        routine = _owner.StartRoutine(Steps());

        Step(3);

        AssertNoted("stopped");

        IEnumerator<Wait> Steps()
        {
            // This wait lets StartRoutine return first, so that routine is set when the next line
            // uses it.
            yield return Wait.NextFrame;
            routine!.Stop();
            Note("stopped");
            yield return Wait.NextFrame;
            Note("too far");
        }
    }

    private IEnumerator<Wait> Pause(float seconds)
    {
        Note("before");
        yield return Wait.Seconds(seconds);
        Note("after");
    }
}
