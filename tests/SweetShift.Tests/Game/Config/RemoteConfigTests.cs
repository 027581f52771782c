/*
 * Checks how two remote configuration texts become settings, and that a bad one costs defaults and
 * a logged error but not the start of the game. Remote builds the setup from both texts, Start
 * runs the game on it, and the tests read RemoteConfigHelper and the recorded errors.
 */
namespace SweetShift.Tests.Game.Config;

public sealed class RemoteConfigTests : RestaurantTest
{
    private const string Monetization = """{"grace_upgradesAmount":7,"unknown":1}""";
    private const string Gameplay = """{"storage_visit":true}""";

    /// <summary>
    /// Monetization is read first: when it is not JSON, the valid gameplay text is not applied
    /// either, whereas a bad gameplay text leaves the 7 that was already read. Both cases log one
    /// error.
    /// </summary>
    [Theory]
    [InlineData(Monetization, Gameplay, 7, true, 0)]
    [InlineData("", Gameplay, 3, true, 0)]
    [InlineData("null", "null", 3, false, 0)]
    [InlineData("not JSON", Gameplay, 3, false, 1)]
    [InlineData(Monetization, """{"storage_visit":"maybe"}""", 7, false, 1)]
    public void What_cannot_be_read_keeps_its_defaults(string monetization, string gameplay, int grace, bool isRoomMode, int errors)
    {
        Start(Remote(monetization, gameplay));

        Assert.Equal(new() { grace_upgradesAmount = grace }, RemoteConfigHelper.monetizationData);
        Assert.Equal(new() { storage_visit = isRoomMode }, RemoteConfigHelper.gameplayData);
        Assert.Equal(errors, Game.Recorder.Errors.Count);
    }

    [Fact]
    public void An_unreachable_configuration_is_logged_and_the_game_starts_with_the_defaults()
    {
        Start(Remote(Monetization, Gameplay) with { RemoteConfigError = "No route to host" });

        Assert.Contains("No route to host", Assert.Single(Game.Recorder.Errors));
        Assert.Equal((new(), new()), (RemoteConfigHelper.monetizationData, RemoteConfigHelper.gameplayData));
        Assert.True(Hand.CanWalk);
    }

    [Fact]
    public void Only_the_remote_configuration_may_fail_to_read_its_json()
    {
        Start(Remote("not JSON", Gameplay));
        Game.World.Scenes.ActiveScene.AddChild("Reader").Add(new JsonReader());

        Assert.Throws<PlaytestException>(Game.Step);
    }

    private static GameSetup Remote(string monetization, string gameplay) =>
        new() { RemoteConfig = new Dictionary<string, string> { ["monetization_data"] = monetization, ["gameplay_data"] = gameplay } };

    private sealed class JsonReader : Component
    {
        /// <summary>
        /// Read throws at the first token. The exception does not leave Add but makes the next
        /// Game.Step throw, whereas the same text in the configuration only ends up in the log.
        /// </summary>
        protected override void OnEnabled()
        {
            var reader = new System.Text.Json.Utf8JsonReader("not JSON"u8);
            reader.Read();
        }
    }
}
