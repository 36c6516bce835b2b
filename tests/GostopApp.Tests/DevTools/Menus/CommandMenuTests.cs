/*
 * Drives the developer console's command menu on a QA table and checks what the commands do to the
 * game, the profile and the stored data. AtQaTable brings the game to the player's first turn, and
 * RunCommand opens the console afresh for each command and taps down its path of rows. The last
 * two tests use the default build instead, which starts without a console. Commands share the
 * profile and the signed-in user, so those that end the session come last.
 */
using GostopApp.Screens;
using GostopApp.Screens.Missions;
using GostopApp.Screens.Results.Popups;
using Services.Advertising;
using static GostopApp.Tests.DevTools.ConsoleSteps;

namespace GostopApp.Tests.DevTools.Menus;

public sealed class CommandMenuTests
{
    [Fact]
    public void EveryCommandRunsAndTheGameGoesOn() => AtQaTable(game =>
    {
        game.RunCommand();
        var groups = game.CommandRows;
        Assert.Equal(["InGame", "Bot", "Card", "Noti", "Effect", "Log", "RDB", "Dev Test"], groups);
        game.SaveScreen("console-commands");
        List<(string Group, string Title)> commands = [];
        foreach (var group in groups)
        {
            game.RunCommand(group);
            // The first row of an opened group is not one of its commands, so it is skipped.
            commands.AddRange(game.CommandRows.Skip(1).Select(title => (group, title)));
        }

        game.SaveScreen("console-commands-dev-test");
        Assert.Equal(53, commands.Count);
        // Logging out quits the game, so it is left out here and run as the last command of the
        // test.
        foreach (var (group, title) in commands.Where(command => command.Title != "로그아웃"))
        {
            game.RunCommand(group, title);
            // Just these three commands leave the console open; after the others it must be
            // closed.
            Assert.Equal(title is "사운드-Puase" or "사운드-UnPuase" or "Force Exception", game.IsConsoleOpen);
            // Commands with an advert in their title get eight seconds, enough for the video to
            // play through and report success.
            game.Run(title.Contains("광고") ? 8 : 1);
            if (group == "Dev Test")
                game.PressEscape();
            game.Run(0.5);
        }

        Assert.Equal(1, game.Log.ClaimErrors("test exception please ignore"));
        Assert.Equal(1, game.Log.ClaimErrors("Test Exception"));
        Assert.Equal(3, game.Log.Entries.Count(entry => entry.Message.Contains("광고 시청 성공")));
        game.RunCommand("InGame", "게임시작");
        // This start asks which user data to keep, and the first turn comes only after the answer.
        game.Choose(ResolveConflict.UseLocal);
        game.RunUntilMyTurn();

        game.RunCommand("RDB", "로그아웃");
        Assert.Null(FirebaseManager.Instance.user);
        Assert.True(game.Director.HasQuit);
    });

    [Fact]
    public void ServiceCommandsChangeWhatTheyName() => AtQaTable(game =>
    {
        var profile = GameData.UserInfo;
        var (commits, money, points) = (profile.commitCounter, profile.money, profile.point);
        game.RunCommand("RDB", "유저데이터 충돌");
        game.RunCommand("RDB", "유저데이터 충돌");
        // The 1 exists only in memory. Loading the cache must replace it, which shows that the two
        // conflict commands changed the stored copy: together they add 2 commits and 20,000 money.
        profile.money = 1;
        FirebaseManager.Instance.LoadLocalCachedUserInfo();
        Assert.Equal((commits + 2, money + 20_000), (profile.commitCounter, profile.money));

        game.RunCommand("RDB", "UID 클립보드 복사");
        Assert.Equal(FirebaseManager.Instance.user!.UserId, game.Host.Clipboard);

        game.RunCommand("Dev Test", "메뉴 광고 노출");
        game.Run(8);
        // The menu advert pays no points even when watched to its end, unlike the rewarded one
        // below.
        Assert.Equal(points, profile.point);
        game.RunCommand("Dev Test", "광고테스트-보상형 인터스티셜");
        game.RunUntil(() => profile.point == points + GameData.ServiceData.ADRewardPoint);
    });

