namespace OrvelSoft;

/// <summary>How a stage is played. In this title every one is a SPECIAL_DUNGEON, of one to three rounds.</summary>
public enum E_StageType
{
    NORMAL = 0,
    SPECIAL_DUNGEON = 1,
    RUINS = 2,
    TIME_ATTACK = 3,
}
