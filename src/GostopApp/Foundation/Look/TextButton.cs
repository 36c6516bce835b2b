namespace GostopApp.Foundation.Look;

/// <summary>A stretchable button with a caption and perhaps an icon. <see cref="Buttons"/> makes the standard ones.</summary>
public class TextButton : Button
{
    private const float SidePadding = 30;
    private const float IconGap = 10;

    /// <summary>The face is raised above a lip, and the caption with it.</summary>
    private const float Lift = 5;

    private readonly Sprite _look;
    private readonly TextStyle _style;
    private readonly Panel _face;
    private readonly Image _icon = new() { Active = false, Fit = ImageFit.Contain };

    public TextButton(Sprite look, TextStyle style, string text, Action? onClick = null) : base(onClick)
    {
        (_look, _style) = (look, style);
        Children =
        [
            _face = Panel.Behind(look),
            new Row(IconGap) { Y = Lift, Children = [_icon, Label = new Label(style, text) { Wrap = false }] },
        ];
        SizeChanged += FitCaption;
        Size = Buttons.Regular;
    }

    public Label Label { get; }

    public string Text { get => Label.Text; set => Label.Text = value; }

    /// <summary>Shown to the left of the caption.</summary>
    public Sprite? Icon
    {
        get => _icon.Sprite;
        set
        {
            (_icon.Sprite, _icon.Active) = (value, value is not null);
            FitCaption();
        }
    }

    protected virtual Sprite? Face => Interactable ? _look : Theme.Sprite("Kit/button_b_off_9");

    protected virtual TextStyle CaptionStyle => Interactable ? _style : new(_style.Font, _style.Size, Theme.Light);

    protected override void OnStateChanged()
    {
        base.OnStateChanged();
        if (State == ButtonState.Disabled)
            Emphasis = Emphasis.None;
        Dress();
    }

    /// <summary>Shows the present <see cref="Face"/> and <see cref="CaptionStyle"/>.</summary>
    protected void Dress()
    {
        _face.Sprite = Face;
        _icon.Opacity = Interactable ? 1 : 0.5f;
        FitCaption();
    }

    /// <summary>A low button takes smaller letters, and a long caption shrinks to the room that the icon leaves.</summary>
    private void FitCaption()
    {
        Label.Style = CaptionStyle with { Size = Math.Min(_style.Size, Height * 0.42f) };
        _icon.Size = new(Math.Min(72, Height * 0.56f));
        Label.MaxWidth = Math.Max(1, Width - 2 * SidePadding - (_icon.Active ? _icon.Width + IconGap : 0));
    }
}
