/*
 * Drives child tweens from one playhead. Insert marks a child as nested, which makes the runner
 * skip and drop it, and Apply then moves it by Goto to the sequence's time less the child's start.
 */
namespace SweetShift.Engine.Tweening;

/// <summary>Tweens on one timeline, played once. It keeps its first step's clock and belongs to its first owned step's owner.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> _steps = [];

    internal Sequence(Tween first)
        : base(new TweenConfig(0, Ease.Linear))
    {
        UpdatedOn(first.UpdateType, first.IsUnscaled);
        Insert(0, first);
    }

    public override Sequence Then(Tween next) => Insert(Duration, next);

    public override Sequence With(Tween other) => Insert(_steps[^1].Start, other);

    private protected override void Apply(float progress)
    {
        var time = progress < 1 ? Playhead : Duration;
        foreach (var (start, tween) in _steps)
        {
            // Checked for each step, as a step's callback may kill the sequence.
            if (time >= start && IsAlive)
            {
                tween.Goto(time - start);
            }
        }
    }

    private Sequence Insert(float start, Tween tween)
    {
        tween.IsNested = true;
        _steps.Add((start, tween));
        // Reads the child's length once, so set its delay and loops before adding it. For 1 s,
        // Then 2 s, With 0.5 s, the last two start at 1 and Duration stays 3.
        Duration = MathF.Max(Duration, start + tween.TotalDuration);
        ShareOwnerWith(tween);
        return this;
    }
}
