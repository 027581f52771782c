namespace SweetShift.Engine.Maths;

/// <summary>The game's one source of chance, seeded by the host.</summary>
public static class Rng
{
    public static float Value => World.Current.Random.NextSingle();

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    /// <summary>
    /// From <paramref name="min"/> up to but excluding <paramref name="max"/>; <paramref name="min"/> for an empty range.
    /// </summary>
    public static int Range(int min, int max) => max > min ? World.Current.Random.Next(min, max) : min;
}
