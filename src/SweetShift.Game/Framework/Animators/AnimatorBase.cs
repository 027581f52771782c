namespace SweetShift.Game.Framework.Animators;

/// <summary>The base of the components that animate an object with one tween and no code of its own.</summary>
public abstract class AnimatorBase : Component
{
    public const int NoId = -9999;

    public bool PlayOnEnable { get; set; }

    public bool RandomStartTime { get; init; }

    /// <summary>The share of the first cycle to skip.</summary>
    public float StartTime { get; set; }

    public bool UseTweenId { get; init; }

    public int Id { get; set; } = NoId;

    public int TweenId { get; init; } = TweenIdsBase.Default;

    public float Duration { get; init; } = 1;

    public Ease Ease { get; set; } = Ease.Linear;

    /// <summary>End values are offsets from the start values.</summary>
    public bool IsRelative { get; init; }

    public UpdateType UpdateType { get; init; }

    public bool UpdateFrameIndependant { get; init; }

    /// <summary>−1 loops for ever.</summary>
    public int LoopCount { get; set; }

    public LoopType LoopType { get; set; }

    public bool IsPlaying { get; private set; }

    public Tween? Tween { get; private set; }

    public int FinalID => UseTweenId ? TweenId : Id;

    /// <summary>Whether a start puts the initial values back first; otherwise it goes on from where the last tween ended.</summary>
    protected virtual bool ResetsBeforeStart => false;

    public void StartAnimation()
    {
        StopAnimation();
        if (ResetsBeforeStart)
        {
            RestoreInitialValues();
        }

        IsPlaying = true;
        Tween = BuildTween(new TweenConfig(Duration, Ease))?.Looping(LoopCount, LoopType);
        SetId(Tween);
        if (StartTime is > 0 and < 1)
        {
            Tween?.Goto(StartTime * Duration);
        }
    }

    public void StopAnimation()
    {
        IsPlaying = false;
        Tween?.Kill(complete: true);
    }

    public void RestartAnimation()
    {
        ResetValues();
        StartAnimation();
    }

    public void PauseAnimation() => Tween?.Pause();

    public void ContinueAnimation() => Tween?.Resume();

    public void ResetValues()
    {
        StopAnimation();
        RestoreInitialValues();
    }

    public void SetId(Tween? tween)
    {
        if (FinalID != NoId)
        {
            tween?.WithId(FinalID);
        }
    }

    protected abstract Tween? BuildTween(TweenConfig config);

    protected abstract void RestoreInitialValues();

    protected virtual void CaptureInitialValues()
    {
    }

    protected override void OnCreated()
    {
        StartTime = RandomStartTime ? Rng.Value : StartTime;
        CaptureInitialValues();
    }

    protected override void OnEnabled()
    {
        Listen(GameManagerBase.OnGameReset, OnGameReset);
        ResetValues();
        if (PlayOnEnable)
        {
            StartAnimation();
        }
    }

    protected override void OnDisabled() => StopAnimation();

    private void OnGameReset()
    {
        if (!TweenIdsBase.IdsBase.Contains(FinalID))
        {
            ResetValues();
        }
    }
}
