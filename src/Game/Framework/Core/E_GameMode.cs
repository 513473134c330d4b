namespace OrvelSoft;

/// <summary>The game modes that the engine carries. This title plays TINDLE, OXLEY and BORU.</summary>
public enum E_GameMode
{
    NONE = -1,
    TINDLE = 0,
    KEMBLE = 1,
    OXLEY = 2,
    GARRO = 3,
    SABBO = 4,
    TRELL = 5,
    BORU = 6,
    RUINS = 100,
    TIME_ATTACK = 101,
    COMMON = 1000,
}
