/*
 * Checks the popups that ask the player something during a game, and that the answers reach the
 * house. Some tests play a prepared deal until the question comes up by itself, and
 * TakeFiveBrights sets up the go or stop question. Others open questions directly on NotiLayer to
 * look at their optional parts, the watch button and the layout. Nearly all go through Asked,
 * which waits until the question has outlasted any notice and saves a picture. Results are read
 * from HouseData or from where the cards lie, not from the popup.
 */
using Driver;
using Gostop;
using GostopApp.Screens;
using static Gostop.CARD_INDEX;
using static Gostop.USER_PHASE;

namespace GostopApp.Tests.Screens.Notices;

public sealed class QuestionTests
{
    [Fact]
    public void TheChosenCardShakeAndFourCardAnswersReachTheHouse() => Device.PlayOnce(game =>
    {
        // The same deal is played twice with the other card chosen each time, so a fixed choice by
        // the house could not pass both rounds.
        foreach (var (kind, card) in new[] { ("홍단", M1_TEE_HONG), ("피", M1_PEE1) })
        {
            game.Deal(Deals.Choice);
            game.ClickCard(M1_CAP);
            var popup = Asked<ChoiceEatPopup>(game, "choice");
            game.Click(popup.Descendants().OfType<Label>().Single(label => label.Text == kind));
            game.RunUntilMessage(LOGIC_MSG.RES_CARD_CHOICE);
            // Gives the chosen card time to travel to the player's row after the house has
            // replied.
            game.Run(1);
            Assert.Equal(MY, game.ViewOf(card).CardInfo.DeckIndex.RowOwner);
        }

        foreach (var (answer, shakes) in new[] { ("흔들기", 1), ("그냥 내기", 0) })
        {
            game.Deal(Deals.Shake);
            game.ClickCard(M1_CAP);
            Assert.Equal(3, Asked<ShakePopup>(game, "shake").Descendants().OfType<CardPicture>().Count(card => card.IsLive));
            game.ClickText(answer);
            // The turn passes to the opponent with either answer, so this wait works for both
            // rounds.
            game.RunUntil(() => HouseData.UserPhase == OTHER);
            Assert.Equal(shakes, HouseData.RaceData.UserRaceData[MY].ShakeCount);
        }

        foreach (var (answer, ends) in new[] { ("계속 치기", false), ("바로 이기기", true) })
        {
            game.Deal(Deals.FourInFirstHand);
            Asked<ChoiceFourCardPopup>(game, "four");
            game.ClickText(answer);
            // Playing on leads to the player's turn and winning at once leads to the result.
            // Waiting for either keeps a wrong outcome from turning into a timeout, and the next
            // line tells them apart.
            game.RunUntil(() => game.IsAtResult || game.IsMyTurn);
            Assert.Equal(ends, game.IsAtResult);
        }
    });

    [Theory]
    [InlineData("go")]
    [InlineData("stop")]
    public void GoPlaysOnAndStopWins(string answer) => Device.PlayOnce(game =>
    {
        TakeFiveBrights(game, lastTurned: M2_PEE1);
        var popup = Asked<GostopPopup>(game, "gostop");
        Assert.True(game.HasText("1고"));

        game.Click(popup.Find<Button>(answer)!);

        // The popup must close with the click itself, as no time is run in between.
        Assert.False(popup.Active);
        Assert.Equal(answer == "go" ? 1 : 0, HouseData.RaceData.UserRaceData[MY].GoCount);
        Assert.Equal(answer == "go" ? GAME_RESULT_TYPE.NONE : GAME_RESULT_TYPE.MY_WIN, HouseData.GameResultType);
    });

    [Theory]
    [InlineData("열끗으로 두기", DECK_INDEX.MY_EAT_TEN)]
    [InlineData("쌍피로 쓰기", DECK_INDEX.MY_EAT_PEE)]
    public void TheCupGoesWhereToldAndADoubleClickAnswersOnlyOnce(string answer, DECK_INDEX row) => Device.PlayOnce(game =>
    {
        // The turned cup takes M9_PEE1 from the floor, so the question about its row comes first
        // and go or stop only after it.
        TakeFiveBrights(game, lastTurned: M9_TEN_GUKJIN);
        Asked<GukjinMovePopup>(game, "gukjin");

        game.ClickText(answer);
        var next = game.WaitFor<GostopPopup>();
        // Plays the second half of a double click, landing on the stop button of the question that
        // has just appeared. That question must stay open.
        game.ClickAt(next.Find<Button>("stop")!.WorldPosition);

        Assert.Equal(row, game.ViewOf(M9_TEN_GUKJIN).CardInfo.DeckIndex);
        Assert.True(next.IsLive);
    });

