/*
 * Keeps started routines in a list and resumes them in two passes, one for elapsed waits and one
 * for end-of-frame waits. Ended routines are removed only after the second pass, so indexes hold
 * during both.
 */
namespace SweetShift.Engine.Routines;

/// <summary>Resumes routines in the order they were started.</summary>
public sealed class RoutineRunner
{
    private readonly List<Routine> _routines = [];

    public int Count => _routines.Count;

    internal Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        _routines.Add(routine);
        routine.Advance();
        return routine;
    }

    internal void Resume() => AdvanceWhere(static routine => routine.IsDue);

    internal void ResumeAtEndOfFrame()
    {
        AdvanceWhere(static routine => routine.WaitsForEndOfFrame);
        _routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private void AdvanceWhere(Predicate<Routine> isReady)
    {
        // The count is taken beforehand because a routine started during the pass has already
        // advanced in Start.
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            if (isReady(_routines[i]))
            {
                _routines[i].Advance();
            }
        }
    }
}
