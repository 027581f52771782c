/*
 * Two buttons that change the balance through MoneyManager, one adding a fixed amount and the
 * other resetting it; each binds its press when enabled.
 */
namespace SweetShift.Game.Screens;

public sealed class AddCoinButton : Component
{
    private const int Amount = 100;

    public required ExtendedButton SelfButton { get; init; }

    protected override void OnEnabled() => SelfButton.Setup(() => MoneyManager.Instance.AddMoney(Amount));
}

public sealed class ResetBalanceButton : Component
{
    public required ExtendedButton SelfButton { get; init; }

    protected override void OnEnabled() => SelfButton.Setup(() => MoneyManager.Instance.ResetBalance());
}
