namespace SweetShift.Game.Framework;

/// <summary>A dictionary whose stored form is a list of keys and a parallel list of values.</summary>
public class ListBackedDictionary<TKey, TValue> : Dictionary<TKey, TValue>
    where TKey : notnull
{
    public List<TKey> KeyData { get; } = [];

    public List<TValue> ValueData { get; } = [];

    public void BeforeStore()
    {
        KeyData.Clear();
        ValueData.Clear();
        KeyData.AddRange(Keys);
        ValueData.AddRange(Values);
    }

    /// <summary>A key that occurs again takes the later value, and keys without a value are dropped.</summary>
    public void AfterLoad()
    {
        Clear();
        foreach (var (key, value) in KeyData.Zip(ValueData))
        {
            this[key] = value;
        }
    }
}
