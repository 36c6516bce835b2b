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
    /// The syllable that a field last finished while the input method composed it: one that the input method may still
    /// hand over, which the field has already, or one that it composes on from after the window came back.
    /// </summary>
    private FinishedSyllable? _finished;

    private readonly HeldEnter _enter;
    private readonly LateSyllable _late;

    internal Keyboard(IHost host, Viewport viewport)
    {
        (_host, _viewport) = (host, viewport);
        _enter = new(this);
        _late = new(TypeWhatWaited);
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
        Focused = node;
        _enter.Forget();
        if (_composition.Length > 0)
        {
            // Keys typed while no field took text go nowhere, even when the input method hands them over later.
            (_finished, _composition) = (new(_composition, isStillComposed: true), "");
            _host.DropComposition();
        }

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
        {
            // With no field, a syllable that the input method has yet to hand over goes nowhere, even when it comes later.
            TypeLateSyllable();
            return;
        }

        _enter.Drop();
        LetGoOfSyllable();
        Focused = null;
        node.Disabled -= Unfocus;
        _host.SetTextInput(null);
        ((ITextReceiver)node).OnFocusLost();
    }

    /// <summary>
    /// The player moves the caret of <paramref name="node"/>, by a click or a key: the syllable being composed is finished
    /// where it stands, as when the field loses the focus, and the next keys make a syllable of their own at the new place.
    /// </summary>
    public void FinishSyllable(Node node)
    {
        if (Focused != node || Receiver is not { } receiver || (Shown.Length == 0 && _late.Pending is null))
            return;
        LetGoOfSyllable();
        receiver.FinishComposition();
    }

    /// <summary>
    /// The field is to finish what it shows, and the input method lets go of what it holds: composed on later, it would grow
    /// into whatever the player types next, here or in another field. What it hands over for it is typed already.
    /// </summary>
    private void LetGoOfSyllable()
    {
        if (TypeLateSyllable())
            return;
        _finished = _composition.Length > 0 ? new(_composition, isStillComposed: true) : null;
        _composition = "";
        if (_finished is not null)
            _host.DropComposition();
    }

    /// <summary>While the node is live, keys go to its handler in place of the listeners. The latest such node gets them.</summary>
    public void Capture(Node owner, Action<Key> handler)
    {
        _captors.RemoveAll(captor => captor.Owner.IsDestroyed);
        _captors.Add((owner, handler));
    }

    /// <summary>The syllable that the field shows as still being composed.</summary>
    private string Shown => _finished is { IsTakenBack: true } taken ? taken.With(_composition) ?? taken.Text : _composition;

    internal void Press(Key key)
    {
        TypeWhatWaited();
        ReleaseHeldEnter();
        if (key != Key.Enter || Receiver is null || !_enter.Hold(isComposing: Shown.Length > 0))
            Deliver(key);
    }

    /// <summary>
    /// Ctrl, Alt or the system's key went down. An input method finishes its syllable at such a key, and the text that it
    /// hands over while the key is held may be lost, as it is at Alt+Tab: the field finishes the syllable itself.
    /// </summary>
    internal void PressModifier() => TypeLateSyllable();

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
        if (_late.Holds(text))
            return;
        if (_late.Is(text))
        {
            TypeNow(text);
            TypeWhatWaited();
        }
        else
        {
            TypeWhatWaited();
            TypeNow(text);
        }
    }

    /// <summary>Types what waited for a syllable that the input method emptied, which did not come in time.</summary>
    private void TypeWhatWaited()
    {
        if (_late.Release() is { } waited)
            TypeNow(waited);
    }

    /// <summary>
    /// Types what waited for the input method, after, where it stands, a syllable that the input method emptied a moment ago
    /// and has yet to hand over; answers whether there was such a syllable. An input method that finishes a syllable as Alt
    /// goes down for Alt+Tab may never hand it over; one that hands it over later does not have it typed again.
    /// </summary>
    private bool TypeLateSyllable()
    {
        if (_late.Pending is not { } syllable)
        {
            TypeWhatWaited();
            return false;
        }

        TypeNow(syllable);
        TypeWhatWaited();
        _finished = new(syllable, isStillComposed: true);
        return true;
    }

    private void TypeNow(string text)
    {
        _enter.HeardTyped();
        _composition = "";
        var finished = _finished;
        _finished = null;
        if (finished is not null && finished.With(text) is { } grown
            && (finished.IsTakenBack || Receiver?.TakeBack(finished.Text) == true))
        {
            Receiver?.OnText(grown);
            return;
        }

        if (finished is { IsTakenBack: true })
            Receiver?.OnText(finished.Text);
        if (finished is not { IsStillComposed: true } || text != finished.Text)
            Receiver?.OnText(text);
    }

    internal void Compose(string text)
    {
        if (text.Length > 0)
            TypeWhatWaited();
        else if (_composition.Length > 0)
            _late.Emptied(_composition);
        if (text.Length > 0 && _enter.PrecedesNewSyllable)
            ReleaseHeldEnter();
        _enter.Heard(isComposing: text.Length > 0);
        _composition = text;
        if (text.Length > 0 && Receiver is null)
        {
            // While no field takes text the input method holds nothing: a key typed as a field let go, composed on, would
            // leave it out of step with the keys that come once text input is off and on again.
            _host.DropComposition();
            return;
        }

        if (text.Length > 0 && _finished is { } finished)
            ComposeOn(finished, text);
        Receiver?.OnComposition(Shown);
    }

    /// <summary>
    /// The window lost the focus. An input method may drop the syllable that it was composing, so the field finishes it
    /// and keeps the focus for when the player comes back; what the input method composes then joins it.
    /// </summary>
    internal void EndComposition()
    {
        var isLate = TypeLateSyllable();
        ReleaseHeldEnter();
        var syllable = Shown;
        _composition = "";
        if (!isLate)
            _finished = null;
        if (Receiver is not { } receiver || syllable.Length == 0)
            return;
        _finished = new(syllable, isStillComposed: false);
        receiver.FinishComposition();
    }

    /// <summary>
    /// The input method composes after a field finished a syllable. What grows out of the syllable, or joins it, takes its
    /// place, which the field gives back while the caret has not left it. Anything else is a new syllable, after which the
    /// finished one stays as it is: given back, it goes back in its place. A syllable that the input method still holds is
    /// kept in mind while it grows elsewhere, so that it is not typed again when it is handed over.
    /// </summary>
    private void ComposeOn(FinishedSyllable finished, string text)
    {
        if (finished.With(text) is null)
            PutBack();
        else if (finished.IsTakenBack)
            return;
        else if (Receiver?.TakeBack(finished.Text) == true)
        {
            if (finished.IsStillComposed)
                _finished = null;
            else
                finished.IsTakenBack = true;
        }
        else if (!finished.IsStillComposed)
            _finished = null;
    }

    /// <summary>A syllable that was given back, and that nothing joined, goes back in its place.</summary>
    private void PutBack()
    {
        var finished = _finished;
        _finished = null;
        if (finished is { IsTakenBack: true })
            Receiver?.OnText(finished.Text);
    }

    /// <summary>
    /// A key that the input method let by ends a join: the field keeps what it shows, and what the input method still
    /// composes is not typed again when it lets go of it. A syllable still held stays in mind.
    /// </summary>
    private void FinishJoin()
    {
        if (_finished is not { IsTakenBack: true })
        {
            if (_finished is { IsStillComposed: false })
                _finished = null;
            return;
        }

        var shown = Shown;
        (_finished, _composition) = (_composition.Length > 0 ? new(_composition, isStillComposed: true) : null, "");
        Receiver?.OnText(shown);
    }
}
