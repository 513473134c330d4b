namespace OrvelSoft;

/// <summary>How far the exploration of ruins has come.</summary>
public enum E_RuinsState
{
    NONE = -1,
    CLOSE = 0,
    WAIT = 1,
    EXPLORE = 2,
    COMPLETE = 3,
    BOOSTER_ON = 4,
}
