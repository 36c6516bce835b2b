/*
 * Creates its card pictures once, up to a fixed capacity, and switches them on or off as Cards is
 * assigned.
 */
using Gostop;
using GostopApp.Screens;

namespace GostopApp.DevTools.Controls;

/// <summary>A row of cards, face up, that keeps its size however many it shows.</summary>
public sealed class CardStrip : Row
{
    private readonly CardPicture[] _views;

    public CardStrip(int capacity, float scale, float gap = 4) : base(gap)
    {
        Children = _views = [.. Enumerable.Range(0, capacity).Select(_ => new CardPicture(scale) { Active = false })];
        // One gap fewer than cards: three cards with a gap of 4 take three widths plus 8.
        // Measuring the first view requires a capacity of at least 1.
        Size = new(capacity * (_views[0].Width + gap) - gap, _views[0].Height);
        Justify = Alignment.Start;
    }

    public IReadOnlyList<Card> Cards
    {
        get;
        set
        {
            field = value;
            // Cards beyond the capacity have no view and are not drawn.
            foreach (var (place, view) in _views.Index())
            {
                view.Active = place < value.Count;
                if (view.Active)
                    view.Show(value[place].Index);
            }
        }
    } = [];
}
