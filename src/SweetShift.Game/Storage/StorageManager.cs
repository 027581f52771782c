/*
 * Counts the kitchen's storage points, saves them and announces each change. Single items, offline
 * servings and refills go through Take or Refill, which keep the stock between 0 and the maximum,
 * save it and raise OnStorageUpdated. CheckStorageStock reports an empty storage, and the storage
 * level sets both the maximum and the look of the room. Stock and level are loaded on waking,
 * before the room is dressed and the first figures go out.
 */
namespace SweetShift.Game.Storage;

public readonly record struct StorageStock(int Current, int Premium, int Maximum);

/// <summary>One look of the storage room, from a storage level on.</summary>
public sealed record UpgradeAssets(
    int LevelToActivate, IReadOnlyList<SceneObject> AssetsToActivate, IReadOnlyList<SceneObject> AssetsToClose);

/// <summary>The kitchen's raw material: every item of food costs a point, and the machines stop when none is left.</summary>
public sealed class StorageManager : SceneSingleton<StorageManager>
{
    public const string STORAGE_STOCK = "STORAGE_STOCK";
    public const string STORAGE_LEVEL = "STORAGE_LEVEL";

    public static readonly GameEvent<StorageStock> OnStorageUpdated = new();

    /// <summary>Asks for the storage screen; true when it must not be closed without a refill.</summary>
    public static readonly GameEvent<bool> OnStorageEnter = new();

    public static readonly GameEvent OnStorageEmpty = new();
    public static readonly GameEvent OnStorageRefilled = new();

    private int _currentStoragePoints;
    /// <summary>
    /// How many of the coming items count as premium. Unlike the stock it is not saved, so it
    /// starts each session at 0.
    /// </summary>
    private int _premiumStoragePoint;

    /// <summary>In ascending level.</summary>
    public required IReadOnlyList<UpgradeAssets> UpgradeAssetsList { get; init; }

    public required ReleaseZone Zone { get; init; }

    public int StorageLevel { get; private set; }

    private static StorageConfigSO Config => GameConfig.Instance.StorageConfig;

    public int GetCurrentStorage() => _currentStoragePoints;

    /// <summary>
    /// A start of 20 with 10 per level gives 50 at level 3. The cast makes the product a long, so
    /// it cannot overflow an int.
    /// </summary>
    public int GetMaxStorage() => Amounts.Plus(Config.MaxStorageOnStart, (long)StorageLevel * Config.LimitAdditionPerLevel);

    /// <summary>Takes the point for one item, a premium one while any is left. False when the storage is empty.</summary>
    public bool DeductStoragePoint(out bool isPremium)
    {
        // Worked out before Take lowers both counters. With a stock of 5 and 2 premium points, the
        // next two items are premium and the third is not.
        isPremium = _currentStoragePoints > 0 && _premiumStoragePoint > 0;
        if (_currentStoragePoints <= 0)
        {
            return false;
        }

        Take(1);
        // Reached only after a successful take, so the last point reports the empty storage and
        // later refused calls stay silent.
        CheckStorageStock();
        return true;
    }

    /// <summary>Takes what was served while the game was closed. An empty storage is left for the start routine to report.</summary>
    public void DeductStoragePoint(int amount)
    {
        // Reading the save first lets this run even before OnAwakeEvent. Take writes the result
        // back, so a later load finds the lowered stock.
        LoadStorageData();
        Take(amount);
    }

    public void RefillStorage()
    {
        Platform.Analytics.LogEvent("RefillStorage");
        SoundManager.Instance.PlaySound(eSFXType.FillStorageUI);
        Refill();
    }

    public void RefillStoragePremium()
    {
        // Set before Refill, whose announcement carries the premium count as well.
        _premiumStoragePoint = GetMaxStorage();
        Refill();
    }

    public void Upgrade()
    {
        // Raised first because the analytics, the save, the maximum and the choice of assets below
        // all read it. The stock itself does not grow.
        StorageLevel = Amounts.Plus(StorageLevel, 1);
        Platform.Analytics.LogEvent("Upgrade_STORAGE", ("index", StorageLevel));
        Platform.Analytics.LogEvent($"Upgrade_STORAGE_{StorageLevel}");
        Platform.Save.Set(STORAGE_LEVEL, StorageLevel);
        if (TutorialManager.Instance.IsStorageCapacityActive)
        {
            TutorialManager.Instance.CompleteStorageCapacityTutorial();
        }

        Announce();
        ActivateUpgradeAssets(isInstant: false);
    }

    public void CheckStorageStock()
    {
        if (_currentStoragePoints != 0)
        {
            return;
        }

        if (Config.IsRoomRequired)
        {
            CameraManager.Instance.HighlightTargetAuto(Transform);
        }
        else
        {
            CameraManager.Instance.TryToHighlightStorage();
        }

        // Raised whichever way the camera was asked to point at the storage.
        OnStorageEmpty.Raise();
    }

    protected override void OnAwakeEvent()
    {
        LoadStorageData();
        Zone.Released += () =>
        {
            HapticManager.Instance.PlayHaptic(eHaptics.PurchaseUIOpen);
            // False, since a screen opened from the zone may be closed without a refill.
            OnStorageEnter.Raise(false);
        };
    }

    protected override void OnEnabled()
    {
        // Everything is switched off first, so what shows afterwards depends on the saved level
        // alone and not on how the scene was left.
        UpgradeAssetsList.SelectMany(stage => stage.AssetsToActivate.Concat(stage.AssetsToClose)).SetActive(false);
        ActivateUpgradeAssets(isInstant: true);
    }

    protected override void OnFirstFrame() => Announce();

    private void LoadStorageData()
    {
        StorageLevel = Platform.Save.GetInt(STORAGE_LEVEL, min: 0);
        _currentStoragePoints = Platform.Save.GetInt(STORAGE_STOCK, min: 0);
    }

    private void Take(int amount)
    {
        // Stops at 0 when more is taken than is left: a stock of 3 less 10 gives 0, which is the
        // value CheckStorageStock tests for.
        _currentStoragePoints = Math.Max(_currentStoragePoints - amount, 0);
        _premiumStoragePoint = Math.Max(_premiumStoragePoint - amount, 0);
        Announce();
        Platform.Save.Set(STORAGE_STOCK, _currentStoragePoints);
    }

    private void Refill()
    {
        // Fills up to the maximum whatever was left, and saves before the events so that listeners
        // find the new stock in place.
        _currentStoragePoints = GetMaxStorage();
        Platform.Save.Set(STORAGE_STOCK, _currentStoragePoints);
        OnStorageRefilled.Raise();
        Announce();
    }

    private void Announce() => OnStorageUpdated.Raise(new StorageStock(_currentStoragePoints, _premiumStoragePoint, GetMaxStorage()));

    private void ActivateUpgradeAssets(bool isInstant)
    {
        // Relies on the ascending order: with stages at 0, 3 and 6, level 4 picks the one at 3.
        // That stage alone is applied, so on enabling, assets of earlier stages show only if it
        // lists them too.
        if (UpgradeAssetsList.LastOrDefault(each => each.LevelToActivate <= StorageLevel) is { } stage)
        {
            stage.AssetsToActivate.Show(isInstant);
            stage.AssetsToClose.SetActive(false);
        }
    }
}
