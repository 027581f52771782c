/*
 * Checks that the store carries typed values through JSON and back, falls back on values of the
 * wrong type and refuses damaged text. Open parses a text and collects the bytes of each commit in
 * _written, so a test can open a committed save again as if after a restart.
 */
using System.Text;

namespace SweetShift.Tests.Engine.Services;

public class KeyValueStoreTests
{
    private readonly List<string> _written = [];

    [Fact]
    public void Every_type_survives_a_restart_and_so_do_unknown_keys()
    {
        var time = new DateTimeOffset(2030, 5, 6, 7, 8, 9, TimeSpan.FromHours(2));
        var store = Open("""{ "unknown": "a+b" }""");
        store.Set("bool", true);
        store.Set("int", -7);
        store.Set("float", 1f);
        store.Set("time", time);
        store.Set("list", [3, 1]);
        // JSON has no number for NaN. The refused value must not stay behind, or the commit below
        // would fail.
        Assert.Throws<ArgumentOutOfRangeException>(() => store.Set("unwritable", float.NaN));

        store.Commit();
        // Nothing has changed since the first commit, so this one writes nothing, as Assert.Single
        // confirms.
        store.Commit();

        // The plus sign must be written as it is; System.Text.Json escapes it by default.
        Assert.Contains("a+b", Assert.Single(_written));
        Assert.All([store, Open(_written[0])], each =>
        {
            Assert.Equal((true, -7, 1f), (each.GetBool("bool"), each.GetInt("int"), each.GetFloat("float", 0)));
            // EqualsExact also compares the offset of two hours, which plain equality ignores.
            Assert.True(time.EqualsExact(each.GetTime("time", default)));
            Assert.Equal([3, 1], each.GetInts("list"));
        });
    }

    /// <summary>
    /// 1e99 is a valid number but too large for an int or a float, so it must give the fallback and
    /// not infinity.
    /// </summary>
    [Theory]
    [InlineData("null")]
    [InlineData("\"text\"")]
    [InlineData("1e99")]
    [InlineData("{}")]
    public void A_value_of_another_type_reads_as_the_fallback(string json)
    {
        var store = Open($$"""{ "key": {{json}} }""");

        Assert.Equal((true, 5, 0.5f), (store.GetBool("key", true), store.GetInt("key", 5), store.GetFloat("key", 0.5f)));
        Assert.Equal(DateTimeOffset.UnixEpoch, store.GetTime("key", DateTimeOffset.UnixEpoch));
        Assert.Null(store.GetInts("key"));
    }

    /// <summary>
    /// A missing brace, a repeated key and half of a surrogate pair each spoil the whole text,
    /// while a leading byte order mark is accepted.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("[]", false)]
    [InlineData("""{ "cut": 1""", false)]
    [InlineData("""{ "twice": 1, "twice": 2 }""", false)]
    [InlineData("""{ "half a letter": "\ud800" }""", false)]
    [InlineData("\uFEFF{}", true)]
    public void Only_one_whole_object_parses(string json, bool parses) =>
        Assert.Equal(parses, KeyValueStore.TryParse(Encoding.UTF8.GetBytes(json), out _));

    private KeyValueStore Open(string json)
    {
        Assert.True(KeyValueStore.TryParse(Encoding.UTF8.GetBytes(json), out var values));
        return new KeyValueStore(values, bytes => _written.Add(Encoding.UTF8.GetString(bytes)));
    }
}
