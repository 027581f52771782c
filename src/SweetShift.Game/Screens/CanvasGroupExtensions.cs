namespace SweetShift.Game.Screens;

public static class CanvasGroupExtensions
{
    private const float DimmedAlpha = 0.6f;

    /// <summary>How a choice looks while a tutorial steers the player to another.</summary>
    public static void SetDimmed(this CanvasGroup group, bool isDimmed) => group.Alpha = isDimmed ? DimmedAlpha : 1;
}