    [Fact]
    public void TheExtrasAppearOnlyWhenTheyApply() => Device.PlayOnce(game =>
    {
        NoticeTests.SitDown(game);
        var layer = NotiLayer.Instance;
        // The extra is shown first and left out afterwards, so one that stayed visible from the
        // previous opening would be caught.
        foreach (var extra in (bool[])[true, false])
        {
            layer.OpenGostopPopup(8_999_999_999_999_999_999, 3, isAllin: extra);
            Asked<GostopPopup>(game, $"gostop-allin-{extra}");
            Assert.Equal(extra, game.HasText("올인"));
            layer.Clear();

            layer.OpenGukjinMovePopup(showTip: extra);
            Asked<GukjinMovePopup>(game, $"gukjin-tip-{extra}");
            Assert.Equal(extra, game.HasText("멍박"));
            layer.Clear();
        }

        var both = new Card(M8_CAP) { CardIcon = CARD_ICON.MISSION | CARD_ICON.NO_EAT_MISSION };
        var lost = new Card(M8_TEN_GODORI) { CardIcon = CARD_ICON.NO_EAT_MISSION };
        layer.OpenAsyncChoiceEatPopup(both, lost).Forget();
        // A card with both icons shows only the lit mark, and one with NO_EAT_MISSION alone shows
        // the unlit mark.
        Assert.Equal(["ico_mission_on", "ico_mission_off"], Marks(Asked<ChoiceEatPopup>(game, "choice-mission")));
        layer.Clear();
        layer.OpenAsyncAskShakePopup(both, lost, new(M8_PEE1), new(M8_PEE2)).Forget();
        // The shake question leaves out the unlit mark, so the same two cards give one mark here
        // instead of two.
        Assert.Equal(["ico_mission_on"], Marks(Asked<ShakePopup>(game, "shake-four")));

        // CardPicture is itself a SpriteAtlas_Component and has to be excluded, otherwise the card
        // faces would be listed among the marks.
        static IEnumerable<string> Marks(Node popup) => popup.Descendants().OfType<SpriteAtlas_Component>()
            .Where(image => image.IsLive && image is not CardPicture).Select(mark => mark.spriteName);
    });

    [Fact]
    public void HoldingTheWatchButtonShowsTheTableAndAReopenedQuestionIsWholeAgain() => Device.PlayOnce(game =>
    {
        NoticeTests.SitDown(game);
        NotiLayer.Instance.OpenGostopPopup(100, 1, isAllin: false);
        var popup = game.WaitFor<GostopPopup>();
        // These nodes are kept for the whole test, so the last check looks at the very ones that
        // were faded when the question was cleared.
        var (face, watch, go) = (popup.Children[0], popup.Find<NotiPopupWatchButton>()!, popup.Find<Button>("go")!);

        game.Press(watch.WorldPosition);
        game.Run(0.2);
        game.SaveScreen("question-see-through");
        // While the button is held the face is fully transparent, the button itself stays faintly
        // visible and the answers take no clicks.
        Assert.Equal((0, 0.2f, false), (face.Opacity, watch.Opacity, go.IsInteractable));
        game.Release();
        game.Run(0.2);
        Assert.Equal((1, 1, true), (face.Opacity, watch.Opacity, go.IsInteractable));

        game.Press(watch.WorldPosition);
        // Stops in the middle of the fade, and the pointer is not released before the question is
        // cleared and reopened. A fade that ran on, or a press still remembered, would show in the
        // last check.
        game.Run(0.05);
        NotiLayer.Instance.Clear();
        NotiLayer.Instance.OpenGostopPopup(100, 1, isAllin: false);
        game.Run(0.3);
        Assert.Equal((1, 1, true), (face.Opacity, watch.Opacity, go.IsInteractable));
    });

