using System.Diagnostics.CodeAnalysis;

namespace SweetShift.Engine.Scenes;

/// <summary>
/// A piece of behaviour on a <see cref="SceneObject"/>. Its hooks run in the order they are declared here;
/// for work on every frame see <see cref="IUpdate"/> and its siblings.
/// </summary>
public abstract class Component
{
    private SceneObject? _object;
    private Action? _stopListening;
    private bool _isCreated;

    public SceneObject SceneObject => _object ?? throw new InvalidOperationException($"{GetType().Name} is on no object yet.");

    public Transform Transform => SceneObject.Transform;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Between <see cref="OnEnabled"/> and <see cref="OnDisabled"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => _object is { IsDestroyed: true };

    internal bool HasHadFirstFrame { get; private set; }

    /// <summary>Counts deactivations of the object; a routine belongs to the spell of activity that started it.</summary>
    internal int ActiveSpell { get; private set; }

    /// <summary>A destroyed component counts as none.</summary>
    public static bool Exists([NotNullWhen(true)] Component? component) => component is { IsDestroyed: false };

    /// <summary>Runs a routine up to its first wait. It ends with this object's activity, and does not run on an inactive one.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => World.Current.Routines.Start(this, steps);

    /// <summary>A delayed call on unscaled time. It is dropped if this object is destroyed first.</summary>
    public Tween After(float seconds, Action call) => Tween.Delay(seconds).Unscaled().OwnedBy(this).OnComplete(call);

    internal void AttachTo(SceneObject sceneObject) => _object = sceneObject;

    internal void Create()
    {
        if (!_isCreated && SceneObject.IsActiveInScene)
        {
            _isCreated = true;
            Guard.Run(static component => component.OnCreated(), this);
        }
    }

    /// <summary>Brings the enabled or disabled hook in step with the flags.</summary>
    internal void Refresh()
    {
        var shouldRun = _isCreated && Enabled && SceneObject.IsActiveInScene;
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        if (shouldRun)
        {
            World.Current.Lifecycle.Enlist(this);
            Guard.Run(static component => component.OnEnabled(), this);
        }
        else
        {
            _stopListening?.Invoke();
            _stopListening = null;
            Guard.Run(static component => component.OnDisabled(), this);
        }
    }

    internal void EndRoutines() => ActiveSpell++;

    internal void RunFirstFrame()
    {
        if (IsRunning && !HasHadFirstFrame)
        {
            HasHadFirstFrame = true;
            Guard.Run(static component => component.OnFirstFrame(), this);
        }
    }

    internal void RunIfCreated(Action<Component> hook)
    {
        if (_isCreated)
        {
            Guard.Run(hook, this);
        }
    }

    /// <summary>Handles a game-wide event until this component is disabled.</summary>
    protected void Listen<THandler>(GameEventBase<THandler> gameEvent, THandler handler)
        where THandler : Delegate
    {
        gameEvent.Add(handler);
        _stopListening += () => gameEvent.Remove(handler);
    }

    protected internal virtual void OnCreated()
    {
    }

    protected internal virtual void OnEnabled()
    {
    }

    protected internal virtual void OnFirstFrame()
    {
    }

    protected internal virtual void OnQuit()
    {
    }

    protected internal virtual void OnDisabled()
    {
    }

    protected internal virtual void OnDestroyed()
    {
    }
}
