namespace GostopApp.Screens.Settings.Options;

/// <summary>An option that is on or off from the next game, and says so when it is changed.</summary>
public abstract class NextGameSetting() : SettingChoice<bool>(("켜기", true), ("끄기", false))
{
    public override void Save()
    {
        base.Save();
        Toast.Open("변경 된 기능은\n다음 판부터 적용됩니다.");
    }
}
