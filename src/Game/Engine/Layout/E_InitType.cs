namespace OrvelSoft;

/// <summary>How a section opens: RANDOM is rolled until it has a move and no match, FIX is taken as laid out.</summary>
public enum E_InitType
{
    MOTIONLESS_RANDOM = 0,
    MOTIONLESS_FIX = 1,
    MOTION_RANDOM = 2,
    MOTION_FIX = 3,
}
