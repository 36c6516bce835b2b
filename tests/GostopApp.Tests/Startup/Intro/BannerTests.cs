/*
 * Announces a banner through the service configuration, or opens one directly, and checks when it
 * appears, what its picture opens and how its title fits. Post writes the announcement, with a
 * limit of two impressions and a start that can be replaced.
 */
using Services.Pictures;
using static GostopApp.Tests.Harness.IntroSteps;

namespace GostopApp.Tests.Startup.Intro;

public sealed class BannerTests
{
    [Fact]
    public void A_banner_respects_its_limit_and_hide_today_until_its_id_changes()
    {
        // A returning player meets no terms, so a start leads either to the banner or straight to
        // the table. The same device serves each start and carries the impressions and the
        // hide-today choice over.
        using var device = NewDevice(isReturning: true);
        Assert.True(Shows(id: 1, hide: true));
        Assert.False(Shows(id: 1));
        // A new id sets aside the choice made for id 1. This is the first of id 2's two
        // impressions; the one on the next day is the second, so the call after it finds the limit
        // reached, and id 3 begins a new count.
        Assert.True(Shows(id: 2, hide: true));
        device.Now = device.Now.AddDays(1);
        Assert.True(Shows(id: 2));
        Assert.False(Shows(id: 2));
        Assert.True(Shows(id: 3));

        bool Shows(int id, bool hide = false) => device.Play(game =>
        {
            Post(game, id);
            App.Launch();
            // Waits for whichever comes first; reaching the table means that the banner was
            // skipped.
            game.RunUntil(() => game.IsAtTable || game.Find<BannerPopup>() is not null);
            if (game.IsAtTable)
                return false;

            game.Settled<BannerPopup>();
            game.SaveScreen("intro-banner-without-picture");
            if (hide)
                game.ClickText("오늘 하루 보지 않기");
            game.PressEscape();
            game.RunUntilTable();
            return true;
        });
    }

    /// <summary>
    /// The first two name the same moment, 12:30 at UTC+9. Reading the second as 03:30 local time
    /// would wrongly make it begun. The third is no date.
    /// </summary>
    [Theory]
    [InlineData("2026-03-14 12:30:00")]
    [InlineData("2026-03-14T03:30:00Z")]
    [InlineData("곧")]
    public void A_banner_that_has_not_begun_or_whose_dates_are_unreadable_is_skipped(string start) => Device.PlayOnce(game =>
    {
        Post(game, id: 1, start);
        game.FirstStart();
        // A banner that is merely early is skipped without this line in the log.
        Assert.Equal(start == "곧", game.Log.Has("dates cannot be read"));
    });

    [Theory]
    [InlineData("https://example.com/event?id=1", true)]
    [InlineData("NONE", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("Pages/terms", false)]
    public void The_picture_opens_web_addresses_only(string link, bool opens)
    {
        using var device = new Device();
        Faults<IPictureSource> pictures = null!;
        device.WrapServices = services => services with { Pictures = (pictures = new(services.Pictures)).Service };
        device.Play(game =>
        {
            App.Launch();
            game.Run(0.5);
            // A capture of the current screen serves as the picture, so nothing is fetched from
            // the address given below.
            pictures.Answer(nameof(IPictureSource.Download), game.Director.Capture());
            game.AcceptTerms();
            IntroPopupList.instance.OpenBannerPopup("봄맞이 이벤트", "https://example.com/spring.png", link).Forget();
            game.Settled<BannerPopup>();
            game.SaveScreen("intro-banner");
            game.ClickAt(new(0, 0));

            // A refused link must neither open nor count as a click.
            Assert.Equal(opens ? [link] : [], game.Host.OpenedUrls);
            Assert.Equal(opens ? 1 : 0, game.CountEvents("\"click\""));
            pictures = null!;
        });
    }

    [Theory]
    [InlineData("봄맞이 이벤트")]
    [InlineData("봄맞이 특별 이벤트: 매일 접속하고 포인트 두 배로 받아 가세요")]
    [InlineData("봄맞이 특별 이벤트 안내: 삼월 한 달 동안 매일 접속하시는 모든 분께 포인트를 두 배로 드리고, 주말에는 세 배로 드립니다")]
    public void A_long_title_stays_readable(string title) => Device.PlayOnce(game =>
    {
        App.Launch();
        game.AcceptTerms();
        IntroPopupList.instance.OpenBannerPopup(title, "", "NONE").Forget();
        game.Settled<BannerPopup>();
        game.SaveScreen($"intro-banner-title-{title.Length}");

        // The word occurs once in each title, so the joined text equals the title only if a single
        // label holds all of it, uncut.
        var shown = game.All<Label>().Where(label => label.Text.Contains("봄맞이", StringComparison.Ordinal)).ToArray();
        Assert.Equal(title, string.Concat(shown.Select(label => label.Text)));
        Assert.All(shown, label => Assert.True(label.FittedSize >= 26, $"{label.FittedSize}"));
    });

    /// <summary>
    /// With two dollar signs, single braces are JSON and double ones are filled in. The start stays
    /// quoted, so an unreadable one is still valid JSON.
    /// </summary>
    private static void Post(Game game, int id, string start = "2026-03-14 11:30:00") => game.Announce($$"""
        {
          "noticeBanner_iOS": {
            "active": true, "banner_id": {{id}}, "contents": { "max_imp": 2 },
            "date": { "start": "{{start}}", "end": "2026-03-31 23:59:59" }
          }
        }
        """);
}
