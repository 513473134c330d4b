using System.Text.RegularExpressions;
using OrvelSoft;

namespace ContentBuild;

/// <summary>An idol or a slate under the ice, or one of the places among which a random area chooses for it.</summary>
/// <param name="Corner">The lower-left cell, which holds the code.</param>
/// <param name="Identity">Equal for the places of one random area.</param>
internal sealed partial record BoruPiece(StageCell Corner, int Width, int Height, bool IsGold, object Identity)
{
    public IEnumerable<Coordinate> Area =>
        from x in Enumerable.Range(Corner.At.row, Width)
        from y in Enumerable.Range(Corner.At.column, Height)
        select new Coordinate(x, y);

    public static IEnumerable<BoruPiece> AllOn(StageBoard board) =>
        from cell in board.Cells
        from code in cell.Floors
        where code.IsRange(E_Tile.BORU_GOLD_NUBB_MIN, E_Tile.BORU_RANDOM_AREA_MAX)
        let name = CodeName().Match($"{code}").Groups
        where name[0].Success
        select new BoruPiece(
            cell,
            int.Parse(name["width"].Value),
            int.Parse(name["height"].Value),
            name["gold"].Success,
            name["random"].Success ? code : new object()
        );

    [GeneratedRegex(@"^BORU_((?<gold>GOLD)|SLATE)_[A-Z]+_(?<width>\d)x(?<height>\d)(?<random>_RANDOM_AREA)?")]
    private static partial Regex CodeName();
}
