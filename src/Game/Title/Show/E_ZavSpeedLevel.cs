namespace Zav;

/// <summary>How fast Zav crosses the planet.</summary>
public enum E_ZavSpeedLevel
{
    NONE = -1,
    IDLE = 0,
    RUN1 = 1,
    RUN2 = 2,
    RUN3 = 3,
    FLY = 4,
}
