namespace Zav;

/// <summary>The look of a map.</summary>
public enum E_Theme
{
    NONE = -1,
    jungle,
    savanna,
    desert,
    forest,
    tropical,
    snow,
    ice,
}
