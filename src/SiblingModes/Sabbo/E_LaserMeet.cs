namespace OrvelSoft;

/// <summary>What ends a beam's segment.</summary>
public enum E_LaserMeet
{
    NONE = 0,
    LASER_MACHINE = 1,
    OBSTACLE_BLOCK = 2,
    REFLECTOR = 3,
    GOAL_CRYSTAL = 4,
    OUT_OF_SCREEN = 5,
}
