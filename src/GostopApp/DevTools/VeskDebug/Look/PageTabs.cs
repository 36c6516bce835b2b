/*
 * Lays the pages on top of each other below a bar of tabs and shows one by turning its Active on.
 * Each toggle holds its page in a callback and shares one group with the others. The constructor
 * hides the pages first and switches on the first tab last.
 */
namespace VeskDebug.Look;

/// <summary>The console's frame: a tab for each page and the close button, over the page that is chosen.</summary>
internal sealed class PageTabs : Node
{
    private const float BarHeight = 76;
    private const float TabWidth = 176;

    private readonly ToggleGroup _group = new();

    /// <summary>
    /// Needs at least one page, since the first tab is switched on at the end; with none, that
    /// index throws.
    /// </summary>
    public PageTabs(Action onClose, params (string Title, Node Page)[] pages)
    {
        foreach (var (_, page) in pages)
            (page.Anchor, page.Margin, page.Active) = (Anchor.Fill, new(0, BarHeight, 0, 0), false);

        // Made into an array so that Tab runs once for each page. A lazy sequence would build
        // other toggles whenever it was read.
        var tabs = pages.Select(entry => Tab(entry.Title, entry.Page)).ToArray();
        var close = new Button(onClose) { Name = "Close", Dock = Anchor.TopRight, Size = new(BarHeight) };
        close.Add(Chrome.Icon("close", 36));
        Children =
        [
            Chrome.Backing(Chrome.Page, corner: 0),
            .. pages.Select(entry => entry.Page),
            new Box(Chrome.Bar) { Dock = Anchor.AcrossTop, Height = BarHeight },
            new Row { Dock = Anchor.TopLeft, Children = tabs },
            close,
        ];
        tabs[0].IsOn = true;
    }

    private Toggle Tab(string title, Node page)
    {
        var style = Chrome.Strong with { Align = TextAlign.Center };
        var chosen = new Box(Chrome.Page)
        {
            Size = new(TabWidth, BarHeight),
            Children = [new Box(Chrome.Accent) { Dock = Anchor.AcrossTop, Height = 4 }, new Label(style, title)],
        };
        var other = new Label(style with { Color = Chrome.Faint.Color }, title);
        // The page follows its toggle, so nothing else here has to hide the page that was left.
        var tab = new Toggle(chosen, other, isOn => page.Active = isOn) { Name = $"{title}Tab", Group = _group };
        tab.Clicked += Console.PlayButtonSound;
        return tab;
    }
}
