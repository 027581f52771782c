namespace SweetShift.Content.Models;

/// <summary>Blends a person between <see cref="PersonPoses"/>. A frame only moves weights; bones are worked out when drawn.</summary>
public sealed class PersonAnimator : Animator, IRig
{
    private const float BlendSeconds = 0.16f;
    private const float CelebrationSeconds = 1.36f;

    // Short legs hop on to a seat and off it, which also takes them over the chair instead of through it.
    private const float HopSeconds = 0.28f;
    private const float HopHeight = 0.35f;

    // In units a second, and the steps a second that go with them.
    private const float StrollSpeed = 2.5f;
    private const float DashSpeed = 8;
    private const float StrollCadence = 4.2f;
    private const float DashCadence = 7;

    private readonly Matrix4x4[] _bones = new Matrix4x4[IRig.MaxBones];
    private bool _isPosed;
    private Vector2 _lastPosition;
    private float _time;
    private float _steps;
    private float _pace;
    private float _sinceCelebration = CelebrationSeconds;

    private float _walking;
    private float _carrying;
    private float _hurrying;
    private float _sitting;
    private float _eating;
    private float _celebrating;

    public PersonAnimator() => SetFloat(AnimIDs.MovementSpeedID, 1);

    /// <summary>Raised at each footfall.</summary>
    public event Action? Stepped;

    /// <summary>A member of the band plays instead of standing idle.</summary>
    internal bool IsPerformer { get; set; }

    public ReadOnlySpan<Matrix4x4> Pose()
    {
        if (!_isPosed)
        {
            _isPosed = true;
            Blend().WriteTo(_bones);
        }

        return _bones;
    }

    protected override void OnFirstFrame()
    {
        // Where and when someone appears sets their rhythm, so that no two move in step.
        _lastPosition = Transform.Position.OnFloor();
        _time = (float)(Math.Abs((Time.Now * 7.3) + (_lastPosition.X * 1.7) + (_lastPosition.Y * 2.9)) % 10);
        _steps = _time % 2;
    }

    protected override void Animate(float seconds)
    {
        if (seconds <= 0)
        {
            return;
        }

        _isPosed = false;
        _time += seconds;
        _sinceCelebration = TakeTrigger(AnimIDs.CelebrateID) ? 0 : _sinceCelebration + seconds;

        var isSeated = GetBool(AnimIDs.IsSittingID) || GetBool(AnimIDs.IsEatingID);
        var isWalking = GetBool(AnimIDs.IsWalkingID) && GetFloat(AnimIDs.MovementSpeedID) > 0 && !isSeated;
        var change = seconds / BlendSeconds;
        Fade(ref _walking, isWalking, change);
        Fade(ref _carrying, GetBool(AnimIDs.IsCarryingID), change);
        Fade(ref _hurrying, GetBool(AnimIDs.IsRestroomID), change);
        Fade(ref _sitting, isSeated, seconds / HopSeconds);
        Fade(ref _eating, GetBool(AnimIDs.IsEatingID), change);
        Fade(ref _celebrating, _sinceCelebration < CelebrationSeconds && !isWalking, change);
        if (isWalking)
        {
            Stride(seconds, change);
        }
    }

    private static void Fade(ref float weight, bool isOn, float change) => weight = Math.Clamp(weight + (isOn ? change : -change), 0, 1);

    private void Stride(float seconds, float change)
    {
        var position = Transform.Position.OnFloor();
        var speed = Vector2.Distance(position, _lastPosition) / seconds;
        _lastPosition = position;

        // Smoothed, because a body moves on physics steps and not on every frame.
        _pace = float.Lerp(_pace, MathF.Min((speed - StrollSpeed) / (DashSpeed - StrollSpeed), 2), MathF.Min(change, 1));
        var lastStep = (int)_steps;
        _steps = (_steps + (float.Lerp(StrollCadence, DashCadence, Math.Clamp(_pace, 0, 1)) * seconds)) % 2;
        if ((int)_steps != lastStep)
        {
            Stepped?.Invoke();
        }
    }

    private PersonPose Blend()
    {
        var pose = IsPerformer ? PersonPoses.Perform(_time) : PersonPoses.Idle(_time);
        pose = pose.Toward(PersonPoses.Walk(_steps, Math.Clamp(_pace, 0, 1)), _walking);
        pose = pose.Toward(PersonPoses.Hurry(pose, _time), _hurrying);
        pose = pose.Toward(PersonPoses.Celebrate(_sinceCelebration), _celebrating);
        pose = pose.Toward(PersonPoses.Carry(pose), _carrying);
        pose = pose.Toward(PersonPoses.Sit(_time), _sitting).Toward(PersonPoses.Eat(_time), _eating);
        return pose with { Offset = pose.Offset + Up(HopHeight * float.SinPi(_sitting)) };
    }
}
