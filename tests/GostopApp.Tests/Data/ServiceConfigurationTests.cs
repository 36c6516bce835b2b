/*
 * Checks how GameServiceData applies configuration documents on top of the values already loaded,
 * and how the rules built on them answer. GameData.Init loads the starting values, and Overlay
 * then parses a second document into the same object, so a test compares the state before and
 * after. A bad single value is treated as missing, whereas a bad value inside the mission or bot
 * balance section drops that section. The later tests set the values directly and ask for prices,
 * adverts, review levels and banners.
 */
using Gostop;
using Services.Database;

namespace GostopApp.Tests.Data;

public sealed class ServiceConfigurationTests
{
    private static GameServiceData Service => GameData.ServiceData;

    [Fact]
    public void A_second_document_changes_only_what_it_names() => Device.PlayOnce(_ =>
    {
        GameData.Init();
        var (before, missions) = (Service.ToDocString(), GameData.MissionData.ToString());

        // Sections of the wrong shape, null or empty change nothing, but a document without
        // dataVersion sets the version to 0.
        Overlay("""{"share":7,"welcome":"none","point":{"minus_point":[]},"event":null,"ingame":{},"bot":1}""");
        Assert.Equal((0, before, missions), (Service.DataVersion, Service.ToDocString(), GameData.MissionData.ToString()));

        var firstPrice = Service.NextGameMultiplePointList[0];
        // Only the second step gets a new price. Naming botBalance with an empty object resets its
        // formula to 0, while the losing conditions, which it does not mention, remain.
        Overlay("""{"dataVersion":9,"point":{"minus_point":{"next_game_multiple_step_2":1}},"bot":{"botBalance":{}}}""");
        Assert.Equal(9, Service.DataVersion);
        Assert.Equal([firstPrice, 1], Service.NextGameMultiplePointList[..2]);
        Assert.Equal(0, GameData.BotBalanceData.cardSelectionStrategyFormula);
        Assert.NotEmpty(GameData.BotTanData.GetLosingConditionList());
    });

    [Fact]
    public void A_value_of_the_wrong_kind_counts_as_missing_and_the_rest_still_applies() => Device.PlayOnce(game =>
    {
        GameData.Init();
        var (money, view) = (Service.WelcomeMoney, Service.Rewarded_Interstitial_view);

        Overlay("""
            {"dataVersion":"abc","welcome":{"welcome_money":"x","welcome_point":1e30},"rewardedInterstitial":{"view":"maybe"},
             "point":{"plus_point":{"game_point":12}}}
            """);

        Assert.Equal((0, money, view, 12), (Service.DataVersion, Service.WelcomeMoney, Service.Rewarded_Interstitial_view,
            Service.GamePoint));
        // One message each for dataVersion, welcome_money, welcome_point, whose 1e30 is out of
        // range, and view.
        Assert.Equal(4, game.Log.Entries.Count(entry => entry.Message.Contains("counts as missing")));
    });

    [Theory]
    [InlineData("ingame/mission", """{"ingame":{"mission":{"two":[{"name":"a","first_card_index":"x"}]}}}""")]
    [InlineData("ingame/mission", """{"ingame":{"mission":{"select":[{"max_level":1e40}]}}}""")]
    [InlineData("bot/botBalance", """{"bot":{"botBalance":{"actionSuccessFormula":{"amplitude":"loud"}}}}""")]
    [InlineData("bot/botBalance", """{"bot":{"botBalance":{"tanCondition":{"losing":{"tanRate":"often"}}}}}""")]
    public void A_section_with_a_bad_value_is_skipped_whole_and_named(string section, string bad) => Device.PlayOnce(game =>
    {
        GameData.Init();
        var (missions, tan) = (GameData.MissionData.ToString(), GameData.BotTanData.GetLosingConditionList().Count);

        var document = Json.Deserialize(bad)!;
        // A valid version beside the bad section shows that the rest of the document is still
        // applied.
        document["dataVersion"] = 5;
        Service.ParseFromJson(document);

        Assert.Equal((5, missions, tan), (Service.DataVersion, GameData.MissionData.ToString(), GameData.BotTanData.GetLosingConditionList().Count));
        Assert.True(game.Log.Has($"The section {section} cannot be read, and is skipped"));
    });

