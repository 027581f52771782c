using System.Text.Json.Serialization;

namespace SweetShift.Game.Progression;

public enum eUpgradeType
{
    PlayerSpeed,
    PlayerCapacity,
    PlayerProfit,
    WaiterHire,
    WaiterSpeed,
    WaiterCapacity,
}

/// <param name="Price">Of the purchase that reaches this step, so the first step's is never charged.</param>
/// <param name="Value">Applies while the track stands at this step.</param>
public sealed record UpgradeStep([property: AtLeast(0)] int Price = 10, [property: AtLeast(1)] float Value = 1);

/// <summary>One upgrade track, and how far along it the player is.</summary>
public sealed class UpgradeConfigSO
{
    /// <summary>Listeners already see the new level.</summary>
    public event Action? OnUpgrade;

    public required string PreTitle { get; init; }

    public required string Title { get; init; }

    public required Sprite Icon { get; init; }

    [Count(2)]
    public required IReadOnlyList<UpgradeStep> UpgradeSteps { get; init; }

    [Required]
    public required string SAVE_KEY { get; init; }

    [JsonIgnore]
    public int UpgradeLevel { get; private set; }

    public bool IsComplete => UpgradeLevel + 1 >= UpgradeSteps.Count;

    public void LoadUpgradeData() => UpgradeLevel = Platform.Save.GetInt(SAVE_KEY, min: 0, max: UpgradeSteps.Count - 1);

    public float GetUpgradeValue() => GetUpgradeValue(UpgradeLevel);

    public float GetUpgradeValue(int upgradeLevel) => UpgradeSteps.RowAt(upgradeLevel).Value;

    /// <summary>The caller has taken the price, and keeps the level within the steps.</summary>
    public void Upgrade()
    {
        SoundManager.Instance.PlaySound(eSFXType.Hire);
        UpgradeLevel++;
        OnUpgrade?.Invoke();
        Platform.Analytics.LogEvent($"Upgrade_{SAVE_KEY}", ("index", UpgradeLevel));
        Platform.Analytics.LogEvent($"Upgrade_{SAVE_KEY}_{UpgradeLevel}");
        Platform.Save.Set(SAVE_KEY, UpgradeLevel);
    }
}
