namespace SweetShift.Content.Models;

/// <summary>The finish that tables and machines share at each of their three tiers, so that a tier is known at a glance.</summary>
internal sealed record Tier(int Index, Color Trim)
{
    public static IReadOnlyList<Tier> All { get; } = [new(0, Palette.Cream), new(1, Palette.White), new(2, Palette.Gold)];

    public bool IsUpgraded => Index > 0;

    public bool IsTop => Index == 2;

    public T Pick<T>(T plain, T better, T best) => IsTop ? best : IsUpgraded ? better : plain;

    public static Mesh[] Each(Func<Tier, MeshBuilder> model) => [.. All.Select(tier => model(tier).BuildBright())];
}
