namespace SweetShift.Engine.Ui;

/// <summary>Something drawn in its rectangle. The host's renderer knows the three kinds: panel, image and text.</summary>
public abstract class Graphic : UiComponent
{
    private protected Graphic()
    {
    }

    public Color Color { get; set; } = Color.White;

    /// <summary>Catches presses, even when clear, for the nearest <see cref="IPointerHandler"/> on or above its object.</summary>
    public bool IsHitTarget { get; init; }
}

/// <summary>A filled rectangle with round corners.</summary>
public sealed class Panel : Graphic
{
    /// <summary>Never more than half the shorter side, so a large radius gives a pill or a circle.</summary>
    public float Radius { get; init; }

    /// <summary>A border inside the rectangle.</summary>
    public float BorderWidth { get; init; }

    public Color BorderColor { get; set; }

    /// <summary>The share of the width that shows, from the left.</summary>
    public float FillAmount { get; set; } = 1;
}

/// <summary>A sprite, as large as fits the rectangle, tinted by its colour.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }
}

public enum TextAlign
{
    Centre,
    Left,
    Right,
}

/// <summary>Lines of bold text, centred on the rectangle's height. Text that would not fit is drawn smaller.</summary>
public sealed class Text : Graphic
{
    public string Value { get; set; } = "";

    /// <summary>The height of a line, in canvas units.</summary>
    public float Size { get; init; } = 48;

    public TextAlign Align { get; init; }

    /// <summary>Breaks lines between words at the rectangle's width.</summary>
    public bool Wraps { get; init; }

    /// <summary>An outline in proportion to the size; none while clear.</summary>
    public Color Outline { get; set; }
}
