/*
 * Keeps the canvases, finds what lies under a pixel and turns queued pointer events into presses,
 * drags and clicks. Send only queues; World.Step calls Dispatch, which passes each event to
 * Handle. One press is followed at a time: the handler found on Down stays in _pressed and gets
 * the moves and the release, wherever the pointer goes. Release adds a click if the pointer is
 * still over that handler, and may pass the tap on to a Tappable in the world.
 */
namespace SweetShift.Engine.Ui;

/// <summary>Fits the screen canvases to the window and hands the pointer's events to whatever is on top.</summary>
public sealed class UiSystem
{
    /// <summary>How far a tap may wander, as a share of the window's height.</summary>
    private const float TapSlop = 0.012f;

    private readonly List<Canvas> _screenCanvases = [];
    private readonly List<Canvas> _worldCanvases = [];
    private readonly Queue<PointerEvent> _events = new();
    private IPointerHandler? _pressed;
    /// <summary>
    /// Where the current or last press began. The slop of a tap is measured from here.
    /// </summary>
    private Vector2 _pressPosition;
    private bool _hasDragged;

    /// <summary>In pixels. The host sets it.</summary>
    public Vector2 ScreenSize
    {
        get;
        set
        {
            // Each axis is kept at one pixel or more, so a window of 0 by 0 counts as 1 by 1 and
            // canvases are never fitted to nothing.
            field = Vector2.Max(value, Vector2.One);
            foreach (var canvas in _screenCanvases)
            {
                canvas.FitTo(field);
            }
        }
    } = Canvas.ReferenceSize / 2;

    /// <summary>From the bottom to the top.</summary>
    public IReadOnlyList<Canvas> ScreenCanvases => _screenCanvases;

    public IReadOnlyList<Canvas> WorldCanvases => _worldCanvases;

    public bool IsPointerHeld { get; private set; }

    public Vector2 PointerPosition { get; private set; }

    internal List<Tappable> Tappables { get; } = [];

    /// <summary>Queues an event for the start of the next frame.</summary>
    public void Send(PointerEvent pointer) => _events.Enqueue(pointer);

    /// <summary>Who would take a press at a pixel now.</summary>
    public IPointerHandler? HandlerAt(Vector2 pixel)
    {
        // During a takeover only its canvas is searched, even if nothing on it is hit. Otherwise
        // the canvases are tried from the top down until one is hit.
        var hit = World.Current.Takeover is { } takeover ? TopmostHit(takeover.Canvas.SceneObject, pixel) : null;
        for (var i = _screenCanvases.Count - 1; i >= 0 && hit is null && World.Current.Takeover is null; i--)
        {
            hit = TopmostHit(_screenCanvases[i].SceneObject, pixel);
        }

        // One group that takes no presses, on the hit object or above it, blocks the press
        // altogether. The search does not go on to what lies underneath.
        for (var above = hit; above is not null; above = above.Parent)
        {
            if (above.Get<CanvasGroup>() is { TakesPresses: false })
            {
                return null;
            }
        }

        // The handler may sit on a parent of the graphic that was hit, as with a label inside a
        // button. A disabled component takes nothing.
        return hit?.GetInParents<IPointerHandler>() is { } handler and not Component { Enabled: false } ? handler : null;
    }

    internal void Add(Canvas canvas)
    {
        if (canvas.Mode != CanvasMode.Screen)
        {
            _worldCanvases.Add(canvas);
            return;
        }

        // Goes in after the last canvas of the same or a lower order, so equals stack in order of
        // arrival. Adding 5 to orders 0, 5, 9 inserts at index 2; if none is lower or equal, -1 +
        // 1 gives index 0, the bottom.
        _screenCanvases.Insert(_screenCanvases.FindLastIndex(other => other.SortOrder <= canvas.SortOrder) + 1, canvas);
        canvas.FitTo(ScreenSize);
    }

    internal void Remove(Canvas canvas) => (canvas.Mode == CanvasMode.Screen ? _screenCanvases : _worldCanvases).Remove(canvas);

    internal void Dispatch()
    {
        // A takeover's canvas need not be among the screen canvases, which are the ones refitted
        // when ScreenSize changes, so it is fitted here before its events are handled.
        World.Current.Takeover?.Canvas.FitTo(ScreenSize);
        while (_events.TryDequeue(out var pointer))
        {
            Guard.Run(static call => call.Ui.Handle(call.pointer), (Ui: this, pointer));
        }
    }

    private static SceneObject? TopmostHit(SceneObject sceneObject, Vector2 pixel)
    {
        // Returning here skips the whole branch, so children of an inactive or fully transparent
        // object cannot be hit either.
        if (!sceneObject.IsActive || sceneObject.IsDestroyed || sceneObject.Get<CanvasGroup>() is { Alpha: <= 0 })
        {
            return null;
        }

        // Later children lie above earlier ones, and children above their parent, so the search
        // runs backwards and looks at the object's own graphic last.
        for (var i = sceneObject.Children.Count - 1; i >= 0; i--)
        {
            if (TopmostHit(sceneObject.Children[i], pixel) is { } hit)
            {
                return hit;
            }
        }

        var isHit = sceneObject.Get<Graphic>() is { IsHitTarget: true, Enabled: true } graphic && graphic.Rect.ContainsPixel(pixel);
        return isHit ? sceneObject : null;
    }

    private void Handle(PointerEvent pointer)
    {
        PointerPosition = pointer.Position;
        // Once set, this stays set until the next press, so a pointer that wanders off and comes
        // back has still dragged. In a window 1000 pixels high the limit is 12 pixels.
        _hasDragged |= Vector2.Distance(pointer.Position, _pressPosition) > TapSlop * ScreenSize.Y;
        // The pressed object may have been destroyed since the last event; it must get no more
        // calls.
        _pressed = _pressed is Component { IsDestroyed: true } ? null : _pressed;
        // A second Down while the pointer is held matches no branch, so the first press keeps its
        // handler.
        if (pointer.Phase == PointerPhase.Down && !IsPointerHeld)
        {
            (IsPointerHeld, _pressPosition, _hasDragged) = (true, pointer.Position, false);
            _pressed = HandlerAt(pointer.Position);
            _pressed?.OnPointerDown(pointer);
        }
        else if (pointer.Phase == PointerPhase.Move)
        {
            _pressed?.OnDrag(pointer);
        }
        else if (pointer.Phase is PointerPhase.Up or PointerPhase.Cancel)
        {
            Release(pointer);
        }
    }

    private void Release(PointerEvent pointer)
    {
        // The press is ended before any handler is called, so a handler that throws or asks
        // IsPointerHeld finds it over.
        var handler = _pressed;
        (IsPointerHeld, _pressed) = (false, null);
        handler?.OnPointerUp(pointer);
        // The pixel is looked up again after OnPointerUp, so a handler that the release itself hid
        // or disabled gets no click.
        if (handler is null || pointer.Phase == PointerPhase.Cancel || HandlerAt(pointer.Position) != handler)
        {
            return;
        }

        handler.OnPointerClick();
        if (handler.LetsTapsThrough && !_hasDragged && World.Current.MainCamera is { } camera)
        {
            var (origin, direction) = (camera.Transform.Position, camera.RayThrough(pointer.Position));
            // The nearest is judged by the object's position, not by where the ray enters its box.
            // With no box hit, MinBy gives null and nothing is tapped.
            Tappables.Where(each => each.IsHitBy(origin, direction)).MinBy(each => each.Transform.DistanceTo(camera.Transform))?.Tap();
        }
    }
}
