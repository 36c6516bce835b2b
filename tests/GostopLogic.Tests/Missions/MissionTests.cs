/*
 * Follows a mission from its selection out of a catalogue, through winning or failing, to its
 * reward. Some tests play real turns; others call Init, hand out captured cards and run
 * UpdateMission directly, which isolates the decision from the turn. The mission lives in the
 * static HouseData, so the Mission property reads the current one afresh. Catalogue.Always
 * supplies a catalogue whose mission is certain to be chosen, and tests alter its entries to reach
 * the edge cases.
 */
namespace Gostop.Tests;

public sealed class MissionTests : RulesTest
{
    private static Mission Mission => HouseData.RaceData.Mission;

    /// <summary>
    /// The two reward kinds are exclusive: "multi" with 3 pays 300 and triples through MissionMulti
    /// but adds no points, while "score" with 3 adds three points, pays nothing and leaves the
    /// multiplier at 1.
    /// </summary>
    [Theory]
    [InlineData("multi", 300, 0, 3)]
    [InlineData("score", 0, 3, 1)]
    public void AWonMissionRewardsItsSeatOnce(string reward, long paid, int points, int multiplier)
    {
        // M1_CAP takes M1_PEE1 from the floor, so one play completes the two-card mission.
        Deal(new() { Floor = [M1_PEE1], First = [M1_CAP], Second = [M3_PEE1], Pile = [M2_PEE1, M4_PEE1] },
            Catalogue.Always(M1_CAP, M1_PEE1, reward, 3));
        Assert.True(Client[RES_GAME_START].Body.GetBool("is_mission"));

        Client.Play(M1_CAP);
        Assert.Equal("MY", Client[NTF_UPDATE_MISSION].Body.GetDictionary("mission")!.GetString("mission_success_user"));
        // The opponent's turn runs the mission check again; a second notice or payment here would
        // mean the reward is given twice.
        Client.Play(M3_PEE1);

        Assert.DoesNotContain(NTF_UPDATE_MISSION, Client.Kinds);
        Assert.Equal((Bankroll + paid, Bankroll - paid), Balances);
        Assert.Equal((points, multiplier), (RaceOf(MY).Score.BasicScore, RaceOf(MY).Score.MissionMulti));
        Assert.Equal((0, 1), (RaceOf(OTHER).Score.BasicScore, RaceOf(OTHER).Score.MissionMulti));
    }

    [Fact]
    public void AMissionPaysNoMoreThanTheOpponentHas()
    {
        // The reward would be 300, but the opponent holds 250, so 250 is paid and the balance
        // stops at zero.
        Deal(new() { Floor = [M1_PEE1], First = [M1_CAP], Pile = [M2_PEE1] },
            Catalogue.Always(M1_CAP, M1_PEE1, "multi", 3), otherMoney: 250);

        Client.Play(M1_CAP);

        Assert.Equal("""{"user_phase":"MY","mission_money":250}""", Client[NTF_MISSION_SUCCESS].Text);
        Assert.Equal((Bankroll + 250, 0), Balances);
    }

    /// <summary>
    /// With both cards in one seat the mission is won. With one card in each seat nobody can
    /// complete it, so it fails and has no winner.
    /// </summary>
    [Theory]
    [InlineData(MY, MY, false)]
    [InlineData(OTHER, USER_PHASE.NONE, true)]
    public void ADecidedMissionStaysDecidedWhenItsJunkIsStolen(USER_PHASE secondCardsHolder, USER_PHASE winner, bool failed)
    {
        Client.Init(Bankroll, Bankroll, Stake, Catalogue.Always(M1_PEE1, M2_PEE1, "multi", 3));
        Give(MY, M1_PEE1);
        Give(secondCardsHolder, M2_PEE1);
        // UpdateMission returns true only for the call that decides the mission; the later calls
        // return false, which keeps it from being announced again.
        Assert.True(Mission.UpdateMission(5, true));

        // The opponent ends up holding both mission cards, yet neither the winner nor the failure
        // may change.
        foreach (CARD_INDEX stolen in new[] { M1_PEE1, M2_PEE1 })
        {
            Give(OTHER, stolen);
            Assert.False(Mission.UpdateMission(5, true));
            Assert.Equal((winner, failed), (Mission.MissionSuccessUser, Mission.IsMissionFail));
        }
    }

