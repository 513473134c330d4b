using static OrvelSoft.E_ObstacleBlock;

namespace OrvelSoft;

/// <summary>
/// Where a beam goes on the board of the section in play. It keeps no state: the laser objects hold their beams, and
/// the cell tests look at every layer of a cell, not only the top one.
/// </summary>
public sealed class SabboModel : OVSingleton<SabboModel>
{
    public const int ANGLE_0 = 0;
    public const int ANGLE_45 = 45;
    public const int ANGLE_90 = 90;
    public const int ANGLE_135 = 135;
    public const int ANGLE_180 = 180;
    public const int ANGLE_225 = 225;
    public const int ANGLE_270 = 270;
    public const int ANGLE_315 = 315;

    /// <summary>A cell that the edge search has not found.</summary>
    public const int OUT_LINE_DEFAULT = -1000;

    private static ThreeMatchModel Model => ThreeMatchModel.Instance;

    /// <summary>The row and column steps of one of the eight angles; (0, 0) for any other.</summary>
    public static (int Row, int Column) Steps(int angle) =>
        Normalize(angle) switch
        {
            ANGLE_0 => (1, 0),
            ANGLE_45 => (1, 1),
            ANGLE_90 => (0, 1),
            ANGLE_135 => (-1, 1),
            ANGLE_180 => (-1, 0),
            ANGLE_225 => (-1, -1),
            ANGLE_270 => (0, -1),
            ANGLE_315 => (1, -1),
            _ => (0, 0),
        };

    /// <summary>An angle in 0..359, also one that a sum or a difference has made negative.</summary>
    public static int Normalize(int angle) => (angle % 360 + 360) % 360;

    public bool IsLaserMachine(BlockInfo? blockInfo) =>
        blockInfo?.IsRange(SABBO_LASER_MACHINE_MIN, SABBO_LASER_MACHINE_MAX) == true;

    public bool IsGoalCrystal(BlockInfo? blockInfo) =>
        blockInfo?.IsRange(SABBO_GOAL_CRYSTAL_MIN, SABBO_GOAL_CRYSTAL_MAX) == true;

    /// <summary>The nine reflector families, the mix explode stone and the colour change orbs.</summary>
    public bool IsReflector(BlockInfo? blockInfo) =>
        blockInfo is not null
        && (
            blockInfo.IsRange(SABBO_REFLECTOR_FIXED_MIN, SABBO_REFLECTOR_PRISM_LOCKED_MAX)
            || blockInfo.IsRange(SABBO_MIX_EXPLODE_MIN, SABBO_MIX_EXPLODE_MAX)
            || blockInfo.IsRange(SABBO_CHANGE_COLOR_FIXED_MIN, SABBO_CHANGE_COLOR_LOCKED_MAX)
        );

    /// <summary>Whether the cell stops a beam. Only during play does anything but a laser object stop one.</summary>
    public bool IsBlockingBlock(BlockInfo? blockInfo)
    {
        if (blockInfo is null || Container.Instance.currentScene.GetPlayingState() != E_PlayingState.PLAYING)
            return false;
        if (blockInfo.IsRange(SABBO_OBSTRUCT_MIN, SABBO_OBSTRUCT_MAX))
            return true;
        if (IsReflector(blockInfo) || !blockInfo.hasObstacle || !blockInfo.IsRemove())
            return false;
        if (!blockInfo.IsResolveAll())
            return true;
        return blockInfo.eBlock is E_Block.NONE_BLOCK or E_Block.OBSTACLE;
    }

    /// <summary>The direction that points back the way a beam came.</summary>
    public static int GetInputAngle(int angle) => Normalize(angle + 180);

    /// <inheritdoc cref="GetInputAngle"/>
    public static int GetOutputAngle(int angle) => Normalize(angle + 180);

    /// <summary>The first cell along the angle that ends a beam; none when the beam leaves the board.</summary>
    public BlockInfo? GetLaserDestination(Coordinate start, int angle) =>
        Steps(angle) is (0, 0) ? null : GetAngleDestination(start, Steps(angle).Row, Steps(angle).Column);

    /// <summary>The start cell itself is never looked at. Cells without a block are passed over.</summary>
    public BlockInfo? GetAngleDestination(Coordinate start, int rowStep, int columnStep)
    {
        if ((rowStep, columnStep) == (0, 0))
            return null;

        for (var cell = Next(start); IsOnBoard(cell); cell = Next(cell))
        {
            if (Model.GetBlockInfo(cell) is not { } block)
                continue;
            if (IsLaserMachine(block) || IsGoalCrystal(block) || IsReflector(block) || IsBlockingBlock(block))
                return block;
        }
        return null;

        Coordinate Next(Coordinate cell) => new(cell.row + rowStep, cell.column + columnStep);
    }

    /// <summary>
    /// Where a beam that leaves the board ends: at the first cell of the run of empty outer floor that it crosses last,
    /// or else at the first cell outside the board.
    /// </summary>
    public Coordinate GetCoordinateOutofScreen(Coordinate start, int angle)
    {
        var (rowStep, columnStep) = Steps(angle);
        if ((rowStep, columnStep) == (0, 0))
            return start;

        var run = new Coordinate(OUT_LINE_DEFAULT, OUT_LINE_DEFAULT);
        var cell = new Coordinate(start.row + rowStep, start.column + columnStep);
        for (; IsOnBoard(cell); cell = new(cell.row + rowStep, cell.column + columnStep))
        {
            bool isOuter =
                Model.GetTileInfo(cell)?.IsRange(E_Tile.BASE_TILE_EMPTY_OUT_MIN, E_Tile.BASE_TILE_EMPTY_OUT_MAX)
                == true;
            if (!isOuter)
                run = new(OUT_LINE_DEFAULT, OUT_LINE_DEFAULT);
            else if (run.row == OUT_LINE_DEFAULT)
                run = cell;
        }
        return run.row != OUT_LINE_DEFAULT ? run : cell;
    }

    private static bool IsOnBoard(Coordinate cell) =>
        cell.row >= 0 && cell.row < Model.row && cell.column >= 0 && cell.column < Model.column;
}
