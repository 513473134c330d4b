using OrvelSoft;
using static OrvelSoft.E_CollectMissionType;

namespace ContentBuild;

/// <summary>The goals' short names, and what on a board counts toward each.</summary>
internal static class Goals
{
    private static readonly Dictionary<string, E_CollectMissionType> ShortNames = new(
        Signs.Colors.Select((letter, color) => KeyValuePair.Create($"{letter}", TINDLE_BLOCK + color))
    )
    {
        ["fish"] = TINDLE_GEM,
        ["h1"] = OXLEY_JEWEL_CROWN,
        ["h2"] = OXLEY_JEWEL_CUP,
        ["h3"] = OXLEY_JEWEL_MEDAL,
        ["h4"] = OXLEY_JEWEL_RING,
        ["ice"] = BORU_ICE,
        ["idol"] = BORU_GOLD_NUBB,
        ["nut"] = BORU_GEM,
        ["dol"] = KEMBLE_MONSTER_B_M_DOL,
        ["sph"] = KEMBLE_MONSTER_B_M_SPH,
        ["tmp"] = KEMBLE_MONSTER_B_M_TEMPORARY,
        ["fu"] = KEMBLE_MONSTER_M_M_FU,
        ["gmon"] = KEMBLE_MONSTER_M_M_GMON,
        ["gde"] = KEMBLE_MONSTER_M_M_GDE,
        ["kk"] = KEMBLE_MONSTER_B_M_KENKONG,
        ["bt"] = KEMBLE_MONSTER_B_M_BIG_TURTLE,
        ["st"] = KEMBLE_MONSTER_M_M_SMALL_TURTLE,
        ["coin"] = RUINS_COIN,
        ["crR"] = SABBO_GOAL_CRYSTAL_RED,
        ["crB"] = SABBO_GOAL_CRYSTAL_BLUE,
        ["crV"] = SABBO_GOAL_CRYSTAL_PURPLE,
    };

    /// <summary>The name by which a stage file writes the goal; the member's name for one that has no short name.</summary>
    public static string NameOf(E_CollectMissionType type) =>
        ShortNames.FirstOrDefault(pair => pair.Value == type).Key ?? $"{type}";

    /// <summary>Reads "name count". Without a count, the goal is all that is laid out.</summary>
    public static CollectMissionType Read(SourceValue item, IEnumerable<StageBoard> boards)
    {
        var type = item.Words[0].Member(ShortNames);
        item.Place.Require(Codes<E_CollectMissionType>.Contains(type), $"{type} is no goal.");

        int count = item.Words.Length == 1 ? boards.Sum(board => CountLaid(type, board)) : item.Counted().Number;
        item.Place.Require(count > 0, $"The goal \"{item.Text}\" needs a count, as the board holds none.");
        return new() { type = type, count = count };
    }

    /// <summary>The obstacle that a goal of the same name collects.</summary>
    public static E_ObstacleBlock? ObstacleOf(E_CollectMissionType type) =>
        type == TINDLE_GEM ? E_ObstacleBlock.TINDLE_FIRE : Codes<E_ObstacleBlock>.Find($"{type}");

    public static int CountLaid(E_CollectMissionType type, StageBoard board) =>
        type switch
        {
            BORU_ICE => board.CellsOn(E_Tile.BORU_ICE_MIN, E_Tile.BORU_ICE_MAX).Count(),
            BORU_GOLD_NUBB => BoruPiece
                .AllOn(board)
                .Where(piece => piece.IsGold)
                .DistinctBy(piece => piece.Identity)
                .Count(),
            _ => ObstacleOf(type) is { } code ? board.Cells.Concat(board.Reserved).Count(cell => cell.Has(code)) : 0,
        };
}
