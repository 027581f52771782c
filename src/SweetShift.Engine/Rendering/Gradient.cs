namespace SweetShift.Engine.Rendering;

/// <summary>Evenly spaced colours, blended from time 0 to time 1.</summary>
public sealed class Gradient(params Color[] colors)
{
    public Color Evaluate(float time)
    {
        var place = Math.Clamp(time, 0, 1) * (colors.Length - 1);
        var index = (int)place;
        return Color.Lerp(colors[index], colors[Math.Min(index + 1, colors.Length - 1)], place - index);
    }
}
