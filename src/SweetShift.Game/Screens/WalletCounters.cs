namespace SweetShift.Game.Screens;

/// <summary>A balance on the playing screen, whose icon jumps at every change.</summary>
public abstract class WalletCounter<T>(eCurrencyType currency) : SceneSingleton<T>
    where T : WalletCounter<T>
{
    public required Transform Icon { get; init; }

    public required Text AmountText { get; init; }

    protected override void OnEnabled()
    {
        var wallet = IWallet.Of(currency);
        AmountText.Value = $"{wallet.Balance}";
        Listen(wallet.Changed, amount =>
        {
            Icon.Punch(GameConfig.Instance.Menus.CoinPunchTween);
            AmountText.Value = QoExtensions.FormatNumber(amount);
        });
    }
}

public sealed class CoinUpdater() : WalletCounter<CoinUpdater>(eCurrencyType.Coin)
{
    /// <summary>Where flying coins land.</summary>
    public required RectTransform TargetCoinPosition { get; init; }
}

public sealed class DiamondsUI() : WalletCounter<DiamondsUI>(eCurrencyType.Diamond)
{
    /// <summary>Where flying diamonds land.</summary>
    public required RectTransform TargetDiamondIcon { get; init; }
}
