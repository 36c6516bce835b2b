using System.Numerics;
using SkiaSharp;
using Stage.Hosting;
using Stage.Tree;

namespace Stage.Input;

/// <summary>Routes keys and text to the focused node, and the remaining keys to whoever listens.</summary>
public sealed class Keyboard
{
    private readonly IHost _host;
    private readonly Viewport _viewport;
    private readonly List<(Node Owner, Action<Key> Handler)> _captors = [];
    private string _composition = "";

    internal Keyboard(IHost host, Viewport viewport) => (_host, _viewport) = (host, viewport);

    public event Action<Key>? KeyPressed;

    /// <summary>Every key, before the focused node or a captor may take it.</summary>
    public event Action<Key>? AnyKeyPressed;

    /// <summary>The node that takes text. It loses the focus when it is hidden or the pointer is pressed elsewhere.</summary>
    public Node? Focused { get; private set; }

    private ITextReceiver? Receiver => Focused as ITextReceiver;

    public void Focus<T>(T node) where T : Node, ITextReceiver
    {
        if (Focused == node)
            return;
        Unfocus();
        Focused = node;
        node.Disabled += Unfocus;
        FollowCaret(node);
    }

    /// <summary>Tells the input method where the focused node's caret now stands, and what it must leave in view.</summary>
    public void FollowCaret(Node node)
    {
        if (Focused != node || node is not ITextReceiver receiver)
            return;
        var area = PixelsOf(node);
        if (receiver.KeptInView is { } below)
            area.Union(PixelsOf(below));
        _host.SetTextInput(area, _viewport.ToPixels(receiver.Caret).X - area.Left);
    }

    public void Unfocus()
    {
        if (Focused is not { } node)
            return;
        (Focused, _composition) = (null, "");
        node.Disabled -= Unfocus;
        _host.SetTextInput(null);
        ((ITextReceiver)node).OnFocusLost();
    }

    /// <summary>While the node is live, keys go to its handler in place of the listeners. The latest such node gets them.</summary>
    public void Capture(Node owner, Action<Key> handler)
    {
        _captors.RemoveAll(captor => captor.Owner.IsDestroyed);
        _captors.Add((owner, handler));
    }

    internal void Press(Key key)
    {
        AnyKeyPressed?.Invoke(key);
        if (Receiver?.OnKey(key) != true)
            (_captors.FindLast(captor => captor.Owner.IsLive).Handler ?? KeyPressed)?.Invoke(key);
    }

    private SKRect PixelsOf(Node node)
    {
        var topLeft = _viewport.ToPixels(node.ToWorld(node.Center + node.Size * new Vector2(-0.5f, 0.5f)));
        var size = node.Size * _viewport.Scale;
        return SKRect.Create(topLeft.X, topLeft.Y, size.X, size.Y);
    }

    internal void Type(string text)
    {
        _composition = "";
        Receiver?.OnText(text);
    }

    internal void Compose(string text)
    {
        _composition = text;
        Receiver?.OnComposition(text);
    }

    /// <summary>
    /// The window lost the focus. An input method may drop the syllable that it was composing, so it is finished here, and the
    /// field keeps the focus for when the player comes back.
    /// </summary>
    internal void EndComposition()
    {
        if (_composition.Length > 0)
            Type(_composition);
    }
}
