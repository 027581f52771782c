/*
 * Pins down the engine's frame order, physics clock, error handling and teardown. Tests add probes
 * whose hooks report to Note, drive the world with Step or World.Step, and compare the notes in
 * order. AssertNoted expects the notes made since the previous AssertNoted, so a setup step is
 * checked off before the step under test.
 */
namespace SweetShift.Tests.Engine;

public class WorldTests : Stage
{
    /// <summary>
    /// Static, so it outlives a Restart; the quitting test can raise it in the next game and find
    /// that the old listener is gone.
    /// </summary>
    private static readonly GameEvent Signal = new();

    [Fact]
    public void A_frame_runs_its_stages_in_order_and_then_commits_the_save()
    {
        var doomed = Scene.AddChild("doomed").Add(new LifeProbe(Note));
        Step();
        AssertNoted("doomed created, doomed enabled, doomed first");
        Scene.Add(new FrameProbe(Note)).StartRoutine(Steps());
        Tween.Delay(0).OnComplete(() => Note("tween"));
        World.Post(doomed.SceneObject.Destroy);

        Step();

        AssertNoted("doomed disabled, first, physics, update, routine, tween, late, end, doomed destroyed");
        // The routine sets "late" after its end-of-frame wait, so one save holding both values
        // shows that the commit comes after that stage. (?s) lets the dot cross line breaks.
        Assert.Matches("(?s)early.*late", Assert.Single(Saves));

        IEnumerator<Wait> Steps()
        {
            Platform.Save.Set("early", 1);
            yield return Wait.NextFrame;
            Note("routine");
            yield return Wait.EndOfFrame;
            Note("end");
            Platform.Save.Set("late", 2);
        }
    }

    /// <summary>
    /// Ten frames of 5 s give 1 s of game time, so a frame counts for at most 0.1 s. At scale 0.5,
    /// 144 frames of 1/144 s give 0.5 s.
    /// </summary>
    [Theory]
    [InlineData(1 / 60f, 60, 1, 1)]
    [InlineData(5, 10, 1, 1)]
    [InlineData(1 / 144f, 144, 0.5f, 0.5f)]
    [InlineData(0.02f, 50, 0, 0)]
    public void Physics_follows_game_time_and_a_long_frame_is_capped(float frameSeconds, int frames, float scale, float gameSeconds)
    {
        var steps = 0;
        Scene.Add(new FrameProbe(hook => steps += hook == "physics" ? 1 : 0));
        Time.Scale = scale;

        for (var i = 0; i < frames; i++)
        {
            World.Step(frameSeconds);
        }

        Assert.Equal(gameSeconds, Time.Now, 0.001);
        Assert.Equal(gameSeconds / Time.PhysicsStep, steps, tolerance: 1.01f);
    }

    [Fact]
    public void An_exception_anywhere_is_logged_and_the_frame_goes_on()
    {
        World.Post(Fail);
        Scene.Add(new FrameProbe(_ => Fail())).StartRoutine(Failing());
        Tween.Delay(0).OnComplete(Fail);
        Scene.Add(new FrameProbe(Note));
        Tween.Delay(0).OnComplete(() => Note("tween"));

        Step();

        AssertNoted("first, physics, update, tween, late");
        // One posted call, four hooks of the failing probe (first, physics, update, late), one
        // routine and one tween make 7.
        AssertFailures(7);

        static IEnumerator<Wait> Failing()
        {
            yield return Wait.NextFrame;
            Fail();
        }
    }

    [Fact]
    public void Quitting_takes_everything_down_and_leaves_nothing_for_the_next_game()
    {
        Scene.AddChild("a").Add(new LifeProbe(Note));
        Scene.AddChild("never shown").Hidden().Add(new LifeProbe(Note));
        Signal.Add(() => Note("heard"));
        var firstRoll = Rng.Value;
        Step();
        AssertNoted("a created, a enabled, a first");
        Time.Scale = 0;
        Platform.Save.Set("unsaved", true);

        Restart(_ => [1]);
        Signal.Raise();

        AssertNoted("a quit, a disabled, a destroyed");
        Assert.Contains("unsaved", Assert.Single(Saves));
        Assert.Equal((1f, 0.0, firstRoll), (Time.Scale, Time.Now, Rng.Value));
    }

    [Fact]
    public void A_game_that_fails_to_start_does_not_block_the_next()
    {
        Assert.Throws<FormatException>(() => Restart(_ => throw new FormatException()));

        Restart(_ => [1]);
    }

    [Fact]
    public void A_component_stops_listening_when_it_is_disabled()
    {
        var listener = Scene.AddChild("a").Add(new LifeProbe(Note));
        listener.Hear(Signal);

        Signal.Raise();
        listener.Enabled = false;
        Signal.Raise();

        // No Step runs here, so creation and enabling are noted straight from Add, while the
        // first-frame hook is not reached.
        AssertNoted("a created, a enabled, a heard, a disabled");
    }
}
