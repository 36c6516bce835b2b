namespace GostopApp.Screens.Results.MoneyText;

/// <summary>Holds a one-line text and is as large as what that really draws, so that a row closes up around the glyphs.</summary>
public sealed class ResultTextLayoutElement : Node
{
    private readonly Label _text;

    public ResultTextLayoutElement(Label text)
    {
        _text = Add(text);
        _text.Wrap = false;
        _text.TextChanged += Fit;
        Fit();
    }

    private void Fit() => Size = _text.InkSize;
}
