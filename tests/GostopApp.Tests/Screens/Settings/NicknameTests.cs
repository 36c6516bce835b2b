/*
 * Covers which nicknames are accepted and how a change travels from the text field to the profile,
 * the labels and the server. The rules for characters, font and filter list are checked directly
 * on SettingPlayInfo. The other tests type into the popup's field as a player would, including
 * Korean input that is still being composed. Two of them end the first session with Kill and read
 * the name again in a second one, to show that it was stored in time.
 */
using GostopApp.Screens.Settings.Player;
using Services.Database;
using static GostopApp.Tests.Harness.BackendSteps;

namespace GostopApp.Tests.Screens.Settings;

public sealed class NicknameTests
{
    /// <summary>
    /// The longest valid name has ten syllables; eleven and none are tried in the popup test below.
    /// Lone consonants such as "ㅋㅋ" are refused although they are Hangul. The trailing line feed
    /// has its own row because a .NET pattern ending in $ also matches just before a final one.
    /// </summary>
    [Theory]
    [InlineData("가나다라마바사아자차", true)]
    [InlineData("Az09힣", true)]
    [InlineData("abc\n", false)]
    [InlineData("a b", false)]
    [InlineData("ㅋㅋ", false)]
    public void A_name_is_one_to_ten_syllables_letters_or_digits(string name, bool isSupported) =>
        Assert.Equal(isSupported, SettingPlayInfo.IsSupportedNickname(name, Fonts.Bold));

    /// <summary>
    /// The same syllable passes with one font and fails with the other, so the answer depends on
    /// the font passed in and not on the character range alone.
    /// </summary>
    [Fact]
    public void A_syllable_that_the_font_lacks_is_refused()
    {
        Assert.True(SettingPlayInfo.IsSupportedNickname("갃", Fonts.Bold));
        Assert.False(SettingPlayInfo.IsSupportedNickname("갃", Fonts.Title));
    }

    /// <summary>
    /// The input mixes line endings and blank lines. An empty entry would matter, because every
    /// string contains the empty string, and a search for it would refuse all names.
    /// </summary>
    [Fact]
    public void Empty_lines_of_the_filter_list_are_no_entries() =>
        Assert.Equal(["a", "b", "c", "d"], SettingPlayInfo.ReadFilter("a\r\nb\n\rc\n\n\rd\n"));

    [Fact]
    public void Refused_names_leave_the_popup_open_and_a_composed_one_is_kept()
    {
        using var device = new Device();
        device.Play(game =>
        {
            game.OpenSettings();
            var before = Profile.nickName;
            game.ClickText("이름 변경");
            var field = game.WaitFor<TextField>();
            foreach (var name in new[] { "abc_1", "", "가나다라마바사아자차카", "나는운영자다" })
            {
                Erase(game, field);
                game.Type(name);
                // The field takes even the eleventh syllable, so length is judged on confirming.
                // "나는운영자다" breaks no rule of length or characters and is refused for its content.
                Assert.Equal(name, field.Text);
                game.ClickText("확인");
                game.Answer("사용할 수 없는 닉네임입니다.");
                Assert.Equal((true, before), (field.IsLive, Profile.nickName));
            }

            Erase(game, field);
            foreach (var syllable in new[] { "ㅎ호홍", "ㄱ기길", "ㄷ도동" })
            {
                // Each string holds the stages of one syllable: ㅎ, 호 and 홍 are only composed, then
                // 홍 is typed to commit it. A stage left behind in the field would make the name
                // longer than "홍길동12".
                foreach (var stage in syllable)
                    game.Compose($"{stage}");
                game.Type(syllable[^1..]);
            }

            game.Type("12");
            game.PressKey(Key.Enter);
            game.Answer("닉네임을 바꿨습니다.");
            Assert.False(PopupManager.hasPopup);
            Assert.False(game.Host.TakesText);
            Assert.Equal(2, game.LabelsWith("홍길동12").Count());
            Assert.Equal("홍길동12", game.ServerCopy().Child("nickName").Value);
            game.Kill();
        });

        device.Play(game =>
        {
            game.OpenSettings();
            Assert.Equal("홍길동12", Profile.nickName);
        });
    }

    [Theory]
    [InlineData("button")]
    [InlineData("escape")]
    [InlineData("enter")]
    [InlineData("typing")]
    public void After_a_refusal_typing_goes_on_in_the_field(string way) => Device.PlayOnce(game =>
    {
        game.OpenSettings();
        game.ClickText("이름 변경");
        var field = game.WaitFor<TextField>();
        game.SettlePopups();
        game.Type("abc_1");
        game.ClickText("확인");
        game.RunUntil(() => game.HasText("사용할 수 없는 닉네임입니다."));
        game.Run(0.5);
        switch (way)
        {
            case "button":
                game.ClickText("확인");
                break;
            case "escape":
                game.PressEscape();
                break;
            case "enter":
                game.PressKey(Key.Enter);
                break;
            default:
                // The player types on, and the refusal makes way.
                break;
        }

        // In the "typing" case the refusal is still up when Backspace arrives. That key must both
        // dismiss it and reach the field, taking "abc_1" to "abc_" before the 2 is added.
        if (way != "typing")
            game.SettlePopups();
        game.PressKey(Key.Backspace);
        game.Type("2");
        game.SettlePopups();
        Assert.False(game.HasText("사용할 수 없는 닉네임입니다."));
        game.SaveScreen($"nickname-typing-after-refusal-{way}");
        Assert.Equal(("abc_2", true), (field.Text, field.IsFocused));
    });

    [Fact]
    public void A_name_whose_commit_fails_stays_on_the_device()
    {
        using var device = SpoiltDatabase.NewDevice();
        device.Play(game =>
        {
            game.OpenSettings();
            // The fault starts only once the settings are open, so it hits the commit and not the
            // start of the game.
            SpoiltDatabase.Database.Spoil(nameof(IRealtimeDatabase.Read), Fault.Fail);
            game.ClickText("이름 변경");
            game.SettlePopups();
            game.Type("뷁뷁뷁뷁뷁뷁뷁뷁뷁");
            // The last syllable is still being composed when the button is clicked. It must count
            // as part of the name, which reaches the limit of ten with it.
            game.Compose("끝");
            game.ClickText("확인");
            game.Answer("닉네임을 바꿨습니다.");
            game.SaveScreen("settings-longest-name");
            game.Log.ClaimErrors();
            game.Kill();
        });

        device.Play(game =>
        {
            game.StartSignedIn();
            Assert.Equal("뷁뷁뷁뷁뷁뷁뷁뷁뷁끝", Profile.nickName);
        });
    }

    private static void Erase(Game game, TextField field)
    {
        game.Click(field);
        game.PressKey(Key.End);
        // The length is read once, before the first key. One Backspace per char is enough because
        // the names used here have no surrogate pairs.
        for (var left = field.Text.Length; left > 0; left--)
            game.PressKey(Key.Backspace);
    }
}
