namespace Zav;

/// <summary>How briskly Zav's walk plays on the world map.</summary>
public enum E_ZavTimeScaleLevel
{
    NONE = -1,
    SPEED0,
    SPEED1,
    SPEED2,
    SPEED3,
    SPEED4,
}
