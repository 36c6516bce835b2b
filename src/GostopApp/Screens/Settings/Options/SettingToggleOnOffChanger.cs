namespace GostopApp.Screens.Settings.Options;

/// <summary>Gives a toggle of the settings its sound, and a little bounce when it comes on.</summary>
public sealed class SettingToggleOnOffChanger
{
    private const string OnTrigger = "ON";

    public SettingToggleOnOffChanger(Toggle toggle)
    {
        Toggle = toggle;
        animatorObj = new Animator(toggle)
            .Add("Rest", new Clip().Zoom(OnObj, (0, 1)))
            .Add("Bounce", new Clip().Zoom(OnObj, (0, 0.94f), (0.08f, 1.04f), (0.16f, 1)))
            .On(OnTrigger, "Bounce");
        toggle.Changed += _ => OnChangedToggle(toggle);
    }

    public Toggle Toggle { get; }

    public Node OnObj => Toggle.OnLook;

    public Node? OffObj => Toggle.OffLook;

    public Animator animatorObj { get; }

    /// <summary>Shows a state without an event, a sound or motion.</summary>
    public void Show(bool isOn) => Toggle.SetSilently(isOn);

    public void OnChangedToggle(Toggle toggle)
    {
        // One click changes two toggles of a group, and should sound once.
        if (toggle.IsOn || toggle.Group is null)
            GlobalSoundList.PlayButtonSound();
        Process(toggle.IsOn);
    }

    public void Process(bool isOn)
    {
        SetOnOffObj(isOn);
        PlayAnimation(isOn);
    }

    public void PlayAnimation(bool isOn)
    {
        if (isOn)
            animatorObj.SetTrigger(OnTrigger);
        else
            animatorObj.ResetTrigger(OnTrigger);
    }

    public void SetOnOffObj(bool isOn)
    {
        OnObj.Active = isOn;
        OffObj?.Active = !isOn;
    }
}
