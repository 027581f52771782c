namespace SweetShift.Engine.Tweening;

public enum LoopType
{
    Restart,
    Yoyo,
    Incremental,
}

/// <summary>Where in the frame a tween advances. Manual tweens advance only through <see cref="TweenRunner.Update"/>.</summary>
public enum UpdateType
{
    Normal,
    Late,
    Fixed,
    Manual,
}

/// <summary>
/// A change over time. It plays from the moment it is made, on game time unless told otherwise, and reads its
/// start value when it first advances. It ends silently, without its callback, when its owner is destroyed.
/// </summary>
public class Tween
{
    public const int Forever = -1;

    private Action? _onComplete;
    private SceneObject? _owner;
    private float _delay;
    private int _loops = 1;
    private LoopType _loopType;
    private double _elapsed;
    private bool _isPaused;

    private protected Tween(TweenConfig config)
    {
        (Duration, Ease) = config;
        World.Current.Tweens.Add(this);
    }

    /// <summary>Neither completed nor killed, and its owner not destroyed.</summary>
    public bool IsAlive { get => field && _owner is not { IsDestroyed: true }; private set; } = true;

    public int? Id { get; private set; }

    internal object? Target { get; private set; }

    internal UpdateType UpdateType { get; private set; }

    internal bool IsUnscaled { get; private set; }

    /// <summary>Driven by a sequence rather than by the runner.</summary>
    internal bool IsNested { get; set; }

    internal float TotalDuration => _loops == Forever ? float.PositiveInfinity : _delay + (Duration * _loops);

    private protected float Duration { get; set; }

    /// <summary>Seconds since the delay ended.</summary>
    private protected double Playhead => _elapsed - _delay;

    private Ease Ease { get; }

    /// <summary>A tween that only lets time pass.</summary>
    public static Tween Delay(float seconds) => new(seconds);

    /// <summary>Calls <paramref name="apply"/> with the start value and the eased progress.</summary>
    public static Tween Of<T>(Func<T> readStart, Action<T, float> apply, TweenConfig config) => new ValueTween<T>(readStart, apply, config);

    public static Tween Between(float from, float to, TweenConfig config, Action<float> apply) =>
        Of(() => from, (start, progress) => apply(float.Lerp(start, to, progress)), config);

    public Tween OwnedBy(Component target) => OwnedBy(target, target.SceneObject);

    public Tween OwnedBy(Transform target) => OwnedBy(target, target.SceneObject);

    public Tween OnComplete(Action? callback) => Set(ref _onComplete, _onComplete + callback);

    public Tween Delayed(float seconds) => Set(ref _delay, seconds);

    /// <summary>Plays <paramref name="count"/> cycles in all (at least one), or <see cref="Forever"/>.</summary>
    public Tween Looping(int count, LoopType type) => Set(ref _loops, count < 0 ? Forever : Math.Max(count, 1)).Set(ref _loopType, type);

    /// <summary>Goes on while the game is frozen.</summary>
    public Tween Unscaled() => UpdatedOn(UpdateType, isUnscaled: true);

    public Tween UpdatedOn(UpdateType updateType, bool isUnscaled)
    {
        (UpdateType, IsUnscaled) = (updateType, isUnscaled);
        return this;
    }

    public Tween WithId(int id)
    {
        Id = id;
        return this;
    }

    /// <summary>Plays <paramref name="next"/> after everything so far.</summary>
    public virtual Sequence Then(Tween next) => new Sequence(this).Then(next);

    /// <summary>Plays <paramref name="other"/> alongside the step added last.</summary>
    public virtual Sequence With(Tween other) => new Sequence(this).With(other);

    public void Pause() => _isPaused = true;

    public void Resume() => _isPaused = false;

    /// <summary>
    /// Stops for good. With <paramref name="complete"/>, a tween that has an end jumps there and runs its callback first.
    /// </summary>
    public void Kill(bool complete = false)
    {
        if (complete && float.IsFinite(TotalDuration))
        {
            Goto(TotalDuration);
        }

        IsAlive = false;
    }

    /// <summary>Moves to a time since the start, and plays on from there.</summary>
    public void Goto(double time)
    {
        _elapsed = time;
        if (!IsAlive || time < _delay)
        {
            return;
        }

        var isOver = time >= TotalDuration - Time.Tolerance;
        var cycles = Duration > 0 ? Playhead / Duration : 0;
        var cycle = isOver ? _loops - 1 : (int)cycles;
        var share = isOver ? 1 : (float)(cycles - cycle);
        Apply(_loopType switch
        {
            LoopType.Yoyo when cycle % 2 == 1 => Ease.At(1 - share),
            LoopType.Incremental => cycle + Ease.At(share),
            _ => Ease.At(share),
        });

        if (isOver && IsAlive)
        {
            IsAlive = false;
            _onComplete?.Invoke();
        }
    }

    internal void Advance(float seconds)
    {
        if (!_isPaused)
        {
            Goto(_elapsed + seconds);
        }
    }

    private protected void ShareOwnerWith(Tween other) => (Target, _owner) = (Target ?? other.Target, _owner ?? other._owner);

    private protected virtual void Apply(float progress)
    {
    }

    private Tween OwnedBy(object target, SceneObject owner)
    {
        (Target, _owner) = (target, owner);
        return this;
    }

    private Tween Set<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }

    private sealed class ValueTween<T>(Func<T> readStart, Action<T, float> apply, TweenConfig config) : Tween(config)
    {
        private (bool IsRead, T Value) _start;

        private protected override void Apply(float progress)
        {
            if (!_start.IsRead)
            {
                _start = (true, readStart());
            }

            apply(_start.Value, progress);
        }
    }
}
