using System.Globalization;
using System.Text;

namespace GostopApp.Foundation.Analytics;

/// <summary>One analytics record. The bus fills in the time, level and money that its publisher left open.</summary>
public sealed class AppTrackingEventArgs : EventArgs
{
    public AppTrackingEventType type { get; set; }

    /// <summary>The outcome or amount.</summary>
    public string? what { get; set; }

    /// <summary>A detail, such as the user id of a popup event.</summary>
    public string? how { get; set; }

    /// <summary>The screen or placement where it happened.</summary>
    public string? location { get; set; }

    /// <summary>Seconds since the Unix epoch by the estimated server clock.</summary>
    public double? time { get; set; }

    public long? level { get; set; }

    public long? c_money { get; set; }

    /// <summary>The two halves of the type's name; a half that does not exist is empty.</summary>
    public (string name, string which) name_which => type == AppTrackingEventType.nav
        ? ("", "")
        : type.ToString().Split("__") switch
        {
            [var name, var which, ..] => (name, which),
            var whole => (whole[0], ""),
        };

    public static string ToParamString(string key, object? value) => $"{key} : {TextOf(value)}";

    /// <summary>The parameters in the order they are sent, with "null" for each that has no value.</summary>
    public (string Name, string Value)[] ToParameters() =>
    [
        ("which", TextOf(name_which.which)),
        ("what", TextOf(what)),
        ("how", TextOf(how)),
        ("location", TextOf(location)),
        ("time", TextOf(time)),
        ("level", TextOf(level)),
        ("c_money", TextOf(c_money)),
    ];

    public string ToDebugString()
    {
        var text = new StringBuilder().AppendLine($"Event args: {type}").AppendLine(ToParamString("name", name_which.name));
        foreach (var (key, value) in ToParameters())
            text.AppendLine(ToParamString(key, value));
        return text.ToString();
    }

    private static string TextOf(object? value) =>
        Convert.ToString(value, CultureInfo.InvariantCulture) is { Length: > 0 } text ? text : "null";
}
