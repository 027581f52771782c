namespace SweetShift.Game.Economy;

/// <summary>The one way that earnings reach a pile.</summary>
public sealed class MoneyGenerator : Component
{
    public void GenerateMoney(int moneyAmount, MoneyStack moneyStack) => moneyStack.AddToStack(moneyAmount);
}
