namespace Zav;

/// <summary>What a number drawn in digit sprites counts.</summary>
public enum E_NumberSprite
{
    NONE = -1,
    MOVE,
    STAGE_BTN,
    MISSION,
    SCORE,
}
