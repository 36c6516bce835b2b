namespace GostopApp.Screens.Notices;

/// <summary>Lets the player look at the table under a question for as long as the button is held.</summary>
public sealed class NotiPopupWatchButton : TextButton
{
    private const float minAlpha = 0.2f;

    private readonly Action<bool> _showBackground;

    public NotiPopupWatchButton(Action<bool> showBackground)
        : base(Theme.Plate, Theme.LightStrong with { Size = 32 }, "누르고 있으면 판 보기")
    {
        _showBackground = showBackground;
        Size = new(440, 96);
        Icon = Icons.Search;
    }

    public void SetAlpah(float alpha) => Opacity = Math.Max(alpha, minAlpha);

    protected override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        _showBackground(true);
    }

    protected override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        _showBackground(false);
    }
}
