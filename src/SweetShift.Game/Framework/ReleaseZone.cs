namespace SweetShift.Game.Framework;

/// <summary>A zone that acts when the finger lifts while the player stands in it, once a visit.</summary>
public sealed class ReleaseZone : Component
{
    public event Action? Entered;

    public event Action? Exited;

    public event Action? Released;

    public required Trigger Trigger { get; init; }

    public bool IsPlayerInside { get; private set; }

    /// <summary>Ends the visit without an exit.</summary>
    public void Forget()
    {
        IsPlayerInside = false;
        FloatingJoystick.OnInputUp.Remove(OnInputUp);
    }

    protected override void OnCreated()
    {
        Trigger.Entered += OnEnter;
        Trigger.Exited += OnExit;
    }

    protected override void OnDisabled() => Forget();

    private void OnEnter(Body player)
    {
        IsPlayerInside = true;
        FloatingJoystick.OnInputUp.Add(OnInputUp);
        Entered?.Invoke();
    }

    private void OnExit(Body player)
    {
        Forget();
        Exited?.Invoke();
    }

    private void OnInputUp()
    {
        FloatingJoystick.OnInputUp.Remove(OnInputUp);
        if (IsPlayerInside && Trigger.IsRunning)
        {
            Released?.Invoke();
        }
    }
}
