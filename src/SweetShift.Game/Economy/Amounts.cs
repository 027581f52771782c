namespace SweetShift.Game.Economy;

/// <summary>Arithmetic on money, which stops at the ends of an int rather than wrapping.</summary>
public static class Amounts
{
    private const int PriceStep = 5;

    /// <summary>Toward zero. The conversion saturates, and what is not a number becomes 0.</summary>
    public static int Truncate(float amount) => (int)amount;

    public static int FloorToFive(int amount) => amount / PriceStep * PriceStep;

    public static int FloorToFive(float amount) => FloorToFive(Truncate(amount));

    public static int Plus(int amount, long change) => int.CreateSaturating(amount + change);

    public static int Times(int amount, int factor) => int.CreateSaturating((long)amount * factor);
}
