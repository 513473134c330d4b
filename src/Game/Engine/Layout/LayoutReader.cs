/*
 * Turns the cell texts of each section into the parsed lists that the section itself holds,
 * working on one section at a time. Shape is checked before anything is parsed, because the later
 * steps divide by the width and pair arrays by index. Block and floor texts are flipped line by
 * line on the way, so index i in every cell list means the same cell, counted from the bottom
 * left. Each broken rule ends in a FormatException, which LevelMap catches to put a plain board in
 * place of the layout.
 */
using System.Diagnostics.CodeAnalysis;

namespace OrvelSoft;

/// <summary>
/// Reads the texts of a layout into the lists of its sections, and checks all that the board model relies on.
/// </summary>
public static class LayoutReader
{
    /// <summary>Fills the lists of every section. The texts stay as they are, so a layout can be read again.</summary>
    /// <exception cref="FormatException">The layout is malformed; the message says how.</exception>
    public static void Read(LevelMapSection[]? sections)
    {
        Require(sections is { Length: > 0 }, "it has no sections");
        foreach (var section in sections)
        {
            CheckShape(section);
            SetBlocks(section);
            SetReservedBlocks(section);
            SetTiles(section);
            SetBlockAppearList(section);

            // Comes after the lane tables are read, since GetColorSet prefers the colours they
            // name and falls back to blockTypes only if they name none.
            var colors = section.GetColorSet();
            Require(colors.Length > 0 && colors.All(IsKnownColor), "a section needs a set of plain colours");
        }
    }

    private static void CheckShape([NotNull] LevelMapSection? section)
    {
        // JSON can set a field to null in spite of its initialiser, so the empty defaults are no
        // guarantee.
        Require(
            section
                is {
                    blocks: { },
                    tiles: { },
                    obstacleValues: { },
                    reservedBlocks: { },
                    reservedObstacleValues: { },
                    blockTypes: { },
                    blockAppear: { }
                },
            "a section or one of its arrays is null"
        );
        // A width of at least 1 also keeps the divisions and remainders by row below from failing
        // on zero.
        Require(
            section is { row: >= 1 and <= GameConfig.MAP_MAX_SIZE, column: >= 1 },
            $"a section cannot be {section.row}x{section.column}"
        );

        // Multiplied as long, because a huge column could wrap an int product round to a
        // believable count.
        long cells = (long)section.row * section.column;
        Require(section.blocks.Length == cells, $"{section.blocks.Length} blocks for {cells} cells");
        Require(section.tiles.Length == cells, $"{section.tiles.Length} tiles for {cells} cells");
        // No reserved blocks at all passes too, as 0 leaves no remainder.
        Require(section.reservedBlocks.Length % section.row == 0, "the reserved blocks are not whole lines");
    }

    /// <summary>
    /// One parse feeds four parallel lists, so an index names the same cell in each.
    /// </summary>
    private static void SetBlocks(LevelMapSection section)
    {
        var cells = ReadCells(section.blocks, section.obstacleValues, section.row);
        Fill(section.blockList, cells.Select(cell => cell.Color));
        Fill(section.specialBlockList, cells.Select(cell => cell.Special));
        Fill(section.obstacleList, cells.Select(cell => cell.Layers));
        Fill(section.obstacleValueList, cells.Select(cell => cell.Values));
    }

    private static void SetReservedBlocks(LevelMapSection section)
    {
        var cells = ReadCells(section.reservedBlocks, section.reservedObstacleValues, section.row);
        Fill(section.reservedBlockList, cells.Select(cell => cell.Color));
        Fill(section.reservedSpecialBlockList, cells.Select(cell => cell.Special));
        Fill(section.reservedObstacleList, cells.Select(cell => cell.Layers));
        Fill(section.reservedObstacleValueList, cells.Select(cell => cell.Values));
    }

    private static void SetTiles(LevelMapSection section)
    {
        section.tileList.Clear();
        section.randomAreaList.Clear();
        foreach (var (i, text) in Realign(section.tiles, section.row).Index())
        {
            List<E_Tile> codes = [.. Split(text, '_').Select(code => (E_Tile)ReadNumber(code))];
            // The range picks out what is meant as a marker; the check after it rejects numbers in
            // that range that have no name.
            var markers = codes.FindAll(code =>
                code is >= E_Tile.BORU_RANDOM_AREA_MIN and <= E_Tile.BORU_RANDOM_AREA_MAX
            );
            Require(markers.TrueForAll(Enum.IsDefined), $"\"{text}\" holds an unknown random-area marker");

            // Except also drops repeats, so a floor of codes 3_3_5 without markers becomes 3, 5.
            section.tileList.Add([.. codes.Except(markers)]);
            section.randomAreaList.AddRange(
                markers.Select(marker => new RandomArea(i % section.row, i / section.row, marker))
            );
        }
    }