    /// <summary>
    /// On a screen taller than 9:16 the frame stretches with the floor, and the watch button must go down with its lower
    /// edge, whether the screen was tall when the question opened or grew while it was open.
    /// </summary>
    [Theory]
    [InlineData(432, 972, false)]
    [InlineData(540, 1260, false)]
    [InlineData(432, 972, true)]
    public void TheWatchButtonSitsOnTheFramesLowerEdgeClearOfTheAnswers(int width, int height, bool growsWhileOpen) =>
        Device.PlayOnce(game =>
        {
            NoticeTests.SitDown(game);
            var layer = NotiLayer.Instance;
            (string Name, Action Open)[] questions =
            [
                ("gostop", () => layer.OpenGostopPopup(100, 1, isAllin: false)),
                ("gostop-allin", () => layer.OpenGostopPopup(8_999_999_999_999_999_999, 3, isAllin: true)),
                ("gukjin", () => layer.OpenGukjinMovePopup(showTip: true)),
                ("choice", () => layer.OpenAsyncChoiceEatPopup(new(M8_CAP), new(M8_TEN_GODORI)).Forget()),
                ("shake", () => layer.OpenAsyncAskShakePopup(new(M8_CAP), new(M8_TEN_GODORI), new(M8_PEE1), new(M8_PEE2))
                    .Forget()),
                ("four", () => layer.OpenAsyncChoiceFourCardPopup(M1_CAP, M1_TEE_HONG, M1_PEE1, M1_PEE2).Forget()),
            ];
            foreach (var (name, open) in questions)
            {
                // The growing case opens at 540 x 960, which is exactly 9:16, and takes on its
                // tall size only once the question is up.
                game.Director.Resize(growsWhileOpen ? 540 : width, growsWhileOpen ? 960 : height);
                open();
                var popup = Asked<NotiPopupBase>(game, $"{name}-{width}x{height}");
                if (growsWhileOpen)
                {
                    game.Director.Resize(width, height);
                    game.Run(0.1);
                    game.SaveScreen($"question-{name}-grown-{width}x{height}");
                }

                var watch = popup.Find<NotiPopupWatchButton>()!.WorldArea();
                var frame = popup.Find<DialogFrame>()!.WorldArea();
                // World y grows upwards, so Top, the smaller value, is the frame's lower edge. It
                // has to run through the watch button.
                Assert.InRange(frame.Top, watch.Top, watch.Bottom);
                var face = popup.Children[0];
                // The pattern covers both types, so neither a button nor a label of the face may
                // lie under the watch button.
                foreach (var part in face.Descendants().Where(node => node.IsLive && node is Button or Label))
                    Assert.False(watch.IntersectsWith(part.WorldArea()), $"{name}: the watch button covers {part}");

                foreach (var answer in face.Descendants().OfType<Button>().Where(button => button.IsLive))
                {
                    // Its lowest row, a little inside the edge: the part of it nearest the watch button.
                    var area = answer.WorldArea();
                    foreach (var x in (float[])[area.Left + 4, area.MidX, area.Right - 4])
                    {
                        // Hit returns the node that a press would reach, which may be a child of
                        // the answer, hence IsWithin. No hit at all gives null and fails as well.
                        var hit = game.Director.Pointer.Hit(new(x, area.Top + 4));
                        Assert.True(hit?.IsWithin(answer), $"{name}: the foot of {answer}");
                    }
                }

                layer.Clear();
            }
        });

    /// <summary>
    /// Brings the player all five brights in three turns. M1, M8 and M12 are played from the hand
    /// and take their floor cards, while the pile turns up M3 after the first and M11 after the
    /// second. The opponent's M5 cards and the turned M6 and M7 touch none of the months needed.
    /// The caller picks the card turned last: M2_PEE1 matches nothing on the floor, while
    /// M9_TEN_GUKJIN takes M9_PEE1.
    /// </summary>
    private static void TakeFiveBrights(Game game, CARD_INDEX lastTurned)
    {
        game.Deal(new()
        {
            Floor = [M1_PEE1, M3_PEE1, M8_PEE1, M11_PEE1, M12_D_PEE, M9_PEE1],
            First = [M1_CAP, M8_CAP, M12_CAP_BE],
            Second = [M5_PEE1, M5_PEE2],
            Pile = [M3_CAP, M6_PEE1, M11_CAP, M7_PEE1, lastTurned],
        });
        game.ClickCard(M1_CAP);
        game.PlayForOpponent(M5_PEE1);
        game.ClickCard(M8_CAP);
        game.PlayForOpponent(M5_PEE2);
        game.ClickCard(M12_CAP_BE);
    }

    /// <summary>Waits for a question, and for longer than any notice lasts.</summary>
    private static T Asked<T>(Game game, string screen) where T : NotiPopupBase
    {
        var popup = game.WaitFor<T>();
        game.Run(2);
        game.SaveScreen($"question-{screen}");
        // Unlike a notice, a question has to stay until it is answered or cleared.
        Assert.True(popup.IsLive);
        return popup;
    }
}
