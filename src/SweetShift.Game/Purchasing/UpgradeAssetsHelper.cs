namespace SweetShift.Game.Purchasing;

/// <summary>The objects that make up one tier's look.</summary>
public sealed record TierAssets(IReadOnlyList<SceneObject> Assets);

/// <summary>Shows the look of an item's tier.</summary>
public sealed class UpgradeAssetsHelper : Component
{
    /// <summary>Shown at every tier, hidden while the item is locked.</summary>
    public required SceneObject Core { get; init; }

    public required IReadOnlyList<TierAssets> UpgradeTierAssets { get; init; }

    /// <summary>Shows a tier in place of the one below it; a tier below 0 hides everything.</summary>
    public void SwitchAssets(int level, bool isInstant)
    {
        if (level < 0)
        {
            UpgradeTierAssets.SelectMany(tier => tier.Assets).Append(Core).SetActive(false);
            return;
        }

        Core.SetActive(true);
        UpgradeTierAssets[level].Assets.Show(isInstant);
        if (level > 0)
        {
            UpgradeTierAssets[level - 1].Assets.SetActive(false);
        }
    }

    protected override void OnEnabled() => SwitchAssets(-1, isInstant: true);
}
