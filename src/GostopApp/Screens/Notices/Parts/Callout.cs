namespace GostopApp.Screens.Notices.Parts;

/// <summary>A short remark that must not be overlooked.</summary>
internal sealed class Callout : Row
{
    public Callout(Sprite icon, string text) : base(gap: 12)
    {
        Padding = new(28, 6);
        Children = [Panel.Behind(Theme.Chip), icon.At(52), new Label(Theme.LightStrong with { Color = Theme.Highlight }, text)];
    }
}
