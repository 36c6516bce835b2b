using System.Collections.Immutable;

namespace Gostop;

/// <summary>What belongs to which seat. Any seat but <see cref="USER_PHASE.MY"/> is given the opponent's things.</summary>
public static class Seats
{
    public static readonly ImmutableArray<USER_PHASE> Both = [USER_PHASE.MY, USER_PHASE.OTHER];

    extension(USER_PHASE seat)
    {
        public USER_PHASE Opponent => seat == USER_PHASE.MY ? USER_PHASE.OTHER : USER_PHASE.MY;

        public DECK_INDEX HandIndex => seat == USER_PHASE.MY ? DECK_INDEX.MY_HAND : DECK_INDEX.OTHER_HAND;

        internal Deck Hand => HouseData.GetDeck(seat.HandIndex);

        internal UserRaceData Race => HouseData.RaceData.UserRaceData[seat == USER_PHASE.MY ? seat : USER_PHASE.OTHER];

        internal long Money => seat == USER_PHASE.MY ? HouseData.MyMoney : HouseData.OtherMoney;

        /// <summary>The capture row for a type of card; a seat's four rows follow its hand in type order.</summary>
        public DECK_INDEX RowIndex(CARD_TYPE type) =>
            type is >= CARD_TYPE.CAP and <= CARD_TYPE.PEE ? seat.HandIndex + (int)type : DECK_INDEX.NONE;

        internal Deck Row(CARD_TYPE type) => HouseData.GetDeck(seat.RowIndex(type));
    }

    extension(DECK_INDEX place)
    {
        /// <summary>The seat whose hand this is, if it is one.</summary>
        public USER_PHASE HandOwner => place switch
        {
            DECK_INDEX.MY_HAND => USER_PHASE.MY,
            DECK_INDEX.OTHER_HAND => USER_PHASE.OTHER,
            _ => USER_PHASE.NONE,
        };

        /// <summary>The seat whose capture row this is, if it is one.</summary>
        public USER_PHASE RowOwner => place switch
        {
            >= DECK_INDEX.MY_EAT_CAP and <= DECK_INDEX.MY_EAT_PEE => USER_PHASE.MY,
            >= DECK_INDEX.OTHER_EAT_CAP and <= DECK_INDEX.OTHER_EAT_PEE => USER_PHASE.OTHER,
            _ => USER_PHASE.NONE,
        };
    }

    extension(FOURCARD_TYPE fourCard)
    {
        /// <summary>The seat that may claim the four-card win; none when the deal is a draw.</summary>
        public USER_PHASE Holder => fourCard switch
        {
            FOURCARD_TYPE.MY => USER_PHASE.MY,
            FOURCARD_TYPE.OTHER => USER_PHASE.OTHER,
            _ => USER_PHASE.NONE,
        };
    }

    extension(GAME_RESULT_TYPE result)
    {
        /// <summary>The seat that won; none after a draw or while the game runs.</summary>
        public USER_PHASE Winner => result switch
        {
            GAME_RESULT_TYPE.MY_WIN or GAME_RESULT_TYPE.MY_WIN_FOURCARD or GAME_RESULT_TYPE.MY_WIN_THREE_BBUCK => USER_PHASE.MY,
            GAME_RESULT_TYPE.OTHER_WIN or GAME_RESULT_TYPE.OTHER_WIN_FOURCARD or GAME_RESULT_TYPE.OTHER_WIN_THREE_BBUCK =>
                USER_PHASE.OTHER,
            _ => USER_PHASE.NONE,
        };
    }
}
