namespace SweetShift.Game.Screens;

/// <summary>Exchanges diamonds for money. Its buttons look after themselves.</summary>
public sealed class Screen_InGameShop : ScreenBase
{
    public override void Open(bool isForcedOpen)
    {
        base.Open(isForcedOpen);
        Platform.Analytics.LogEvent("Shopt_Open");
    }
}

/// <summary>A screen that only has to arm its close button.</summary>
public abstract class ClosableScreen : ScreenBase
{
    /// <summary>A plain <see cref="ExtendedButton"/>: the screen binds it, with no arming delay.</summary>
    public required ExtendedButton CloseButton { get; init; }

    protected override void OnEnabled() => CloseButton.Rebind(Close);
}

/// <summary>Volumes and haptics. Its controls look after themselves.</summary>
public sealed class Screen_Settings : ClosableScreen;

/// <summary>The staff office's notice. Nothing in play opens it.</summary>
public sealed class Screen_HR : ClosableScreen;
