/*
 * Colours of a beam, numbered as indexes into ReflectorStates.Colors, except NONE.
 */
namespace OrvelSoft;

public enum E_LaserColor
{
    NONE = -1,
    RED = 0,
    BLUE = 1,
    PURPLE = 2,
}
