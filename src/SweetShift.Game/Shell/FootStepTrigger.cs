namespace SweetShift.Game.Shell;

/// <summary>What a walking animation calls at each footfall.</summary>
public sealed class FootStepTrigger : Component
{
    public void PlayFootstepSFX() => SoundManager.Instance.PlaySound(eSFXType.FootStep);
}
