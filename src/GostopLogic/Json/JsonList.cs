namespace Gostop;

/// <summary>A JSON array. Its indexer serves the usual case, a list of objects; enumerate it for other values.</summary>
public sealed class JsonList : List<object?>
{
    public JsonList()
    {
    }

    public JsonList(IEnumerable<object?> values)
        : base(values)
    {
    }

    /// <summary>The element if it is an object, otherwise null.</summary>
    public new JsonDictionary? this[int index] => base[index] as JsonDictionary;

    /// <summary>Every element as the indexer gives it.</summary>
    public IEnumerable<JsonDictionary?> Dictionaries => this.Select(value => value as JsonDictionary);

    /// <summary>The compact JSON text.</summary>
    public override string ToString() => Json.Serialize(this);
}
