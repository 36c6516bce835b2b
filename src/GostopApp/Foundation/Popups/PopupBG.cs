using SkiaSharp;

namespace GostopApp.Foundation.Popups;

/// <summary>The dim behind a popup. It fills its parent and keeps the pointer from what lies beneath.</summary>
public class PopupBG : Box
{
    public PopupBG()
        : base(Popup.DEFAULT_BG_COLOR) => (Anchor, TakesPointer) = (Anchor.Fill, true);

    public SKColor Color => Tint;

    public Node Rect => this;

    public void SetColor(SKColor color) => Tint = color;

    public void CopyBG(PopupBG? other)
    {
        if (other is null)
            Debug.LogError("null exception!!");
        else
            SetColor(other.Color);
    }
}

/// <summary>Something popup-like that wants the dim behind it in a colour of its own.</summary>
public interface IPopupBG
{
    SKColor bgColor { get; }
}
