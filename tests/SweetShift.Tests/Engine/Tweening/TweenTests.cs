/*
 * Checks how tweens and sequences advance, loop, complete and get killed. The constructor adds a
 * target at the origin; tests start tweens, play some seconds and read the target's pose or the
 * notes left by OnComplete. EvenSecond is linear and lasts a second, so with it the progress
 * equals the time played.
 */
namespace SweetShift.Tests.Engine.Tweening;

public class TweenTests : Stage
{
    private static readonly TweenConfig EvenSecond = new(1, Ease.Linear);

    private readonly Transform _target;

    public TweenTests() => _target = Scene.AddChild("target").Transform;

    [Fact]
    public void A_tween_eases_out_to_its_end_even_while_its_target_is_inactive()
    {
        _target.TweenPosition(Vector3.UnitX, 1).OnComplete(() => Note("done"));
        _target.SceneObject.SetActive(false);

        Play(0.5f);
        // The default ease slows down towards the end: halfway through it has covered 1 - 0.5 *
        // 0.5 = 0.75.
        AssertNear(Directions.Right(0.75f), _target.Position);
        Play(0.5f);

        Assert.Equal(Vector3.UnitX, _target.Position);
        AssertNoted("done");
        Assert.Equal(0, World.Tweens.Count);
    }

    [Fact]
    public void A_tween_ends_silently_when_its_target_is_destroyed()
    {
        // Destroying the target is no completion, so OnComplete must not run.
        var tween = _target.TweenScale(2, 1).OnComplete(() => Note("done"));

        _target.SceneObject.Destroy();
        Play(2);

        Assert.False(tween.IsAlive);
        AssertNoted("");
    }

    [Fact]
    public void In_a_frozen_game_only_unscaled_and_instant_tweens_complete()
    {
        Time.Scale = 0;
        Tween.Delay(0).OnComplete(() => Note("instant"));
        Tween.Delay(0.1f).OnComplete(() => Note("scaled"));
        // Only the first delay is marked as unscaled, yet the step chained to it runs in the
        // frozen game too.
        Tween.Delay(0.1f).Unscaled().Then(Tween.Delay(0.1f)).OnComplete(() => Note("unscaled"));
        // Even a delay of zero does not complete inside the call that makes it, so OnComplete can
        // still be attached.
        AssertNoted("");

        Play(1);

        AssertNoted("instant, unscaled");
    }

    /// <summary>
    /// After the delay of 1 second, 2.2 seconds reach 0.2 into the second cycle: Restart is at 0.2,
    /// Yoyo on its way back at 0.8, Incremental at 1.2. Completing jumps to the end of the last
    /// cycle, not of the first.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 0.2f, 1)]
    [InlineData(LoopType.Yoyo, 0.8f, 0)]
    [InlineData(LoopType.Incremental, 1.2f, 2)]
    public void A_second_cycle_follows_the_loop_type(LoopType type, float early, float end)
    {
        var tween = _target.TweenPosition(Vector3.UnitX, EvenSecond).Delayed(1).Looping(2, type);

        Play(2.2f);
        AssertNear(Directions.Right(early), _target.Position);
        tween.Kill(complete: true);
        AssertNear(Directions.Right(end), _target.Position);
    }

    [Fact]
    public void Each_step_of_a_sequence_starts_where_the_last_one_ended()
    {
        _target.TweenPosition(Vector3.UnitX, EvenSecond).OnComplete(() => Note("first"))
            .Then(_target.TweenPosition(Vector3.One, EvenSecond))
            .With(_target.TweenScale(3, EvenSecond))
            .Then(Tween.Delay(0).OnComplete(() => Note("last")))
            .OnComplete(() => Note("all"));

        Play(1.5f);
        // Halfway through the second step. It starts from (1, 0, 0), where the first one ended;
        // had it kept the position from when it was built, it would be at (0.5, 0.5, 0.5).
        AssertNear(new Vector3(1, 0.5f, 0.5f), _target.Position);
        AssertNear(new Vector3(2), _target.LocalScale);
        Play(0.5f);

        AssertNoted("first, last, all");
    }

    [Fact]
    public void A_sequence_may_end_in_an_endless_step()
    {
        Tween.Delay(1).Then(_target.TweenPosition(Vector3.UnitX, EvenSecond).Looping(Tween.Forever, LoopType.Incremental));

        Play(3.5f);

        // One second goes to the delay, and the other 2.5 seconds are two and a half cycles of one
        // unit each.
        AssertNear(Directions.Right(2.5f), _target.Position);
    }

    [Fact]
    public void A_sequence_killed_by_one_of_its_steps_goes_no_further()
    {
        // The kill comes from inside the step's own completion. It must end the whole sequence,
        // including the delay that does not act on the target.
        _target.TweenScale(2, 0.01f).OnComplete(_target.KillTweens).Then(Tween.Delay(0).OnComplete(() => Note("too far")));

        Play(1);

        AssertNoted("");
    }

    [Fact]
    public void A_countdown_is_linear()
    {
        var text = RectTransform.Create("text").Add(new Text());
        text.TweenCountdown(10, seconds: 10, number => $"{number}");

        Play(4);

        // An ease-out like that of TweenPosition would have counted off 6.4 of the 10 by now, not
        // 4.
        Assert.Equal("6", text.Value);
    }
}
