namespace OrvelSoft;

// What a new block is.
public partial class ThreeMatchModel
{
    private const int HIGHEST_ROLL = 100;

    // One for each lane, shared by everything that spawns there. They keep their runs from level to level.
    private readonly Dictionary<int, BlockTypeLimiter> _dicBlockTypeLimiter = Enumerable
        .Range(0, GameConfig.MAP_MAX_SIZE)
        .ToDictionary(lane => lane, _ => new BlockTypeLimiter());

    /// <summary>Any colour of the set.</summary>
    public E_Block GetRandomBlock() => appearBlocks[Rng.Game.Range(0, appearBlocks.Length)];

    /// <summary>Fills the record with a new block for its lane, and gives it an identity.</summary>
    /// <param name="bFallFromTop">The block enters from above the board, so a reserved one may be due.</param>
    public void SetRandomBlockInfo(BlockInfo block, bool bFallFromTop)
    {
        block.Reset();
        if (_dicBlockAppear.Count == 0 || _bGameClear)
            block.eBlock = GetRandomBlock();
        else if (bFallFromTop && TakeReservedBlock(block.row) is { } reserved)
            SetReservedBlock(block, reserved);
        else
            DrawFromLaneTable(block);
        block.index = IncreaseBlockInfoIndex();
    }

    /// <summary>Gives the block a colour of the set that would not be its lane's third in a row.</summary>
    public void SetRandomNormalBlock(BlockInfo block)
    {
        do block.eBlock = GetRandomBlock();
        while (!_dicBlockTypeLimiter[block.row].Check(block.eBlock) && HasOtherColorThan(block.eBlock));
    }

    /// <summary>One draw from the table of the block's lane.</summary>
    public BlockAppearType GetBlockAppearType(BlockInfo block) =>
        GetLaneEntry(block.row, OVUtility.GetProbability100());

    private BlockAppearType GetLaneEntry(int lane, int roll)
    {
        var table = _dicBlockAppear[lane];
        int sum = 0;
        foreach (var entry in table)
        {
            sum += entry.percentage;
            if (sum >= roll)
                return entry;
        }
        return table[^1];
    }

    private BlockInfo? TakeReservedBlock(int lane)
    {
        if (currentTotalReservedBlockInfo.GetValueOrDefault(lane) is not [var next, ..] queue)
            return null;

        queue.RemoveAt(0);
        return next;
    }

    private void SetReservedBlock(BlockInfo block, BlockInfo reserved)
    {
        if (reserved is { eBlock: E_Block.NONE_BLOCK, eSpecialBlock: E_SpecialBlock.NONE_SPECIAL })
            DrawFromLaneTable(block);
        else
            BlockInfo.SwapInfo(block, reserved);

        if (block.eBlock == E_Block.NONE_BLOCK)
            SetRandomNormalBlock(block);
        block.isReserved = true;
    }

    private void DrawFromLaneTable(BlockInfo block)
    {
        BlockAppearType entry;
        E_Block color;
        do
        {
            entry = GetBlockAppearType(block);
            color = entry.block == E_Block.NONE_BLOCK ? GetRandomBlock() : entry.block;
        } while (!_dicBlockTypeLimiter[block.row].Check(color) && CanLaneDrawOtherThan(block.row, color));

        block.Renewal(color, entry.special, entry.obstacle);
    }

    // Asks every roll rather than every entry, because a table may hold entries that no roll reaches.
    private bool CanLaneDrawOtherThan(int lane, E_Block refused) =>
        Enumerable
            .Range(0, HIGHEST_ROLL + 1)
            .Select(roll => GetLaneEntry(lane, roll).block)
            .Any(color => color == E_Block.NONE_BLOCK ? HasOtherColorThan(refused) : color != refused);

    private bool HasOtherColorThan(E_Block refused) => appearBlocks.Any(color => color != refused);
}
