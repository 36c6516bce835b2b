namespace GostopApp.Startup.Popups;

/// <summary>One line of the consent form. A click anywhere on it only reports: ticking the box is up to the form.</summary>
internal sealed class ConsentRow : Node
{
    private const float RowWidth = 812;
    private const float RowHeight = 108;
    private const float LinkWidth = 140;
    private const float Indent = 26;

    /// <param name="onRead">When given, a button at the right leads to the full text.</param>
    public ConsentRow(string caption, TextStyle style, Action onClick, Action? onRead = null)
    {
        Size = new(RowWidth, RowHeight);
        Box = Inputs.Checkbox(caption, style: style);
        (Box.TakesPointer, Box.Dock, Box.X) = (false, Anchor.Left, Indent);

        var width = onRead is null ? RowWidth : RowWidth - LinkWidth - Indent;
        Add(new Button(onClick) { Dock = Anchor.Left, Size = new(width, RowHeight), Children = [Box] });
        if (onRead is null)
            return;

        var link = Add(Buttons.Plain("보기", onRead, new(LinkWidth, 80)));
        (link.Dock, link.X) = (Anchor.Right, -Indent / 2);
    }

    public Toggle Box { get; }
}
