/*
 * Starts headless games with damaged input, either in the save or in the remote configuration, and
 * checks that the basic figures stay sound. The first test damages one key at a time and expects
 * the others to survive; the second feeds extreme factors into the economy and looks at prices,
 * rewards and the balance.
 */
using System.Text.Json.Nodes;

namespace SweetShift.Tests.Playtest;

/// <summary>Values from outside that no game would have written.</summary>
public sealed class BadValuesTests
{
    /// <summary>
    /// Each entry is parsed as JSON, so the set covers numbers out of range, wrong types, a null, a
    /// mixed array and an empty object.
    /// </summary>
    private static readonly string[] Nonsense = ["-7", "999", "2147483647", "1e40", "\"soon\"", "null", "[-1, 999, \"x\"]", "{}"];

    [Fact]
    public void Nonsense_under_any_one_key_of_the_save_breaks_nothing_and_costs_no_other_key()
    {
        var save = Saves.After(17).With(
            (OfflineEarningManager.LAST_LOGIN_KEY, "2026-06-01T11:00:00+00:00"),
            (DiamondsManager.DIAMOND_AMOUNT, 12),
            ("A_KEY_OF_TOMORROW", "kept"));
        // SkipLast spares the final key, A_KEY_OF_TOMORROW, which serves as the witness that
        // unknown data is kept. It therefore has to remain the last one added.
        foreach (var (key, value) in save.Select(pair => pair.Key).SkipLast(1).SelectMany(key => Nonsense.Select(value => (key, value))))
        {
            using var game = new HeadlessGame(new GameSetup { Save = save.With((key, JsonNode.Parse(value))), FramesPerSecond = 10 });
            game.Run(8);

            Assert.Empty(game.Recorder.Errors);
            Assert.Equal("kept", (string?)game.Saved["A_KEY_OF_TOMORROW"]);
            // Twelve diamonds must survive damage to any other key; only when their own key is
            // damaged may the number differ.
            Assert.True(key == DiamondsManager.DIAMOND_AMOUNT || DiamondsManager.Instance.DiamondAmount == 12, $"{key} = {value}");
            Assert.True(MoneyManager.Instance.MoneyAmount >= 0 && StorageManager.Instance.GetMaxStorage() > 0, $"{key} = {value}");
            Assert.InRange(WaitersManager.Instance.Waiters.Count, 0, 14);
        }
    }

    [Theory]
    [InlineData("3e38")]
    [InlineData("1e400")]
    [InlineData("-5")]
    [InlineData("\"NaN\"")]
    public void No_remote_factor_makes_a_price_a_reward_or_a_balance_negative(string factor)
    {
        string[] factors = ["inflation_income_multiplayer", "unlock_inflation_multiplayer", "reward_inflation_multiplayer"];
        var members = string.Join(',', factors.Select(name => $"\"{name}\":{factor}"));
        var remote = new Dictionary<string, string> { ["gameplay_data"] = $"{{{members}}}" };
        using var game = new HeadlessGame(new GameSetup { Save = Saves.After(17), RemoteConfig = remote });

        MoneyManager.Instance.AddMoneyWithBoost(1000);
        // The second call adds to a balance that the first may have driven to its limit, where an
        // overflow would turn it negative.
        MoneyManager.Instance.AddMoneyWithBoost(1000);

        Assert.True(Autoplayer.OfferedPad?.CurrentCost > 0);
        Assert.True(InflationManager.Instance.GetRewardAmount(60) >= 60);
        Assert.True(MoneyManager.Instance.MoneyAmount >= 2000);
    }
}
