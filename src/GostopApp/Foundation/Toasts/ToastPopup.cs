namespace GostopApp.Foundation.Toasts;

/// <summary>One toast: it slides into its row and closes when its time is up. Row 0 is the top one.</summary>
public sealed class ToastPopup : Panel
{
    public const float HEIGHT = 141;
    public const float FIRST_POSY = 35;

    private const float SlideSeconds = 0.25f;
    private const float LifeSeconds = 2.25f;
    private const float PushedDownSeconds = 0.35f;

    private readonly Label desc;
    private ToastManager? Manager;

    public ToastPopup()
        : base(Theme.Toast)
    {
        (Dock, Size) = (Anchor.Top, new(960, HEIGHT - 5));

        // The outline keeps coloured words legible on every edition's lacquer.
        var style = Theme.LightStrong with { Size = 36, LineSpacing = 1.25f, Outline = new(Theme.Edge, 3) };
        desc = Add(new Label(style) { Anchor = Anchor.Fill, Margin = new(52, 18) });
    }

    public void SetPopup(ToastManager manager, string text)
    {
        (Rotation, Zoom, Position) = (0, 1, Vector2.Zero);
        (Manager, desc.Text) = (manager, text);
        CloseAfter(LifeSeconds);
    }

    /// <summary>Slides down into a row. Being pushed out of the top row cuts the toast's life short.</summary>
    public void Open(int pos)
    {
        QuibTween.cancel(this);
        Y = HEIGHT - (HEIGHT * pos);
        QuibTween.value(this, Y, RowY(pos), SlideSeconds)
            .SetEase(QuibTween.EaseType.easeOutBack)
            .SetOnUpdate(y => Y = y)
            .SetOnComplete(() => Manager?.MoveComplete(this));
        if (pos > 0)
            CloseAfter(PushedDownSeconds);
    }

    /// <summary>Jumps to a row.</summary>
    public void Reorder(int pos)
    {
        QuibTween.cancel(this);
        Y = RowY(pos);
    }

    public void Close()
    {
        this.CancelTimedCalls();
        Manager?.Close(this);
    }

    private static float RowY(int pos) => -FIRST_POSY - (HEIGHT * pos);

    private void CloseAfter(float seconds)
    {
        this.CancelTimedCalls();
        this.After(seconds, Close);
    }
}
