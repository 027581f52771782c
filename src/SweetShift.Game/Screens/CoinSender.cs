namespace SweetShift.Game.Screens;

/// <summary>Pays a reward as a handful of coins or diamonds that burst out and fly to their counter.</summary>
public sealed class CoinSender : Component
{
    private readonly List<Action> _creditsInFlight = [];

    /// <summary>Every coin starts at this rectangle's size.</summary>
    public required RectTransform ParentRect { get; init; }

    /// <summary>At least one; hidden between flights.</summary>
    public required IReadOnlyList<RectTransform> Coins { get; init; }

    /// <summary>When the first coin lands, the callback runs and then the wallet is credited.</summary>
    public void SendCoins(int coinsAmount, Action? callBack, bool isCoin)
    {
        var target = isCoin ? CoinUpdater.Instance.TargetCoinPosition : DiamondsUI.Instance.TargetDiamondIcon;
        var menus = GameConfig.Instance.Menus;
        var wallet = IWallet.Of(isCoin ? eCurrencyType.Coin : eCurrencyType.Diamond);
        Action credit = () => wallet.Add(coinsAmount);
        _creditsInFlight.Add(credit);
        foreach (var coin in Coins)
        {
            var range = menus.CoinsSpawnRange;
            var burst = new Vector2(Rng.Range(-range.X, range.X), Rng.Range(-range.Y, range.Y));
            var flight = coin.BurstAndFly(ParentRect.Size, burst, target).With(coin.TweenSize(target.Size, menus.SizeDownTweenConfig));
            if (coin == Coins[0])
            {
                flight.OnComplete(callBack + credit + (() => _creditsInFlight.Remove(credit)));
            }

            flight.OnComplete(() => coin.SceneObject.SetActive(false));
        }
    }

    // The reward was earned, and perhaps paid for in diamonds, so it is not lost with the flight.
    protected override void OnQuit() => _creditsInFlight.ForEach(credit => credit());
}
