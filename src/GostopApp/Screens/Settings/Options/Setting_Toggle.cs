namespace GostopApp.Screens.Settings.Options;

/// <summary>The control of one option, without its caption. It saves by itself whenever the player changes it.</summary>
public abstract class Setting_Toggle : Row
{
    /// <summary>Shows the option as it is, without sound, motion or saving.</summary>
    public abstract void Load();

    /// <summary>Makes the option what the control shows.</summary>
    public abstract void Save();

    public void OnToggleGroupChanged(bool on) => Save();
}
