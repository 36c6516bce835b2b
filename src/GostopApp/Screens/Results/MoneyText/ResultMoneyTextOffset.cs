using System.Text;

namespace GostopApp.Screens.Results.MoneyText;

/// <summary>Raises the unit words of a money text, which are set smaller, to the middle of its digits.</summary>
public class ResultMoneyTextOffset(Label text)
{
    private readonly Vector2 _offset = new(0, 3);

    protected Label _text { get; } = text;

    /// <summary>Applies the offset now and to every later text.</summary>
    public void FollowText()
    {
        _text.TextChanged -= OnTextChanged;
        _text.TextChanged += OnTextChanged;
        OnTextChanged();
    }

    public void SetOffset(Label label)
    {
        foreach (var glyph in label.Glyphs.Where(glyph => Rune.IsLetter(glyph.Character)))
            glyph.Offset = _offset;
    }

    private void OnTextChanged() => SetOffset(_text);
}