    [Fact]
    public void Multipliers_climb_three_steps_and_then_continue_twice() => Device.PlayOnce(_ =>
    {
        (Service.NextGameMultiplePointList, Service.ContinueGameMultiplePointList) = ([100, 200, 400], [500, 600]);
        (int Next, int Continued, int Multiplier, long Price, string Offer)[] steps =
        [
            (0, 0, 2, 100, "next"), (1, 0, 4, 200, "next"), (2, 0, 8, 400, "next"),
            (3, 0, 8, 500, "0"), (3, 1, 8, 600, "1"), (3, 2, 8, 600, ""),
        ];

        foreach (var step in steps)
        {
            (GameData.RoomData.NextGameCount, GameData.RoomData.ContinueNextGameCount) = (step.Next, step.Continued);
            // Collects every offer that is open: "next", or the continue steps among 0 to 2 that
            // are accepted. An empty text means that no offer is left.
            var offer = (Service.CheckNextGameMultipleGame() ? "next" : "")
                + string.Concat(Enumerable.Range(0, 3).Where(Service.CheckContinueMultipleGame));
            Assert.Equal(step, (step.Next, step.Continued, Service.NextGameMultipleValue, Service.GetMultiplePoint(), offer));
        }
    });

    /// <summary>
    /// The first row sets the baseline: every fifth game counts, so 5 and 10 of 12. The others
    /// break one rule each: level below 3, daily maximum of 2 reached, an interval of 0, which
    /// turns the advert off, and the other edition.
    /// </summary>
    [Theory]
    [InlineData(ProjectType.Tessel, 3, 5, 1, "5,10")]
    [InlineData(ProjectType.Tessel, 2, 5, 0, "")]
    [InlineData(ProjectType.Tessel, 3, 5, 2, "")]
    [InlineData(ProjectType.Tessel, 3, 0, 0, "")]
    [InlineData(ProjectType.Vimbo, 3, 5, 0, "")]
    public void The_interstitial_keeps_to_its_rules(ProjectType edition, int level, int interval, int shown, string games) =>
        Device.PlayOnce(_ =>
        {
            // Three dollar signs are needed because the JSON itself ends in two closing braces;
            // only three braces mark the interval.
            Overlay($$$"""{"rewardedInterstitial":{"view":true,"minLevel":3,"playCount":{{{interval}}},"dayMaxCount":2}}""");
            GameData.UserInfo.level = level;
            UserDefault.SetInt(UserDefault.eKEY_INT.RESULT_REWARDED_INTERSTITIAL_COUNT, shown);

            var offered = Enumerable.Range(1, 12).Where(count =>
            {
                GameData.UserInfo.recordUserInfo.GamePlayCount = count;
                return Service.CheckRewardedInterstital();
            });

            Assert.Equal(games, string.Join(',', offered));
        }, new() { Edition = edition });

    /// <summary>
    /// Entries are compared whole, so "10" matches neither 1 nor 0, and a space after the comma
    /// keeps 5 and 10 from matching.
    /// </summary>
    [Theory]
    [InlineData("3,5,10", new[] { 3, 5, 10 })]
    [InlineData("3, 5, 10", new[] { 3 })]
    [InlineData("", new int[0])]
    public void Review_levels_match_exactly_as_written(string levels, int[] matching) =>
        Assert.Equal(matching, Enumerable.Range(0, 20).Where(new ReviewCondition { levelUp = levels }.GetExist));

    [Fact]
    public void A_banner_reaches_only_its_audience() => Device.PlayOnce(_ =>
    {
        const string Node = """{"active":true,"date":{"start":"a","end":"b"},"banner_id":4,"contents":"""
            + """{"max_imp":2,"title":"새 소식","imageURL":"i","linkURL":"l"},"user_type":"all"}""";
        var banner = Service.NoticeBannerData;
        banner.ParseSnapshot(DataSnapshot.Parse(Node));
        // The banner writes its keys in the order of Node, so the texts can be compared directly.
        Assert.Equal(Node, banner.ToString());

        (string Audience, string[] Providers, bool Shown)[] cases =
        [
            ("all", ["apple.com"], true), ("guest", [], true), ("guest", ["google.com"], false),
            ("google.com, apple.com", ["apple.com"], true), ("google.com", ["apple.com"], false), ("", [], false),
        ];
        // A guest is a user without providers. In a list of providers one match is enough, and a
        // space after the comma does no harm here; an empty audience reaches nobody.
        foreach (var (audience, providers, shown) in cases)
        {
            Impostor.Become("ann", providers);
            banner.UserType = audience;
            Assert.Equal((audience, shown), (audience, banner.IsShow()));
        }

        (banner.UserType, banner.Active) = ("all", false);
        Assert.False(banner.IsShow());
    });

    private static void Overlay(string document) => Service.ParseFromJson(Json.Deserialize(document)!);
}
