namespace Gostop;

/// <summary>The 62 cards: four to a month, then the two bonus cards, then the dummy cards that a bomb hands out.</summary>
public enum CARD_INDEX
{
    M1_CAP,
    M1_TEE_HONG,
    M1_PEE1,
    M1_PEE2,

    M2_TEN_GODORI,
    M2_TEE_HONG,
    M2_PEE1,
    M2_PEE2,

    M3_CAP,
    M3_TEE_HONG,
    M3_PEE1,
    M3_PEE2,

    M4_TEN_GODORI,
    M4_TEE_CHO,
    M4_PEE1,
    M4_PEE2,

    M5_TEN,
    M5_TEE_CHO,
    M5_PEE1,
    M5_PEE2,

    M6_TEN,
    M6_TEE_CHUNG,
    M6_PEE1,
    M6_PEE2,

    M7_TEN_PIG,
    M7_TEE_CHO,
    M7_PEE1,
    M7_PEE2,

    M8_CAP,
    M8_TEN_GODORI,
    M8_PEE1,
    M8_PEE2,

    M9_TEN_GUKJIN,
    M9_TEE_CHUNG,
    M9_PEE1,
    M9_PEE2,

    M10_TEN,
    M10_TEE_CHUNG,
    M10_PEE1,
    M10_PEE2,

    M11_CAP,
    M11_D_PEE,
    M11_PEE1,
    M11_PEE2,

    M12_CAP_BE,
    M12_TEN,
    M12_TEE_CHO,
    M12_D_PEE,

    B_T_PEE,
    B_D_PEE,

    BOMB,
    BOMB_1,
    BOMB_2,
    BOMB_3,
    BOMB_4,
    BOMB_5,
    BOMB_6,
    BOMB_7,
    BOMB_8,
    BOMB_9,
    BOMB_10,
    BOMB_11,

    NONE = 9999,
}
