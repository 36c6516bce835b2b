/*
 * Announces service configurations before start-up and checks what they let through: maintenance
 * and major updates end the app, while minor updates, unreadable versions and malformed values let
 * it go on. Announce patches single values; ReplaceServices swaps the whole document. Either has
 * to come before the launch, which reads the configuration. How far start-up came is told by the
 * terms popup for a newcomer and by the table for a returning player.
 */
using System.Text;
using static GostopApp.Tests.Harness.IntroSteps;

namespace GostopApp.Tests.Startup.Intro;

public sealed class GateTests
{
    private const string StorePage = "https://store.example.com/android/tessel";

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Maintenance_ends_the_app_before_the_table(bool isReturning)
    {
        using var device = NewDevice(isReturning);
        device.Play(game =>
        {
            game.Announce("""{ "maintainanceBanner": { "active": true, "date": "3월 14일", "start": "11:00", "end": "15:00" } }""");
            App.Launch();
            game.RunUntilText("3월 14일  11:00 ~ 15:00");
            game.SaveScreen("intro-maintenance");
            // The notice cannot be dismissed to play on: Escape quits the app.
            game.PressEscape();
            Assert.True(game.Director.HasQuit);
            Assert.False(game.IsAtTable);
        });
    }

    /// <summary>
    /// A higher first number is a major update, a higher second one a minor update. The parts
    /// compare as numbers, and the button chosen decides whether the store opens.
    /// </summary>
    [Theory]
    [InlineData("7.0", false, "업데이트")]
    [InlineData("7.0", true, "게임 종료")]
    [InlineData("6.3", false, "나중에")]
    [InlineData("6.22", true, "업데이트")]
    public void A_major_update_ends_the_app_and_a_minor_one_lets_it_go_on(string version, bool isReturning, string button)
    {
        using var device = NewDevice(isReturning);
        device.Play(game =>
        {
            var isMajor = version == "7.0";
            game.Announce($$"""{ "appVersion": "{{version}}" }""");
            App.Launch();
            game.Settled<BasicPopup>();
            // Escape must leave the popup standing, for its button is clicked afterwards.
            game.PressEscape();
            game.Run(1);
            game.SaveScreen(isMajor ? "intro-major-update" : "intro-minor-update");
            game.ClickText(button);

            Assert.Equal(button == "업데이트" ? [StorePage] : [], game.Host.OpenedUrls);
            Assert.Equal(isMajor, game.Director.HasQuit);
            // After a minor update start-up goes on even when the store was opened: to the table
            // for a returning player, to the terms for a newcomer.
            if (!isMajor)
                game.RunUntil(() => isReturning ? game.IsAtTable : game.Find<PolicyTermsPopup>() is not null);
        });
    }

    [Fact]
    public void The_minor_patch_popup_answers_false_to_a_button_of_no_kind() => Device.PlayOnce(game =>
    {
        App.Launch();
        game.Settled<PolicyTermsPopup>();
        var answer = IntroPopupList.instance.OpenMinorPatchPopup();
        // A null button must still complete the task, or the start-up awaiting it would hang.
        game.Settled<BasicPopup>().OBB_OnClickButton(null);
        Assert.False(game.Await(answer));
    });

    /// <summary>
    /// The values go into the JSON as they stand, so they cover null, a number, a string without a
    /// second part and one whose second part is no number.
    /// </summary>
    [Theory]
    [InlineData("null")]
    [InlineData("7.5")]
    [InlineData("\"7\"")]
    [InlineData("\"7.x\"")]
    public void An_unreadable_version_counts_as_no_update(string json) => Device.PlayOnce(game =>
    {
        game.Announce($$"""{ "appVersion": {{json}} }""");
        App.Launch();
        game.WaitFor<PolicyTermsPopup>();
        Assert.True(game.Log.Has("counts as no update"));
    });

