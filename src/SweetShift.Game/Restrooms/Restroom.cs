/*
 * Holds the state of one cubicle, with the objects, cleaning task and bar that go with it. A visit
 * goes from Occupy to SetDirty, which posts a task for the waiters, and ends in SetAvailable,
 * which withdraws that task and reports to RestroomsManager so that the next customer in line can
 * come. Occupy and SetDirty set the state whatever it was before; only SetAvailable checks it.
 */
namespace SweetShift.Game.Restrooms;

public enum eRestroomState
{
    Available,
    Occupied,
    Dirty,
}

/// <summary>One cubicle. Every visit leaves it dirty, until the player steps in or a waiter cleans it.</summary>
public sealed class Restroom : Component
{
    private eRestroomState _state;
    private WaiterRestroomCleanTask? _waiterRestroomCleanTask;

    public event Action? OnRestroomCleaned;

    public required Transform CustomerPos { get; init; }

    public required Transform WaiterPos { get; init; }

    public required SceneObject DirtyAssets { get; init; }

    public required SceneObject CleanAssets { get; init; }

    /// <summary>The usage bar.</summary>
    public required Slider Slider { get; init; }

    public required Trigger Zone { get; init; }

    public bool IsAvailable => _state == eRestroomState.Available;

    public bool IsDirty => _state == eRestroomState.Dirty;

    /// <summary>
    /// Bypasses Become, so the assets on show stay as they were.
    /// </summary>
    public void Occupy() => _state = eRestroomState.Occupied;

    public void ActivateTimer(float duration)
    {
        Slider.SceneObject.SetActive(true);
        // Ends an earlier countdown before the bar is refilled, or two tweens would drive the same
        // value.
        Slider.KillTweens();
        Slider.Value = 1;
        Slider.TweenValue(0, new TweenConfig(duration, Ease.Linear)).OnComplete(() => Slider.SceneObject.SetActive(false));
    }

    public void SetDirty()
    {
        // Kept in a field because SetAvailable has to withdraw this same instance.
        _waiterRestroomCleanTask = new WaiterRestroomCleanTask(this);
        WaitersManager.Instance.AddTask(_waiterRestroomCleanTask);
        Become(eRestroomState.Dirty);
    }

    public void SetAvailable()
    {
        // Calls on a cubicle that is not dirty do nothing, which lets
        // RestroomsManager.CleanRestrooms call this on all of them.
        if (IsDirty)
        {
            OnRestroomCleaned?.Invoke();
            WaitersManager.Instance.RemoveTask(_waiterRestroomCleanTask);
            Become(eRestroomState.Available);
            // Comes last, since the manager may send a customer here at once; a state set during
            // that call would be overwritten if Become ran after it.
            RestroomsManager.Instance.RestroomCleaned(this);
        }
    }

    protected override void OnCreated() => Zone.Entered += _ =>
    {
        if (IsDirty)
        {
            var trash = GameConfig.Instance.Game.TrashObject.Instantiate(Transform.Position);
            PlayerManager.Instance.PlayerCarrySystem.AddTrash(trash.SceneObject);
            SetAvailable();
        }
    };

    private void Become(eRestroomState state)
    {
        _state = state;
        DirtyAssets.SetActive(IsDirty);
        CleanAssets.SetActive(!IsDirty);
    }
}
