using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;

namespace SweetShift.Tests.Game;

/// <summary>A test that plays the shipped restaurant without a window.</summary>
public abstract class RestaurantTest : IDisposable
{
    private HeadlessGame? _game;
    private Hand? _hand;

    protected HeadlessGame Game => _game ?? throw new InvalidOperationException("Start the game first.");

    protected Hand Hand => _hand ??= new Hand(Game);

    public void Dispose()
    {
        Quit();
        GC.SuppressFinalize(this);
    }

    protected void Start(JsonObject save) => Start(new GameSetup { Save = save });

    /// <summary>Starts a game, in place of the one that is running.</summary>
    protected void Start(GameSetup setup)
    {
        Quit();
        _game = new HeadlessGame(setup);
    }

    /// <summary>Plays until the condition holds, and fails if that takes too long.</summary>
    protected void Await(Func<bool> condition, double seconds = 60, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Assert.True(Game.RunUntil(condition, seconds), $"Not within {seconds} s: {what}");

    private void Quit()
    {
        _game?.Dispose();
        (_game, _hand) = (null, null);
    }
}
