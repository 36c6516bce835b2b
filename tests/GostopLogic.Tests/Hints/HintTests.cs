/*
 * Checks the icon flags kept on cards as hints for the player. One test lays out a single month
 * and calls the updater directly; the other plays a turn through the client, then edits the
 * mission and refreshes by hand. Both read the result from the card itself through IconOf.
 */
using static Gostop.CARD_ICON;

namespace Gostop.Tests;

public sealed class HintTests : RulesTest
{
    private static readonly CARD_INDEX[] January = [M1_CAP, M1_TEE_HONG, M1_PEE1, M1_PEE2];

    [Theory]
    [InlineData(1, 0, 0, NO_EAT)]
    [InlineData(1, 1, 0, EAT_OPEN)]
    [InlineData(1, 1, 2, EAT_LOCK)]
    [InlineData(2, 0, 2, NO_EAT | CUT)]
    [InlineData(1, 3, 0, EAT_OPEN | EAT_BBUCK)]
    [InlineData(2, 2, 0, DOUBLE_BOMB)]
    [InlineData(3, 1, 0, CARD_ICON.BOMB)]
    [InlineData(3, 0, 0, NO_EAT | SHAKE)]
    public void AHandCardShowsWhatPlayingItWouldDo(int inHand, int onFloor, int captured, CARD_ICON expected)
    {
        // Three counts slice one array, hand and floor from the front and captures from the back,
        // so they must not add up to more than four. (1, 1, 2) puts M1_CAP in hand, M1_TEE_HONG on
        // the floor and both junk cards with the opponent.
        Deal(new() { First = January[..inHand], Floor = January[inHand..(inHand + onFloor)] });
        Give(OTHER, January[^captured..]);

        CardLogicCardIcon.CardIconUpdate(MY);

        Assert.Equal(expected, IconOf(M1_CAP));
    }

    [Fact]
    public void HintsFollowTheTurnAndTheMission()
    {
        Deal(new() { Floor = [M1_PEE1, M2_PEE1], First = [M1_CAP, M3_CAP, B_D_PEE], Pile = [M4_PEE1] },
            Catalogue.Always(M1_CAP, M3_CAP, "multi", 2));
        CARD_INDEX[] watched = [M1_CAP, M3_CAP, B_D_PEE, M2_PEE1];
        Assert.Equal([EAT_OPEN | MISSION, NO_EAT | NO_EAT_MISSION, CARD_ICON.NONE, NO_EAT_SUB], watched.Select(IconOf));

        Client.Play(M1_CAP);
        Assert.Equal([EATED | MISSION, NOT_MY_PHASE, NOT_MY_PHASE, CARD_ICON.NONE], watched.Select(IconOf));

        // The mission icon follows this flag at the next update: M1_CAP loses MISSION and keeps
        // EATED.
        HouseData.RaceData.Mission.IsMissionFail = true;
        CardLogicCardIcon.MissionCardIconUpdate();
        Assert.Equal(EATED, IconOf(M1_CAP));
    }

    private static CARD_ICON IconOf(CARD_INDEX card) => CardUtil.FindCard(card)!.CardIcon;
}
