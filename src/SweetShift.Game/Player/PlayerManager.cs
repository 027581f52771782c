namespace SweetShift.Game.Player;

/// <summary>The player, as the rest of the game knows it: a position and a carried stack.</summary>
public sealed class PlayerManager : SceneSingleton<PlayerManager>
{
    private const float GroundRayLength = 5;

    public required PlayerCarrySystem PlayerCarrySystem { get; init; }

    /// <summary>The visible body. It turns and follows the ground, while the root only moves.</summary>
    public required Transform Model { get; init; }

    public void PlaceAt(Vector3 position)
    {
        Transform.Position = position;
        StandOnGround();
    }

    /// <summary>With no ground below, the model keeps its height.</summary>
    public void StandOnGround()
    {
        if (World.Current.Physics.RaycastDown(Transform.Position + Up(1), GroundRayLength, GameConfig.Instance.Game.HeightLayer) is { } y)
        {
            Model.Position = Model.Position with { Y = y };
        }
    }
}
