/*
 * Pins down the edge cases of three helpers, for shortened amounts, the closest place and a child
 * found by name, on bare scene objects without a running game.
 */
namespace SweetShift.Tests.Game.Framework;

public sealed class HelperTests
{
    /// <summary>
    /// The unit is chosen before rounding, so 999,999 gives 1000K rather than 1M; negative amounts
    /// are left as they are.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(1234, "1.23K")]
    [InlineData(999_999, "1000K")]
    [InlineData(1_000_000, "1M")]
    [InlineData(1_250_000_000, "1.25B")]
    [InlineData(-5000, "-5000")]
    public void Large_amounts_are_shortened(int amount, string label) => Assert.Equal(label, QoExtensions.FormatNumber(amount));

    [Fact]
    public void The_first_of_the_closest_is_found_and_nothing_beyond_the_range()
    {
        var root = new SceneObject("Root");
        List<Transform> At(params float[] distances) => [.. distances.Select(x => root.AddChild("Place", Directions.Right(x)).Transform)];
        // Distances 5, 3 and 3: the two nearest tie, and the earlier in the list wins.
        var places = At(5, 3, -3);

        Assert.Same(places[1], places.SearchForClosestTransform(root.Transform));
        Assert.Null(At(1000).SearchForClosestTransform(root.Transform));
    }

    [Fact]
    public void A_child_is_found_before_an_earlier_grandchild_of_its_name()
    {
        var root = new SceneObject("Root");
        root.AddChild("Elder").AddChild("Wanted");

        // The expected value is evaluated first, so the direct child exists before the search, yet
        // comes after Elder.
        Assert.Same(root.AddChild("Wanted").Transform, root.Transform.FindDeepChild("Wanted"));
    }
}
