namespace GostopApp.Data;

/// <summary>A dictionary that an asset can hold as two parallel lists.</summary>
public sealed class SerializableDictionary<K, V> : Dictionary<K, V>
    where K : notnull
{
    public List<K> keys { get; } = [];

    public List<V> values { get; } = [];

    /// <summary>Copies the entries into the lists.</summary>
    public void OnBeforeSerialize()
    {
        keys.Clear();
        keys.AddRange(Keys);
        values.Clear();
        values.AddRange(Values);
    }

    /// <summary>Rebuilds the entries from the lists.</summary>
    public void OnAfterDeserialize()
    {
        Clear();
        if (keys.Count != values.Count)
        {
            throw new InvalidDataException(
                $"there are {keys.Count} keys and {values.Count} values after deserialization. " +
                "Make sure that both key and value types are serializable.");
        }

        foreach (var (key, value) in keys.Zip(values))
            Add(key, value);
    }
}
