namespace SweetShift.Game.Purchasing;

/// <summary>Sells an item's last tier: a button shows while the player is near, and a tap on the item opens the upgrade screen.</summary>
public sealed class UpgradeScreenTrigger : Component
{
    public static readonly GameEvent<PurchasableItem> OnUpgradeScreenButton = new();

    private PurchasableItem? _purchasableItem;

    public required SceneObject UpgradeScreenButton { get; init; }

    public required Trigger Zone { get; init; }

    public required Tappable Tappable { get; init; }

    public void Activate(PurchasableItem item)
    {
        _purchasableItem = item;
        Zone.Enabled = true;
    }

    public void Deactivate() => Zone.Enabled = Tappable.Enabled = false;

    public void DeactivateAndClose()
    {
        Deactivate();
        SceneObject.SetActive(false);
    }

    protected override void OnCreated()
    {
        Deactivate();
        Zone.Entered += _ => ShowButton(true);
        Zone.Exited += _ => ShowButton(false);
        Tappable.Tapped += OnTap;
    }

    // The screen sells to the item tapped last. One whose screen was closed unpaid stops listening as soon as another is tapped.
    protected override void OnEnabled() => Listen(OnUpgradeScreenButton, item =>
    {
        if (item != _purchasableItem)
        {
            Screen_ObjectUpgrade.OnUpgrade.Remove(OnUpgrade);
        }
    });

    private void ShowButton(bool isShown)
    {
        UpgradeScreenButton.SetActive(isShown);
        Tappable.Enabled = isShown;
    }

    private void OnTap()
    {
        if (_purchasableItem is not null)
        {
            Listen(Screen_ObjectUpgrade.OnUpgrade, OnUpgrade);
            OnUpgradeScreenButton.Raise(_purchasableItem);
        }
    }

    private void OnUpgrade()
    {
        _purchasableItem?.Upgrade();
        PurchaseSequenceManager.Instance.SaveProgress();
        DeactivateAndClose();
    }
}
