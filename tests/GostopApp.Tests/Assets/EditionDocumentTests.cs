/*
 * Loads the data documents of each edition in a running game and checks that their values are
 * complete and fit together. The test first requires loading to leave the log empty, then hands
 * the opponents, the service configuration and the missions to one check method each. Its last
 * step parses an empty document, which must log a warning, and so proves that the empty log meant
 * something.
 */
using Gostop;

namespace GostopApp.Tests.Assets;

public sealed class EditionDocumentTests
{
    public static TheoryData<ProjectType> Editions => [.. Enum.GetValues<ProjectType>()];

    [Theory]
    [MemberData(nameof(Editions))]
    public void An_edition_ships_complete_and_playable_documents(ProjectType edition) => Device.PlayOnce(game =>
    {
        // Set before loading, because the empty log below is evidence only while warnings are
        // recorded.
        Debug.LogLevel = LOGLEVEL.WARN;
        GameData.Init();
        BalanceTanManager.Instance.LoadLocalTanData();
        Assert.Empty(game.Log.Entries);

        CheckRoster([.. GameData.BotLevelData.dicBotLevel.Values]);
        CheckService(GameData.ServiceData, hasAds: edition != ProjectType.Vimbo);
        CheckMissions(GameData.MissionData);

        // The silence above counts only if a missing key would have been heard.
        GameData.BotBalanceData.ParseJson([]);
        Assert.True(game.Log.Has("actionSuccessFormula"));
    }, new() { Edition = edition });

    private static void CheckRoster(List<BotLevelData.BotLevel> roster)
    {
        // Levels must run 1, 2, 3 and so on in list order. Math.Max makes a short roster fail: 99
        // opponents are compared with 1 to 100.
        Assert.Equal(Enumerable.Range(1, Math.Max(100, roster.Count)), roster.Select(opponent => opponent.Level));
        Assert.Distinct(roster.Select(opponent => opponent.Name));
        // Zipping the list with itself shifted by one pairs each opponent with the next: money
        // must rise strictly, while Mpp may stay level.
        Assert.All(roster.Zip(roster.Skip(1)), pair =>
            Assert.True(pair.First.Money < pair.Second.Money && pair.First.Mpp <= pair.Second.Mpp));
        Assert.All(roster, opponent =>
        {
            Assert.Matches("^[가-힣 ]{2,8}$", opponent.Name);
            Assert.InRange(opponent.Money / opponent.Mpp, 100, 2000);
        });
    }

    // The configuration keeps its old value for a missing key without a warning, so each one is looked at.
    private static void CheckService(GameServiceData service, bool hasAds)
    {
        long[] amounts =
        [
            service.DataVersion, service.WelcomeMoney, service.WelcomePoint, service.GamePoint, service.CancelGamePoint,
            service.MaxMultipleFreeCount, .. service.NextGameMultiplePointList, .. service.ContinueGameMultiplePointList,
        ];
        Assert.All(amounts, amount => Assert.True(amount > 0));
        // The flag and the reward must agree: without ads the flag is off and the reward is not
        // above zero.
        Assert.Equal((hasAds, hasAds), (service.Rewarded_Interstitial_view, service.ADRewardPoint > 0));
        Assert.All(
            [service.ResultWinShareInfo, service.ResultLoseShareInfo, service.ResultDrawShareInfo, service.OptionInviteInfo],
            share => Assert.True(share.Message.Length > 0 && Uri.IsWellFormedUriString(share.Link, UriKind.Absolute)));
        // Digits parted by single commas, so "5,10" passes and "5," or "5, 10" fails.
        Assert.All([service.ReviewDataInfo.Basic, service.ReviewDataInfo.Unwritten], review =>
            Assert.Matches(@"^\d+(,\d+)*$", review.levelUp));
        Assert.True(BalanceTanManager.Instance.GetLevelCondition());
        Assert.NotEmpty(GameData.BotTanData.GetLosingConditionList());
    }

    private static void CheckMissions(MissionData missions)
    {
        List<int[]> sets =
        [
            .. missions.ListMissionTwo.Select(set => new[] { set.FirstCardIndex, set.SecondCardIndex }),
            .. missions.ListMissionThree.Select(set => new[] { set.FirstCardIndex, set.SecondCardIndex, set.ThirdCardIndex }),
        ];
        // Sorting first makes the order of the cards irrelevant: {3, 1} and {1, 3} both become
        // "1,3" and clash.
        Assert.Distinct(sets.Select(set => string.Join(',', set.Order())));
        // The filtered copy equals the set only if its cards differ and lie in 0 to 47; {4, 4}
        // shrinks to {4} and fails.
        Assert.All(sets, set => Assert.Equal(set, set.Distinct().Where(card => card is >= 0 and < 48)));
        Assert.Contains(missions.ListMissionActivate, condition => condition.Check);
        // Both ends of a band are inclusive, so a gap leaves a level with no band and an overlap
        // gives it two; either fails.
        Assert.All(
            Enumerable.Range(1, 500),
            level => Assert.Single(missions.ListMissionSelect, band => band.MinLevel <= level && level <= band.MaxLevel));
        Assert.All(missions.ListMissionSelect, band =>
        {
            Assert.Equal(100, band.ListSuccess.Sum(reward => reward.SelectPercentage));
            Assert.All(band.ListSuccess, reward => Assert.True(reward is { Type: "MULTI", Value: >= 2 and <= 5 }));
        });
    }
}
