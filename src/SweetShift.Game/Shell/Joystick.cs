namespace SweetShift.Game.Shell;

public enum AxisOptions
{
    Both,
    Horizontal,
    Vertical,
}

/// <summary>A stick on the interface. Its own rectangle is the touch area; on its own, its base never moves.</summary>
public abstract class Joystick : SceneSingleton<FloatingJoystick>, IPointerHandler
{
    /// <summary>Half of one of the eight directions that a snapped stick can point in, in degrees.</summary>
    private const float SnapSector = 22.5f;

    private Vector2 _input;
    private Canvas? _canvas;

    /// <summary>The stick's base.</summary>
    public required RectTransform Background { get; init; }

    /// <summary>The knob, a child of the base.</summary>
    public required RectTransform Handle { get; init; }

    /// <summary>How far the knob travels, in radii of the base.</summary>
    public float HandleRange { get; set => field = MathF.Abs(value); } = 1;

    public float DeadZone { get; set => field = MathF.Abs(value); }

    public AxisOptions AxisOptions { get; set; }

    public bool SnapX { get; set; }

    public bool SnapY { get; set; }

    public bool IsInputLocked { get; private set; }

    public float Horizontal => SnapX ? Snap(_input.X, isDropped: AngleFromUp is < SnapSector or > 180 - SnapSector) : _input.X;

    public float Vertical => SnapY ? Snap(_input.Y, isDropped: AngleFromUp is > 90 - SnapSector and < 90 + SnapSector) : _input.Y;

    public Vector2 Direction => new(Horizontal, Vertical);

    public bool LetsTapsThrough => !IsInputLocked;

    private float AngleFromUp => float.RadiansToDegrees(MathF.Atan2(MathF.Abs(_input.X), _input.Y));

    /// <summary>Releases the stick as if the finger had lifted, and ignores the finger from then on.</summary>
    public void LockInput()
    {
        OnPointerUp(default);
        IsInputLocked = true;
    }

    public void UnlockInput() => IsInputLocked = false;

    public virtual void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        if (IsInputLocked)
        {
            return;
        }

        var radius = Background.Size / 2;
        var input = (pointer.Position - Background.WorldCentre) / (radius * (_canvas?.ScaleFactor ?? 1));
        HandleInput(new Vector2(AxisOptions == AxisOptions.Vertical ? 0 : input.X, AxisOptions == AxisOptions.Horizontal ? 0 : input.Y));
        Handle.AnchoredPosition = _input * radius * HandleRange;
    }

    public virtual void OnPointerUp(PointerEvent pointer) => Handle.AnchoredPosition = _input = Vector2.Zero;

    protected override void OnFirstFrame()
    {
        _canvas = SceneObject.GetInParents<Canvas>();
        if (_canvas is null)
        {
            Log.Error("The Joystick is not placed inside a canvas");
        }

        Background.Pivot = Handle.AnchorMin = Handle.AnchorMax = Handle.Pivot = new Vector2(0.5f);
        Handle.AnchoredPosition = Vector2.Zero;
    }

    private void HandleInput(Vector2 input) =>
        _input = input.Length() <= DeadZone ? default : input.Length() > 1 ? input.Normalized() : input;

    private float Snap(float value, bool isDropped) => AxisOptions == AxisOptions.Both && isDropped ? 0 : MathF.Sign(value);
}
