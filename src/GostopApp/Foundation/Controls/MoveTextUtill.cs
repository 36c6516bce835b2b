namespace GostopApp.Foundation.Controls;

/// <summary>A marquee: a window through which a text keeps passing from right to left.</summary>
public sealed class MoveTextUtill : Node
{
    private readonly Node _text;

    public MoveTextUtill(Node text)
    {
        _text = Add(text);
        _text.Dock = Anchor.Left;
        Clips = Ticks = true;
    }

    public float speed { get; init; } = 1;

    /// <summary>Times <see cref="speed"/>, the step of each frame, however long the frame took.</summary>
    public float moveX { get; init; } = 0.001f;

    protected override void OnStart() => _text.X = Width;

    protected override void OnUpdate()
    {
        _text.X -= speed * moveX;
        if (_text.Width < -_text.X)
            _text.X = Width;
    }
}
