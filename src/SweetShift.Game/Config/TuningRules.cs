namespace SweetShift.Game.Config;

public class AtLeastAttribute(double minimum) : ValidationAttribute($"must be at least {minimum}")
{
    public double Minimum { get; } = minimum;

    public override bool IsValid(object? value) => Convert.ToDouble(value) is var number && double.IsFinite(number) && number >= Minimum;
}

/// <summary>A length of time, which may be none.</summary>
public sealed class SecondsAttribute() : AtLeastAttribute(0);

public sealed class PositiveAttribute() : AtLeastAttribute(0.001);

/// <summary>A list with at least <paramref name="minimum"/> entries, and at most <paramref name="maximum"/>.</summary>
public sealed class CountAttribute(int minimum, int maximum = int.MaxValue) : ValidationAttribute(Expectation(minimum, maximum))
{
    public override bool IsValid(object? value) =>
        value is null || (value is System.Collections.ICollection { Count: var count } && count >= minimum && count <= maximum);

    private static string Expectation(int minimum, int maximum) => (minimum, maximum) switch
    {
        (1, int.MaxValue) => "must have at least one entry",
        (_, int.MaxValue) => $"must have at least {minimum} entries",
        _ when minimum == maximum => $"must have {minimum} entries",
        _ => $"must have from {minimum} to {maximum} entries",
    };
}

/// <summary>A map with an entry for every value of its enumeration, but for those named.</summary>
public sealed class EveryKeyAttribute<TKey>(params TKey[] optional) : ValidationAttribute
    where TKey : struct, Enum
{
    protected override ValidationResult? IsValid(object? value, ValidationContext validationContext)
    {
        var map = value as System.Collections.IDictionary;
        var missing = Enum.GetValues<TKey>().Except(optional).Where(key => map?.Contains(key) != true).ToList();
        return missing.Count > 0 ? new($"needs an entry for {string.Join(", ", missing)}", [validationContext.DisplayName]) : null;
    }
}
