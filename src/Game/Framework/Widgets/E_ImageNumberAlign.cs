/*
 * Picks whether a digit row lines up by its highest digit, middle or ones.
 */
namespace OrvelSoft;

public enum E_ImageNumberAlign
{
    LEFT = 0,
    CENTER = 1,
    RIGHT = 2,
}
