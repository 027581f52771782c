namespace SweetShift.Game.Offers;

/// <summary>The shop button of the playing screen; the shop waits its turn in the queue.</summary>
public sealed class InGameShopButton : Component
{
    public static readonly GameEvent OnInGameShopButton = new();

    public required ExtendedButton ExtendedButton { get; init; }

    protected override void OnEnabled() => ExtendedButton.Rebind(OnInGameShopButton.Raise);
}

/// <summary>The plus on a wallet's counter; the shop opens over whatever is showing.</summary>
public sealed class CurrencyShopButton : ExtendedButton
{
    public static readonly GameEvent OnCurrencyShopButton = new();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Rebind(OnCurrencyShopButton.Raise);
    }
}
