/*
 * Checks the words that a finished round puts on the screen: popup titles, badges, score lines and
 * the money animation. The popup cases run one after another in a single game, where
 * StagedResult.Show clears the previous result, resets the statistics it is compared with and then
 * applies the case's own changes. The score texts are checked as plain function results without a
 * device, and the animation on a label of its own.
 */
using Gostop;
using GostopApp.Screens.Results.Badges;
using GostopApp.Screens.Results.MoneyText;
using GostopApp.Screens.Results.Popups;
using static Gostop.GAME_RESULT_TYPE;

namespace GostopApp.Tests.Screens.Results;

public class ResultWordingTests
{
    /// <summary>One popup after another, so that a badge left over from the previous result would show.</summary>
    [Fact]
    public void TitlesAndBadgesFollowTheRecord() => Device.PlayOnce(game =>
    {
        // The order of the rows matters. Show does not reset TodayFirstWin, so the first row
        // relies on it still being set after the deal, and the false written by the second row
        // holds for the rows below it. Several rows sit on a limit: 50 points against a best of 50
        // earn only the badge, 51 earn the record title too, and 49 against a best of 0 earn
        // neither.
        game.Deal(Deals.NoMatch);
        (StagedResult Result, string Title, string Badges)[] cases =
        [
            (new(MY_WIN, 12), "오늘 첫 승리!", ""),
            (new(MY_WIN, 50) { Before = r => (r.TotalWinScore, r.TodayFirstWin) = (50, false) }, "승리!", "역대 최고점수!"),
            (new(MY_WIN, 51) { Before = r => r.TotalWinScore = 50 }, "최고 신기록 승리!", "역대 최고점수!"),
            (new(MY_WIN, 49) { Before = r => (r.TotalWinScore, r.WinningStreak) = (0, 2) }, "승리!", ""),
            (new(MY_WIN) { Before = r => (r.WinningStreak, r.TotalWinningStreak) = (10, 10) }, "승리!", "10 연승"),
            (new(MY_WIN) { Before = r => (r.WinningStreak, r.TotalWinningStreak) = (10, 9) }, "최고 연속 승리!", "10 연승"),
            (new(MY_WIN, 200) { Before = r => r.WinningStreak = 3 }, "대박 승리!", "대박승! | 3 연승"),
            (new(MY_WIN, 400) { Before = r => (r.WinningStreak, r.TodayBestScore) = (3, 400) },
                "대박 승리!", "3 연승 | 오늘 최고점수! | 초대박승!"),
            (new(MY_WIN, 99) { IsAllIn = true }, "올인 승리!", ""),
            (new(MY_WIN_THREE_BBUCK), "세번뻑 승리!", ""),
            (new(MY_WIN_FOURCARD), "총통 승리!", ""),
            (new(OTHER_WIN, 400) { Before = r => (r.TotalLoseMoney, r.LosingStreak) = (350, 5) },
                "쓰라린 패배!", "초대박 패 | 역대 최고손실 | 5 연패"),
            (new(OTHER_WIN, 200) { Sheet = s => s.GoBakMulti = 2 }, "쓰라린 패배!", "대박 패"),
            (new(OTHER_WIN, 50) { Sheet = s => s.GoBakMulti = 2, Before = r => r.TodayBestLost = 350 }, "역전 패배!", "오늘 최고손실"),
            (new(OTHER_WIN) { IsAllIn = true }, "올인 패배!", ""),
            (new(OTHER_WIN_THREE_BBUCK), "세번뻑 패배!", ""),
            (new(OTHER_WIN_FOURCARD), "총통 패배!", ""),
            (new(OTHER_WIN), "패배!", ""),
        ];
        foreach (var (result, title, badges) in cases)
        {
            result.Show(game, seconds: 0.6);
            // Badges are read from left to right by position rather than in tree order, and a line
            // break within a badge becomes a space to match the expected string.
            var shown = game.All<ResultBadge_Base>().OrderBy(badge => badge.WorldPosition.X)
                .Select(badge => string.Join(' ', game.TextsOf(badge)).ReplaceLineEndings(" "));
            Assert.Equal((title, badges), (game.Find<ResultSheet>()!.Title.Text, string.Join(" | ", shown)));
            // The big win takes both an all-in and 100 points: the rows with an all-in at 99 and
            // with 200 points but no all-in must not raise it, while the staging after the loop
            // has both.
            Assert.Null(game.Find<ResultPopup_BigWin>());
        }

        new StagedResult(MY_WIN, 100) { IsAllIn = true }.Show(game, seconds: 0.6);
        Assert.NotNull(game.Find<ResultPopup_BigWin>());
    });

    [Fact]
    public void TheScoreIsSpeltOut()
    {
        (GAME_RESULT_TYPE Type, Score Score, string Line, string Breakdown)[] cases =
        [
            (MY_WIN, new() { BasicScore = 6, TotalScore = 12, CapScore = 3, PeeScore = 2, GoScore = 1, GoMulti = 2 },
                "6점 x 2배 = 총 12점", "삼광3점+피2점+고1점\nx고2배"),
            (MY_WIN, new() { BasicScore = 5, TotalScore = 5, CapScore = 5 }, "5점 = 총 5점", "X광5점\n"),
            (MY_WIN, new() { DrawGameMulti = 4, PeeBakMulti = 2 }, "0점 x 8배 = 총 0점", "나가리4배x피박2배"),
            (OTHER_WIN_FOURCARD, new() { BasicScore = 10, TotalScore = 10 }, "10점 = 총 10점", "총통10점\n"),
        ];
        // Factors are multiplied into one, so 4 and 2 give 8배, and the factor is left out when
        // there is none, as in "5점 = 총 5점". The breakdown then still ends with its line break.
        foreach (var (type, score, line, breakdown) in cases)
        {
            Assert.Equal(line, ScoreText.GetSimpleScoreText(score));
            Assert.Equal(breakdown, ScoreText.GetDetailScoreText(type, score).ReplaceLineEndings("\n"));
        }

        Assert.Equal(
            "<size=90%>+</size>1<size=90%>억</size> 2345<size=90%>만냥</size>",
            ScoreText.ConvertMoneyStringToPlusMoneyFormat("+1억 2345만냥"));
    }

    [Fact]
    public void MoneyPopsInFromItsLastCharacterAndEndsAsItWas() => Device.PlayOnce(game =>
    {
        var label = game.Root.Add(new Label(Theme.Money, "1억 23냥"));
        var animation = new ResultMoneyTextAnim(label);
        var visible = label.Glyphs.Where(glyph => glyph.IsVisible).ToArray();

        // The argument delays the start, so after 0.52 s only the last visible glyph has begun to
        // appear, still above its final size.
        animation.OnPlay(0.5f);
        game.Run(0.52);
        Assert.Equal([false, false, false, false, true], visible.Select(glyph => glyph.Color.Alpha > 0));
        Assert.InRange(visible[^1].Scale, 1.2f, 2);

        // Playing again without a delay must bring the visible glyphs back to scale 1 and their
        // own colour. The offsets of 3 belong to the units 억 and 냥, at indexes 1 and 5; the space
        // at index 2 is counted here too.
        animation.OnPlay(0);
        game.Run(0.52);
        Assert.All(visible, glyph => Assert.Equal((1, Theme.Money.Color), (glyph.Scale, glyph.Color)));
        Assert.Equal([0, 3, 0, 0, 0, 3], label.Glyphs.Select(glyph => glyph.Offset.Y));
    });
}
