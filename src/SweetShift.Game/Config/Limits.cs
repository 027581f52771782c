namespace SweetShift.Game.Config;

/// <summary>The range of a random duration, in seconds.</summary>
public readonly record struct Limits([property: Seconds] float Min, [property: Seconds] float Max) : IValidatableObject
{
    public float Draw() => Rng.Range(Min, Max);

    public IEnumerable<ValidationResult> Validate(ValidationContext validationContext) =>
        Max >= Min ? [] : [new("must not be below Min", [nameof(Max)])];
}

/// <summary>The range of a random count, from <paramref name="Min"/> up to but excluding <paramref name="Max"/>.</summary>
public readonly record struct CountLimits([property: AtLeast(1)] int Min, int Max) : IValidatableObject
{
    public int Draw() => Rng.Range(Min, Max);

    public IEnumerable<ValidationResult> Validate(ValidationContext validationContext) =>
        Max > Min ? [] : [new("must be above Min", [nameof(Max)])];
}
