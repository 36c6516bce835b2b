/*
 * Checks the option controls outside the settings screen: what they show for stored values, and
 * that a click is stored at once. ShowAll loads the settings, puts a fresh set of controls on a
 * bare scene and returns them in a fixed order. Shown turns them into one string in that same
 * order, so a single comparison covers the whole set. The push consent is the exception and is
 * tested on the real screen, as it also goes to the server.
 */
using GostopApp.Screens.Settings.Options;
using static GostopApp.Data.Stored.UserDefault;

namespace GostopApp.Tests.Screens.Settings;

public sealed class OptionControlTests
{
    [Fact]
    public void Choices_are_stored_at_once_and_shown_after_a_restart()
    {
        using var device = new Device();
        device.Play(game =>
        {
            var controls = ShowAll(game);
            Assert.Equal("on on 보통 빠르게 크게 왼쪽 켜기 끄기", Shown(controls));

            // A lone toggle is simply clicked. In a group the last choice not yet on is taken, as
            // clicking the chosen one would change nothing: speed goes from 빠르게 to 보통, difficulty
            // from 보통 to 어려움.
            foreach (var control in controls)
                game.Click(TogglesOf(control).Last(toggle => toggle.Group is null || !toggle.IsOn));

            Assert.True(game.HasText("다음 판부터 적용됩니다."));
            game.Run(0.3);
            game.SaveScreen("settings-option-controls");
            game.Kill();
        });

        device.Play(game => Assert.Equal("off off 어려움 보통 작게 오른쪽 끄기 켜기", Shown(ShowAll(game))));
    }

    [Fact]
    public void Loading_shows_the_nearest_choice_for_odd_values_and_saves_nothing() => Device.PlayOnce(game =>
    {
        SetInt(eKEY_INT.DIFFICULTLY_LEVEL, 5);
        SetInt(eKEY_INT.GAME_SPEED, 7);

        Assert.StartsWith("on on 어려움 보통", Shown(ShowAll(game)));
        // The odd numbers stay stored as 5 and 7 even though a regular choice is shown, and the
        // silent mixer shows that loading does not pass for a click.
        Assert.Equal((5, 7), (GetInt(eKEY_INT.DIFFICULTLY_LEVEL), GetInt(eKEY_INT.GAME_SPEED)));
        Assert.Empty(game.Director.Mixer.Voices);
    });

    [Fact]
    public void The_push_consent_is_committed_and_acknowledged() => Device.PlayOnce(game =>
    {
        game.OpenSettings();

        game.Click(TogglesOf(game.Find<Setting_Toggle_Alarm>()!).Single());
        game.RunUntil(() => game.HasText("수신 동의"));

        Assert.True(game.ServerCopy().Child("pushNotificationEnabled").GetBool());
        Assert.True(GameData.localPolicyTermsData.localPushNotificationEnabled);
    });

    private static Setting_Toggle[] ShowAll(Game game)
    {
        GameData.SettingData.Load();
        Setting_Toggle[] controls =
        [
            new Setting_Toggle_BGM(), new Setting_Toggle_SFX(), new Setting_Toggle_Difficulty(), new Setting_Toggle_Speed(),
            new Setting_Toggle_DeckSize(), new Setting_Toggle_DeckSort(), new Setting_Toggle_Mission(),
            new Setting_Toggle_SubAlign(),
        ];
        var scene = game.LoadBareScene().Parent!;
        scene.Add(new Column(gap: 24) { Padding = new(80), Children = [Panel.Behind(Theme.Sheet), .. controls] });
        Array.ForEach(controls, control => control.Load());
        game.Step();
        return controls;
    }

    private static IEnumerable<Toggle> TogglesOf(Node control) => control.Descendants().OfType<Toggle>();

    /// <summary>
    /// A control without an active toggle reads "off", a lone active one "on", and a group gives
    /// the name of its choice. SingleOrDefault throws if two toggles of a control are on, so a
    /// group that fails to exclude its others ends the test.
    /// </summary>
    private static string Shown(Setting_Toggle[] controls) => string.Join(' ', controls.Select(control =>
        TogglesOf(control).SingleOrDefault(toggle => toggle.IsOn) switch
        {
            null => "off",
            { Group: null } => "on",
            var chosen => chosen.Name,
        }));
}