    /// <summary>
    /// A known kind with unusable content leaves NOT_SELECTED, while a kind that is not recognised
    /// leaves NONE. Either way there is one warning, no cards and no reward type.
    /// </summary>
    [Theory]
    [InlineData("three", M1_PEE1, MISSION_TYPE.NOT_SELECTED)]
    [InlineData("two", (CARD_INDEX)62, MISSION_TYPE.NOT_SELECTED)]
    [InlineData("two", (CARD_INDEX)(-1), MISSION_TYPE.NOT_SELECTED)]
    [InlineData("twelve", M1_PEE1, MISSION_TYPE.NONE)]
    public void AFaultyCatalogueWarnsAndSelectsNothing(string type, CARD_INDEX card, MISSION_TYPE expected)
    {
        MissionData catalogue = Catalogue.Always(M1_CAP, card, "multi", 3);
        catalogue.ListMissionSelect[0].ListSelectType[0].Type = type;

        Client.Init(Bankroll, Bankroll, Stake, catalogue);

        Assert.Equal((expected, MISSION_SUCCESS_TYPE.NONE), (Mission.MissionType, Mission.MissionSuccessType));
        Assert.Empty(Mission.GetMissionCardList());
        Assert.Contains("[WARN]", Assert.Single(Log));
    }

    [Fact]
    public void TheLastBandCoveringTheLevelIsUsedAndRewardsHaveAFloor()
    {
        // Three bands compete. The one from level 5 beats the earlier general one because it comes
        // later, and the one from level 6 does not apply. Its "TWO" and "Multi" show that case is
        // ignored, and its reward of 0 is raised to 1.
        MissionData catalogue = Catalogue.Always(M1_CAP, M3_CAP, "score", 9);
        catalogue.ListMissionSelect.Add(Catalogue.Band("TWO", "Multi", 0, minLevel: 5));
        catalogue.ListMissionSelect.Add(Catalogue.Band("two", "score", 4, minLevel: 6));

        Client.Init(Bankroll, Bankroll, Stake, catalogue);

        Assert.Equal((MISSION_SUCCESS_TYPE.MULTI, 1), (Mission.MissionSuccessType, Mission.MissionSuccessValue));
    }

    [Fact]
    public void ACatalogueIsWrittenAsItWasReadAndReplacesTheOldOne()
    {
        // The line breaks are only for reading: they are removed so that the text can be compared
        // character by character with the compact output.
        string text = """
            {"two":[{"first_card_index":0,"name":"광","second_card_index":8}],
            "three":[{"first_card_index":1,"name":"홍단","second_card_index":5,"third_card_index":9}],
            "select":[{"max_level":9,"min_level":2,"success":[{"select_percentage":70,"type":"multi","value":2}],
            "list":[{"select_percentage":30,"type":"two"}]}],
            "activate":[{"name":"winning_streak","value":"3,5","check":"Y"}]}
            """.ReplaceLineEndings("");
        // Starting from a filled catalogue shows that parsing drops the old entries; leftovers
        // would appear in the written text.
        MissionData catalogue = Catalogue.Always(M1_CAP, M3_CAP, "score", 9);

        catalogue.ParseJson(Json.Deserialize(text));

        Assert.Equal(text, catalogue.ToString());
        Assert.Equal("winning_streak True 3 5 ", catalogue.ListMissionActivate[0].ToString());
        // An object holding only an empty "two" list is rejected with an exception, not loaded as
        // an empty catalogue.
        Assert.Throws<FormatException>(() => catalogue.ParseJson(Json.Deserialize("""{"two":[]}""")));
    }
}
