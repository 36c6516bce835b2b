using System.Collections;
using System.Globalization;
using System.Text.Json;

namespace Gostop;

/// <summary>Reads and writes JSON text, and holds the typed getters in a form that tolerates a missing dictionary.</summary>
public static class Json
{
    private const string NoDictionary = " / value is null error!!";
    private const string NotBool = " / value is NOT bool type error!!</color>";
    private const string NotNumber = " / value is NOT long type error";
    private const string NotString = " / value is NOT string type error!!";
    private const string NotYN = " / value is NOT YN type error!!";
    private const string NotDictionary = " / value is NOT Dictionary type error!!";
    private const string NotList = " / value is NOT List type error!!";

    private static CultureInfo Invariant => CultureInfo.InvariantCulture;

    /// <summary>Writes compact JSON: keys in their order, enumeration values by name.</summary>
    public static string Serialize(object? value) => JsonWriter.Write(value);

    /// <summary>The dictionary form of a record, read back from the text that it writes.</summary>
    public static JsonDictionary ToDictionary(IJsonWritable record) => (JsonDictionary)Parse(Serialize(record))!;

    /// <summary>Reads a JSON object. Anything else gives null, with a warning if the text is empty or malformed.</summary>
    public static JsonDictionary? Deserialize(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            GostopLog.LogWarn("Json Empty!!");
            return null;
        }

        try
        {
            return Parse(text) as JsonDictionary;
        }
        catch (JsonException error)
        {
            GostopLog.LogWarn($"{error}");
            return null;
        }
    }

    /// <summary>Reads any JSON value as a dictionary, list, string, long, double, bool or null.</summary>
    /// <exception cref="JsonException">The text is malformed.</exception>
    public static object? Parse(string text) => JsonReader.Read(text);

    public static bool GetBool(string key, JsonDictionary? json) => Convert.ToBoolean(Find(key, json, NotBool), Invariant);

    public static bool GetBoolOrDefault(string key, JsonDictionary? json, bool fallback) =>
        Has(key, json, out object? value) ? Convert.ToBoolean(value, Invariant) : fallback;

    /// <summary>Reads a 64-bit integer and keeps its low 32 bits.</summary>
    public static int GetInt(string key, JsonDictionary? json) => unchecked((int)GetLong(key, json));

    public static long GetLong(string key, JsonDictionary? json) => Convert.ToInt64(Find(key, json, NotNumber), Invariant);

    public static long GetLongOrDefault(string key, JsonDictionary? json, long fallback) =>
        Has(key, json, out object? value) ? Convert.ToInt64(value, Invariant) : fallback;

    public static double GetDouble(string key, JsonDictionary? json) => Convert.ToDouble(Find(key, json, NotNumber), Invariant);

    public static float GetFloat(string key, JsonDictionary? json) => (float)GetDouble(key, json);

    /// <summary>A value that is not text reads as empty; nothing is converted.</summary>
    public static string GetString(string key, JsonDictionary? json) => Find(key, json, NotString) as string ?? "";

    /// <summary>The fallback stands for a missing key only: a value that is not text reads as empty.</summary>
    public static string GetStringOrDefault(string key, JsonDictionary? json, string fallback) =>
        Has(key, json, out object? value) ? value as string ?? "" : fallback;

    /// <summary>Reads "Y" or "N" in either letter case. Anything else is false, with a warning.</summary>
    public static bool GetYN(string key, JsonDictionary? json)
    {
        string? text = FindOfKind<string>(key, json, NotYN);
        if (text is not (null or "Y" or "y" or "N" or "n"))
            Warn(key, $" / value is out of range : [{text}]");
        return text is "Y" or "y";
    }

    public static JsonDictionary? GetDictionary(string key, JsonDictionary? json) =>
        FindOfKind<IDictionary>(key, json, NotDictionary, noDictionary: " / value is null error") as JsonDictionary;

    public static JsonList? GetList(string key, JsonDictionary? json) => FindOfKind<IList>(key, json, NotList) as JsonList;

    /// <summary>
    /// Reads one member's name or number. Only a set of flags may also be several names joined by commas.
    /// </summary>
    /// <exception cref="ArgumentException">The key is missing or names no single member.</exception>
    public static T GetEnum<T>(string key, JsonDictionary? json) where T : struct, Enum
    {
        string text = GetString(key, json);
        if (Flags<T>.Are)
            return Enum.Parse<T>(text);
        if (!text.Contains(',') && text.AsSpan().Trim().Length == text.Length
            && Enum.TryParse(text, out T member) && Enum.IsDefined(member))
            return member;
        throw new ArgumentException($"\"{text}\" is not one member of {typeof(T).Name}.", key);
    }

    /// <summary>Reads each element of a list that a well-formed document always has.</summary>
    /// <exception cref="FormatException">There is no such list.</exception>
    internal static void ReadList<T>(string key, JsonDictionary? json, List<T> into, Func<JsonDictionary?, T> read)
    {
        into.Clear();
        JsonList list = GetList(key, json) ?? throw new FormatException($"The list \"{key}\" is missing.");
        foreach (JsonDictionary? element in list.Dictionaries)
            into.Add(read(element));
    }

    internal static void ReadRecords<T>(string key, JsonDictionary? json, List<T> into)
        where T : IJsonRecord, new() => ReadList(key, json, into, element =>
        {
            var record = new T();
            record.ParseJson(element);
            return record;
        });

    /// <summary>Whether this is what a getter throws for a value that it cannot convert.</summary>
    internal static bool IsBadValue(Exception error) =>
        error is ArgumentException or FormatException or InvalidCastException or OverflowException;

    private static bool Has(string key, JsonDictionary? json, out object? value)
    {
        value = null;
        return json is not null && json.TryGetValue(key, out value);
    }

    private static object? Find(string key, JsonDictionary? json, string complaint)
    {
        if (!Has(key, json, out object? value))
            Warn(key, json is null ? NoDictionary : complaint);
        return value;
    }

    private static T? FindOfKind<T>(string key, JsonDictionary? json, string complaint, string noDictionary = NoDictionary)
        where T : class
    {
        if (Has(key, json, out object? value) && value is T found)
            return found;
        Warn(key, json is null ? noDictionary : complaint);
        return null;
    }

    private static void Warn(string key, string complaint) => GostopLog.LogWarn($"key = {key}{complaint}");

    private static class Flags<T> where T : struct, Enum
    {
        public static readonly bool Are = typeof(T).IsDefined(typeof(FlagsAttribute), inherit: false);
    }
}