    /// <summary>
    /// A missing version counts as not newer, so null applies like 1 does, while 2 leaves the
    /// server's message unused.
    /// </summary>
    [Theory]
    [InlineData("1", true)]
    [InlineData("null", true)]
    [InlineData("2", false)]
    public void The_servers_configuration_applies_unless_it_is_newer(string version, bool applies) => Device.PlayOnce(game =>
    {
        game.Announce($$"""
            { "dataVersion": {{version}}, "share": { "invite": { "option_invite": { "message": "server" } } } }
            """);
        App.Launch();
        game.WaitFor<PolicyTermsPopup>();
        Assert.Equal(applies, GameData.ServiceData.OptionInviteInfo.Message == "server");
    });

    [Theory]
    [InlineData("this is { not json")]
    [InlineData("deep")]
    [InlineData("[]")]
    [InlineData("null")]
    [InlineData("42")]
    [InlineData("long")]
    [InlineData("wide")]
    public void A_service_configuration_that_is_no_JSON_gives_way_to_the_shipped_one_and_start_up_goes_on(string document) =>
        Device.PlayOnce(game =>
        {
            // The names stand for documents too big for an attribute. Deep nests 900 arrays; long
            // is valid JSON but an array, as unfit as [] or 42. In wide, the bracket, the quote
            // and 77 letters fill 79 UTF-16 units, so a cut after 80 would split the first card's
            // surrogate pair.
            game.ReplaceServices(document switch
            {
                "deep" => new string('[', 900) + new string(']', 900),
                "long" => $"[{string.Join(',', Enumerable.Range(0, 200_000))}]",
                "wide" => $"[\"{new string('a', 77)}{string.Concat(Enumerable.Repeat("🎴", 20))}\"]", // a card across the cut
                _ => document,
            });

            game.FirstStart();
            Assert.Equal(1, game.Log.Count("is no JSON object, and the shipped one stands in"));
            Assert.All(game.Log.Entries, entry => Assert.Equal("", entry.StackTrace));
            var warning = game.Log.Entries.Single(entry => entry.Message.Contains("is no JSON object", StringComparison.Ordinal));
            // The warning may quote only a piece of the document, however long that is.
            Assert.InRange(warning.Message.Length, 0, 500);
            // Half a surrogate pair does not survive UTF-8: it comes back as a replacement
            // character, and the texts would differ.
            Assert.Equal(warning.Message, Encoding.UTF8.GetString(Encoding.UTF8.GetBytes(warning.Message)));
            Assert.Null(game.Find<UnreadableDataScene>());
            Assert.True(GameData.ServiceData.GamePoint > 0);
        });

    /// <summary>
    /// Each patch has one value of the wrong kind: a fraction, text or a number beyond 64 bits for
    /// a version, text or 0 for a flag, text for a count. Even the text "true" must not switch
    /// maintenance or the banner on.
    /// </summary>
    [Theory]
    [InlineData("""{ "dataVersion": 1.0 }""")]
    [InlineData("""{ "dataVersion": "abc" }""")]
    [InlineData("""{ "dataVersion": 99999999999999999999 }""")]
    [InlineData("""{ "maintainanceBanner": { "active": "false" } }""")]
    [InlineData("""{ "maintainanceBanner": { "active": 0 } }""")]
    [InlineData("""{ "maintainanceBanner": { "active": "true" } }""")]
    [InlineData("""{ "noticeBanner_iOS": { "active": "true", "banner_id": 1, "contents": { "max_imp": 3 }, "date": @ } }""")]
    [InlineData("""{ "noticeBanner_iOS": { "active": true, "banner_id": "x", "contents": { "max_imp": 3 }, "date": @ } }""")]
    [InlineData("""{ "noticeBanner_iOS": { "active": true, "banner_id": 1, "contents": { "max_imp": "3" }, "date": @ } }""")]
    public void A_value_of_the_wrong_kind_counts_as_missing_and_start_up_goes_on(string patch) => Device.PlayOnce(game =>
    {
        // Puts in readable dates that cover the present, so that only the malformed value can keep
        // the banner away.
        game.Announce(patch.Replace("@", """{ "start": "2026-03-01 00:00:00", "end": "2026-03-31 23:59:59" }"""));
        game.FirstStart();
        Assert.Null(game.Find<BannerPopup>());
        Assert.True(game.Log.Has("counts as missing"));
    });
}
