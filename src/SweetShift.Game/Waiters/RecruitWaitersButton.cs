namespace SweetShift.Game.Waiters;

/// <summary>Announces a wish for more staff. Hiring itself goes through the upgrade track alone.</summary>
public sealed class RecruitWaitersButton : Component
{
    public static readonly GameEvent OnWaiterRecruited = new();

    public required ExtendedButton SelfButton { get; init; }

    protected override void OnEnabled() => SelfButton.Rebind(() =>
    {
        HapticManager.Instance.PlayHaptic(eHaptics.Purchase);
        OnWaiterRecruited.Raise();
    });
}
