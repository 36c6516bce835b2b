/*
 * Tells the player that nobody won. The constructor builds the sheet and its entrance once, while
 * Open rereads the stake and the next game's multiplier from GameData before the base opens the
 * popup. The next button completes the awaited task with true.
 */
using GostopApp.Screens.Results.Effects;

namespace GostopApp.Screens.Results.Popups;

/// <summary>A game that nobody won.</summary>
public sealed class ResultPopup_Draw : ResultPopup<bool>
{
    private readonly Label _moneyPerpoint = new(Theme.LightSmall with { Size = 34 });
    private readonly Label _carryOver = new(Theme.Lettering(Hue.Gold, 84));

    public ResultPopup_Draw()
    {
        var next = ResultParts.NextButton(OnNext);
        var note = ResultParts.Note("아무도 나지 못해 이번 판은 비겼습니다.");
        var sheet = Add(new ResultSheet(Hue.Silver, Crests.Rivals(), note, _carryOver, _moneyPerpoint, next) { Gap = 30 });
        sheet.Title.Text = "나가리";
        new Animator(this).Add("Open", sheet.Entrance(next));
    }

    public override Task<bool> Open()
    {
        var stake = MoneyString.getDivMoneyString(GameData.BotLevelData.GetBotLevel().Mpp, 2, false, eSTRMONEY_TYPE.NONE);
        _moneyPerpoint.Text = $"점 {stake}";
        // The two counts add up to a power of two: counts of 1 and 2 give 1 << 3, shown as 8배, and
        // two zeros give 1배.
        _carryOver.Text = $"다음 판 {1 << (GameData.RoomData.DrawGameCount + GameData.RoomData.NextGameCount)}배!";
        return base.Open();
    }

    public void OnNext() => SetResult(true);
}
