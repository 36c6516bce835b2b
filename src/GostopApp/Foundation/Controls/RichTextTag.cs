using System.Globalization;

namespace GostopApp.Foundation.Controls;

/// <summary>A format text whose placeholders are filled with values, each wrapped in rich-text tags of its own.</summary>
/// <param name="tags">The opening tags for {0}, {1} and so on; one entry may hold several tags.</param>
public sealed class RichTextTag(string inputText, params string[] tags)
{
    public string InputText { get; set; } = inputText;

    public List<TagSet> TagSetList { get; } = [.. tags.Select(tag => new TagSet { Tag = tag })];

    /// <summary>The closing form of an opening tag. It still carries the tag's value, which labels accept.</summary>
    public static string MakeTagEnd(string tagStart) => tagStart.Replace("<", "</", StringComparison.Ordinal);

    /// <summary>Sets the leading values and returns the finished text.</summary>
    public string With(params ReadOnlySpan<string> values)
    {
        for (var i = 0; i < values.Length; i++)
            TagSetList[i].InputValue = values[i];
        return MakeTagString();
    }

    /// <summary>The finished text, or "Error = " and the format when the two do not fit.</summary>
    public string MakeTagString()
    {
        object[] values = [.. TagSetList.Select(set => set.Tag + set.InputValue + MakeTagEnd(set.Tag))];
        try
        {
            return string.Format(CultureInfo.InvariantCulture, InputText, values);
        }
        catch (FormatException)
        {
            return "Error = " + InputText;
        }
    }
}

/// <summary>One value of a <see cref="RichTextTag"/> and the opening tags that go before it.</summary>
public sealed class TagSet
{
    public string Tag { get; set; } = "";

    public string InputValue { get; set; } = "";
}
