namespace VeskDebug.Look;

/// <summary>Fills its parent with a node that is laid out in units of its own.</summary>
public sealed class CanvasScaler : Node
{
    private readonly Node _canvas = new();

    public CanvasScaler(Node content)
    {
        Anchor = content.Anchor = Anchor.Fill;
        Add(_canvas).Add(content);
    }

    /// <summary>Its shorter side spans the width, since the stage stays upright whatever the window's shape.</summary>
    public Vector2 ReferenceResolution
    {
        get;
        set
        {
            field = value;
            OnSizeChanged();
        }
    } = new(Viewport.DesignWidth);

    protected override void OnSizeChanged()
    {
        if (Width <= 0)
            return;
        _canvas.Zoom = Width / Math.Min(ReferenceResolution.X, ReferenceResolution.Y);
        _canvas.Size = Size / _canvas.Zoom;
    }
}
