using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Services.Database;

/// <summary>The value of one database node at one moment. A node without a value gives a snapshot that does not exist.</summary>
public sealed class DataSnapshot
{
    private static readonly JsonSerializerOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly JsonNode? _node;

    private DataSnapshot(JsonNode? node) => _node = node;

    public static DataSnapshot Missing { get; } = new(null);

    public bool Exists => _node is not null;

    public int ChildrenCount => _node switch
    {
        JsonObject children => children.Count,
        JsonArray items => items.Count,
        _ => 0,
    };

    public bool HasChildren => ChildrenCount > 0;

    /// <summary>Whether the node holds named children, even none, rather than a list or a single value.</summary>
    public bool IsObject => _node is JsonObject;

    /// <summary>A bool, long, double or string; a dictionary or list for a node with children; null when missing.</summary>
    public object? Value => ValueOf(_node);

    /// <exception cref="JsonException">The text is not JSON.</exception>
    public static DataSnapshot Parse(string? json) => json is null ? Missing : new(JsonNode.Parse(json));

    /// <summary>The node at a path below this one, with "/" between the levels. Never null.</summary>
    public DataSnapshot Child(string path) => new(Split(path).Aggregate(_node, ChildOf));

    public bool HasChild(string path) => Child(path).Exists;

    /// <summary>The value as compact JSON, with keys and numbers as they were written; null when missing.</summary>
    public string? GetRawJsonValue() => _node?.ToJsonString(Compact);

    /// <summary>Whether both hold the same value, whatever the order of their keys.</summary>
    public bool HasSameValue(DataSnapshot other) => JsonNode.DeepEquals(_node, other._node);

    public override string ToString() => GetRawJsonValue() ?? "null";

    /// <summary>
    /// A copy in which the node at a path is replaced. A missing value removes it, and any parent it leaves bare.
    /// </summary>
    internal DataSnapshot With(string path, DataSnapshot value) => new(Replace(_node?.DeepClone(), Split(path), value._node));

    internal static string[] Split(string path) => path.Split('/', StringSplitOptions.RemoveEmptyEntries);

    private static JsonNode? Replace(JsonNode? node, ReadOnlySpan<string> keys, JsonNode? value)
    {
        if (keys.IsEmpty)
            return value?.DeepClone();
        if (node is not JsonObject && value is null)
            return node;

        var children = node as JsonObject ?? [];
        if (Replace(children[keys[0]], keys[1..], value) is { } child)
            children[keys[0]] = child;
        else
            children.Remove(keys[0]);
        return children.Count > 0 ? children : null;
    }

    private static JsonNode? ChildOf(JsonNode? node, string key) => node switch
    {
        JsonObject children => children[key],
        JsonArray items when uint.TryParse(key, out var index) && index < items.Count => items[(int)index],
        _ => null,
    };

    private static object? ValueOf(JsonNode? node) => node?.GetValueKind() switch
    {
        JsonValueKind.Object => node.AsObject().ToDictionary(child => child.Key, child => ValueOf(child.Value)),
        JsonValueKind.Array => node.AsArray().Select(ValueOf).ToList(),
        JsonValueKind.String => node.GetValue<string>(),
        JsonValueKind.Number when node.AsValue().TryGetValue(out long whole) => whole,
        JsonValueKind.Number => node.GetValue<double>(),
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        _ => null,
    };
}
