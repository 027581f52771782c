namespace SweetShift.Content.Templates;

/// <summary>Lets the player show through a bubble or badge that stands between them and the camera.</summary>
public sealed class FadesOverThePlayer : Component, ILateUpdate
{
    private const float FadedAlpha = 0.4f;
    private const float Rate = 12;

    /// <summary>Where the player's chest must not be, from the bubble's tip, as the camera sees the two.</summary>
    private static readonly Area Covered = new(-0.8f, -0.5f, 0.8f, 1.3f);

    public required CanvasGroup Group { get; init; }

    public void OnLateUpdate()
    {
        var chest = PlayerManager.Instance.Transform.Position + Up(1);
        var seen = (chest - Transform.Position).RotatedBy(Quaternion.Conjugate(CameraManager.Instance.MainCamera.Transform.Rotation));
        Group.Alpha = float.Lerp(Group.Alpha, Covered.Contains(seen.AsVector2()) ? FadedAlpha : 1, MathF.Min(Rate * Time.UnscaledDelta, 1));
    }
}
