using static OrvelSoft.E_SpecialBlock;

namespace Dev;

/// <summary>One blow of a move: on a fruit, which goes, or on an obstacle.</summary>
/// <param name="Piece">What stood there at the time.</param>
/// <param name="Cascade">0 for what the swap itself does, then counting the falls.</param>
/// <param name="IsFromSide">A match beside the cell dealt it, and not a match or a blast on it.</param>
public readonly record struct Hit(Coordinate Cell, Piece Piece, int Cascade, bool IsFromSide)
{
    /// <summary>Whether it leaves the cell empty.</summary>
    public bool Clears => Piece.AfterHit().IsNone;
}

/// <summary>
/// What a player can foresee of a move: its matches, the specials that it makes and fires, and the cascades of the pieces
/// already on the board. It is an estimate. Nothing slides sideways, no obstacle acts, and chance does nothing.
/// </summary>
public sealed partial class Forecast
{
    /// <summary>Nobody sees further ahead than this.</summary>
    private const int MostCascades = 2;

    private readonly List<Hit> hits = [];
    private readonly List<E_SpecialBlock> made = [];
    private int cascade;

    private Forecast(Board board, Move move) => (Before, After, Move) = (board, board.Copy(), move);

    public Move Move { get; }

    public Board Before { get; }

    /// <summary>The board once everything has fallen, with <see cref="Piece.None"/> where new pieces will be.</summary>
    public Board After { get; }

    public IReadOnlyList<Hit> Hits => hits;

    /// <summary>The specials that the matches make; SPECIAL_SQUARE for a square.</summary>
    public IReadOnlyList<E_SpecialBlock> Made => made;

    /// <summary>Whether the move swaps two specials.</summary>
    public bool IsMix => Before[Move.From].Special.IsExplosive() && Before[Move.To].Special.IsExplosive();

    /// <summary>The forecast of each move that the game will accept.</summary>
    public static IEnumerable<Forecast> All(Board board) =>
        board.Drags().Where(move => IsAccepted(board, move)).Select(move => new Forecast(board, move).PlayOut());

    private static bool IsAccepted(Board board, Move move)
    {
        var (dragged, other) = (board[move.From], board[move.To]);
        if (dragged.Special.IsExplosive() && other.Special.IsExplosive())
            return true;
        if (dragged.Special == SPECIAL_5)
            return other.Matches;

        // A match that only the other piece makes is found by the opposite drag.
        Swap(board, move);
        bool matches = IsInMatch(board, move.To);
        Swap(board, move);
        return matches;
    }

    private static void Swap(Board board, Move move) =>
        (board[move.From], board[move.To]) = (board[move.To], board[move.From]);

    private Forecast PlayOut()
    {
        Swap(After, Move);
        if (IsMix)
            Mix();
        else if (After[Move.To].Special == SPECIAL_5)
            SpendColorBomb();
        else
            Match([Move.To, Move.From]);

        while (Explode())
        {
            Fall();
            if (++cascade <= MostCascades)
                Match(After.Cells);
        }
        return this;
    }

    private void Fall()
    {
        // The sweeps are bounded, because teleports can form a loop.
        bool hasMoved = true;
        for (int sweep = 0; hasMoved && sweep < After.Cells.Length; sweep++)
        {
            hasMoved = false;
            foreach (var cell in After.Cells)
            {
                ref var piece = ref After[cell];
                if (!piece.IsNone && piece.Is(PieceTraits.Falls) && After.Below(cell) is { } next && After[next].IsNone)
                {
                    (After[next], piece) = (piece, Piece.None);
                    hasMoved = true;
                }
            }
        }
    }
}
