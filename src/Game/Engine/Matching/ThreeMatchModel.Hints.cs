using static OrvelSoft.E_Direction;

namespace OrvelSoft;

// Finding a move to show the player.
public partial class ThreeMatchModel
{
    private List<int> _listRowForHint = [];
    private List<int> _listColumnForHint = [];
    private List<HintInfo> _listHintInfo = [];

    /// <summary>Fits the hint search to the size of the section in play.</summary>
    public void SetHintList()
    {
        _listRowForHint = [.. Enumerable.Range(0, row)];
        _listColumnForHint = [.. Enumerable.Range(0, column)];
    }

    /// <summary>
    /// A random move: with a colour bomb if there is one, else a mix, else a match. Null when there is none.
    /// </summary>
    /// <param name="bShowHintNubb">Whether a colour bomb swapped with a plain block may be the hint.</param>
    public List<HintInfo>? GetBlockInfoMatchHint(bool bShowHintNubb)
    {
        _listHintInfo = [];
        OVUtility.ShuffleList(_listRowForHint);
        OVUtility.ShuffleList(_listColumnForHint);
        List<BlockInfo> blocks =
        [
            .. _listColumnForHint.SelectMany(y => _listRowForHint.Select(x => currentTotalBlockInfo[x, y])),
        ];
        var colorBombs = blocks.Where(block =>
            block is { eSpecialBlock: E_SpecialBlock.SPECIAL_5, hasObstacle: false }
        );

        bool found =
            (bShowHintNubb && colorBombs.Any(bomb => SetPairHint(bomb, GetBlockInfoNubbAround(bomb))))
            || blocks.Any(block => SetPairHint(block, GetSpecialBlockMixByHint(block)))
            || blocks.Where(IsNormalBlock).Any(SetBlockInfoAfterSwapByHint);
        return found ? _listHintInfo : null;
    }

    /// <summary>A random neighbour that the colour bomb can be spent on, and that neighbour's way to it.</summary>
    public HintInfo? GetBlockInfoNubbAround(BlockInfo blockInfoNubb)
    {
        E_Direction[] directions = [LEFT, RIGHT, TOP, BOTTOM];
        OVUtility.ShuffleArray(directions);
        return FindPartner(blockInfoNubb, directions, CanSpendColorBomb);
    }

    /// <summary>A neighbour that mixes with the block, and that neighbour's way to it.</summary>
    public HintInfo? GetSpecialBlockMixByHint(BlockInfo blockInfo) =>
        FindPartner(blockInfo, MIX_HINT_ORDER, _isPossibleMix ??= IsPossibleMixSpecialBlock);

    private static readonly E_Direction[] MIX_HINT_ORDER = [RIGHT, LEFT, TOP, BOTTOM];

    // The hint search asks this of every block after every turn: one delegate serves them all.
    private Func<BlockInfo, BlockInfo, bool>? _isPossibleMix;

    /// <summary>Looks for a match that moving this block makes, and writes it into the hint.</summary>
    public bool SetBlockInfoAfterSwapByHint(BlockInfo blockInfo)
    {
        foreach (var direction in SWAP_ORDER)
        {
            if (SwapPartner(blockInfo, direction) is not { } partner)
                continue;
            if (GetBlockInfoArrayAfterSwap(blockInfo, partner) is { } match)
            {
                SetHintInfoAndDirection(blockInfo, match, GetSwapDirection(blockInfo, partner));
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// The blocks that would match if the first moved to the second's cell, each where it stands now; or null.
    /// </summary>
    public List<BlockInfo>? GetBlockInfoArrayAfterSwap(BlockInfo? blockInfo0, BlockInfo? blockInfo1)
    {
        if (!IsInArea(blockInfo0) || !IsInArea(blockInfo1) || !blockInfo0.IsSwap() || !blockInfo1.IsSwap())
            return null;

        BlockInfo.SwapInfo(blockInfo0, blockInfo1);
        var match = GetBlockInfoArrayAfterSwap4way(blockInfo1);
        BlockInfo.SwapInfo(blockInfo0, blockInfo1);
        match?.Add(blockInfo0);
        match?.Remove(blockInfo1);
        return match;
    }

    /// <summary>The first shape around the block, whichever way it may have come; or null.</summary>
    public List<BlockInfo>? GetBlockInfoArrayAfterSwap4way(BlockInfo blockInfo) =>
        GetBlockInfoArrayAfterSwapDirection(blockInfo, TOP)
        ?? GetBlockInfoArrayAfterSwapDirection(blockInfo, BOTTOM)
        ?? GetBlockInfoArrayAfterSwapDirection(blockInfo, LEFT)
        ?? GetBlockInfoArrayAfterSwapDirection(blockInfo, RIGHT);

    /// <summary>The best single shape that the block makes, having moved that way; or null.</summary>
    public List<BlockInfo>? GetBlockInfoArrayAfterSwapDirection(BlockInfo blockInfo, E_Direction eDirection)
    {
        List<BlockInfo> cells = [];
        var found =
            CheckMatch5Bomb(blockInfo, cells, eDirection, bAuto: false)
            ?? CheckMatchBomb(blockInfo, cells, eDirection, bAuto: false)
            ?? CheckMatch4Bomb(blockInfo, cells, eDirection)
            ?? CheckMatchSquere(blockInfo, cells, eDirection);
        if (found is null)
            AddBlockInfoRemoveList3Line(blockInfo, eDirection, cells);
        return cells.Count > 0 ? cells : null;
    }

    /// <summary>Writes the blocks of a match into the hint, with the direction for the one that has to move.</summary>
    public void SetHintInfoAndDirection(
        BlockInfo blockInfo,
        List<BlockInfo> listBlockInfoHint,
        E_Direction eDirection
    ) =>
        _listHintInfo.AddRange(
            listBlockInfoHint.Select(cell => new HintInfo(cell, cell == blockInfo ? eDirection : NONE))
        );

    private HintInfo? FindPartner(BlockInfo block, E_Direction[] directions, Func<BlockInfo, BlockInfo, bool> isMove)
    {
        foreach (var direction in directions)
        {
            if (SwapPartner(block, direction) is { } partner && isMove(block, partner))
                return new HintInfo(partner, GetSwapDirection(partner, block));
        }
        return null;
    }

    private bool SetPairHint(BlockInfo block, HintInfo? partner)
    {
        if (partner is not { } other)
            return false;

        _listHintInfo = [new(block, other.eDirecton.Opposite()), other];
        return true;
    }
}
