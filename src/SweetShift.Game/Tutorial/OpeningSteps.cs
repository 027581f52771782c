namespace SweetShift.Game.Tutorial;

/// <summary>Drops the starting money on a pile and waits for it to be collected.</summary>
public sealed class MoneyCollectTutorial : TutorialTargetBase
{
    private const float CompletionDelay = 0.25f;

    public required MoneyStack MoneyStack { get; init; }

    public override void ActivateTutorial()
    {
        base.ActivateTutorial();
        MoneyStack.GenerateMoney(GameConfig.Instance.EconomyConfig.CoinAmountOnStart);
        CompleteWhen(() => MoneyStack.StackedAmount <= 0, Wait.Seconds(CompletionDelay));
    }
}

/// <summary>A step that sells something at a fixed price, before the restaurant earns anything.</summary>
public abstract class OpeningPurchaseTutorial : TutorialTargetBase
{
    /// <summary>A part payment is lost with a restart and there is no income yet, so the wallet is made up to the price.</summary>
    protected static void Sell(PurchaseZone? pad, int price, ePurchaseZoneType type)
    {
        pad?.SetPrice(price, eCurrencyType.Coin, type);
        MoneyManager.Instance.AddMoney(Math.Max(price - MoneyManager.Instance.MoneyAmount, 0));
    }
}

/// <summary>Sells one of the first two entries of the unlock sequence, unless an earlier run already did.</summary>
public abstract class UnlockItemTutorial(ePurchaseZoneType padType) : OpeningPurchaseTutorial
{
    private const int Price = 25;

    public required PurchasableItem Item { get; init; }

    public override void ActivateTutorial()
    {
        if (Item.Level > 0)
        {
            ActivateNextTutorial();
            return;
        }

        base.ActivateTutorial();
        Item.ActivatePurchaseZone();
        Sell(Item.PurchaseZone, Price, padType);
        Item.OnPurchased += OnPurchased;
    }

    private void OnPurchased()
    {
        Item.OnPurchased -= OnPurchased;
        PurchaseSequenceManager.Instance.SaveProgress();
        CompleteTutorial();
    }
}

public sealed class UnlockTableTutorial() : UnlockItemTutorial(ePurchaseZoneType.Table);

public sealed class UnlockMacaroonTutorial() : UnlockItemTutorial(ePurchaseZoneType.FoodMachine);
