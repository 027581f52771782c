namespace SweetShift.Playtest.Headless;

/// <summary>A player's hand on the mouse. It reads the game to aim, and acts through pointer events alone.</summary>
public sealed class Hand(HeadlessGame game)
{
    private const float Arrival = 0.2f;
    private const float StickPixels = 60;
    private const float ReplanSeconds = 0.5f;
    private const float WalkTimeout = 30;
    private const float ButtonTimeout = 3;

    private readonly List<Vector2> _path = [];

    /// <summary>The screen on top, from its first faint frame to its last.</summary>
    public static ScreenBase? Popup =>
        MenuManager.Instance.ScreenRefs.MenuScreenList.Values
            .LastOrDefault(screen => screen is not Screen_Gameplay && screen.SceneObject.IsActive);

    public static Vector3 PlayerPosition => PlayerManager.Instance.Transform.Position;

    /// <summary>Nothing has taken the stick away.</summary>
    public static bool CanWalk =>
        !FloatingJoystick.Instance.IsInputLocked && !MenuManager.Instance.HasScreenInStack
        && World.Current.Takeover is null;

    private static UiSystem Ui => World.Current.Ui;

    /// <summary>Low on the screen, where no button lies.</summary>
    private static Vector2 StickOrigin => Ui.ScreenSize * new Vector2(0.5f, 0.25f);

    private static bool IsHoldingStick => Ui.IsPointerHeld && FloatingJoystick.Instance.Background.SceneObject.IsActive;

    /// <summary>Shown, armed, and not covered.</summary>
    public static bool CanPress(Button button) =>
        button.IsInteractable && Ui.HandlerAt(button.Rect.WorldCentre) == button
        && new Area(default, Ui.ScreenSize).Contains(button.Rect.WorldCentre);

    public void Send(PointerPhase phase, Vector2 pixel)
    {
        Ui.Send(new PointerEvent(phase, pixel));
        game.Step();
    }

    public void LetGo()
    {
        if (Ui.IsPointerHeld)
        {
            Send(PointerPhase.Up, Ui.PointerPosition);
        }
    }

    public void Tap(Vector2 pixel)
    {
        LetGo();
        Send(PointerPhase.Down, pixel);
        Send(PointerPhase.Up, pixel);
    }

    /// <summary>Taps a place in the world.</summary>
    public void Tap(Vector3 point) => Tap(CameraManager.Instance.MainCamera.WorldToScreen(point));

    /// <summary>Waits a moment for the button to become pressable, and returns whether it did.</summary>
    public bool Click(Button button)
    {
        LetGo();
        var canPress = game.RunUntil(() => button.IsDestroyed || CanPress(button), ButtonTimeout) && !button.IsDestroyed;
        if (canPress)
        {
            Tap(button.Rect.WorldCentre);
        }

        return canPress;
    }

    /// <summary>Walks round the furniture and stands there, still holding the stick. False if it lost the stick or the way.</summary>
    public bool WalkTo(Vector3 target, Func<bool>? isThere = null)
    {
        var (run, deadline, nextPlan) = (game.RunNumber, game.Seconds + WalkTimeout, 0.0);
        while (run == game.RunNumber && CanWalk && game.Seconds < deadline)
        {
            if (game.Seconds >= nextPlan && !Plan(target, out nextPlan))
            {
                break;
            }

            var stride = eUpgradeType.PlayerSpeed.Track().GetUpgradeValue() * game.FrameSeconds;
            while (_path is [var corner, ..] && Vector2.Distance(corner, PlayerPosition.OnFloor()) < MathF.Max(Arrival, stride * 0.6f))
            {
                _path.RemoveAt(0);
            }

            if (_path.Count == 0 || isThere?.Invoke() == true)
            {
                Steer(Vector2.Zero);
                return run == game.RunNumber;
            }

            Steer((_path[0] - PlayerPosition.OnFloor()).Normalized());
        }

        return false;
    }

    /// <summary>Walks into a zone as far as it needs to, leaving it first if need be, since zones act once a visit.</summary>
    public bool Enter(Trigger zone, Vector3? goal = null)
    {
        const float Depth = 0.1f;
        var area = zone.Footprint;
        return Leave(area) && WalkTo(goal ?? area.Centre.AtHeight(), () => area.Grown(-Depth).Contains(PlayerPosition.OnFloor()));
    }

    /// <summary>Walks into a zone and lets go there.</summary>
    public bool Use(ReleaseZone zone)
    {
        var hasEntered = Enter(zone.Trigger);
        if (hasEntered)
        {
            game.Run(2 * Time.PhysicsStep);
            LetGo();
        }

        return hasEntered;
    }

    private bool Leave(Area area)
    {
        const float Touching = 0.45f;
        if (!area.Grown(Touching).Contains(PlayerPosition.OnFloor()))
        {
            return true;
        }

        var (outside, here) = (area.Grown(2 * Touching), PlayerPosition.OnFloor());
        Vector2[] exits = [new(outside.Min.X, here.Y), new(outside.Max.X, here.Y), new(here.X, outside.Min.Y), new(here.X, outside.Max.Y)];
        return WalkTo(exits.MinBy(WalkingDistance).AtHeight());
    }

    private float WalkingDistance(Vector2 point)
    {
        var grid = RestaurantManager.Instance.PathGraph;
        return grid.IsWalkable(point.AtHeight()) && grid.FindPath(PlayerPosition, point.AtHeight(), _path)
            ? _path.Zip(_path.Prepend(PlayerPosition.OnFloor()), Vector2.Distance).Sum()
            : float.MaxValue;
    }

    private bool Plan(Vector3 target, out double nextPlan)
    {
        nextPlan = game.Seconds + ReplanSeconds;
        return RestaurantManager.Instance.PathGraph.FindPath(PlayerPosition, target, _path);
    }

    private void Steer(Vector2 heading)
    {
        if (!IsHoldingStick)
        {
            LetGo();
            Ui.Send(new PointerEvent(PointerPhase.Down, StickOrigin));
        }

        var onScreen = heading.AtHeight().RotatedBy(Quaternion.Conjugate(PlayerStateMachine.Instance.RotationVector.Rotation)).OnFloor();
        Send(PointerPhase.Move, StickOrigin + (onScreen * StickPixels));
    }
}
