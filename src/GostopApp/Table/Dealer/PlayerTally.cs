/*
 * Picks the counter that a finished combination or a move's result adds to, on the record that Of
 * returns for the player's own seat; the dealer's steps call through a null check, so the
 * opponent's feats drop out there.
 */
using Gostop;

namespace GostopApp.Table.Dealer;

/// <summary>Counts what the player achieves in a game, for the statistics.</summary>
internal static class PlayerTally
{
    /// <summary>The player's counters; null for the opponent, whose feats are not counted.</summary>
    public static HistroyRecordInfo? Of(USER_PHASE seat) => seat == USER_PHASE.MY ? GameData.UserInfo.historyRecordInfo : null;

    public static void Count(this HistroyRecordInfo tally, MADE_TYPE made) => _ = made switch
    {
        MADE_TYPE.CAP_FIVE => tally.MyKwang5Count++,
        MADE_TYPE.CAP_FOUR => tally.MyKwang4Count++,
        MADE_TYPE.CAP_THREE => tally.MyKwang3Count++,
        MADE_TYPE.CAP_BE_THREE => tally.MyKwangBi3Count++,
        MADE_TYPE.GODORI => tally.MyGodoriCount++,
        MADE_TYPE.HONGDAN => tally.MyHongdanCount++,
        MADE_TYPE.CHUNGDAN => tally.MyChungdanCount++,
        MADE_TYPE.CHODAN => tally.MyChodanCount++,
        _ => 0,
    };

    /// <summary>
    /// Bomb results fall to the default and change nothing here, since BombCardProcess raises
    /// MyBombCount itself. The switch's value is discarded; the work is in the increment.
    /// </summary>
    public static void Count(this HistroyRecordInfo tally, CARD_SELECT_RESULT result) => _ = result switch
    {
        CARD_SELECT_RESULT.JJOCK => tally.MyJjockCount++,
        CARD_SELECT_RESULT.DDADAK => tally.MyDdadakCount++,
        CARD_SELECT_RESULT.BBUCK => tally.MyBbuckCount++,
        CARD_SELECT_RESULT.EAT_BBUCK => tally.MyEatBbuckCount++,
        CARD_SELECT_RESULT.EAT_BBUCK_SELF => tally.MyEatBbuckSelfCount++,
        _ => 0,
    };
}
