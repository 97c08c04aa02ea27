/// <summary>A dictionary of the configuration, which can also be kept as two parallel lists of keys and values.</summary>
public sealed class SerializedDictionary<TKey, TValue> : Dictionary<TKey, TValue>
    where TKey : notnull
{
    public readonly List<TKey> keyData = [];
    public readonly List<TValue> valueData = [];

    /// <summary>
    /// Refills the dictionary from the lists, as far as the shorter goes; a key met again takes the later value.
    /// </summary>
    public void ReadLists()
    {
        Clear();
        foreach (var (key, value) in keyData.Zip(valueData))
        {
            this[key] = value;
        }
    }

    /// <summary>Refills the lists from the dictionary.</summary>
    public void WriteLists()
    {
        keyData.Clear();
        keyData.AddRange(Keys);
        valueData.Clear();
        valueData.AddRange(Values);
    }
}