    [Fact]
    public void TheTableCommandsShowTheirTestDataAsGiven() => AtQaTable(game =>
    {
        var roomInfo = InGameDebugLayer.Instance.GetRoomInfoDebug();
        game.RunCommand("InGame", "인게임정보OnOff");
        Assert.True(roomInfo.Active);
        game.RunCommand("InGame", "인게임정보OnOff");
        Assert.False(roomInfo.Active);

        // The three-card test mission names one card twice, and shows it twice.
        game.RunCommand("Noti", "미션출현 3장");
        game.Run(2);
        var shown = game.WaitFor<MissionMiniPopup>().Descendants().OfType<CardPicture>().Select(picture => picture.spriteName);
        Assert.Equal(["card_13", "card_17", "card_17"], shown);

        // The refill popup for a bankrupt player must open on command even though the player still
        // has money.
        Assert.True(GameData.UserInfo.money > 0);
        game.RunCommand("Noti", "유저파산 리필팝업");
        game.RunUntil(() => game.Find<ResultPopup_Revive>() is not null);
        game.Run(1);
        game.SaveScreen("console-revive-with-money");
    });

    [Fact]
    public void AClosedVideoPaysNothingAndTheDataCommandsLeaveNothingBehind() => AtQaTable(game =>
    {
        var points = GameData.UserInfo.point;
        foreach (var (title, message) in new[]
        {
            ("광고테스트-보상형 인터스티셜", "광고를 중간에 닫았습니다."),
            ("메뉴 광고 노출", "광고 시청이 완료되지 않았습니다."),
        })
        {
            game.RunCommand("Dev Test", title);
            game.WaitFor<AdSheet>();
            game.Run(1);
            game.ClickText("보상 없이 닫기");
            game.Acknowledge(message);
        }

        Assert.Equal(points, GameData.UserInfo.point);
        // A video closed early must not use up one of the counted rewards either.
        Assert.Equal(0, UserDefault.GetInt(UserDefault.eKEY_INT.RESULT_REWARDED_INTERSTITIAL_COUNT));

        string[] stored =
        [
            UserDefault.GetUniqueKey(UserDefault.eKEY_BOOL.HAVE_ALREADY_RUN),
            UserDefault.GetUniqueKey(UserDefault.eKEY_ENCRYPTED_STRING.USER_LOCAL_CACHE),
        ];
        // The keys must exist first, or their absence after the command would prove nothing.
        Assert.All(stored, key => Assert.True(App.Services.Preferences.HasKey(key)));
        game.RunCommand("RDB", "로컬데이터 삭제");
        Assert.All(stored, key => Assert.False(App.Services.Preferences.HasKey(key)));

        FirebaseManager.Instance.SignOut();
        var clipboard = game.Host.Clipboard;
        game.RunCommand("RDB", "UID 클립보드 복사");
        game.RunUntilText("UID Empty, 복사 실패");
        // With no user there is no id to copy, and the clipboard must keep what it held.
        Assert.Equal(clipboard, game.Host.Clipboard);
    });

    [Fact]
    public void TheProfilerTogglesAndComesBackInALaterScene() => Device.PlayOnce(game =>
    {
        game.EnterTable();
        // This build starts no console, so the test sets up the console and its in-game menu
        // itself.
        VeskDebug.Console.BeginOrReset();
        _ = new GostopApp.DevTools.Menus.ConsoleMenuInGame();
        var first = Toggle();
        Assert.NotNull(first);
        Assert.Null(Toggle());
        // The second toggle only hides the panel, since the third brings back the same object.
        Assert.Same(first, Toggle());

        game.Await(SceneUtil.LoadInGameScene());
        // Loading the scene destroys the panel the menu had made, so the next toggle has to make a
        // new one.
        Assert.True(first.IsDestroyed);
        Assert.NotNull(Toggle());

        ProfilingDebugMenu? Toggle()
        {
            game.RunCommand("InGame", "프로파일러");
            return game.Find<ProfilingDebugMenu>();
        }
    });

    [Fact]
    public void AReleaseBuildHasNoConsole() => Device.PlayOnce(game =>
    {
        game.FirstStart();
        game.PressKey(Key.F7);
        // Neither the key nor a press held in the corner for two seconds may bring up the console.
        game.Press(Vector2.Zero);
        game.Run(2);
        Assert.False(VeskDebug.Console.IsActive);
        Assert.Null(InGameDebugLayer.Instance);
    });
}
