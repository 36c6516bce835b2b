using static GostopApp.DevTools.Controls.DevLook;

namespace GostopApp.DevTools.Controls;

/// <summary>A developer screen: a titled sheet as tall as its body, which can be dragged aside. It starts closed.</summary>
public class DevWindow : Column
{
    private const float Inset = 24;

    private readonly Column _body;

    public DevWindow(string title, float width, bool canClose = true)
    {
        (Active, TakesPointer, InnerWidth) = (false, true, width - 2 * Inset);
        var close = new Button(Close) { Name = "Close", Active = canClose, Dock = Anchor.Right, Size = new(96, ControlHeight) };
        close.Add(new Label(Light with { Size = 48 }, "×"));
        Children =
        [
            Backing(Surface),
            new Box(Header, CornerRadius)
            {
                Size = new(width, ControlHeight),
                Children = [new Label(Light, title) { Dock = Anchor.Left, X = Inset }, close],
            },
            _body = new(DevLook.Gap) { Width = width, Padding = new(Inset), Align = Alignment.Start },
        ];
    }

    /// <summary>The rows under the title, from the top.</summary>
    public IReadOnlyList<Node> Body { get => _body.Children; set => _body.Children = value; }

    /// <summary>The width that a row of the body may take.</summary>
    public float InnerWidth { get; }

    public virtual void Close() => Active = false;

    protected override void OnPointerDown(PointerEvent pointer) => BringToFront();

    protected override bool OnDragBegin(PointerEvent pointer) => true;

    protected override void OnDrag(PointerEvent pointer) => Position += pointer.Delta;

    /// <summary>Shows the window in front of its siblings.</summary>
    protected void Raise()
    {
        Active = true;
        BringToFront();
    }
}
