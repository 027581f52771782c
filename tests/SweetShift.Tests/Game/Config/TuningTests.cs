/*
 * Checks that the tuning loader refuses bad files with a telling message and fills in optional
 * values. EditedTuning offers a folder of tuning files, which a test alters with Set or directly
 * on disk before TuningLoader.Load reads it. Reachable walks the loaded objects, so that their
 * maps can be inspected without a list of them here.
 */
using System.Collections;
using System.Reflection;
using SweetShift.Content.Tuning;

namespace SweetShift.Tests.Game.Config;

public sealed class TuningTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each test case, so each one starts with its own EditedTuning
    /// and disposes of it at the end.
    /// </summary>
    private readonly EditedTuning _tuning = new();

    public void Dispose() => _tuning.Dispose();

    [Theory]
    [InlineData("storage.json", "MaxStorageOnStart", "0", "must be at least 1")]
    [InlineData("storage.json", "UpgradePrice", "\"cheap\"", "Int32")]
    [InlineData("storage.json", "UpgradePrice", null, "missing required")]
    [InlineData("storage.json", "UpgradePrize", "5", "could not be mapped")]
    [InlineData("economy.json", "LevelUp.DiamondsPrice", "-1", "must be at least 0")]
    [InlineData("economy.json", "LevelUp", "null", "null")]
    [InlineData("menus.json", "TabSelectedColor", "\"pink\"", "expected a colour")]
    [InlineData("menus.json", "CoinsSpawnRange", "[1]", "expected a list of 2 numbers")]
    [InlineData("menus.json", "SizeDownTweenConfig.Ease", "\"Wobbly\"", "Ease")]
    [InlineData("tweens.json", "DefaultScaleUpTweenConfig.Duration", "-1", "0")]
    [InlineData("offers.json", "RewardSpotLifeTime.Max", "0", "must not be below Min")]
    [InlineData("offers.json", "RewardSpotDiamondDropChance", "1.5", "between 0 and 1")]
    [InlineData("offers.json", "RewardSpots.Diamond", null, "needs an entry")]
    [InlineData("offers.json", "RewardSpots.Money.Icon", "\"Icons.Nothing\"", "expected the name of a Sprite")]
    [InlineData("upgrades.json", "Upgrades.WaiterHire", null, "needs an entry")]
    [InlineData("upgrades.json", "Upgrades.PlayerSpeed.UpgradeSteps.2.Price", "-5", "must be at least 0")]
    [InlineData("upgrades.json", "Upgrades.WaiterSpeed.SAVE_KEY", "\"PLAYER_SPEED\"", "only one track")]
    [InlineData("concerts.json", "ConcertConfigs", "[]", "3")]
    public void A_bad_value_is_refused_with_its_file_its_field_and_what_was_expected(
        string file, string field, string? json, string expectation)
    {
        // The field is a dotted path in which a number picks a list item. The json is raw text, so
        // strings bring their own quotes, and null removes the field.
        _tuning.Set(file, field, json);

        var message = Assert.Throws<TuningException>(() => TuningLoader.Load(_tuning.Folder)).Message;

        // For Upgrades.PlayerSpeed.UpgradeSteps.2.Price the message must contain Upgrades and
        // Price; the parts in between are not checked.
        Assert.All([file, field.Split('.')[0], field.Split('.')[^1], expectation], part => Assert.Contains(part, message));
    }

    [Fact]
    public void A_value_left_out_keeps_its_default()
    {
        _tuning.Set("menus.json", "ScreenFadeInDuration", null);

        Assert.Equal(0.25f, TuningLoader.Load(_tuning.Folder).Menus.ScreenFadeInDuration);
    }

    [Fact]
    public void Every_map_is_read_by_the_map_reader()
    {
        var maps = Reachable(TuningLoader.Load(_tuning.Folder)).OfType<IDictionary>().ToList();

        // Read as a plain dictionary, a map would have its entries but not the lists that it saves them from.
        Assert.NotEmpty(maps);
        // Reflection is needed because the maps differ in type. On a type without KeyData,
        // GetProperty returns null and the test fails with a NullReferenceException.
        Assert.All(maps, map =>
            Assert.True(((IList)map.GetType().GetProperty("KeyData")!.GetValue(map)!).Count >= map.Count, $"{map.GetType()}"));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{\"SFXDict\": 3}")]
    [InlineData("{\"SFXDict\": {\"Moo\": {}}}")]
    [InlineData("{\"BackgroundMusic\": {\"Clip\": 3}}")]
    public void A_missing_or_garbled_file_is_named(string? text)
    {
        var file = Path.Combine(_tuning.Folder, "sounds.json");
        // Deleted in each case, so that a null text stands for a missing file.
        File.Delete(file);
        if (text is not null)
        {
            File.WriteAllText(file, text);
        }

        Assert.Contains(file, Assert.Throws<TuningException>(() => TuningLoader.Load(_tuning.Folder)).Message);
    }

    /// <summary>
    /// The map case comes first so that a map is itself returned and not walked by its properties;
    /// its values are searched for nested maps. The game's own types are followed through writable
    /// properties without an index, OfType drops nulls, and strings, numbers and enums end the
    /// walk. Visited objects are not remembered, so the graph must have no cycles.
    /// </summary>
    private static IEnumerable<object> Reachable(object value) => value switch
    {
        IDictionary map => [map, .. map.Values.Cast<object>().SelectMany(Reachable)],
        IList list => list.Cast<object>().SelectMany(Reachable),
        _ when value.GetType().Assembly == typeof(GameConfig).Assembly && !value.GetType().IsEnum =>
            value.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance)
                .Where(property => property.CanWrite && property.GetIndexParameters().Length == 0)
                .Select(property => property.GetValue(value)).OfType<object>().SelectMany(Reachable),
        _ => [],
    };
}
