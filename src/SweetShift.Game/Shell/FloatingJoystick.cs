namespace SweetShift.Game.Shell;

/// <summary>The player's stick. Its base appears where the finger goes down, and lifting the finger is how the player acts.</summary>
public sealed class FloatingJoystick : Joystick
{
    /// <summary>With the press position in pixels.</summary>
    public static readonly GameEvent<Vector2> OnInputDown = new();

    /// <summary>The finger lifted, or the stick was locked while free.</summary>
    public static readonly GameEvent OnInputUp = new();

    public override void OnPointerDown(PointerEvent pointer)
    {
        if (IsInputLocked)
        {
            return;
        }

        OnInputDown.Raise(pointer.Position);
        Background.Position = new Vector3(pointer.Position, 0);
        Background.SceneObject.SetActive(true);
        base.OnPointerDown(pointer);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        if (IsInputLocked)
        {
            return;
        }

        OnInputUp.Raise();
        Background.SceneObject.SetActive(false);
        base.OnPointerUp(pointer);
    }
}
