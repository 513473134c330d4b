namespace OrvelSoft;

// The shuffle and the shine, which run over the board from its top-left corner to its bottom-right one.
public partial class GameViewBase
{
    /// <summary>The seconds between two diagonals of a wave.</summary>
    private const float BLOCK_DIFF_INTERVAL = 0.02f;

    private const float SHUFFLE_GONE_SECONDS = 1;

    /// <summary>Lets the shuffled blocks vanish and return in their new colours. Empties the list.</summary>
    public void ShuffleAllSprite(List<BlockInfo> listBlockInfo)
    {
        foreach (var block in listBlockInfo)
        {
            var (row, column) = block.coordinate;
            StartMotion(After(GetWaveDelay(block), () => GetShownSprite(block)?.HideAtShuffle()));
            StartMotion(After(GetShuffleShowDelay(row, column), () => GetBlockSprite(block)?.ShowAtShuffle(block)));
        }
        listBlockInfo.Clear();
    }

    /// <summary>
    /// Lets the sprites of the bare, plain blocks take their records' colours at once. A shuffle that gives up leaves
    /// the colours of its last attempt on the board, and names no blocks.
    /// </summary>
    public void ShowPlainColours()
    {
        foreach (var block in model.AllBlocks())
        {
            bool isPlain = block is { eSpecialBlock: E_SpecialBlock.NONE_SPECIAL, hasObstacle: false };
            if (isPlain && block.eBlock.IsPlainColor())
                GetBlockSprite(block)?.SetInfo(block);
        }
    }

    /// <summary>The seconds until every shuffled block has begun to return.</summary>
    public float GetMaxShuffleDelay() => GetShuffleShowDelay(model.row, 0);

    /// <summary>The number of the cell's diagonal.</summary>
    public int GetShuffleDelay(int nRow, int nColumn) => nRow - nColumn + GameConfig.MAP_MAX_SIZE;

    /// <inheritdoc cref="GetShuffleDelay(int, int)"/>
    public int GetShuffleDelay(BlockInfo blockInfo) => GetShuffleDelay(blockInfo.row, blockInfo.column);

    /// <summary>The seconds until the cell's shuffled block returns.</summary>
    public float GetShuffleShowDelay(int nRow, int nColumn) =>
        GetShuffleDelay(nRow, nColumn) * BLOCK_DIFF_INTERVAL + SHUFFLE_GONE_SECONDS;

    /// <summary>Sends a gleam over the bare, plain blocks.</summary>
    public void ShineFace()
    {
        foreach (var block in model.AllBlocks().Where(model.IsNormalBlock))
        {
            bool isPlain = block is { eSpecialBlock: E_SpecialBlock.NONE_SPECIAL, hasObstacle: false };
            if (isPlain)
                StartRoutine(After(GetWaveDelay(block), () => GetShownSprite(block)?.ShineFace()));
        }
    }

    private float GetWaveDelay(BlockInfo block) => GetShuffleDelay(block) * BLOCK_DIFF_INTERVAL;
}
