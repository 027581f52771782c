namespace SweetShift.Engine.Ui;

/// <summary>Fades everything on and below its object, and can make it deaf to presses.</summary>
public sealed class CanvasGroup : UiComponent
{
    /// <summary>At 0, what is below neither takes presses nor covers anything.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>When off, what is below still covers what lies behind it, but takes no press itself.</summary>
    public bool TakesPresses { get; set; } = true;
}
