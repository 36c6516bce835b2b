using System.Globalization;
using Gostop;
using SkiaSharp;

namespace GostopApp.Foundation.Utilities;

/// <summary>Small conveniences for nodes, and readers of vectors and colours that are stored as text.</summary>
public static class ExtensionMethodsUtill
{
    /// <summary>Shows or hides a node that may be missing or destroyed.</summary>
    public static void SetSafeActive(this Node? node, bool active)
    {
        if (!node.IsNull())
            node.Active = active;
    }

    /// <summary>Moves the pivot while the picture stays where it is.</summary>
    public static void SetPivot(this Node? node, Vector2 pivot)
    {
        if (node is null)
            return;
        var position = node.LocalPosition - (node.Scale * node.Size * (node.Pivot - pivot));
        node.Pivot = pivot;
        node.LocalPosition = position;
    }

    /// <summary>Completes at the end of this frame; cancelled when the node is hidden first.</summary>
    public static async Task<bool> WaitOneFrameAsync(this Node node)
    {
        await Wait.EndOfFrame(node.WhileLive);
        return true;
    }

    /// <summary>Reads "(x, y, z)". Another number of parts, or one that is not finite, is logged and gives (1, 1, 1).</summary>
    public static Vector3 GetVector3(this JsonDictionary dictionary, string key)
    {
        var text = dictionary.GetString(key);
        if (Numbers(text, 3) is [var x, var y, var z])
            return new(x, y, z);

        Debug.LogError($"GetVector3 Error : {text}");
        return Vector3.One;
    }

    /// <summary>
    /// Reads "RGBA(r, g, b, a)" with channels from 0 to 1. Another number of parts, or one that is not finite, is logged and
    /// gives white.
    /// </summary>
    public static SKColor GetColor(this JsonDictionary dictionary, string key)
    {
        var text = dictionary.GetString(key);
        if (Numbers(text.Replace("RGBA", "", StringComparison.Ordinal), 4) is [var red, var green, var blue, var alpha])
            return (SKColor)new SKColorF(red, green, blue, alpha);

        Debug.LogError($"GetColor Error : {text}");
        return SKColors.White;
    }

    /// <summary>The parts of a text such as "(1, 2, 3)"; none when a part is not a finite number.</summary>
    private static float[] Numbers(string text, int count)
    {
        var parts = text.Trim('(', ')').Split(',');
        if (parts.Length != count)
            return [];
        var numbers = Array.ConvertAll(parts, part => float.Parse(part, CultureInfo.InvariantCulture));
        return Array.TrueForAll(numbers, float.IsFinite) ? numbers : [];
    }
}
