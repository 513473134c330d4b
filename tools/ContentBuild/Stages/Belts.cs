using OrvelSoft;
using static OrvelSoft.E_Direction;
using static OrvelSoft.E_Tile;

namespace ContentBuild;

/// <summary>Between the arrows that draw a belt and the codes of its straights and corners.</summary>
internal static class Belts
{
    private const int CodesPerShape = 100;
    private const int CodesPerSense = CONVEYER_BELT_BLOCK_ANTICLOCKWISE_MIN - CONVEYER_BELT_BLOCK_CLOCKWISE_MIN;

    /// <summary>The sides by which a clockwise belt enters and leaves each shape, in the order of their codes.</summary>
    private static readonly (E_Direction In, E_Direction Out)[] Shapes =
    [
        (LEFT, RIGHT),
        (RIGHT, LEFT),
        (TOP, BOTTOM),
        (BOTTOM, TOP),
        (LEFT, BOTTOM),
        (TOP, LEFT),
        (RIGHT, TOP),
        (BOTTOM, RIGHT),
    ];

    public static IReadOnlyDictionary<string, Arrow> Arrows { get; } =
        new Dictionary<string, Arrow>
        {
            [">"] = new(RIGHT, CarriesFloor: false),
            ["<"] = new(LEFT, CarriesFloor: false),
            ["^"] = new(TOP, CarriesFloor: false),
            ["v"] = new(BOTTOM, CarriesFloor: false),
            [">>"] = new(RIGHT, CarriesFloor: true),
            ["<<"] = new(LEFT, CarriesFloor: true),
            ["^^"] = new(TOP, CarriesFloor: true),
            ["vv"] = new(BOTTOM, CarriesFloor: true),
        };

    /// <summary>The code of a straight cell of the arrow's belt, which shows the kind of belt that the arrow draws.</summary>
    public static E_Tile StraightOf(Arrow arrow) => CodeOf(arrow.Way.Opposite(), arrow);

    public static bool IsTeleport(E_Tile code) =>
        code.IsRange(CONVEYER_BELT_BLOCK_TELEPORT_MIN, CONVEYER_BELT_BLOCK_TELEPORT_MAX);

    public static bool IsBelt(E_Tile code) =>
        code.IsRange(CONVEYER_BELT_BLOCK_MIN, CONVEYER_BELT_BLOCK_TILE_MAX) && !IsTeleport(code);

    /// <summary>Gives every arrow of the board its code.</summary>
    public static void Lay(StageBoard board)
    {
        foreach (var cell in board.Cells)
        {
            if (cell.Arrow is not { } arrow)
                continue;

            var (first, second) = arrow.Way.Across();
            var entry =
                IsFedFrom(first) ? first
                : IsFedFrom(second) ? second
                : arrow.Way.Opposite();
            cell.Floors.Add(CodeOf(entry, arrow));

            bool IsFedFrom(E_Direction side) =>
                board[cell.At.Step(side)] is { } feeder
                && feeder.Arrow?.Way == side.Opposite()
                && EntryOf(feeder) is null;
        }
    }

    /// <summary>The cell to which a belt cell hands its block; null off the board.</summary>
    public static StageCell? Next(StageBoard board, StageCell cell)
    {
        if (EntryOf(cell) is { } entry)
            return board.CellsOn(entry + 1).FirstOrDefault();

        int code = (int)cell.Floors.Find(IsBelt);
        var (sideIn, sideOut) = Shapes.ElementAtOrDefault(code % CodesPerSense / CodesPerShape - 1);
        bool isReversedCorner = code / CodesPerSense % 2 == 1 && sideIn != sideOut.Opposite();
        return sideOut == NONE ? null : board[cell.At.Step(isReversedCorner ? sideIn : sideOut)];
    }

    private static E_Tile? EntryOf(StageCell cell) =>
        cell.Floor(CONVEYER_BELT_BLOCK_TELEPORT_MIN, CONVEYER_BELT_BLOCK_TELEPORT_MAX) is { } code && (int)code % 2 == 0
            ? code
            : null;

    private static E_Tile CodeOf(E_Direction entry, Arrow arrow)
    {
        var band = arrow.CarriesFloor ? CONVEYER_BELT_BLOCK_TILE_CLOCKWISE_MIN : CONVEYER_BELT_BLOCK_CLOCKWISE_MIN;
        int shape = Array.IndexOf(Shapes, (entry, arrow.Way));
        return shape >= 0
            ? band + CodesPerShape * (shape + 1)
            : band + CodesPerSense + CodesPerShape * (Array.IndexOf(Shapes, (arrow.Way, entry)) + 1);
    }

    public sealed record Arrow(E_Direction Way, bool CarriesFloor);
}
