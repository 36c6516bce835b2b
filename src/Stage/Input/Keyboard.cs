using System.Numerics;
using SkiaSharp;
using Stage.Hosting;
using Stage.Timing;
using Stage.Tree;

namespace Stage.Input;

/// <summary>Routes keys and text to the focused node, and the remaining keys to whoever listens.</summary>
public sealed class Keyboard
{
    private readonly IHost _host;
    private readonly Viewport _viewport;
    private readonly List<(Node Owner, Action<Key> Handler)> _captors = [];
    private string _composition = "";

    /// <summary>
    /// The syllable that a field finished itself when it lost the focus, and that the input method still holds. It comes back
    /// as typed text with the next key, and is then not typed a second time.
    /// </summary>
    private string _heldByInputMethod = "";

    /// <summary>
    /// Text input stays on after a field has lost the focus in the middle of a syllable: stopped then, the input method would
    /// let the next key after the next start pass by uncomposed. It stops once the input method has let go of the syllable.
    /// </summary>
    private bool _stopsWhenLetGo;

    /// <summary>
    /// The syllable that the field finished itself when the window lost the focus, which resets the input method. What the
    /// input method composes next is joined onto it, as it would have composed on; <see cref="_isTakenBack"/> tells whether
    /// the field has given it back for that.
    /// </summary>
    private string _finishedOnBlur = "";

    private bool _isTakenBack;

    private readonly HeldEnter _enter;

    internal Keyboard(IHost host, Viewport viewport)
    {
        (_host, _viewport) = (host, viewport);
        _enter = new(this);
    }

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
        (Focused, _stopsWhenLetGo, _finishedOnBlur, _isTakenBack) = (node, false, "", false);
        _enter.Forget();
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
        _enter.Drop();
        (Focused, _heldByInputMethod, _composition, _finishedOnBlur, _isTakenBack) = (null, _composition, "", "", false);
        node.Disabled -= Unfocus;
        _stopsWhenLetGo = _heldByInputMethod.Length > 0;
        if (!_stopsWhenLetGo)
            _host.SetTextInput(null);
        ((ITextReceiver)node).OnFocusLost();
    }

    /// <summary>While the node is live, keys go to its handler in place of the listeners. The latest such node gets them.</summary>
    public void Capture(Node owner, Action<Key> handler)
    {
        _captors.RemoveAll(captor => captor.Owner.IsDestroyed);
        _captors.Add((owner, handler));
    }

    /// <summary>The syllable that the field shows as still being composed.</summary>
    private string Shown => _isTakenBack ? HangulJoin.Join(_finishedOnBlur, _composition) ?? _finishedOnBlur : _composition;

    internal void Press(Key key)
    {
        ReleaseHeldEnter();
        if (key != Key.Enter || Receiver is null || !_enter.Hold(isComposing: Shown.Length > 0))
            Deliver(key);
    }

    /// <summary>Lets an Enter that waits for the input method go on at once, before whatever came after it.</summary>
    internal void ReleaseHeldEnter()
    {
        if (_enter.Release())
            Deliver(Key.Enter);
    }

    private void Deliver(Key key)
    {
        FinishJoin();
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
        _enter.Heard(isComposing: false);
        _composition = "";
        StopIfLetGo();
        var held = _heldByInputMethod;
        _heldByInputMethod = "";
        if (_finishedOnBlur.Length > 0 && (_isTakenBack ? HangulJoin.Join(_finishedOnBlur, text) : null) is { } joined)
        {
            (_finishedOnBlur, _isTakenBack) = ("", false);
            Receiver?.OnText(joined);
            return;
        }

        PutBack();
        if (text != held)
            Receiver?.OnText(text);
    }

    internal void Compose(string text)
    {
        _enter.Heard(isComposing: text.Length > 0);
        _composition = text;
        if (text.Length == 0)
            StopIfLetGo();
        else if (_heldByInputMethod.Length > 0)
            RecomposeOrDrop(text);
        if (_finishedOnBlur.Length > 0)
            JoinOrPutBack(text);
        Receiver?.OnComposition(Shown);
    }

    /// <summary>
    /// The window lost the focus. An input method may drop the syllable that it was composing, so it is finished here, and the
    /// field keeps the focus for when the player comes back.
    /// </summary>
    internal void EndComposition()
    {
        ReleaseHeldEnter();
        _heldByInputMethod = "";
        StopIfLetGo();
        var syllable = Shown;
        (_composition, _isTakenBack) = ("", false);
        _finishedOnBlur = Receiver is null ? "" : syllable;
        if (syllable.Length > 0)
            Receiver?.OnText(syllable);
    }

    /// <summary>
    /// The input method composes after the window came back. What joins the syllable finished on leaving it replaces that
    /// syllable, which the field gives back while it stands just before the caret; anything else leaves it where it is. An
    /// emptied syllable keeps it taken back, since the input method hands over what it composed just after.
    /// </summary>
    private void JoinOrPutBack(string text)
    {
        if (text.Length == 0)
            return;
        if (HangulJoin.Join(_finishedOnBlur, text) is null)
            PutBack();
        else if (!_isTakenBack && Receiver?.TakeBack(_finishedOnBlur) != true)
            _finishedOnBlur = "";
        else
            _isTakenBack = true;
    }

    /// <summary>A syllable taken back for joining, and joined with nothing, goes back in its place.</summary>
    private void PutBack()
    {
        var taken = _isTakenBack ? _finishedOnBlur : "";
        (_finishedOnBlur, _isTakenBack) = ("", false);
        if (taken.Length > 0)
            Receiver?.OnText(taken);
    }

    /// <summary>
    /// A key that the input method let by ends the join: the field keeps what it shows, and the syllable that the input
    /// method still composes is not typed again when it lets go of it.
    /// </summary>
    private void FinishJoin()
    {
        if (!_isTakenBack)
        {
            _finishedOnBlur = "";
            return;
        }

        var shown = Shown;
        (_heldByInputMethod, _composition, _finishedOnBlur, _isTakenBack) = (_composition, "", "", false);
        Receiver?.OnText(shown);
    }

    /// <summary>
    /// The input method composes on while it still holds the syllable that a field finished. Grown out of that syllable, as
    /// 찯 out of 차, the new one takes its place where it stands just before the caret; elsewhere in the field the held one
    /// stays, and is not typed again. Anything else is a new syllable: the input method has dropped the one it held.
    /// </summary>
    private void RecomposeOrDrop(string text)
    {
        var held = _heldByInputMethod;
        if (!GrowsOutOf(text, held) || Receiver?.TakeBack(held) == true)
            _heldByInputMethod = "";
    }

    /// <summary>
    /// Whether a syllable being composed grows out of another: the same, or with a final consonant added to one that had
    /// none. Hangul syllables are taken apart by their code points, which needs no culture data; any other text must begin
    /// with the other.
    /// </summary>
    private static bool GrowsOutOf(string composed, string held)
    {
        const int FirstSyllable = 0xAC00, LastSyllable = 0xD7A3, Finals = 28;
        if (composed.Length != 1 || held.Length != 1 || composed[0] is < (char)FirstSyllable or > (char)LastSyllable
            || held[0] is < (char)FirstSyllable or > (char)LastSyllable)
            return composed.StartsWith(held, StringComparison.Ordinal);

        var (grown, start) = (composed[0] - FirstSyllable, held[0] - FirstSyllable);
        return grown / Finals == start / Finals && (start % Finals == 0 || grown == start);
    }

    private void StopIfLetGo()
    {
        if (!_stopsWhenLetGo || Focused is not null)
            return;
        _stopsWhenLetGo = false;
        _host.SetTextInput(null);
    }
}
