using System.ComponentModel.DataAnnotations;

namespace SweetShift.Engine.Tweening;

/// <summary>The length in seconds and the ease of a tween. A bare number stands for that length with the default ease.</summary>
public readonly record struct TweenConfig([property: Range(0.0, 3600.0)] float Duration, Ease Ease = Ease.OutQuad)
{
    public static implicit operator TweenConfig(float duration) => new(duration);
}

public readonly record struct TweenConfigDelay(TweenConfig TweenConfig, [property: Range(0.0, 3600.0)] float Delay);

/// <summary>A wobble of <paramref name="Strength"/> along each axis that swings <paramref name="Vibrato"/> times and dies away.</summary>
public readonly record struct PunchTweenConfig(TweenConfig TweenConfig, Vector3 Strength, [property: Range(0, 100)] int Vibrato);

/// <summary>Hops of <paramref name="JumpPower"/> height on the way to a target.</summary>
public readonly record struct JumpTweenConfig(TweenConfig Tween, [property: Range(0, 100)] int NumberOfJumps, float JumpPower);
