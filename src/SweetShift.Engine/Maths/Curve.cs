namespace SweetShift.Engine.Maths;

/// <summary>A value over time, straight between its keys (time, value) and level beyond them.</summary>
public sealed record Curve(IReadOnlyList<Vector2> Keys)
{
    public float EndTime => Keys.Count == 0 ? 0 : Keys[^1].X;

    public float Evaluate(float time)
    {
        for (var i = 0; i < Keys.Count; i++)
        {
            if (time <= Keys[i].X)
            {
                return i == 0 ? Keys[0].Y : float.Lerp(Keys[i - 1].Y, Keys[i].Y, (time - Keys[i - 1].X) / (Keys[i].X - Keys[i - 1].X));
            }
        }

        return Keys.Count == 0 ? 0 : Keys[^1].Y;
    }
}
