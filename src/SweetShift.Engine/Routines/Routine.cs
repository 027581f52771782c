/*
 * Runs nested iterators as one routine. Advance takes steps until a wait has to hold, then records
 * the due time and frame that IsDue tests later. It ends when the steps run out or throw, on Stop,
 * or once the owner's activity spell has changed.
 */
namespace SweetShift.Engine.Routines;

/// <summary>A running iterator of <see cref="Wait"/>s.</summary>
public sealed class Routine
{
    private readonly Component _owner;
    private readonly int _activeSpell;
    private IEnumerator<Wait>? _steps;
    private Stack<IEnumerator<Wait>>? _callers;
    private Wait _wait;
    private double _dueTime;
    private long _waitingSinceFrame;
    private bool _isStopped;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        (_owner, _activeSpell, _steps) = (owner, owner.ActiveSpell, steps);
        _isStopped = !owner.SceneObject.IsActiveInScene;
    }

    public bool IsRunning => !_isStopped && _owner.ActiveSpell == _activeSpell;

    internal bool WaitsForEndOfFrame => _wait.Kind == WaitKind.EndOfFrame;

    /// <summary>
    /// The frame test keeps a wait of no length from resuming twice in one frame. Seconds(0.5)
    /// taken at time 2 in frame 10 is due after frame 10, once time reaches 2.5 less the tolerance.
    /// </summary>
    internal bool IsDue => !WaitsForEndOfFrame && Time.Frame > _waitingSinceFrame && Time.Now >= _dueTime - Time.Tolerance;

    /// <summary>A routine that stops itself still runs on to its next wait.</summary>
    public void Stop() => _isStopped = true;

    internal void Advance()
    {
        try
        {
            while (IsRunning && !MustGoOnWaiting() && TakeStep())
            {
            }
        }
        catch (Exception exception)
        {
            _isStopped = true;
            Log.Exception(exception);
        }

        (_dueTime, _waitingSinceFrame) = (Time.Now + _wait.Duration, Time.Frame);
    }

    private bool MustGoOnWaiting() => _wait.Subject is Func<bool> condition && !condition();

    /// <summary>Returns whether the step after this one may follow without the frame moving on.</summary>
    private bool TakeStep()
    {
        if (_steps is null || !_steps.MoveNext())
        {
            _wait = default;
            // An exhausted inner iterator hands back to its caller, which goes on in the same
            // frame; with no caller left, the routine ends.
            _isStopped |= _callers is null || !_callers.TryPop(out _steps);
            return true;
        }

        _wait = _steps.Current;
        if (_wait.Subject is IEnumerator<Wait> inner)
        {
            (_callers ??= []).Push(_steps);
            _steps = inner;
        }

        return _wait.Kind is WaitKind.Steps or WaitKind.Condition;
    }
}
