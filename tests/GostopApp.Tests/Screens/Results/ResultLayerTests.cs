/*
 * Checks how ResultLayer behaves when it is interrupted: by a failing commit, a conflict with the
 * server, a Clear, the back key or a held dim. Results come either from a played game, through
 * WinAtOnce and LoseAtOnce, or from a StagedResult that shows one without playing. WithBackend
 * deals a hand and hands the script a database whose calls can be spoilt; the other tests need
 * only a plain device. The last test wraps the sharing service in the same way.
 */
using Gostop;
using GostopApp.Screens.Results.Offers;
using GostopApp.Screens.Results.Popups;
using Services.Database;
using Services.Sharing;
using static GostopApp.Tests.Harness.BackendSteps;

namespace GostopApp.Tests.Screens.Results;

public class ResultLayerTests
{
    private static readonly Vector2 OnTheDim = new(0, -770);

    private static ResultLayer Layer => ResultLayer.Instance;

    [Theory]
    [InlineData(Fault.Fail)]
    [InlineData(Fault.Cancel)]
    [InlineData(Fault.Stall)]
    public void TheHouseIsAnsweredOnceWhateverBecomesOfTheCommit(Fault fault) => WithBackend((game, backend) =>
    {
        game.WinAtOnce();
        // Index 0 is the next call to the database, which is the commit that the purchase makes.
        backend.SpoilNth(0, fault);
        game.PayWithPoints();
        // A second confirmation arrives on top of the first. It must add no purchase, so the
        // multiplier and the free count both stand at 1 afterwards, and one spoilt call was met.
        Layer.ConfirmResultPopup(ResultPopup_Return.UsePoint);
        game.RunUntilNextDeal();
        Assert.Equal((1, 1, 1), (backend.Hits, GameData.RoomData.NextGameCount, Profile.multipleFreeCount));
        game.Log.ClaimErrors();
    });

    [Fact]
    public void KeepingTheServersCopyRestartsWithoutAnAnswer() => WithBackend((game, _) =>
    {
        game.WinAtOnce();
        var elsewhere = new RemoteUserInfo();
        // The copy gets a higher commitCounter and other money, as if another device had played on
        // with the same account.
        elsewhere.CopyFrom(Profile);
        (elsewhere.money, elsewhere.commitCounter) = (777_000, Profile.commitCounter + 5);
        game.Await(Manager.userRef!.Write(elsewhere.ToJson()));

        // Without a change of its own, the device would take the server's later copy unasked.
        Profile.point++;
        var heard = game.RecordMessages();
        game.ClickNextGame();
        game.Choose(ResolveConflict.UseRemote);
        game.RunUntilNextDeal();
        // The table starts afresh from the server's copy, so the house must not also be told to
        // begin a new game.
        Assert.DoesNotContain(heard, message => message.Msg == LOGIC_MSG.NTF_NEW_GAME);
        Assert.Equal(777_000, HouseData.MyMoney);
    });

    [Fact]
    public void AClearEndsWhateverWasWaiting() => WithBackend((game, backend) =>
    {
        // The all-in mark, before the popup.
        game.RunUntilMyTurn();
        // Holds back the top bar's points until their effect has played. Clear must lift this too,
        // or 4321 would not appear below.
        TopLayer.Instance.BlockUpdatePointBeforePointEffect();
        Profile.point = 4321;
        new StagedResult(GAME_RESULT_TYPE.MY_WIN) { IsAllIn = true }.Show(game, seconds: 0.3);
        Layer.Clear();
        game.Run(2);
        Assert.Empty(game.TextsOf(Layer));
        Assert.Contains("4321", game.TextsOf(TopLayer.Instance));

        // The level-up, before and during its effects.
        foreach (var seconds in (double[])[0.05, 0.3, 0.8])
        {
            var levelUp = Layer.LevelUpEffect();
            game.Run(seconds);
            Layer.Clear();
            // The waiting caller has to be released with the exception; a task left open would
            // keep its caller waiting for good.
            Assert.Throws<InGameLayerClearException>(() => game.Await(levelUp, seconds: 0.1));
            game.Run(0.2);
            // Effects inside the top layer are exempt, as they may outlive a clear of the result.
            Assert.DoesNotContain(game.All<ResultEffect>(), effect => !effect.IsWithin(TopLayer.Instance));
        }

        // A confirmation that waits for its commit.
        game.LoseAtOnce();
        backend.SpoilNth(0, Fault.Stall);
        game.PayWithPoints();
        Layer.Clear();
        // The answer comes only after the clear. The confirmation must not wake up and open a
        // popup or leave the result.
        backend.Release();
        game.Run(3);
        Assert.True(game.IsAtResult && !PopupManager.hasPopup);
    });

