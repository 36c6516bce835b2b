namespace Gostop;

/// <summary>
/// A JSON object that keeps its keys in the order they were added. A missing key reads as the getter's default, with a
/// warning unless the getter is given a default; a value that cannot be converted throws.
/// </summary>
public sealed class JsonDictionary : Dictionary<string, object?>
{
    public JsonDictionary()
    {
    }

    public JsonDictionary(int capacity)
        : base(capacity)
    {
    }

    public bool HasKey(string key) => ContainsKey(key);

    public bool GetBool(string key) => Json.GetBool(key, this);

    public bool GetBoolOrDefault(string key, bool fallback) => Json.GetBoolOrDefault(key, this, fallback);

    public int GetInt(string key) => Json.GetInt(key, this);

    public long GetLong(string key) => Json.GetLong(key, this);

    public long GetLongOrDefault(string key, long fallback) => Json.GetLongOrDefault(key, this, fallback);

    public double GetDouble(string key) => Json.GetDouble(key, this);

    public float GetFloat(string key) => Json.GetFloat(key, this);

    public string GetString(string key) => Json.GetString(key, this);

    public string GetStringOrDefault(string key, string fallback) => Json.GetStringOrDefault(key, this, fallback);

    public bool GetYN(string key) => Json.GetYN(key, this);

    public JsonDictionary? GetDictionary(string key) => Json.GetDictionary(key, this);

    public JsonList? GetList(string key) => Json.GetList(key, this);

    public T GetEnum<T>(string key) where T : struct, Enum => Json.GetEnum<T>(key, this);

    /// <summary>The compact JSON text.</summary>
    public override string ToString() => Json.Serialize(this);
}
