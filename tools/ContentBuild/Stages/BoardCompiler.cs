/*
 * Turns the grids and settings of a stage source into one StageBoard. Compile takes the width from
 * the board grid, reads that grid into cells, then reads overlays onto the same cell objects. Lane
 * tables, reserved cells and colours go through CellReader too, with the source as legend. Only
 * once the board exists can belts be laid, since a belt's code depends on neighbouring cells;
 * sorting the floors comes last because laying belts adds floors.
 */
using OrvelSoft;
using static OrvelSoft.E_Tile;

namespace ContentBuild;

/// <summary>Makes a section from its grids and settings.</summary>
internal static class BoardCompiler
{
    /// <summary>
    /// The words that an "opening" setting may take. Without the setting, Compile uses the same
    /// value as "rolled".
    /// </summary>
    private static readonly Dictionary<string, E_InitType> Openings = new()
    {
        ["rolled"] = E_InitType.MOTIONLESS_RANDOM,
        ["fixed"] = E_InitType.MOTIONLESS_FIX,
    };

    public static StageBoard Compile(StageSource source, int index)
    {
        var grid = source.Grids.Find(grid => grid.Kind == GridKind.Board);
        // WidthOf and the later grid.Rows[0] rely on there being at least one row.
        source.Place.Require(grid is { Rows.Count: > 0 }, "The board is missing.");
        int width = WidthOf(grid);
        var cells = ReadGrid(grid, width, source);
        foreach (var overlay in source.Grids.Where(grid => grid.Kind == GridKind.Overlay))
        {
            // Blame the first row too many, or the last row of too few.
            var blamed = overlay.Rows.ElementAtOrDefault(grid.Rows.Count) ?? overlay.Rows.LastOrDefault();
            (blamed?.Place ?? overlay.Place).Require(
                overlay.Rows.Count == grid.Rows.Count,
                $"The overlay has {overlay.Rows.Count} rows, the board {grid.Rows.Count}."
            );
            // The result is dropped because the cells are changed in place. The row count is
            // checked first, as ReadGrid finds the board's cell by its index.
            ReadGrid(overlay, width, source, onto: cells);
        }

        // Without "at", section 2 lands at (2, 0).
        int[] position = source.Find("at")?.Numbers(2, min: -99) ?? [index, 0];
        var lanes = ReadLanes(source, width);
        // The first lane that names a plain colour, or -1 if none does; it decides which line
        // ColorsPlace points to.
        int naming = lanes.FindIndex(lane => lane.Table.row.Any(entry => entry.block.IsPlainColor()));
        var board = new StageBoard
        {
            Place = grid.Rows[0].Place,
            Width = width,
            Cells = cells,
            Reserved = source.Grids.Find(grid => grid.Kind == GridKind.Reserved) is { } reserved
                ? ReadGrid(reserved, width, source)
                : [],
            Colors = [.. source.Require("colors").Words.Select(word => ReadColor(word, source)).Distinct()],
            ColorsPlace = naming >= 0 ? lanes[naming].Place : source.Require("colors").Place,
            Lanes = [.. lanes.Select(lane => lane.Table)],
            LanePlaces = [.. lanes.Select(lane => lane.Place)],
            Opening = source.Find("opening")?.Member(Openings) ?? E_InitType.MOTIONLESS_RANDOM,
            Position = new(position[0], position[1]),
        };
        Belts.Lay(board);
        // Reserved cells are not passed here, so they get no base tile and keep their floors as
        // read.
        cells.ForEach(StackFloors);
        return board;
    }

    /// <summary>The width of most rows, or else of the first: a row of another width is the one to blame.</summary>
    private static int WidthOf(SourceGrid grid)
    {
        // On a tie MaxBy keeps the group met first: widths 7, 7, 6 give 7, but 6, 7 give 6.
        int width = grid.Rows.GroupBy(row => row.Words.Length).MaxBy(rows => rows.Count())!.Key;
        grid.Rows.First(row => row.Words.Length == width)
            .Place.Require(
                width is > 0 and <= GameConfig.MAP_MAX_SIZE,
                $"A board is 1 to {GameConfig.MAP_MAX_SIZE} cells wide."
            );
        return width;
    }

