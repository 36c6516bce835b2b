namespace GostopApp.Foundation.Look;

/// <summary>A row of dots that tells which of several pages is shown.</summary>
public sealed class PageDots : Row
{
    private readonly Image[] _dots;

    public PageDots(int pages) : base(gap: 10)
    {
        Children = _dots = [.. Enumerable.Range(0, pages).Select(_ => new Image())];
        Show(0);
    }

    public void Show(int page)
    {
        foreach (var (index, dot) in _dots.Index())
            dot.Sprite = Theme.Sprite(index == page ? "Kit/dot_on" : "Kit/dot");
    }
}
