namespace SweetShift.Game.Waiters;

/// <summary>Announces a wish for more staff. Hiring itself goes through the upgrade track alone.</summary>
public sealed class RecruitWaitersButton : Component
{
    public static readonly GameEvent OnWaiterRecruited = new();

    public required ExtendedButton SelfButton { get; init; }

    // Set up once: a button that comes back finds itself set up already, and stays switched off.
    protected override void OnEnabled()
    {
        SelfButton.SetInteractable(false);
        SelfButton.Setup(OnButtonDown);
    }

    private static void OnButtonDown()
    {
        HapticManager.Instance.PlayHaptic(eHaptics.Purchase);
        OnWaiterRecruited.Raise();
    }
}
