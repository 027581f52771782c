/*
 * Supplies the JSON converters with which the tuning files are read. For makes the whole set, in
 * three kinds: enumerations by name, MapConverter for objects keyed by an enumeration, and
 * ShortFormConverter for vectors, colours and assets. The asset holders passed to For are the only
 * classes in which an asset name is looked up. Bad input mostly ends in a JsonException whose
 * message says what was expected.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace SweetShift.Game.Config;

/// <summary>
/// The short forms of the tuning files: enumerations by name, vectors as lists, colours as "#RRGGBB", assets by name and
/// maps as objects. Each is named here, so that nothing has to be made at run time; a type that the files gain needs a line.
/// </summary>
internal static class TuningConverters
{
    /// <summary>
    /// An array type listed here, such as Sprite[], is read from one name that stands for the whole
    /// array, not from a JSON list.
    /// </summary>
    public static IEnumerable<JsonConverter> For(AssetHolder[] holders) =>
    [
        Names<Ease>(), Names<eCustomerType>(), Names<eFoodType>(), Names<eHaptics>(), Names<eInflationType>(),
        Names<ePurchaseZoneType>(), Names<eRewardType>(), Names<eSFXType>(), Names<eTableType>(), Names<eUpgradeType>(),
        Names<HapticPreset>(),
        new MapConverter<eCustomerType, CustomerConfigSO>(), new MapConverter<eFoodType, FoodConfigSO>(),
        new MapConverter<eFoodType, FoodMachineConfigSO>(), new MapConverter<eHaptics, HapticPreset>(),
        new MapConverter<ePurchaseZoneType, MenuVariablesEditor.PurchaseZoneConfig>(), new MapConverter<eRewardType, RewardConfigSO>(),
        new MapConverter<eSFXType, SFX>(), new MapConverter<eTableType, TableType>(), new MapConverter<eUpgradeType, UpgradeConfigSO>(),
        new ShortFormConverter<Vector2>(holders), new ShortFormConverter<Vector3>(holders), new ShortFormConverter<Color>(holders),
        new ShortFormConverter<Color[]>(holders), new ShortFormConverter<Sprite>(holders), new ShortFormConverter<Sprite[]>(holders),
        new ShortFormConverter<AudioClip>(holders), new ShortFormConverter<OutfitMeshes[]>(holders),
        new ShortFormConverter<Template<Component>>(holders), new ShortFormConverter<Template<CustomerAIBase>>(holders),
        new ShortFormConverter<Template<FoodItem>>(holders), new ShortFormConverter<Template<RewardSpot>>(holders),
        new ShortFormConverter<Template<RoomUnlockLevelZone>>(holders), new ShortFormConverter<Template<WaiterAI>>(holders),
    ];

    /// <summary>
    /// Names are taken as the enumeration declares them, and numbers are refused, so reordering an
    /// enumeration cannot silently change what a file means.
    /// </summary>
    private static JsonStringEnumConverter<T> Names<T>()
        where T : struct, Enum => new(namingPolicy: null, allowIntegerValues: false);

    private abstract class ReadOnlyConverter<T> : JsonConverter<T>
    {
        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException("The game never writes its tuning.");
    }

    private sealed class MapConverter<TKey, TValue> : ReadOnlyConverter<ListBackedDictionary<TKey, TValue>>
        where TKey : struct, Enum
    {
        public override ListBackedDictionary<TKey, TValue> Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            // Taken from the same options, so that values inside the map can use these converters
            // too.
            var values = (JsonTypeInfo<TValue>)options.GetTypeInfo(typeof(TValue));
            ListBackedDictionary<TKey, TValue> map = [];
            foreach (var entry in JsonElement.ParseValue(ref reader).EnumerateObject())
            {
                try
                {
                    // Keys and values are two lists matched by position, so each entry must add to
                    // both. If the value fails, the exception abandons the half-filled map.
                    map.KeyData.Add(Enum.Parse<TKey>(entry.Name));
                    map.ValueData.Add(entry.Value.Deserialize(values) ?? throw new JsonException("must not be null"));
                }
                catch (Exception exception) when (exception is JsonException or ArgumentException)
                {
                    // Puts the key before the path inside the value, to show where the mistake is.
                    // A failure at "$.Title" under the key NewRoom reads "NewRoom.Title: ..."; an
                    // unknown key has no path and shows the name alone.
                    throw new JsonException($"{entry.Name}{(exception as JsonException)?.Path?.TrimStart('$')}: {exception.Message}");
                }
            }

            // The lists were filled directly, so this has to wait until the last entry is in.
            map.AfterLoad();
            return map;
        }
    }

    /// <summary>
    /// Reads one value of type T from its short form. The holders matter only when T is an asset.
    /// </summary>
    private sealed class ShortFormConverter<T>(AssetHolder[] holders) : ReadOnlyConverter<T>
    {
        /// <summary>
        /// The type is chosen by matching T's default value. A struct's default matches its own
        /// arm; that of a class, array or delegate is null and falls to the last arm, the asset
        /// lookup.
        /// </summary>
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) => (T)(default(T) switch
        {
            Vector2 => new Vector2(Numbers(ref reader, 2)),
            Vector3 => new Vector3(Numbers(ref reader, 3)),
            Color => ParseColor(reader.GetString()),
            _ => FindAsset($"{reader.GetString()}"),
        });

        /// <summary>
        /// The length must be exact: a Vector3 given two numbers is refused rather than filled up
        /// with a zero.
        /// </summary>
        private static float[] Numbers(ref Utf8JsonReader reader, int count) =>
            JsonSerializer.Deserialize(ref reader, TuningJson.Default.SingleArray) is { } numbers && numbers.Length == count
                ? numbers
                : throw new JsonException($"expected a list of {count} numbers");

        /// <summary>
        /// Wants "#" and exactly six more characters, so the short "#FFF" is refused. From
        /// "#FF7AA2" the part after the sign is parsed as the hexadecimal number 0xFF7AA2.
        /// </summary>
        private static Color ParseColor(string? text) =>
            text is ['#', _, _, _, _, _, _] && int.TryParse(text[1..], NumberStyles.HexNumber, null, out var rgb)
                ? Color.Hex(rgb)
                : throw new JsonException("expected a colour such as \"#FF7AA2\"");

        /// <summary>
        /// Looks a name up by reflection among the static members of the holders. Each step that
        /// finds nothing gives null, so an unknown holder, an unknown member and a wrong type all
        /// end in the one error below.
        /// </summary>
        private object FindAsset(string name)
        {
            // "Icons.Donut" gives the holder Icons and the member Donut.
            var (holderName, member) = (name.Split('.')[0], name.Split('.')[^1]);
            var holder = Array.Find(holders, each => each.Type.Name == holderName)?.Type;
            // If T is a delegate, as a template may be, the method of that name is bound to it and
            // is not called here. A signature that does not fit gives null instead of throwing.
            // Otherwise the name is that of a static property, whose value is read now.
            var asset = typeof(T).IsSubclassOf(typeof(Delegate)) && holder?.GetMethod(member) is { } template
                ? Delegate.CreateDelegate(typeof(T), template, throwOnBindFailure: false)
                : holder?.GetProperty(member)?.GetValue(null);
            return asset is T ? asset : throw new JsonException($"expected the name of a {typeof(T).Name}, and \"{name}\" is none");
        }
    }
}
