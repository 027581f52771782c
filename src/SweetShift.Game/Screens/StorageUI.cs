/*
 * Draws the storage's stock as two sliders and a text, redrawn at each stock event. On the first
 * frame it shows a full storage from the config, then subscribes. A gauge hidden for the tutorial
 * still keeps its values up to date. Where the storage room is required, the empty and refill
 * events also drive a hint, which gives way to open screens.
 */
namespace SweetShift.Game.Screens;

/// <summary>The storage gauge of the playing screen.</summary>
public sealed class StorageUI : Component
{
    /// <summary>
    /// Remembers the need for a refill while an open screen hides the hint.
    /// </summary>
    private bool _isWaitingForRefill;

    /// <summary>The whole gauge, a child of this object. It is hidden until the tutorial comes to the storage.</summary>
    public required SceneObject Base { get; init; }

    public required Slider StorageSlider { get; init; }

    public required Slider StorageSliderPremium { get; init; }

    public required Text StorageText { get; init; }

    public required IReadOnlyList<SceneObject> PremiumIndicators { get; init; }

    /// <summary>Shown only where the storage has to be visited.</summary>
    public required SceneObject RefillText { get; init; }

    protected override void OnFirstFrame()
    {
        var config = GameConfig.Instance.StorageConfig;
        UpdateUI(new StorageStock(config.MaxStorageOnStart, 0, config.MaxStorageOnStart));
        Listen(StorageManager.OnStorageUpdated, UpdateUI);
        if (!TutorialManager.Instance.IsStorageTutorialDone)
        {
            // Only the child is switched off, so this component stays active to hear the tutorial.
            Base.SetActive(false);
            Listen(StorageTutorial.OnStorageTutorial, () => Base.SetActive(true));
        }

        if (config.IsRoomRequired)
        {
            Listen(StorageManager.OnStorageEmpty, () => ShowRefillHint(true));
            Listen(StorageManager.OnStorageRefilled, () => ShowRefillHint(false));
            Listen(MenuManagerBase.OnPopupStateChanged, _ => ShowRefillHint(_isWaitingForRefill));
        }
    }

    private void UpdateUI(StorageStock stock)
    {
        // The ranges go first, so that a raised maximum is in place before a value above the old
        // one arrives.
        StorageSlider.SetRange(0, stock.Maximum);
        StorageSliderPremium.SetRange(0, stock.Maximum);
        (StorageSlider.Value, StorageSliderPremium.Value) = (stock.Current, stock.Premium);
        StorageText.Value = $"{stock.Current} / {stock.Maximum}";
        PremiumIndicators.SetActive(stock.Premium > 0);
    }

    private void ShowRefillHint(bool isWaitingForRefill)
    {
        _isWaitingForRefill = isWaitingForRefill;
        RefillText.SetActive(isWaitingForRefill && !MenuManager.Instance.HasScreenInStack);
    }
}
