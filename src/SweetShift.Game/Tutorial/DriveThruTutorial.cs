namespace SweetShift.Game.Tutorial;

/// <summary>Puts one car at the new window for the player to serve.</summary>
public sealed class DriveThruTutorial : TutorialTargetBase
{
    private const float CallbackDelay = 0.5f;

    public event Action? CompleteCallbak;

    public override void ActivateTutorial()
    {
        base.ActivateTutorial();
        var car = DriveThruManager.Instance.SpawnCustomer(DriveThruManager.WindowWaypoint);
        CompleteWhen(() => car.OrderData is { IsOrderCompleted: true });
    }

    /// <summary>What follows is the rest of the purchase, not a step of the main list.</summary>
    protected override void ActivateNextTutorial() => After(CallbackDelay, () => CompleteCallbak?.Invoke());
}
