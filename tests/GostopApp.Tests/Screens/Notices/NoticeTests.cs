/*
 * Checks the notices that NotiLayer shows over the table and closes by itself, together with the
 * tasks that end with them. SitDown deals a game and waits for the player's turn, which brings the
 * table that the layer belongs to. The tests then open notices directly on the layer, advance the
 * game's clock and compare what is on screen with the state of the task. They also cover the ways
 * a wait ends early: by reopening, by Clear and by a new game.
 */
using Gostop;
using static Gostop.CARD_INDEX;
using static Gostop.USER_PHASE;

namespace GostopApp.Tests.Screens.Notices;

public sealed class NoticeTests
{
    /// <summary>
    /// Nineteen digits and still within the range of long, whose maximum is about 9.22 x 10^18. It
    /// gives the money labels a very long amount to fit.
    /// </summary>
    private const long Fortune = 8_999_999_999_999_999_999;

    private static NotiLayer Layer => NotiLayer.Instance;

    [Fact]
    public void EachNoticeSaysItsPieceAndClosesByItself() => Device.PlayOnce(game =>
    {
        SitDown(game);
        (string Name, Func<Task> Open, string[] Texts)[] notices =
        [
            ("choice-wait", Layer.OpenAsyncChoiceEatWaitPopup, ["먹을 패"]),
            ("gukjin-wait", Layer.OpenAsyncGukjinMoveWaitPopup, ["국진"]),
            ("gostop-wait", () => Layer.OpenAsyncGostopWaitPopup(123_456_789), ["-1억 2345만"]),
            ("four-floor", Layer.OpenAsyncSubFourCardPopup, ["바닥 총통"]),
            ("four-both", Layer.OpenAsyncBothFourCardPopup, ["둘 다 총통"]),
            ("four-other", () => Layer.OpenAsyncOtherFourCardPopup(M1_CAP, M1_TEE_HONG, M1_PEE1, M1_PEE2), ["상대방 총통"]),
            ("shake-my", () => Shake(MY, CARD_INDEX.NONE), ["흔들었어요"]),
            ("shake-other", () => Shake(OTHER, M3_PEE2), ["상대방 흔들기"]),
            ("bbuck-1-my", () => Layer.OpenAsyncBBuckPopup(MY, 1, 7000), ["첫 뻑이네요~", "+7000", " 획득!"]),
            ("bbuck-2-my", () => Layer.OpenAsyncBBuckPopup(MY, 2, 14_000), ["앗! 연뻑이네요."]),
            ("bbuck-3-my", () => Layer.OpenAsyncBBuckPopup(MY, 3, Fortune), ["삼연뻑했습니다.", "끝나요"]),
            ("bbuck-1-other", () => Layer.OpenAsyncBBuckPopup(OTHER, 1, 7000), ["첫 뻑입니다.", "-7000", " 뺏김!"]),
            ("bbuck-2-other", () => Layer.OpenAsyncBBuckPopup(OTHER, 2, 14_000), ["연뻑했습니다."]),
            ("bbuck-3-other", () => Layer.OpenAsyncBBuckPopup(OTHER, 3, 21_000), ["삼연뻑입니다.", "끝나요"]),
            ("mission-my", () => Layer.OpenAsyncMissionSuccessPopup(MY, 50_000), ["미션 성공!", "+5만"]),
            ("mission-other", () => Layer.OpenAsyncMissionSuccessPopup(OTHER, 30_000), ["상대방 미션 성공", "-3만"]),
        ];
        foreach (var (name, open, texts) in notices)
        {
            var closed = open();
            // Every notice is still open at 1.4 seconds and must end within the 0.2 seconds
            // allowed below, so its life lies between 1.4 and 1.6.
            game.Run(1.4);
            game.SaveScreen($"notice-{name}");
            Assert.All(texts, text => Assert.True(game.HasText(text), $"{name} lacks {text}"));
            // Checked in both directions: the line about the game ending must appear with the
            // third bbuck and be absent from all the other notices.
            Assert.Equal(texts.Contains("끝나요"), game.HasText("끝나요"));
            Assert.False(closed.IsCompleted);
            game.Await(closed, seconds: 0.2);
            Assert.Empty(game.All<NotiPopupBase>());
        }

        var log = GameData.GameLog;
        // The mission notices also enter their money in the game log. The opponent's 30,000 is
        // kept as a positive amount under that seat, although the notice shows it to the player as
        // -3만.
        Assert.Equal((50_000, 30_000), (log.myEventMoney.MissionCompleteMoney, log.otherEventMoney.MissionCompleteMoney));
    });