    private static void SetBlockAppearList(LevelMapSection section)
    {
        // Either no lane has a table or every lane must; tables beyond the width are stored under
        // their own index.
        Require(
            section.blockAppear.Length == 0 || section.blockAppear.Length >= section.row,
            "some lanes have no table"
        );
        section.blockAppearList.Clear();
        foreach (var (lane, table) in section.blockAppear.Index())
        {
            Require(table.row is { Length: > 0 }, $"the table of lane {lane} is empty");
            Require(
                table.row.All(entry => Enum.IsDefined(entry.block) && Enum.IsDefined(entry.special)),
                $"the table of lane {lane} names an unknown block"
            );
            section.blockAppearList[lane] = [.. table.row];
        }
    }

    private static List<Cell> ReadCells(string[] blocks, string[] values, int width)
    {
        // An array of nulls stands in for left-out values, and Split turns each null into an empty
        // list of groups.
        if (values.Length == 0)
            values = new string[blocks.Length];
        Require(values.Length == blocks.Length, $"{values.Length} obstacle values for {blocks.Length} blocks");
        return [.. Realign(blocks, width).Zip(Realign(values, width), ReadCell)];
    }

    /// <summary>A layout lists the top line first, as it is seen; the board counts its lines from the bottom.</summary>
    private static IEnumerable<string> Realign(string[] texts, int width) =>
        texts.Chunk(width).Reverse().SelectMany(line => line);

    /// <summary>
    /// "2/-1/4_7" gives colour 2, special -1 and the layers 4 and 7. An empty text splits into no
    /// parts and is refused.
    /// </summary>
    private static Cell ReadCell(string? text, string? values)
    {
        string[] parts = Split(text, '/');
        Require(parts.Length == 3, $"\"{text}\" is not colour/special/obstacles");

        var cell = new Cell(
            (E_Block)ReadNumber(parts[0]),
            (E_SpecialBlock)ReadNumber(parts[1]),
            [.. Split(parts[2], '_').Select(code => (E_ObstacleBlock)ReadNumber(code))],
            [.. Split(values, '_').Select(ReadValueGroup)]
        );
        Require(Enum.IsDefined(cell.Color) && Enum.IsDefined(cell.Special), $"\"{text}\" names an unknown block");
        return cell;
    }

    /// <summary>
    /// An empty group yields null values but keeps its place, so in "_key=3" the second layer still
    /// gets the 3.
    /// </summary>
    private static ObstacleValueList ReadValueGroup(string group) =>
        new() { values = group.Split('&') is [not "", ..] pairs ? [.. pairs.Select(ReadValue)] : null };

    private static ObstacleValue ReadValue(string pair)
    {
        string[] parts = pair.Split('=');
        Require(parts.Length == 2, $"\"{pair}\" is not key=value");
        return new(parts[0], ReadNumber(parts[1]));
    }

    /// <summary>
    /// A number too large for an int fails to parse and is reported like any other bad text.
    /// </summary>
    private static int ReadNumber(string text)
    {
        Require(int.TryParse(text, out int number), $"\"{text}\" is not a number");
        return number;
    }

    /// <summary>
    /// Plain Split would return one empty string for an empty text, which ReadNumber would then
    /// reject.
    /// </summary>
    private static string[] Split(string? text, char separator) =>
        string.IsNullOrEmpty(text) ? [] : text.Split(separator);

    private static bool IsKnownColor(E_Block color) => color.IsPlainColor() && Enum.IsDefined(color);

    /// <summary>
    /// Clearing first makes a second read replace the entries instead of appending to them.
    /// </summary>
    private static void Fill<T>(List<T> list, IEnumerable<T> items)
    {
        list.Clear();
        list.AddRange(items);
    }

    /// <summary>
    /// The attribute tells the compiler that the condition holds after the call, which is how
    /// CheckShape can promise a non-null section.
    /// </summary>
    private static void Require([DoesNotReturnIf(false)] bool condition, string fault)
    {
        if (!condition)
            throw new FormatException(fault);
    }

    private sealed record Cell(
        E_Block Color,
        E_SpecialBlock Special,
        List<E_ObstacleBlock> Layers,
        List<ObstacleValueList> Values
    );
}
