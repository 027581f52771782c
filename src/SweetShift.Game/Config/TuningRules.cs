namespace SweetShift.Game.Config;

public class AtLeastAttribute(double minimum) : ValidationAttribute($"must be at least {minimum}")
{
    public double Minimum { get; } = minimum;

    public override bool IsValid(object? value) => Convert.ToDouble(value) is var number && double.IsFinite(number) && number >= Minimum;
}

/// <summary>A length of time, which may be none.</summary>
public sealed class SecondsAttribute() : AtLeastAttribute(0);

public sealed class PositiveAttribute() : AtLeastAttribute(0.001);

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
