namespace GostopApp.Foundation.Audio;

/// <summary>Put among a button's children, it makes the button click aloud.</summary>
public sealed class QuickButtonSound : Node
{
    private Button? _button;

    protected override void OnAwake()
    {
        _button = FindAncestor<Button>();
        _button?.Clicked += GlobalSoundList.PlayButtonSound;
    }
}
