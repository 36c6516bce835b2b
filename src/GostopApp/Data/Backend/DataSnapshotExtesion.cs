using System.Globalization;
using Services.Database;

namespace GostopApp.Data.Backend;

/// <summary>Typed readers of a database snapshot. A missing snapshot or value reads as the default.</summary>
public static class DataSnapshotExtesion
{
    /// <exception cref="InvalidCastException">The value is of another type.</exception>
    public static bool GetBool(this DataSnapshot? snapshot, bool defaultValue = false) =>
        snapshot?.Value is { } value ? (bool)value : defaultValue;

    /// <exception cref="InvalidCastException">The value is not a whole number.</exception>
    public static long GetLong(this DataSnapshot? snapshot, long defaultValue = 0) =>
        snapshot?.Value is { } value ? (long)value : defaultValue;

    /// <summary>The text of the node; null, not the default, when it holds something other than a text.</summary>
    public static string? GetString(this DataSnapshot? snapshot, string defaultValue = "") =>
        snapshot?.Value is { } value ? value as string : defaultValue;

    public static double GetDouble(this DataSnapshot? snapshot, double defaultValue = 0) =>
        snapshot?.Value is { } value ? Convert.ToDouble(value, CultureInfo.InvariantCulture) : defaultValue;

    /// <summary>Reads a value that an operator typed: one of another type is logged and reads as missing.</summary>
    public static bool TryRead<T>(this DataSnapshot? snapshot, string name, out T value, T defaultValue = default)
        where T : struct
    {
        switch (snapshot?.Value)
        {
            case T found:
                value = found;
                return true;
            case null:
                value = defaultValue;
                return true;
            default:
                Debug.LogWarn($"The value {name} = {snapshot.GetRawJsonValue()} cannot be read, and counts as missing.");
                value = defaultValue;
                return false;
        }
    }
}
