/*
 * Drives the intro's terms popup the way a player does, by clicking captions and pressing keys,
 * and compares the consents in GameData.localPolicyTermsData with what was ticked. Each test
 * launches the app and, unless it accepts the terms in one step, waits for PolicyTermsPopup to
 * settle before clicking. The notice that follows agreement is checked as well, since its text
 * depends on the edition, the advertising choice and whether the device could store the answer.
 */
using Services.Storage;

namespace GostopApp.Tests.Startup.Intro;

public sealed class TermsTests
{
    /// <summary>
    /// Read afresh from GameData at each use, so a tick has to reach the stored data at once and
    /// not only when the form is confirmed.
    /// </summary>
    private static (bool Terms, bool Push) Stored =>
        (GameData.localPolicyTermsData.localPolicyTerms, GameData.localPolicyTermsData.localPushNotificationEnabled);

    [Fact]
    public void The_stored_consents_mirror_the_form_which_opens_only_to_both_required_ones() => Device.PlayOnce(game =>
    {
        App.Launch();
        var form = game.Settled<PolicyTermsPopup>();
        game.SaveScreen("intro-terms");
        // The terms tick alone leaves both values false, because Terms needs the privacy tick too.
        // Until then neither Escape, the start button nor a direct OK call may begin closing the
        // form.
        Tick("이용약관", (false, false));
        game.PressEscape();
        game.ClickText("동의하고 시작");
        Assert.False(form.SendButtonClick(POPUP_BUTTON_TYPE.OK, form));
        Assert.False(form.IsClosing);

        Tick("개인정보", (true, false));
        Tick("광고성", (true, true));
        game.SaveScreen("intro-terms-agreed");
        // With all three ticked this click clears them and the next one sets them. After the
        // privacy tick is removed the set is only partial, and the same click fills it again
        // instead of clearing it.
        Tick("모두 동의", (false, false));
        Tick("모두 동의", (true, true));
        Tick("개인정보", (false, true));
        Tick("모두 동의", (true, true));
        Tick("광고성", (true, false));

        game.ClickText("동의하고 시작");
        // The form has just been confirmed with (true, false), so this late click must change
        // nothing; otherwise the refusal notice awaited next would contradict the stored choice.
        Tick("모두 동의", (true, false));
        game.RunUntilText("수신 거부");

        // Single makes the test fail if a caption matches no label or several, so a click can't
        // land on the wrong row.
        void Tick(string caption, (bool, bool) expected)
        {
            var label = game.LabelsWith(caption).Single();
            game.ClickAt(label.ToWorld(label.Center));
            Assert.Equal(expected, Stored);
        }
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Its_links_open_the_shipped_pages_or_say_that_they_cannot(bool hasBrowser) => Device.PlayOnce(game =>
    {
        App.Launch();
        game.Settled<PolicyTermsPopup>();
        game.Host.HasBrowser = hasBrowser;
        foreach (var link in game.LabelsWith("보기").ToArray())
            game.Click(link);

        // Both addresses are recorded even without a browser, so the page files are checked in
        // both cases, in the order of the links. Following a link must not tick its row.
        Assert.Collection(
            game.Host.OpenedUrls.Select(url => File.ReadAllText(new Uri(url).LocalPath)),
            page => Assert.Contains("<h1>게임 서비스 이용약관", page),
            page => Assert.Contains("<h1>개인정보", page));
        Assert.Equal((false, false), Stored);
        game.Run(1);
        Assert.Equal(!hasBrowser, game.HasText("페이지를 열지 못했습니다"));
        if (!hasBrowser)
            game.SaveScreen("intro-terms-no-browser");
    });

    [Fact]
    public void The_edition_without_advertising_neither_asks_about_it_nor_confirms_it() => Device.PlayOnce(game =>
    {
        App.Launch();
        game.Settled<PolicyTermsPopup>();
        game.SaveScreen("intro-terms-vimbo");
        game.ClickText("모두 동의");
        game.ClickText("모두 동의");
        // Two clicks set and then clear the required consents, yet the push value still reads true
        // in this edition, which has no advertising row.
        Assert.Equal((false, true), Stored);
        Assert.False(game.HasText("광고성"));

        game.AcceptTerms();
        game.RunUntilText("게스트로 시작");
        Assert.False(game.HasText("광고성"));
        Assert.Equal(1, game.CountEvents("terms_agree"));
    }, new() { Edition = ProjectType.Vimbo });

    /// <summary>A device that refuses the choice is told so, rather than that it was done; the next start asks again.</summary>
    [Fact]
    public void A_consent_that_the_device_cannot_keep_is_not_confirmed()
    {
        using var device = new Device();
        var preferences = Path.Combine(device.Folder, "data", "preferences.sqlite");
        // The table is made beforehand with a trigger that fails each insert, so the database
        // opens normally but can't take a new value. Dispose closes it before the game opens the
        // same file.
        SqliteFile.Open(preferences, """
            CREATE TABLE preferences (key TEXT PRIMARY KEY, value NOT NULL) WITHOUT ROWID;
            CREATE TRIGGER refuse BEFORE INSERT ON preferences BEGIN SELECT RAISE(FAIL, 'refused'); END
            """).Dispose();
        device.Play(game =>
        {
            App.Launch();
            game.AcceptTerms();
            game.RunUntilText("이 기기에 저장하지 못했습니다.");
            game.SaveScreen("intro-terms-not-kept");
            Assert.False(game.HasText("광고성 정보가"));
            Assert.Null(game.Find<UnreadableDataScene>());
            game.Log.ClaimErrors(preferences);
        });
        device.Play(game =>
        {
            App.Launch();
            // The popup's return in a second play on the same device shows that the refused
            // consent was not kept.
            game.Settled<PolicyTermsPopup>();
            game.Log.ClaimErrors(preferences);
        });
    }
}
