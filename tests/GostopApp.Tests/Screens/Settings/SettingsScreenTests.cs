/*
 * Tests the settings screen as part of a running game: options that act on the table, skins, the
 * record sheet and the order in which Escape closes things. The two tests about lasting choices
 * end their first session with Kill instead of a normal exit, then look at the same device in a
 * second one. The others stay within one session, and change the skin list or the record in memory
 * to reach the layouts and figures they need.
 */
using Gostop;
using GostopApp.Screens.Results.Popups;
using GostopApp.Screens.Settings.Options;
using GostopApp.Screens.Skins;
using GostopApp.Table.Cards;

namespace GostopApp.Tests.Screens.Settings;

public sealed class SettingsScreenTests
{
    [Fact]
    public void Options_changed_in_mid_game_apply_at_once_or_from_the_next_deal_and_survive_a_power_cut()
    {
        using var device = new Device();
        device.Play(game =>
        {
            game.Deal(Deals.Plain, withMission: true);
            game.OpenSettings();
            var leftmost = game.ViewOf(game.MyHand[0].Index);
            // World X is 0 in the middle of the table, so the sign tells on which side the first
            // card of the hand lies. It must change as soon as the sorting does.
            Assert.True(leftmost.WorldPosition.X < 0);

            Choose(game, "게임 속도", "느리게");
            Choose(game, "손패 정렬", "오른쪽");
            Choose(game, "바닥패 정렬", "켜기");
            Choose(game, "미션", "끄기");
            game.Click(game.Find<Setting_Toggle_BGM>()!);
            Assert.Equal(CardConst.SpeedOf(GAME_SPEED.SLOW), CardConst.Speed);
            Assert.True(leftmost.WorldPosition.X > 0);
            Assert.DoesNotContain(game.Director.Mixer.Voices, voice => voice is { Loop: true, Muted: false, Volume: > 0 });
            // Aligning the floor cards would disturb the deal in progress, so it is still off here
            // and on only after the new game has been dealt.
            Assert.False(game.Cards.CardAlign);

            game.PressEscape();
            ReqLogic.ReqNewGame();
            game.RunUntilNextDeal();
            Assert.True(game.Cards.CardAlign);
            game.Kill();
        });

        device.Play(game =>
        {
            game.OpenSettings();
            // Only grouped toggles are listed, which leaves out lone switches such as the music.
            // 보통 and 크게 were not touched; the final 켜기 belongs to 바닥패 정렬 and 끄기 to 미션.
            Assert.Equal(
                ["보통", "느리게", "크게", "오른쪽", "켜기", "끄기"],
                game.All<Toggle>().Where(toggle => toggle is { IsOn: true, Group: not null }).Select(toggle => toggle.Name));
            Assert.Equal(CardConst.SpeedOf(GAME_SPEED.SLOW), CardConst.Speed);
            Assert.True(game.Cards.CardAlign);
        });
    }

    [Fact]
    public void A_skin_is_worn_only_once_confirmed_and_survives_a_power_cut()
    {
        using var device = new Device();
        device.Play(game =>
        {
            game.OpenSettings();
            game.ClickText("변경");
            game.Click(game.WaitFor<SkinSlot>("한지와 먹"));
            game.PressEscape();
            game.SettlePopups();
            // Escape without "적용" drops the selection, so the skin worn before is still in place.
            Assert.Equal("Tessel_초록 담요", InGameSkinManager.Instance.GetSkinType());

            // Each choice brings its neighbour into view.
            game.ClickText("변경");
            foreach (var skin in new[] { "푸른 달밤", "매화 봄날", "붉은 궁궐" })
            {
                game.SettlePopups();
                game.Click(game.WaitFor<SkinSlot>(skin));
            }

            game.SettlePopups();
            game.SaveScreen("settings-skin-chosen");
            game.ClickText("적용");
            game.SettlePopups();
            Assert.Equal("Tessel_붉은 궁궐", InGameSkinManager.Instance.GetSkinType());
            Assert.True(game.HasText("붉은 궁궐"));
            game.PressEscape();
            game.SaveScreen("settings-skin-worn");
            game.Kill();
        });

        device.Play(game =>
        {
            game.OpenSettings();
            Assert.Equal("Tessel_붉은 궁궐", InGameSkinManager.Instance.GetSkinType());
            game.ClickText("변경");
            game.SettlePopups();
            // The list reopens at the worn skin, and since that one is already on, there is
            // nothing to apply.
            Assert.Equal(3, game.Find<Pager>()!.Page);
            Assert.False(game.HasText("적용"));
        });
    }

