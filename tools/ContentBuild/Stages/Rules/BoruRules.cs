/*
 * Checks the goals and pieces of a Boru round, and reports a breach at the goals setting or at the
 * piece's corner. Check first reduces the goals to families, which decide both what may be mixed
 * and whether pieces that aren't gold are allowed. It runs after the shared settings check of
 * RoundRules, so the goals are already known to be one to four, distinct and of this mode.
 */
using OrvelSoft;
using static OrvelSoft.E_CollectMissionType;

namespace ContentBuild;

/// <summary>The goals must be of one family and within reach, and every piece must lie wholly under the ice.</summary>
internal static class BoruRules
{
    public static void Check(CompiledRound round)
    {
        var place = round.PlaceOf("goals");
        // Colours count as one family, so red and blue goals together pass. Except drops the gem,
        // which goes with each family, and also removes duplicates, so Count is the number of
        // different families.
        var families = round
            .Goals.Select(goal => IsColor(goal.type) ? BORU_NORMAL_BLOCK : goal.type)
            .Except([BORU_GEM])
            .ToList();
        place.Require(families.Count <= 1, "Ice, idols and colours can't be mixed as goals; only nuts go with each.");
        place.Require(
            !families.Contains(BORU_ICE) || round.Goals[0].type == BORU_ICE,
            "The ice goal must be listed first."
        );

        foreach (var goal in round.Goals)
            place.Require(IsInReach(goal, round), $"The board can't give {goal.count} {goal.type}.");
        foreach (var board in round.Boards)
            CheckPieces(board, isGoldRound: families.Contains(BORU_GOLD_NUBB));
    }

    private static bool IsColor(E_CollectMissionType type) => type is >= TINDLE_BLOCK and <= BORU_BLOCK;

    private static bool IsInReach(CollectMissionType goal, CompiledRound round)
    {
        // A colour's offset from TINDLE_BLOCK is taken as its E_Block value, so both enums must
        // list the colours in the same order. The count isn't compared, only whether a board has
        // the colour.
        if (IsColor(goal.type))
            return round.Boards.Any(board => board.ColorSet.Contains((E_Block)(goal.type - TINDLE_BLOCK)));

        bool isEndless =
            goal.type == BORU_GEM
            && (
                round.Cells.Any(cell => cell.Has(E_ObstacleBlock.BORU_GEM_TREE))
                || round.Boards.Any(board => board.LaneEntries.Any(entry => entry.obstacle == E_ObstacleBlock.BORU_GEM))
            );
        return isEndless || round.Boards.Sum(board => Goals.CountLaid(goal.type, board)) >= goal.count;
    }

    private static void CheckPieces(StageBoard board, bool isGoldRound)
    {
        Dictionary<Coordinate, object> owners = [];
        foreach (var piece in BoruPiece.AllOn(board))
        {
            piece.Corner.Require(piece.IsGold || isGoldRound, "slates belong in rounds whose goal is idols.");
            foreach (var at in piece.Area)
            {
                piece.Corner.Require(
                    board[at]?.Has(E_Tile.BORU_ICE_MIN, E_Tile.BORU_ICE_MAX) == true,
                    "the piece, which reaches up and right from here, must lie wholly under ice."
                );
                // TryAdd fails where a cell already has an owner, which is allowed only if it is
                // the same piece met again under its Identity.
                piece.Corner.Require(
                    owners.TryAdd(at, piece.Identity) || owners[at].Equals(piece.Identity),
                    "the piece overlaps another."
                );
            }
        }
    }
}
