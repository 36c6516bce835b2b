/*
 * Enters the table as a newcomer, so that the tutorial popup opens, then walks its pages, leaves
 * it by its several exits, or kills the game while it is open. EnterAsNewcomer is the common
 * start: it clears the stored SHOW_TUTORIAL flag while entering the table and waits for the popup.
 */
using Gostop;
using GostopApp.Screens.Tutorial;

namespace GostopApp.Tests.Screens.Tutorial;

public sealed class TutorialTests
{
    private const string Learn = "게임 방법 배우기";

    [Theory]
    [InlineData(ProjectType.Tessel)]
    [InlineData(ProjectType.Vimbo)]
    public void ANewcomerPagesThroughEveryLessonAndBack(ProjectType edition) => Device.PlayOnce(game =>
    {
        var popup = EnterAsNewcomer(game);
        game.Run(0.5);
        game.SaveScreen($"tutorial-{edition}-0");
        // Neither a right click nor Escape may leave the opening screen; the click on its learn
        // button would fail otherwise.
        popup.RightClick();
        game.PressEscape();
        game.ClickText(Learn);

        var pages = game.Find<TutorialPage>()!.GetPageList();
        // A left click at the first lesson must not turn back past it: the loop expects index 0 to
        // be live.
        popup.LeftClick();
        foreach (var (index, page) in pages.Index())
        {
            var isLast = page == pages[^1];
            Assert.Same(page, Assert.Single(pages, candidate => candidate.IsLive));
            Assert.Equal(index > 0, game.Find<Button>(Icons.Left.Name) is not null);
            Assert.Equal(!isLast, game.Find<Button>(Icons.Right.Name) is not null);
            Assert.Equal((!isLast, isLast), (game.HasText("그림을 누르면"), game.HasText("게임 시작")));
            game.Run(2);
            game.SaveScreen($"tutorial-{edition}-{index + 1}");
            // A click on the middle turns the page, except on the last one, where it must change
            // nothing: the left button pressed after the loop has to lead to the last page but
            // one.
            game.ClickAt(Vector2.Zero);
        }

        game.Click(game.Find<Button>(Icons.Left.Name)!);
        Assert.Same(pages[^2], Assert.Single(pages, candidate => candidate.IsLive));
    }, new() { Edition = edition });

    /// <summary>
    /// Page 0 is the opening screen. Page n is reached by the learn button and n - 1 clicks to the
    /// right, so 8 takes seven.
    /// </summary>
    [Theory]
    [InlineData(0, "바로 시작하기", "enter/skip")]
    [InlineData(1, "건너뛰기", "enter/progress enter/skip")]
    [InlineData(6, "지금 한 판 치기", "enter/progress")]
    [InlineData(8, "게임 시작", "enter/progress clear")]
    public void ADoubleClickOnAnyWayOutStartsOneGame(int page, string control, string expected) => Device.PlayOnce(game =>
    {
        var events = game.RecordEvents("tutorial");
        var popup = EnterAsNewcomer(game);
        var games = 0;
        // Counts game starts by their message, so a second start caused by the second click would
        // show as 2.
        game.Messages.Dispatched += (message, _) => games += message.Msg == LOGIC_MSG.RES_GAME_INIT ? 1 : 0;
        if (page > 0)
            game.ClickText(Learn);
        for (var shown = 1; shown < page; shown++)
            game.Click(game.Find<Button>(Icons.Right.Name)!);
        Assert.Equal(0, games);

        // The point is worked out once, before clicking, because the first click may take the
        // control away and the second must still land on the same spot.
        var point = game.Reach(game.LabelsWith(control).Last())!.Value;
        game.ClickAt(point);
        game.ClickAt(point);
        game.RunUntilMessage(LOGIC_MSG.NTF_CARD_DEAL_FIRST);

        Assert.Equal((1, true), (games, popup.IsDestroyed));
        // Each expected string lacks the entry event common to all cases, which is put in front
        // here.
        Assert.Equal($"enter/enter {expected}", string.Join(' ', events).Replace("intro__tutorial_", ""));
    });

    [Fact]
    public void ATutorialCutShortIsNotShownAgain()
    {
        // Both plays share one device, so what the first stored before it was killed is there for
        // the second. The flag must therefore be written without waiting for the tutorial to end.
        using var device = new Device();
        device.Play(game =>
        {
            EnterAsNewcomer(game);
            game.Kill();
        });
        device.Play(game => Assert.True(UserDefault.GetBool(UserDefault.eKEY_BOOL.SHOW_TUTORIAL)));
    }

    private static TutorialPopup EnterAsNewcomer(Game game)
    {
        game.EnterTable(() => UserDefault.SetBool(UserDefault.eKEY_BOOL.SHOW_TUTORIAL, false));
        game.SettlePopups();
        return game.WaitFor<TutorialPopup>();
    }
}