    [Theory]
    [InlineData(MY, 123_450_000)]
    [InlineData(OTHER, Fortune)]
    public void APpeokNoticeKeepsClearOfTheDockedMission(USER_PHASE seat, long money) => Device.PlayOnce(game =>
    {
        game.EnterTable();
        GameData.MissionData.ListMissionSelect[0].ListSelectType[0].SelectPercentage = 100;
        game.Deal(Deals.Plain, withMission: true);
        game.RunUntilMyTurn();

        Layer.OpenAsyncBBuckPopup(seat, 1, money).Forget();
        game.Run(1.4);
        game.SaveScreen($"notice-bbuck-beside-mission-{seat}");

        var mission = game.Find<MissionMiniPopup>()!;
        // A node's left side lies its pivot share of the width before its origin: with a pivot of
        // 0.5 and a width of 200, that is at -100 in its own coordinates.
        var missionLeft = mission.ToWorld(new(-mission.Pivot.X * mission.Width, 0)).X;
        foreach (var line in game.All<NotiPopupBase>().Single().Descendants().OfType<Label>().Where(label => label.IsLive))
        {
            var right = line.ToWorld(new((1 - line.Pivot.X) * line.Width, 0)).X;
            Assert.True(right <= missionLeft, $"\"{line.Text}\" ends at {right}, over the mission from {missionLeft}.");
            // Long amounts are shrunk to fit, and this keeps the text from being made unreadably
            // small just to clear the mission.
            Assert.True(line.FittedSize >= 26, $"\"{line.Text}\" is {line.FittedSize} high.");
        }
    });

    [Fact]
    public void ReopeningRestartsTheTimerAndLeavesNoBackKeyEntryBehind() => Device.PlayOnce(game =>
    {
        SitDown(game);
        Layer.OpenAsyncBBuckPopup(MY, 1, 100).Forget();
        game.Run(1);
        // A count of 4 is out of range. It logs the error claimed below and falls back to the
        // wording of the first bbuck, but with the new amount.
        var closed = Layer.OpenAsyncBBuckPopup(MY, 4, 200);
        Assert.Equal(1, game.Log.ClaimErrors("뻑 카운트 초과 4"));

        game.PressEscape();
        // By now 2.3 seconds have passed since the first opening, longer than a notice lasts. It
        // is still up only because reopening started the time afresh.
        game.Run(1.3);
        Assert.True(game.HasText("첫 뻑") && game.HasText("+200"));
        Assert.False(PopupManager.hasPopup);

        game.Await(closed);
        game.PressEscape();
        // With the notice gone, the back key reaches the table again and opens a popup there.
        Assert.True(PopupManager.hasPopup);
    });

    [Fact]
    public void ClearingEndsEveryWaitButTheCardChoiceWhichEndsWithTheGame() => Device.PlayOnce(game =>
    {
        SitDown(game);
        var choice = Layer.OpenAsyncChoiceEatPopup(new(M1_CAP), new(M1_PEE1));
        Task[] waits = [Layer.OpenAsyncGukjinMoveWaitPopup(), Layer.OpenAsyncChoiceFourCardPopup(M1_CAP, M1_CAP, M1_CAP, M1_CAP)];

        Layer.Clear();
        game.Await(Task.WhenAll(waits), seconds: 0.1);
        Assert.Empty(game.All<NotiPopupBase>());
        // Clear takes this popup off the screen as well, but its task stays open until the new
        // game cancels it.
        Assert.False(choice.IsCompleted);

        var notice = Layer.OpenAsyncSubFourCardPopup();
        Layer.OpenGostopPopup(100, 1, isAllin: false);
        ReqLogic.ReqNewGame();
        Assert.Empty(game.All<NotiPopupBase>());
        // A new game cancels the tasks, whereas Clear let the waits above run to normal
        // completion.
        Assert.True(choice.IsCanceled && notice.IsCanceled);
    });

    /// <summary>
    /// Shared with QuestionTests. It has to run before NotiLayer.Instance is used.
    /// </summary>
    internal static void SitDown(Game game)
    {
        game.Deal(Deals.Plain);
        game.RunUntilMyTurn();
    }

    /// <summary>
    /// Passing NONE as the fourth card stands for a shake with three cards. The first card carries
    /// the mission icon.
    /// </summary>
    private static Task Shake(USER_PHASE seat, CARD_INDEX fourth) => Layer.OpenAsnycShakNotiPopup(
        seat, new(M3_CAP) { CardIcon = CARD_ICON.MISSION }, new(M3_TEE_HONG), new(M3_PEE1), new(fourth));
}
