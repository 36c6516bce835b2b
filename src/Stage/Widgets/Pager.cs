using Stage.Input;
using Stage.Tree;

namespace Stage.Widgets;

/// <summary>Pages side by side, which always come to rest with one of them in the middle.</summary>
public class Pager : Scroller
{
    /// <summary>A drag let go at this speed turns the page however short it was.</summary>
    private const float FlickSpeed = 400;

    private readonly Node _pages;
    private readonly float _pageWidth;
    private float _notches;

    /// <param name="pageWidth">From one page to the next; by default the width of the pager.</param>
    public Pager(float pageWidth = 0) : base(Axis.Horizontal)
    {
        _pageWidth = pageWidth;
        _pages = Add(new Node { Name = "Pages", Anchor = Anchor.Fill });
    }

    public event Action<int>? PageChanged;

    public IReadOnlyList<Node> Pages
    {
        get => _pages.Children;
        set
        {
            _pages.Children = value;
            Arrange();
        }
    }

    /// <summary>The page that is in the middle or on its way there.</summary>
    public int Page { get; private set; }

    private protected override float Range => (Pages.Count - 1) * Pitch;

    private float Pitch => _pageWidth > 0 ? _pageWidth : Width;

    /// <summary>Turns to a page, or to the nearest one that exists.</summary>
    public void GoTo(int page, bool animated = true)
    {
        var before = Page;
        Page = Math.Max(0, Math.Min(page, Pages.Count - 1));
        ScrollTo(Page * Pitch, animated);
        if (Page != before)
            PageChanged?.Invoke(Page);
    }

    protected internal override void OnDragEnd(PointerEvent pointer)
    {
        var place = Offset / Pitch;
        var page = Velocity switch
        {
            > FlickSpeed => MathF.Ceiling(place),
            < -FlickSpeed => MathF.Floor(place),
            _ => MathF.Round(place),
        };
        base.OnDragEnd(pointer);
        GoTo((int)page);
    }

    protected override void OnSizeChanged() => Arrange();

    private protected override void ShowContent() => _pages.X = -Offset;

    // A touch pad reports many small fractions of a notch.
    private protected override void TurnBy(float notches)
    {
        _notches += notches;
        var pages = (int)_notches;
        _notches -= pages;
        GoTo(Page + pages);
    }

    private void Arrange()
    {
        for (var i = 0; i < Pages.Count; i++)
            Pages[i].X = i * Pitch;
        Remeasure();
        GoTo(Page, animated: false);
    }
}
