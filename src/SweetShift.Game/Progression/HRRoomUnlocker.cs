namespace SweetShift.Game.Progression;

/// <summary>The staff office's unlock point. Its pad comes with a hint, and buying it starts the chain of side tutorials.</summary>
public sealed class HRRoomUnlocker : RoomPurchaseZone
{
    public required UnlockHRRoomTutorial UnlockHrRoomTutorial { get; init; }

    public override void ActivatePurchaseZone()
    {
        base.ActivatePurchaseZone();
        UnlockHrRoomTutorial.AutoActivation();
    }

    public override void OnPurchasedHandler()
    {
        base.OnPurchasedHandler();
        UnlockHrRoomTutorial.CloseTutorialAssets();
        TutorialManager.Instance.CompleteUnlockHRTutorial();
    }
}