    [Fact]
    public void Up_to_three_skins_stand_in_fixed_places() => Device.PlayOnce(game =>
    {
        game.OpenSettings();
        var skins = InGameSkinManager.Instance.InGameSkinSetting.InGameSkinList;
        foreach (var places in new float[][] { [-228, 0, 228], [-137, 137], [0] })
        {
            // This shortens the game's own list, and removed skins do not come back. The layouts
            // therefore run from three down to one; in the other order RemoveRange would get a
            // negative count and throw.
            skins.RemoveRange(places.Length, skins.Count - places.Length);
            game.ClickText("변경");
            game.SettlePopups();
            Assert.Equal(places, game.All<SkinSlot>().Select(slot => MathF.Round(slot.WorldPosition.X)));
            game.PressEscape();
        }
    });

    /// <summary>
    /// Draws are set to 50 but do not count: 1234 of 2,000 gives 61.70%, and 1 of 3 gives 33.33%.
    /// In the second row each count fits an int but their sum of 4,000,000,000 does not, so the
    /// total has to be computed in a wider type.
    /// </summary>
    [Theory]
    [InlineData(1234, 766, 1, 2, "총 2,000전|1,234승 / 766패|통산 승률|61.70%|오늘 전적|3전 (1승/2패)|오늘 승률|33.33%")]
    [InlineData(
        2_000_000_000, 2_000_000_000, 2_000_000_000, 2_000_000_000,
        "총 4,000,000,000전|2,000,000,000승 / 2,000,000,000패|통산 승률|50.00%|" +
        "오늘 전적|4,000,000,000전 (2,000,000,000승/2,000,000,000패)|오늘 승률|50.00%")]
    public void The_record_sheet_leaves_draws_out_and_gives_each_count_its_own_tile(
        int wins, int losses, int todaysWins, int todaysLosses, string games) => Device.PlayOnce(game =>
    {
        game.OpenSettings();
        // With no games played the rate must read 0.00% and not the outcome of a division by zero.
        Assert.True(game.HasText("0승0패 (0.00%)"));
        var record = GameData.UserInfo.recordUserInfo;
        (record.TotalWin, record.TotalLose, record.TotalDraw) = (wins, losses, 50);
        (record.TodayWin, record.TodayLose, record.TodayDeltaMoney) = (todaysWins, todaysLosses, -345_678_901);
        (record.WinJjock, record.WinDdadak, record.WinBbuck, record.TotalPeeSteal, record.WinKwang5) = (1, 2, 3, 4000, 5);
        (record.WinKwangScore, record.WinGodori, record.WinHongdan, record.WinChungdan, record.WinChodan) = (6, 7, 8, 9, 10);

        game.ClickText("내 기록");
        game.SettlePopups();

        game.SaveScreen($"record-sheet-{wins}");
        // Labels are joined in tree order, which ties each caption to the figure after it; the
        // differing counts would reveal two swapped tiles. The loss of 345,678,901 is cut to whole
        // 만, dropping the last 8,901.
        var shown = string.Join('|', PopupManager.Instance!.Descendants().OfType<Label>().Select(label => label.Text));
        Assert.Contains($"{games}|오늘 손익|-3억4567만냥", shown);
        Assert.Contains("쪽|1회|따닥|2회|뻑|3회|피 뺏기|4,000회|오광|5회|광 점수|6회|고도리|7회|홍단|8회|청단|9회|초단|10회", shown);
    });

    [Fact]
    public void Escape_closes_the_screen_before_what_has_opened_behind_it() => Device.PlayOnce(game =>
    {
        game.Deal(Deals.FourInFirstHand);
        game.RunUntil(() => game.HasText("바로 이기기"));
        game.ClickText("바로 이기기");
        SettingLayer.Instance.OpenPopup();
        game.WaitFor<ResultPopup_Win>();
        game.Run(1);

        // The result popup opened while the settings covered it. The first Escape must close only
        // the settings, and the second then asks about quitting, which shows that the result popup
        // does not take the key for itself.
        game.PressEscape();
        Assert.False(game.IsSettingsOpen);
        Assert.False(PopupManager.hasPopup);

        game.PressEscape();
        Assert.True(game.HasText("게임을 종료하시겠습니까?"));
    });

    /// <summary>
    /// The choice is looked up inside its option, because names such as 켜기 and 끄기 occur in more
    /// than one.
    /// </summary>
    private static void Choose(Game game, string option, string choice) =>
        game.Click(game.Find<Node>(option)!.Find<Toggle>(choice)!);
}
