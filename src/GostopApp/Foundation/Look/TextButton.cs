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

    protected override void OnStateChanged()
    {
        base.OnStateChanged();
        var disabled = State == ButtonState.Disabled;
        _face.Sprite = disabled ? Theme.Sprite("Kit/button_b_off_9") : _look;
        _icon.Opacity = disabled ? 0.5f : 1;
        if (disabled)
            Emphasis = Emphasis.None;
        FitCaption();
    }

    /// <summary>A low button takes smaller letters, and a long caption shrinks to the room that the icon leaves.</summary>
    private void FitCaption()
    {
        var size = Math.Min(_style.Size, Height * 0.42f);
        Label.Style = State == ButtonState.Disabled ? new(_style.Font, size, Theme.Light) : _style with { Size = size };
        _icon.Size = new(Math.Min(72, Height * 0.56f));
        Label.MaxWidth = Math.Max(1, Width - 2 * SidePadding - (_icon.Active ? _icon.Width + IconGap : 0));
    }
}