    private static List<StageCell> ReadGrid(
        SourceGrid grid,
        int width,
        StageSource legend,
        List<StageCell>? onto = null
    )
    {
        List<StageCell> cells = [];
        foreach (var (fromTop, row) in grid.Rows.Index())
        {
            var texts = row.Words;
            if (texts.Length != width)
                throw row.Place.Fault(
                    $"{NameOf(row, grid)} has {texts.Length} {(texts.Length == 1 ? "cell" : "cells")}, not {width}."
                );
            foreach (var (x, text) in texts.Index())
            {
                // Rows are written from the top while y counts from the bottom: of 9 rows, the
                // first has y 8 and the last y 0. The count of cells read so far is the index of
                // the current one, so at width 9 the cell at x 3 of the third row is onto[21].
                var cell = onto?[cells.Count] ?? new(new(x, grid.Rows.Count - 1 - fromTop), row.Place);
                cells.Add(CellReader.Read(cell, text, legend));
            }
        }
        return cells;
    }

    /// <summary>"This row", or which of the rows that share its line, written with " / ".</summary>
    private static string NameOf(SourceValue row, SourceGrid grid)
    {
        var ofLine = grid.Rows.FindAll(other => other.Place == row.Place);
        return ofLine.Count > 1 ? $"Row {ofLine.IndexOf(row) + 1} of this line" : "This row";
    }

    /// <summary>Puts the floor layers in the order on which the game relies, over a base tile if none was drawn.</summary>
    private static void StackFloors(StageCell cell)
    {
        if (!cell.Has(BASE_TILE_MIN, BASE_TILE_EMPTY_MAX))
            cell.Floors.Add(BASE_TILE_GREEN);

        // Overlays may repeat a floor, hence Distinct. The sort is stable, so floors of equal
        // height stay as drawn. The array must be filled before the list is cleared, or the lazy
        // query would find nothing.
        E_Tile[] stacked = [.. cell.Floors.Distinct().OrderBy(Height)];
        cell.Floors.Clear();
        cell.Floors.AddRange(stacked);

        // A belt's code is added after a teleport drawn in the same cell, yet must lie beneath it:
        // teleport, ice, belt becomes base, ice, belt, teleport.
        static int Height(E_Tile code) =>
            code.IsRange(BASE_TILE_MIN, BASE_TILE_EMPTY_MAX) ? 0
            : code.IsRange(BORU_ICE_MIN, BORU_ICE_MAX) || code.IsRange(TINDLE_WATERROAD_MIN, TINDLE_WATERROAD_MAX) ? 1
            : Belts.IsTeleport(code) ? 3
            : 2;
    }

    private static E_Block ReadColor(SourceValue sign, StageSource legend) =>
        CellReader.Read(sign, legend).Color is var color && color.IsPlainColor()
            ? color
            : throw sign.Place.Fault($"\"{sign.Text}\" is no colour.");

    /// <summary>A table for every lane, with the line that sets it, or none.</summary>
    private static List<(BlockAppearTypeList Table, SourcePlace Place)> ReadLanes(StageSource source, int width)
    {
        // "lane 3" wins over "lanes" for the third lane. If only "lane 3" is set at width 9, the
        // other eight get ". 100", which is any fruit; the result has either one table per lane or
        // none at all.
        var tables = Enumerable
            .Range(1, width)
            .Select(lane => source.Find($"lane {lane}") ?? source.Find("lanes"))
            .ToList();

        // The game drops reserved blocks only into a board that has lane tables.
        return tables.Exists(table => table is not null) || source.Grids.Exists(grid => grid.Kind == GridKind.Reserved)
            ?
            [
                .. tables
                    .Select(table => table ?? new(". 100", source.Place))
                    .Select(table => (ReadLane(table, source), table.Place)),
            ]
            : [];
    }

    private static BlockAppearTypeList ReadLane(SourceValue table, StageSource legend)
    {
        BlockAppearType[] entries = [.. table.Items.Select(item => ReadLaneEntry(item, legend))];
        table.Place.Require(entries.Sum(entry => entry.percentage) == 100, "A lane's shares must sum to 100.");
        return new() { row = entries };
    }

    private static BlockAppearType ReadLaneEntry(SourceValue item, StageSource legend)
    {
        var (sign, share) = item.Counted();
        var cell = CellReader.Read(sign, legend);
        // An entry has room for one obstacle code and nothing for floors or values, so "tick(7)"
        // is refused here rather than losing its 7.
        item.Place.Require(
            cell is { Floors: [], Obstacles: [] or [{ Values.Count: 0 }] },
            $"\"{sign.Text}\": what falls has no floor, no values and at most one obstacle."
        );
        return new()
        {
            block = cell.Color,
            special = cell.Special,
            obstacle = cell.Obstacles.FirstOrDefault()?.Code ?? E_ObstacleBlock.NONE_OBSTACLE,
            percentage = share,
        };
    }
}
