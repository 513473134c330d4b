namespace OrvelSoft.Item;

/// <summary>The framework's items, in a band of a thousand for each <see cref="E_ItemUseType"/>.</summary>
public enum E_ItemType
{
    NONE = -10,
    MAX = -2,
    MIN = -1,

    PASSIVE__MIN = 999,
    PASSIVE_ADD_LIFE,
    PASSIVE_ADD_MOVE,
    PASSIVE_ADD_TIME,
    PASSIVE_LINE_BLOCK,
    PASSIVE_BOMB_BLOCK,
    PASSIVE_GOLDEN_NUBB,
    PASSIVE__MAX = 1998,

    ACTIVE__MIN,
    ACTIVE_ADD_LIFE,
    ACTIVE_ADD_MOVE,
    ACTIVE_ADD_TIME,
    ACTIVE_HAMMER,
    ACTIVE_UFO,
    ACTIVE_CROSS,
    ACTIVE_SWAP,
    ACTIVE__MAX = 2998,

    GAMEOVER__MIN,
    GAMEOVER_ADD_MOVE,
    GAMEOVER_ADD_TIME,
    GAMEOVER_ADD_LIFE,
    GAMEOVER__MAX = 3998,
}
