/*
 * Names why a stage is lost; NONE stands for no reason.
 */
namespace OrvelSoft;

public enum E_FailReason
{
    NONE,
    TIME_OVER,
    GARRO_LIFE_ZERO,
    MOVE_COUNT_ZERO,
    CANT_MATCH,
    COUNT_BOMB_ZERO,
    TINDLE_VOLCANO_ZERO,
}
