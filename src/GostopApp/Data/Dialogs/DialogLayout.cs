namespace GostopApp.Data.Dialogs;

/// <summary>The layout that the account dialogs share.</summary>
internal static class DialogLayout
{
    /// <summary>A titled frame that grows to hold the rows, top to bottom.</summary>
    public static DialogFrame Frame(string title, float width, params Node[] rows)
    {
        var frame = new DialogFrame(title, new(width, 0));
        var body = frame.Content.Add(new Column(gap: 28) { Padding = new(0, 16, 0, 0) });
        body.SizeChanged += () => frame.Height = body.Height + DialogFrame.ContentMargin.Total.Y;
        body.Children = rows;
        frame.Add(new DoubleClickGuard { Anchor = Anchor.Fill });
        return frame;
    }

    /// <summary>
    /// These dialogs follow one another with their buttons in the same place, and what they confirm cannot be undone.
    /// Each is covered for a moment, so that the second half of a double click does not answer it.
    /// </summary>
    private sealed class DoubleClickGuard : PointerArea
    {
        private const float Seconds = 0.4f;

        protected override void OnStart() => this.After(Seconds, Destroy);
    }
}
