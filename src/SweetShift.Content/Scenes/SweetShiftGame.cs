using SweetShift.Content.Screens;
using SweetShift.Content.Tuning;

namespace SweetShift.Content.Scenes;

public sealed record GameOptions
{
    public int Seed { get; init; }

    public bool HasDebugPanel { get; init; }

    public string TuningFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "Tuning");
}

/// <summary>Where both hosts start the game.</summary>
public static class SweetShiftGame
{
    /// <summary>A game in its loading scene. Bad tuning throws a <see cref="TuningException"/> before anything starts.</summary>
    public static World Start(HostServices services, GameOptions options)
    {
        GameConfig.Register(TuningLoader.Load(options.TuningFolder));
        return new World(services, [LoadingScene, root => GameScene.Build(root, options.HasDebugPanel)], options.Seed);
    }

    private static IEnumerable<float> LoadingScene(SceneObject root)
    {
        LoadingLayout.Build(root);
        yield return 1;
    }
}
