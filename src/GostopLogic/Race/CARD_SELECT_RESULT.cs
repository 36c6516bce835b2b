namespace Gostop;

/// <summary>What the played card or the flipped card of a turn did.</summary>
public enum CARD_SELECT_RESULT
{
    NONE,
    NORMAL,

    /// <summary>The mover must choose between two floor cards.</summary>
    CARD_CHOICE,

    /// <summary>A bonus card was played.</summary>
    CARD_BONUS,

    /// <summary>The played card matched nothing, and the flipped card matches it.</summary>
    JJOCK,

    /// <summary>The played card met two of its month, and the flipped card is the fourth.</summary>
    DDADAK,

    /// <summary>Three of a month are left stuck on the floor.</summary>
    BBUCK,

    /// <summary>The mover must say whether to shake.</summary>
    SHAKE,

    /// <summary>Takes the three of its month from the floor.</summary>
    EAT_BBUCK,

    /// <summary>Takes a pile that the mover left there.</summary>
    EAT_BBUCK_SELF,

    /// <summary>A dummy card was played.</summary>
    BOMB,

    DOUBLE_BOMB,
    TRIPPLE_BOMB,
}