    [Fact]
    public void HoldingTheDimShowsTheTableUntilReleaseOrClear() => Device.PlayOnce(game =>
    {
        game.WinAtOnce();
        var view = game.Find<ResultView>()!;
        // In the second round the finger is still down when Clear is called, so Clear alone has to
        // bring the view back.
        foreach (var end in (Action[])[game.Release, Layer.Clear])
        {
            game.Press(OnTheDim);
            game.Run(0.2);
            Assert.Equal((0, false), (view.Opacity, view.Interactable));
            end();
            game.Run(0.2);
            Assert.Equal((1, true), (view.Opacity, view.Interactable));
        }
    });

    [Fact]
    public void TheBackKeyOffersToQuitOverASingleDim() => Device.PlayOnce(game =>
    {
        game.WinAtOnce();
        foreach (var isAsking in (bool[])[true, false])
        {
            game.PressEscape();
            game.Run(0.5);
            Assert.Equal(isAsking, PopupManager.hasPopup);
            // While the quit question is open, its own dim must replace the result's, and closing
            // it must bring the result's back. Two at once would darken the screen twice, and
            // Single fails on them.
            Assert.Equal(isAsking, Assert.Single(game.All<PopupBG>()) is not ResultPopupBG);
        }
    });

    [Fact]
    public void ARehearsalNeitherSavesNorAnswers() => Device.PlayOnce(
        game =>
        {
            game.WinAtOnce();
            var (heard, commits) = (game.RecordMessages(), Profile.commitCounter);
            Layer.isTest = true;
            game.PayWithPoints();
            game.Run(3);
            Assert.Empty(heard);
            // The confirmation switches isTest off again, so a rehearsal covers one confirmation
            // only.
            Assert.Equal((commits, false), (Profile.commitCounter, Layer.isTest));
        },
        new() { IsRelease = false });

    [Fact]
    public void EachToolTipShowsOnceADay() => Device.PlayOnce(game =>
    {
        game.Deal(Deals.NoMatch);
        StagedResult win = new(GAME_RESULT_TYPE.MY_WIN), loss = new(GAME_RESULT_TYPE.OTHER_WIN);
        StagedResult[] oneDay = [win with { IsAllIn = true }, win, loss, win, loss];
        // An all-in win shows no tip and does not use up the day's tip, for the plain win after it
        // still has one. Wins and losses are counted apart. Select stages the results one by one
        // in this order, as the comparison asks for them.
        Assert.Equal([false, true, true, false, false], oneDay.Select(HasTip));
        game.Host.Now += TimeSpan.FromDays(1);
        Assert.True(HasTip(loss));

        bool HasTip(StagedResult result)
        {
            result.Show(game, seconds: 0.6);
            return game.Find<ResultToolTip>() is not null;
        }
    });

    [Fact]
    public void SharingSendsTheScreenWithTheFilledInMessage()
    {
        Faults<ISharing> sharing = null!;
        using var device = new Device { WrapServices = all => all with { Sharing = (sharing = new(all.Sharing)).Service } };
        device.Play(game =>
        {
            game.Deal(Deals.NoMatch);
            var info = GameData.ServiceData.ResultLoseShareInfo;
            (Profile.nickName, info.Message, info.Link) = ("철수", "[nickName] [resultScore]점 [resultMoney]", "link");
            // 123,456,789 is written in units of 100,000,000 and 10,000 as 1억 2345만; the last 6789
            // is dropped. The link follows the message in brackets.
            new StagedResult(GAME_RESULT_TYPE.OTHER_WIN, 21) { Money = 1_2345_6789 }.Show(game, seconds: 1);
            game.Click(game.Find<Button>(Icons.Share.Name)!);
            game.Step(2);

            var request = (ShareRequest)Assert.Single(sharing.Calls).Arguments[0]!;
            Assert.Equal(("철수 21점 1억 2345만(link)", ShareRequest.Picture), (request.Text, request.ContentType));
        });
    }

    private static void WithBackend(Action<Game, Faults<IRealtimeDatabase>> script)
    {
        // Filled in by WrapServices when the device builds its services, which has happened by the
        // time the script runs.
        Faults<IRealtimeDatabase> backend = null!;
        using var device = new Device { WrapServices = all => all with { Database = (backend = new(all.Database)).Service } };
        device.Play(game =>
        {
            game.Deal(Deals.NoMatch);
            script(game, backend);
        });
    }
}
