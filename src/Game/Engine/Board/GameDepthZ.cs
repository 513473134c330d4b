namespace OrvelSoft;

/// <summary>The z at which each kind of board sprite stands. Smaller is in front.</summary>
public static class GameDepthZ
{
    public const int FEVER_EFFECT = 0;
    public const int SABBO_REFLECTOR_ON_THE_LASER = 1400;
    public const int SABBO_LASER_POINT = 1880;
    public const int SABBO_LASER = 1900;

    /// <summary>The water's running front, over every block that it washes past.</summary>
    public const int TINDLE_WATER_CREST = 1950;

    public const int SABBO_REFLECTOR_UNDER_THE_LASER = 2400;
    public const int OBSTACLE_EFFECT = 2890;
    public const int MONSTER = 2900;
    public const int CHARACTER = 2998;
    public const int BLOCK_EMPTY = 2999;
    public const int BLOCK_OBSTACLE = 3000;
    public const int CHARACTER_SKILL_GAUGE = 3800;
    public const int BLOCK_TOP_MASK = 3950;
    public const int BLOCK_NORMAL = 4000;
    public const int MORRIN_FRIENDS = 4000;
    public const int TILE_BARRICADE = 5000;
    public const int TINDLE_WATER_OUTLINE = 5900;

    /// <summary>Rings on the water around the blocks that stand in it, under the banks.</summary>
    public const int TINDLE_WATER_RIPPLE = 5950;

    public const int CONVEYER_BELT_BLOCK = 6999;
    public const int CONVEYER_BELT_BLOCK_TILE = 6999;
    public const int TINDLE_WATER_COVER_TILE = 7000;
    public const int TINDLE_BUBBLE_MAP = 7999;
    public const int TINDLE_WATER_MAP = 8000;
    public const int MOVING_ROAD = 8000;
    public const int TILE = 9000;
    public const int TILE_TELEPORT = 13998;
    public const int BACKGROUND_OBJECT = 13998;
    public const int TILE_EDGE = 13999;
    public const int BACKGROUND = 14000;
    public const int BACKGROUND_ADD_ON = 20000;

    // Distances from one of the depths above.
    public const int OXLEY_FIRE_DOOR_MINUS = 10;
    public const int BLOCK_TILE_CHILD_Z_SPACE = 10;
    public const int TILE_MODE_Z = 100;
    public const int BLOCK_OBSTACLE_ADD_Z = 1000;
    public const int GARRO_START_POSITION_Z = 1000;

    private const int NO_BLOCK = -1000;

    /// <summary>
    /// A block's depth: obstacles stand in front of bare blocks, and a mode's obstacles in front of both.
    /// </summary>
    public static float GetBlockDepth(BlockInfo? blockInfo)
    {
        if (blockInfo is null)
            return NO_BLOCK;

        int plane = blockInfo.eObstacleBlock switch
        {
            E_ObstacleBlock.NONE_OBSTACLE => BLOCK_NORMAL,
            <= E_ObstacleBlock.COMMON_MAXIMUM => BLOCK_OBSTACLE,
            _ => BLOCK_OBSTACLE - BLOCK_OBSTACLE_ADD_Z,
        };
        return GetDepthByCoordinate(blockInfo.row, blockInfo.column) + plane;
    }

    /// <summary>A cell's offset within its plane, by which lower and left cells overlap their neighbours.</summary>
    public static float GetDepthByCoordinate(int row, int column) => row * 10 + column * 100;

    /// <summary>
    /// A tighter offset: <paramref name="space"/> for each step right, and twice that for each step up.
    /// </summary>
    public static float GetDepthByCoordinate(int row, int column, float space) => row * space + column * space * 2;

    public static float GetKembleMonsterDepth(BlockInfo blockInfo) =>
        GetDepthByCoordinate(blockInfo.row, blockInfo.column) + MONSTER;
}
