/*
 * Renders the effects and the table display to pictures for viewing and asserts nothing. It fills
 * the profile and the race with long names and large values, lets the table settle, and then saves
 * several frames of each animation through Strip.
 */
using Gostop;
using GostopApp.Tests.Table.Hud;
namespace GostopApp.Tests.Table.Effects;
public class Scratch
{
    [Fact]
    public void Strips() => Device.PlayOnce(game =>
    {
        var t = IdleTable.Open(game);
        var u = GameData.UserInfo; u.nickName = "호랑이선생님최고"; u.recordUserInfo.TotalWin = 1283; u.recordUserInfo.TotalLose = 402; u.recordUserInfo.WinningStreak = 12; u.money = 325000000; u.otherMoney = 8999_9999_0000_0000_000; u.point = 3400; u.level = 128;
        var r = GameData.RoomData; r.MoneyPerPoint = 12345000; r.FirstUserPhase = USER_PHASE.MY;
        var m = r.RaceData.UserRaceData[USER_PHASE.MY]; m.GoCount = 2; m.ShakeCount = 1; m.Score.BasicScore = 27; r.RaceData.UserRaceData[USER_PHASE.OTHER].Score.BasicScore = 3; r.RaceData.UserRaceData[USER_PHASE.OTHER].BbuckCount = 1;
        r.UserPhase = USER_PHASE.MY; t.UI.SetTurn(USER_PHASE.MY);
        game.Run(1);
        // Frames are counted from the start of the animation and must ascend: 6, 14, 25, 38
        // becomes steps of 6, 8, 11 and 13. The two seconds afterwards let the animation finish
        // before the next one.
        void Strip(string n, params int[] frames) { var at = 0; foreach (var f in frames) { game.Step(f - at); at = f; game.SaveScreen($"strip-{n}-{f:00}"); } game.Run(2); }
        foreach (var kind in Enum.GetValues<InGameEffectType>())
        {
            _ = EffectLayer.Instance.EffectController.ShowAsyncByFixedPosition(kind, USER_PHASE.MY);
            Strip($"{(int)kind:00}", kind == InGameEffectType.Tear ? [3, 8, 13, 18] : [6, 14, 25, 38]);
        }
        r.DrawGameCount = 3; _ = RoomInfoLayer.Instance.PlayMultipleAnimation(); Strip("32", 6, 25, 68, 90);
        TopLayer.Instance.PlayPointEffect(); Strip("33", 15, 32, 40, 50);
        // Resizing comes last, so only the final picture has the larger size.
        game.Director.Resize(1080, 1920); game.Step(); game.SaveScreen("hud");
    });
}
