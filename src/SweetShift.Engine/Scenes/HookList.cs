/*
 * Offer appends a component that implements the hook, and Run calls the hooks while dropping
 * components that no longer run. The set mirrors the list, so one disabled and enabled again
 * between runs keeps its single entry and place.
 */
namespace SweetShift.Engine.Scenes;

/// <summary>The running components with one per-frame hook, in the order they were enabled. Hooks may enable and disable others.</summary>
internal sealed class HookList<THook>
    where THook : class
{
    private readonly List<(Component Component, THook Hook)> _entries = [];
    private readonly HashSet<Component> _listed = [];

    public void Offer(Component component)
    {
        if (component is THook hook && _listed.Add(component))
        {
            _entries.Add((component, hook));
        }
    }

    public void Run(Action<THook> call)
    {
        var kept = 0;
        for (var i = 0; i < _entries.Count; i++)
        {
            var entry = _entries[i];
            if (!entry.Component.IsRunning)
            {
                _listed.Remove(entry.Component);
                continue;
            }

            // Kept entries slide down over dropped ones: with A, B, C and B disabled, C moves to
            // slot 1 and the tail of one is cut.
            _entries[kept++] = entry;
            if (entry.Component.HasHadFirstFrame)
            {
                Guard.Run(call, entry.Hook);
            }
        }

        _entries.RemoveRange(kept, _entries.Count - kept);
    }
}
