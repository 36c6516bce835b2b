/*
 * Plays a mission game in each listed edition and saves pictures of the table, the captured cards,
 * a question and the notices. It asserts nothing, so it fails only if a step throws.
 */
using Gostop;
namespace GostopApp.Tests.Screens.Notices;
public sealed class Tmp
{
    [Theory][InlineData(ProjectType.Vimbo)][InlineData(ProjectType.Colmo)][InlineData(ProjectType.Zerrin)][InlineData(ProjectType.Ardue)]
    public void Look(ProjectType e) => Device.PlayOnce(game =>
    {
        game.Deal(Deals.Plain, withMission: true);
        game.RunUntilMyTurn();
        // Stops at the player's turn with five cards or fewer left, or at the result if the game
        // ends sooner.
        var n=0; game.PlayUntil(() => game.IsAtResult || game.IsMyTurn && game.MyHand.Count <= 5);
        game.Click(game.Find<DealerUI>()!.myEatDeckDetailBtn); game.Run(0.5); game.SaveScreen($"x-{e}-{n++}"); game.PressEscape(); game.Run(0.5);
        game.SaveScreen($"x-{e}-{n++}");
        NotiLayer.Instance.OpenGostopPopup(1230000, 2, true); game.Run(0.6); game.SaveScreen($"x-{e}-{n++}"); NotiLayer.Instance.Clear();
        game.Director.Resize(1280, 720);
        MissionLayer.Instance.OepnMissionFailPopup(); NotiLayer.Instance.OpenAsyncBothFourCardPopup().Forget(); game.Run(1.3); game.SaveScreen($"y-{e}");
    }, new BuildFlags { Edition = e });
}
