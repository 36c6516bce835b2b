/*
 * Checks the panels of both seats: counters, names, money, turn marks and the developer texts.
 * Every test but the last opens an idle table, changes a panel property or the shared GameData,
 * and reads the resulting sprites, labels and animator states. Some values arrive at once, while
 * the opponent's money is filled in only by Initalize.
 */
using Gostop;

namespace GostopApp.Tests.Table.Hud;

public class SeatPanelTests
{
    [Fact]
    public void CountsStopAtTheirCapAndFlashOnlyWhenTheyRise() => Device.PlayOnce(game =>
    {
        var panel = IdleTable.Open(game).UI.myMoneyScore;
        var go = panel.Find<CountIcon>("Go")!;
        (int Count, string Sprite, bool Flashes)[] steps =
        [
            (0, "pgicon_go1_1", false), (1, "pgicon_go2_1", true), (1, "pgicon_go2_1", false),
            (9, "pgicon_go2_9", true), (10, "pgicon_go2_9", false), (0, "pgicon_go1_1", false), (1, "pgicon_go2_1", true),
        ];
        // The steps build on each other, because a flash depends on the previous count. Going from
        // 9 to 10 does not flash, as both show as 9; falling to 0 does not either, but the rise to
        // 1 afterwards does.
        foreach (var (count, sprite, flashes) in steps)
        {
            panel.Go = count;
            Assert.Equal((sprite, flashes), (SpriteOf("Go"), go.effectAnimator.State == "Go"));
            // Lets the flash run out, so that the next step does not find the old animator state.
            game.Run(1);
        }

        (panel.Bbuck, panel.Shake, panel.Score) = (4, 6, 150);
        // Bbuck stops at 3, Shake at 5 and Score at 99. The score is looked up between angle
        // brackets because its label text contains markup.
        Assert.Equal(("pgicon_bbuck2_3", "pgicon_shake2_5"), (SpriteOf("Bbuck"), SpriteOf("Shake")));
        var score = game.All<Label>().Single(label => label.Text.Contains(">99<", StringComparison.Ordinal));
        panel.Clear();
        Assert.False(score.IsLive);

        string? SpriteOf(string count) => panel.Find<CountIcon>(count)!.Find<SpriteAtlas_Component>()!.Sprite?.Name;
    });

    [Fact]
    public void ThePanelsFollowTheProfileAndTheRoom() => Device.PlayOnce(game =>
    {
        var ui = IdleTable.Open(game).UI;
        var profile = GameData.UserInfo;
        (profile.nickName, profile.money, profile.otherMoney, profile.level) = ("<b>타짜", 325_000_123, -1, 7);
        var opponent = GameData.BotLevelData.GetBotLevel(7);
        var bankroll = MoneyString.getDivMoneyString(opponent.Money, 2, true, eSTRMONEY_TYPE.GOLD);
        // 325,000,123 is 3억 and 2500만 with 123 left over, and the remainder is dropped because two
        // units are shown.
        Assert.True(game.HasText("3억 2500만냥") && game.HasText(opponent.Name));
        // The characters of the tag count as glyphs: three for the tag and two for the name. A
        // nickname is therefore drawn literally and not read as markup.
        Assert.Equal(5, ui.myName.Find<Label>()!.Glyphs.Count);
        Assert.Equal("", ui.otherMoneyScore.Find<Label>()!.Text);

        ui.Initalize();
        Assert.Equal(bankroll, ui.otherMoneyScore.Find<Label>()!.Text);
        Assert.Same(ui.myName, Leader());

        // A single bbuck for the opponent flashes that seat's counter and moves the first player
        // mark to the opponent's name.
        GameData.RoomData.ParseRaceGoBbuckShake(new() { ["user_phase"] = "OTHER", ["bbuck_count"] = 1 });
        Assert.Equal("Bbuck", ui.otherMoneyScore.Find<CountIcon>("Bbuck")!.effectAnimator.State);
        Assert.Same(ui.otherName, Leader());

        // Single also fails if the mark is shown at both seats or at neither.
        Node? Leader() => game.All<Image>().Single(image => image.Sprite?.Name == "first_player").Parent;
    });

    [Theory]
    [InlineData(USER_PHASE.MY, 1f, 0f)]
    [InlineData(USER_PHASE.OTHER, 0f, 1f)]
    [InlineData(USER_PHASE.NONE, 0f, 0f)]
    public void OnlyMyTurnChimesAndOpensTheCaptures(USER_PHASE seat, float myGlow, float otherGlow) => Device.PlayOnce(game =>
    {
        var ui = IdleTable.Open(game).UI;
        ui.SetTurn(seat);
        game.Step();
        Assert.Equal(seat == USER_PHASE.MY, game.Director.Mixer.Voices.Any(voice => voice.Sound.Name == "MyTurn"));
        Assert.Equal(seat == USER_PHASE.MY, ui.myEatDeckDetailBtn.Interactable);
        // The button for the opponent's captures follows the player's turn too, not the
        // opponent's.
        Assert.Equal(seat == USER_PHASE.MY, ui.otherEatDeckDetailBtn.Interactable);

        game.Run(1);
        Assert.Equal([myGlow, otherGlow], game.All<TurnMark>().Select(mark => mark.Opacity));
        Assert.Equal(0, game.Director.TweenCount);
    });

    /// <summary>
    /// A fresh UserRaceData gives only the headings. Fields changed from their starting value are
    /// then added, each under its own heading.
    /// </summary>
    [Fact]
    public void DeveloperTextsNameOnlyWhatDiffersFromTheStart() => Device.PlayOnce(_ =>
    {
        var seat = new UserRaceData();
        Assert.Equal("박:  / ", DealerUI.DebugRaceData(seat));

        (seat.PeeBak, seat.LastBbuckTurn) = (true, 3);
        (seat.Score.TotalScore, seat.Score.BasicScore, seat.Score.GodoriScore, seat.Score.ShakeMulti) = (10, 5, 5, 2);
        Assert.Equal("박: 피박  / 마지막뻑턴:3 ", DealerUI.DebugRaceData(seat));
        Assert.Equal("점수 총:10 본:5 새:5  / 배수 흔:2 ", DealerUI.DebugScoreData(seat));
    });
}
