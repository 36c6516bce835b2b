/*
 * Shows a version text beside two buttons of equal size, of which OffersUpdate shows one and hides
 * the other.
 */
namespace GostopApp.Screens.Settings.Sheet;

/// <summary>The installed version, beside a button that comes alive when there is a newer one.</summary>
internal sealed class VersionLine : Row
{
    private static readonly Vector2 ButtonSize = new(240, 72);

    private readonly Label _labelVersion = new(Theme.Small);
    private readonly Button _buttonUpdateOn;
    private readonly Button _buttonUpdateOff = Buttons.Plain("최신 버전", size: ButtonSize);

    public VersionLine(Action onUpdate) : base(gap: 24)
    {
        _buttonUpdateOn = Buttons.Primary("업데이트", onUpdate, ButtonSize, Icons.Update).WithSound();
        _buttonUpdateOff.Interactable = false;
        Children = [_labelVersion, _buttonUpdateOn, _buttonUpdateOff];
    }

    public string Text { set => _labelVersion.Text = value; }

    /// <summary>
    /// True shows the button that runs onUpdate, false the disabled one. Sharing ButtonSize keeps
    /// the row from shifting when they swap.
    /// </summary>
    public bool OffersUpdate { set => (_buttonUpdateOn.Active, _buttonUpdateOff.Active) = (value, !value); }
}
