/*
 * Shows a picture and caption on the left and a count on the right, which stays blank until Count
 * is set.
 */
namespace GostopApp.Screens.Records;

/// <summary>How often the player has won with one special hand.</summary>
internal sealed class FeatTile : Panel
{
    private readonly Label _count = new(Theme.Strong with { Size = 34 }) { Wrap = false, MaxWidth = 160 };

    public FeatTile(string caption, string picture) : base(Theme.Tile)
    {
        (Name, Size) = (caption, new(410, 108));
        (_count.Dock, _count.X) = (Anchor.Right, -24);
        var name = new Label(Theme.Heading with { Size = 38 }, caption);
        Children = [new Row(gap: 12) { Dock = Anchor.Left, X = 18, Children = [Theme.Sprite(picture).At(76), name] }, _count];
    }

    /// <summary>
    /// Write-only, since the label holds just the formatted text; the number is not kept.
    /// </summary>
    public int Count { set => _count.Text = MoneyString.getNumberSeparator(value) + "회"; }
}
