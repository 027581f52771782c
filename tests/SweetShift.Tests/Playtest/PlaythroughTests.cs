/*
 * Plays the game without a display and judges the outcome. One run is held to pacing limits,
 * others under harder options only have to finish cleanly, and random play must report no
 * violations. Each case builds its own Playthrough or Monkey, so no state passes between cases in
 * this class.
 */
namespace SweetShift.Tests.Playtest;

public sealed class PlaythroughTests
{
    [Fact]
    public void The_game_is_played_from_an_empty_save_to_the_last_purchase_at_its_intended_pace()
    {
        var result = new Playthrough(new PlayOptions(), TextWriter.Null).Run();

        AssertFinishedCleanly(result);
        Assert.InRange(result.TutorialMinutes, 0, 3);
        Assert.InRange(result.OfficeMinutes, 0, 10);
        Assert.InRange(result.LongestGapSeconds, 0, 180);
        Assert.InRange(result.GameMinutes, 40, 80);
        // Null passes, so a run without such an interval is not held to the limit; 90 passes and
        // 89 fails.
        Assert.True(result.ShortestStockSeconds is null or >= 90, $"The storage ran dry twice in {result.ShortestStockSeconds} s.");
    }

    [Theory]
    [InlineData(2, true, false, 20, null)]
    [InlineData(3, false, true, 20, 60)]
    public void It_can_be_finished_with_advertisements_in_room_mode_at_a_low_frame_rate_and_over_many_restarts(
        int seed, bool watchesAds, bool isRoomMode, int framesPerSecond, int? restartEvery) =>
        AssertFinishedCleanly(new Playthrough(new(seed, watchesAds, isRoomMode, framesPerSecond, restartEvery), TextWriter.Null).Run());

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(14)]
    public void A_monkey_cannot_break_the_game(int seed) => Assert.Empty(new Monkey(seed).Run(minutes: 20).Violations);

    private static void AssertFinishedCleanly(PlayResult result)
    {
        // Exceptions and errors are checked before completion, so a run that stopped because
        // something failed reports the cause and not just its purchase count.
        Assert.Equal(0, result.Exceptions);
        Assert.Empty(result.Errors);
        Assert.True(result.Finished, $"It got no further than {result.Purchases} purchases.");
    }
}
