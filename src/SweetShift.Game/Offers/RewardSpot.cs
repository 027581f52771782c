namespace SweetShift.Game.Offers;

/// <summary>A gift on the floor. Letting go inside it opens the reward spot screen.</summary>
public sealed class RewardSpot : Component
{
    public static readonly GameEvent OnRewardSpotEnter = new();

    /// <summary>Also raised when a spot is destroyed.</summary>
    public static readonly GameEvent OnRewardSpotExit = new();

    public static readonly GameEvent<RewardSpot> OnRewardSpotActivated = new();

    public required ReleaseZone Zone { get; init; }

    public RewardConfigSO? RewardConfig { get; private set; }

    public void SetRewardedSpot(RewardConfigSO rewardConfig) => RewardConfig = rewardConfig;

    public void DestroyRewardSpot()
    {
        if (!IsDestroyed)
        {
            OnRewardSpotExit.Raise();
            SceneObject.Destroy();
        }
    }

    protected override void OnCreated()
    {
        Zone.Entered += OnRewardSpotEnter.Raise;
        Zone.Exited += OnRewardSpotExit.Raise;
        Zone.Released += () => OnRewardSpotActivated.Raise(this);
    }
}
