/*
 * Loads an advertisement, plays it for a given time, tries to close it, and checks which notes
 * were made in which order.
 */
using SweetShift.Content.Screens;
using SweetShift.Desktop.Services;
using SweetShift.Tests.Engine;

namespace SweetShift.Tests.Desktop.Services;

public sealed class HouseAdsTests : Stage
{
    [Theory]
    [InlineData(AdSpot.Length + 0.1f, "reward, closed")]
    [InlineData(AdSpot.Length - 0.5f, "closed")]
    public async Task Only_an_advertisement_watched_to_the_end_rewards_and_then_the_game_goes_on(float seconds, string expected)
    {
        var (loaded, closed) = (new TaskCompletionSource<IRewardedAd>(), new TaskCompletionSource());
        new HouseAds(World.Services.Log).LoadRewarded("any", (ad, _) => loaded.SetResult(ad!));
        var ad = await loaded.Task.WaitAsync(Eventually.Patience);
        ad.Closed += () => Note("closed");
        // Subscribed after the note, so "closed" is noted before the wait below ends. SetResult
        // throws on a second call, so closing twice would not go unnoticed.
        ad.Closed += closed.SetResult;

        ad.Show(() => Note("reward"));
        Play(seconds);
        (World.Takeover as AdSpot)?.CloseButton.OnPointerClick();

        await closed.Task.WaitAsync(Eventually.Patience);
        AssertNoted(expected);
        Assert.Null(World.Takeover);
        Assert.False(ad.CanShow);
    }
}
