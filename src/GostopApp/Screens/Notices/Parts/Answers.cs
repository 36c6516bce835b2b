namespace GostopApp.Screens.Notices.Parts;

/// <summary>What questions are made of: a prompt on top, and two buttons below that each say what they lead to.</summary>
internal static class Answers
{
    public static Vector2 ButtonSize => new(400, 132);

    public static Label Prompt(string text) => new(Theme.LightHeading with { Size = 44 }, text) { Dock = Anchor.Top, Y = -6 };

    public static Label Hint(string text) => new(Theme.LightStrong with { Size = 34 }, text);

    public static Node Option(Button button, string hint) => Option(button, Hint(hint));

    public static Node Option(Button button, Label hint)
    {
        button.Add(new QuickButtonSound());
        return new Column(gap: 8) { Children = [button, hint] };
    }

    public static Node Pair(Node left, Node right) =>
        new Row(gap: 32) { Dock = Anchor.Bottom, Y = 8, Align = Alignment.Start, Children = [left, right] };
}
