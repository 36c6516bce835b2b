/*
 * Drives the house through client requests and checks dropped messages, start values, receivers of
 * notifications, and state carried from game to game. Requests go in through Client, answers are
 * read from its replies, and match state from the static HouseData. Because that state is static,
 * a second Client carries on from where the first one stopped.
 */
namespace Gostop.Tests;

public sealed class HouseTests : RulesTest
{
    [Fact]
    public void AMessageOfAnotherStepIsLoggedAndDropped()
    {
        // Nothing has been dealt, so the house is still in READY, a step that takes no card
        // selection.
        Client.Play(M1_CAP);

        Assert.Empty(Client.Replies);
        Assert.EndsWith("[ERROR][LOGIC]READY Unknown Req: REQ_CARD_SELECT", Assert.Single(Log));
    }

    [Fact]
    public void AGameInitWithoutKeysReadsDefaultsAndReachesEveryReceiver()
    {
        List<LOGIC_MSG> alsoHeard = [];
        // This second receiver hears the notification but not the RES_ reply, which goes to the
        // client alone.
        Client.House.NtfAction = (kind, _) => alsoHeard.Add(kind);

        Client.Send(REQ_GAME_INIT, []);

        Assert.Equal([RES_GAME_INIT, NTF_UPDATE_SCORE], Client.Kinds);
        Assert.Equal([NTF_UPDATE_SCORE], alsoHeard);
        Assert.StartsWith(
            """{"my_money":0,"other_money":0,"user_phase":"MY","first_user_phase":"MY","draw_game_count":0,"next_game_count":0"""
            + ""","continue_game_count":0,"money_per_point":0,"race_data":{"my_race_data":{"go_bak":false,""",
            Client[RES_GAME_INIT].Text);
    }

    [Fact]
    public void ANewHouseAndAnAbandonedGameKeepTheStarterAndTheMoney()
    {
        // OTHER opens with four cards of one month; declining to go on moves 700 from MY to OTHER
        // and makes OTHER the next starter.
        Deal(new() { Second = [M1_CAP, M1_TEE_HONG, M1_PEE1, M1_PEE2] });
        Client.AnswerFourCard(OTHER, go: false);

        var next = new Client();
        next.Preset(new Deal { First = [M1_CAP], Pile = [M2_PEE1] }.Order());
        next.Start();
        next.Play(M1_CAP);
        next.Send(REQ_NEW_GAME, []);

        Assert.Equal((RES_NEW_GAME, "{}"), (Assert.Single(next.Replies).Kind, next.Replies[0].Text));
        Assert.Equal((STEP.READY, OTHER, false), (next.House.Step, HouseData.UserPhase, HouseData.IsTan));
        Assert.Equal((Bankroll - 700, Bankroll + 700), Balances);
    }

    [Fact]
    public void AClientsMirrorOfTheRaceMatchesTheHouses()
    {
        // M1_CAP meets M1_PEE2 and flips M1_PEE1, which leaves one ppeok pile. OTHER then plays
        // from three month-two cards with none on the floor, which brings the shake question.
        Deal(new() { Floor = [M1_PEE2], First = [M1_CAP], Second = [M2_PEE1, M2_PEE2, M2_TEE_HONG], Pile = [M1_PEE1, M3_CAP] },
            Catalogue.Always(M8_CAP, M11_CAP, "multi", 3));
        Client.Play(M1_CAP);
        Client.Play(M2_PEE1);
        Client.Shake(true);
        // Two shake entries are preset so that a count of one after parsing proves the list is
        // replaced, not appended to.
        var mirror = new RaceData { ShakeInfoList = { new(), new() } };

        mirror.ParseJson(Client[NTF_ROOM_INFO].Body.GetDictionary("race_data"));

        Assert.Equal((1, 1), (mirror.BbuckInfoList.Count, mirror.ShakeInfoList.Count));
        Assert.Equal(2, mirror.Mission.GetMissionCardList().Count);
        Assert.Equal(HouseData.RaceData.ToString(), mirror.ToString());
        Assert.Empty(Log);
    }
}
