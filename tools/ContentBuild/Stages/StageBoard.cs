using OrvelSoft;

namespace ContentBuild;

/// <summary>One section of a round: its cells, and what falls into it.</summary>
public sealed class StageBoard
{
    public required SourcePlace Place { get; init; }
    public required int Width { get; init; }

    /// <summary>In the order of the source: the top row first, each from the left.</summary>
    public required IReadOnlyList<StageCell> Cells { get; init; }

    /// <inheritdoc cref="Cells"/>
    public required IReadOnlyList<StageCell> Reserved { get; init; }

    public required E_Block[] Colors { get; init; }

    /// <summary>A table for every lane, or none.</summary>
    public required BlockAppearTypeList[] Lanes { get; init; }

    /// <summary>The line that sets each lane's table.</summary>
    internal SourcePlace[] LanePlaces { get; init; } = [];

    /// <summary>The line that names the colours that are dealt.</summary>
    internal SourcePlace ColorsPlace { get; init; }

    public required E_InitType Opening { get; init; }

    /// <summary>Where the section lies among the others.</summary>
    public required Coordinate Position { get; init; }

    public int Height => Cells.Count / Width;

    public IEnumerable<BlockAppearType> LaneEntries => Lanes.SelectMany(lane => lane.row);

    /// <summary>The colours that are dealt: those which the lane tables name, if they name any.</summary>
    public E_Block[] ColorSet =>
        LaneEntries.Select(entry => entry.block).Where(BoardCodes.IsPlainColor).Distinct().ToArray() is [_, ..] named
            ? named
            : Colors;

    /// <summary>The cell as the game counts them, from the bottom left; null off the board.</summary>
    public StageCell? this[Coordinate at] =>
        at.row >= 0 && at.row < Width && at.column >= 0 && at.column < Height
            ? Cells[(Height - 1 - at.column) * Width + at.row]
            : null;

    public IEnumerable<StageCell> CellsWith(E_ObstacleBlock min, E_ObstacleBlock max) =>
        Cells.Where(cell => cell.Has(min, max));

    public IEnumerable<StageCell> CellsOn(E_Tile min, E_Tile max) => Cells.Where(cell => cell.Has(min, max));

    public IEnumerable<StageCell> CellsOn(E_Tile floor) => Cells.Where(cell => cell.Floors.Contains(floor));

    /// <summary>The cells that share a side with this one.</summary>
    public IEnumerable<StageCell> Around(StageCell cell) =>
        Toward(cell, E_Direction.TOP, E_Direction.RIGHT, E_Direction.BOTTOM, E_Direction.LEFT);

    /// <summary>The next cell in each direction, where there is one.</summary>
    public IEnumerable<StageCell> Toward(StageCell cell, params E_Direction[] directions) =>
        directions.Select(direction => this[cell.At.Step(direction)]).OfType<StageCell>();

    /// <summary>The cells from this one's neighbour to the edge.</summary>
    public IEnumerable<StageCell> Ray(StageCell from, E_Direction direction)
    {
        for (var cell = this[from.At.Step(direction)]; cell is not null; cell = this[cell.At.Step(direction)])
            yield return cell;
    }

    /// <summary>The exit that belongs to the cell's teleport entry of this band, if it has one.</summary>
    public IEnumerable<StageCell> ExitsOf(StageCell cell, E_Tile min, E_Tile max) =>
        cell.Floor(min, max) is { } code && (int)code % 2 == 0 ? CellsOn(code + 1) : [];

    /// <summary>Every cell that can be reached from the first ones, step by step.</summary>
    public static HashSet<StageCell> Flood(IEnumerable<StageCell> first, Func<StageCell, IEnumerable<StageCell>> next)
    {
        HashSet<StageCell> reached = [];
        Queue<StageCell> open = new(first);
        while (open.TryDequeue(out var cell))
        {
            if (reached.Add(cell))
                next(cell).ToList().ForEach(open.Enqueue);
        }
        return reached;
    }

    /// <summary>The section as a layout holds it.</summary>
    public LevelMapSection ToSection() =>
        new()
        {
            row = Width,
            column = Height,
            blocks = [.. Cells.Select(BlockText)],
            obstacleValues = [.. Cells.Select(ValueText)],
            tiles = [.. Cells.Select(cell => string.Join('_', cell.Floors.Select(code => (int)code)))],
            reservedColumn = Reserved.Count / Width,
            reservedBlocks = [.. Reserved.Select(BlockText)],
            reservedObstacleValues = [.. Reserved.Select(ValueText)],
            initType = Opening,
            coordinateRow = Position.row,
            coordinateColumn = Position.column,
            blockTypes = [.. Colors],
            blockAppear = [.. Lanes],
        };

    private static string BlockText(StageCell cell)
    {
        var layers = cell.Obstacles.Select(layer => (int)layer.Code).DefaultIfEmpty(-1);
        return $"{cell.Color:D}/{cell.Special:D}/{string.Join('_', layers)}";
    }

    private static string ValueText(StageCell cell) =>
        cell.Obstacles.Exists(layer => layer.Values.Count > 0)
            ? string.Join(
                '_',
                cell.Obstacles.Select(layer =>
                    string.Join('&', layer.Values.Select(pair => $"{pair.key}={pair.value}"))
                )
            )
            : "";
}
