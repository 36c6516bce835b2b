using System.Numerics;
using Stage.Tree;

namespace Stage.Input;

/// <summary>A node that takes typed text while it has the keyboard's focus.</summary>
public interface ITextReceiver
{
    /// <summary>Finished text, typed or committed by the input method.</summary>
    void OnText(string text);

    /// <summary>The syllable that the input method is still composing; empty when there is none.</summary>
    void OnComposition(string text);

    /// <summary>
    /// Makes the syllable being composed typed text, on behalf of an input method that was reset or lost the node, or before
    /// the player moves the caret, and keeps in mind where it stands. It also does so when it loses the focus.
    /// </summary>
    void FinishComposition();

    /// <summary>
    /// Takes back the text that it last finished, for the input method to compose further, while that text still stands
    /// where it was finished and the caret has not moved since; false otherwise.
    /// </summary>
    bool TakeBack(string text);

    /// <summary>Answers whether it used the key; if not, the key goes to <see cref="Keyboard.KeyPressed"/>.</summary>
    bool OnKey(Key key);

    void OnFocusLost();

    /// <summary>Where the caret stands, in the world: the input method's window opens there.</summary>
    Vector2 Caret { get; }

    /// <summary>What the input method's window should leave in view under the node, such as a hint; or nothing.</summary>
    Node? KeptInView { get; }
}
