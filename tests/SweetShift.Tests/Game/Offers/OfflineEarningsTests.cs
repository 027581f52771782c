/*
 * Closes the game for a set time and checks what the welcome screen pays on return. Most cases
 * start from a save with known balances, restart with an absence, read the amount from the screen
 * and compare the cash after collecting. Worth gives the expected price of a number of servings,
 * using the profit track of the running game.
 */
namespace SweetShift.Tests.Game.Offers;

public sealed class OfflineEarningsTests : ScreenTest
{
    private const int MoneyPerServing = 5;

    private static OfflineEarningsConfigSO Offline => Tuning.OfflineEarningsConfig;

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(3, 0, 4)]
    [InlineData(1, 9, 0)]
    public void More_and_faster_waiters_earn_more_while_the_game_is_closed(int waiters, int speedLevel, int profitLevel)
    {
        const int Minutes = 30;
        Start(Rich(Milestones.Staffed).With(("WAITER_HIRE", waiters), ("WAITER_SPEED", speedLevel), ("PLAYER_PROFIT", profitLevel)));

        Game.Restart(away: TimeSpan.FromMinutes(Minutes));

        var speed = eUpgradeType.WaiterSpeed.Track().UpgradeSteps;
        // No waiters count as one. Three waiters at the first speed level give 3 * 30 = 90 times
        // the serving speed; a higher level scales this by its value over the first one's.
        var servings = Math.Max(waiters, 1) * Minutes * Offline.ServingSpeed * speed[speedLevel].Value / speed[0].Value;
        var screen = Opened<Screen_WelcomeBack>();
        var amount = int.Parse(screen.RewardText.Value);
        // A part of a serving may be rounded either way, so both neighbours are accepted.
        Assert.InRange(amount, Worth((int)servings), Worth((int)MathF.Ceiling(servings)));
        Press(screen.CollectBtn);
        AssertPlayGoesOn();
        Assert.Equal(Plenty + amount, Cash);
    }

    [Fact]
    public void A_very_long_absence_sells_the_whole_stock_and_the_storage_asks_next()
    {
        Start(Saves.After(Saves.All));
        var (stock, cash) = (Storage.GetCurrentStorage(), Cash);

        // About 2.6 billion minutes, more than an int can hold, so the earnings must be capped by
        // the stock without overflowing.
        Game.Restart(away: TimeSpan.FromDays(365 * 5000));

        Press(Opened<Screen_WelcomeBack>().CollectBtn);
        Opened<Screen_Storage>();
        Assert.Equal((cash + Worth(stock), 0), (Cash, Storage.GetCurrentStorage()));
    }

    [Theory]
    [InlineData(true, -60)]
    [InlineData(false, 60)]
    public void Nothing_is_earned_before_the_office_or_when_the_clock_went_back(bool hasOffice, int minutes)
    {
        Start(Rich(hasOffice ? Milestones.Staffed : Milestones.Office));

        Game.Restart(away: TimeSpan.FromMinutes(minutes));

        AssertPlayGoesOn();
    }

    [Fact]
    public void An_absence_is_paid_once_even_if_the_game_is_then_killed()
    {
        Start(Rich(Milestones.Staffed));
        Game.Restart(away: TimeSpan.FromHours(1));
        var screen = Opened<Screen_WelcomeBack>();
        var amount = int.Parse(screen.RewardText.Value);
        Assert.InRange(amount, 1, int.MaxValue);
        Press(screen.CollectBtn);
        Await(() => Cash > Plenty, 5);

        // The balance must show the payment exactly once: it was saved before the kill, and the
        // absence is not paid again.
        Game.KillAndRestart();

        AssertPlayGoesOn();
        Assert.Equal(Plenty + amount, Cash);
    }

    [Fact]
    public void A_choice_taken_before_the_plain_button_shows_is_the_only_one_paid()
    {
        const int Amount = 40;
        Start(Rich(Milestones.Staffed));
        // Raised directly, so the amount is known without any time away.
        OfflineEarningManager.OnOfflineEarning.Raise(Amount);
        var screen = Opened<Screen_WelcomeBack>();

        Press(screen.CollectWithDiamondBtn);

        Assert.False(screen.CollectBtn.IsRunning);
        Assert.False(Hand.Click(screen.CollectBtn));
        Assert.Equal((Plenty + (Amount * Offline.EarningsDiamondsMultiplier), Plenty - Offline.DiamondsPrice), (Cash, Diamonds));
    }

    /// <summary>
    /// The cast drops fractions after multiplying: at a profit value of 1.5, three servings give
    /// 22.5, so 22.
    /// </summary>
    private static int Worth(int servings) => (int)(eUpgradeType.PlayerProfit.Track().GetUpgradeValue() * (servings * MoneyPerServing));
}
