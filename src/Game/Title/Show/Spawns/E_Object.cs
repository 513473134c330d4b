namespace Zav;

/// <summary>The things that ride the planet towards Zav.</summary>
public enum E_Object
{
    NONE = -1,
    OBSTACLE,
    FOOD,
    STAR,
}
