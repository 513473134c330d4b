namespace OrvelSoft;

/// <summary>
/// What stands in one cell: a colour, a special kind and a stack of obstacle layers, of which the top one decides what
/// the cell can do. The record stays in its cell; a block moves by <see cref="SwapInfo"/>.
/// </summary>
public sealed partial class BlockInfo
{
    public int row;
    public int column;
    public E_Block eBlock;

    /// <summary>The cell receives the special made by this turn's match, and so survives its own removal.</summary>
    public bool isNewSpecialBlock;

    /// <summary>The block was part of a match that made a special.</summary>
    public bool isEffectOn;

    /// <summary>The identity of the content. It travels with the block and keys its fall path.</summary>
    public int index;

    /// <summary>
    /// The layout's parameters, one entry for each layer. They are shared with the layout, not copied.
    /// </summary>
    public List<ObstacleValueList>? obstacleValueList;

    public E_BombState eBombState;

    /// <summary>The obstacle stack, top layer last.</summary>
    public List<ObstacleBlock> listObstacleBlock = [];

    /// <summary>The colour that the block had before it became a special. It travels with the block.</summary>
    public E_Block eBlockBeforeByNew;

    /// <summary>The special kind that the cell had before a new special was written into it.</summary>
    public E_SpecialBlock eSpecialBlockBeforeByNew;

    /// <summary>The content came from the level's reserved queue.</summary>
    public bool isReserved;

    public BlockInfo() => Reset();

    /// <summary>The special kind. Becoming a colour bomb also changes the colour; ceasing to be one does not.</summary>
    public E_SpecialBlock eSpecialBlock
    {
        get;
        set
        {
            field = value;
            if (value == E_SpecialBlock.SPECIAL_5)
                eBlock = E_Block.SPECIAL_5;
        }
    }

    public Coordinate coordinate
    {
        get => new(row, column);
        set => (row, column) = value;
    }

    /// <summary>
    /// Exchanges the contents of two cells. Their positions and this turn's marks stay where they are.
    /// </summary>
    public static void SwapInfo(BlockInfo a, BlockInfo b)
    {
        (a.index, b.index) = (b.index, a.index);
        (a.listObstacleBlock, b.listObstacleBlock) = (b.listObstacleBlock, a.listObstacleBlock);
        (a.obstacleValueList, b.obstacleValueList) = (b.obstacleValueList, a.obstacleValueList);
        (a.eBombState, b.eBombState) = (b.eBombState, a.eBombState);
        (a.eBlockBeforeByNew, b.eBlockBeforeByNew) = (b.eBlockBeforeByNew, a.eBlockBeforeByNew);
        (a.eBlock, b.eBlock) = (b.eBlock, a.eBlock);
        (a.eSpecialBlock, b.eSpecialBlock) = (b.eSpecialBlock, a.eSpecialBlock);
    }

    public static void SwapPosition(BlockInfo a, BlockInfo b) =>
        (a.coordinate, b.coordinate) = (b.coordinate, a.coordinate);

    /// <summary>A new record with the same position, content and layers, but without the layout's parameters.</summary>
    public static BlockInfo Copy(BlockInfo source) =>
        new()
        {
            coordinate = source.coordinate,
            eBlock = source.eBlock,
            eSpecialBlock = source.eSpecialBlock,
            eBombState = source.eBombState,
            index = source.index,
            listObstacleBlock = source.listObstacleBlock.ConvertAll(layer => layer.Copy()),
        };

    /// <summary>Empties the cell. The position stays.</summary>
    public void Reset()
    {
        obstacleValueList = null;
        index = -1;
        isReserved = false;
        isNewSpecialBlock = false;
        eBombState = E_BombState.BOMB;
        eBlock = eBlockBeforeByNew = E_Block.NONE_BLOCK;
        eSpecialBlock = eSpecialBlockBeforeByNew = E_SpecialBlock.NONE_SPECIAL;
        ClearObstacle();
    }

    /// <summary>Replaces the colour, the special kind and all layers. The identity stays.</summary>
    public void Renewal(
        E_Block eBlock,
        E_SpecialBlock eSpecialBlock,
        E_ObstacleBlock eObstacleBlock = E_ObstacleBlock.NONE_OBSTACLE
    )
    {
        this.eBlock = eBlock;
        this.eSpecialBlock = eSpecialBlock;
        ClearObstacle();
        AddObstacle(eObstacleBlock);
    }

    /// <summary>Gives the block another colour and takes its layers off. It keeps its special kind.</summary>
    public void Renewal(E_Block eBlock) => Renewal(eBlock, eSpecialBlock);

    /// <summary>Turns the block into that obstacle.</summary>
    public void Renewal(E_ObstacleBlock eObstacleBlock) =>
        Renewal(E_Block.OBSTACLE, E_SpecialBlock.NONE_SPECIAL, eObstacleBlock);

    /// <summary>Empties the cell and lays that one layer on it.</summary>
    public void RenewObstacle(E_ObstacleBlock code) => Renewal(E_Block.NONE_BLOCK, E_SpecialBlock.NONE_SPECIAL, code);

    /// <summary>No colour, no special and no layer: the cell waits to be refilled.</summary>
    public bool IsNone() =>
        !hasObstacle && eBlock == E_Block.NONE_BLOCK && eSpecialBlock == E_SpecialBlock.NONE_SPECIAL;

    /// <summary>The layout left the cell vacant.</summary>
    public bool IsEmpty() => eBlock == E_Block.EMPTY;

    public bool IsRemove() => top?.isRemove ?? eBlock is > E_Block.NONE_BLOCK and < E_Block.OBSTACLE;

    /// <summary>Whether the content falls. An emptied cell counts as movable.</summary>
    public bool IsMove() => top?.isMove ?? eBlock < E_Block.OBSTACLE;

    public bool IsSwap() => top?.isSwap ?? eBlock is (>= E_Block.NONE_BLOCK and < E_Block.NORMAL_MAX) or E_Block.EMPTY;

    /// <summary>A coloured block that is bare, or under a layer which goes with it at the first hit.</summary>
    public bool IsPossibleMatch() =>
        eBlock.IsColorOrColorBomb() && top is null or { isIncludeNormalBlock: true, isResolveAll: true };

    /// <summary>Whether the colour lies strictly between the two.</summary>
    public bool IsRange(E_Block min, E_Block max) => min < eBlock && eBlock < max;

    /// <summary>Whether the special kind lies between the two, strictly unless <paramref name="bInclude"/>.</summary>
    public bool IsRange(E_SpecialBlock min, E_SpecialBlock max, bool bInclude = false) =>
        bInclude ? min <= eSpecialBlock && eSpecialBlock <= max : min < eSpecialBlock && eSpecialBlock < max;

    public override string ToString() => $"{coordinate} {eBlock} {eSpecialBlock} {eObstacleBlock}";
}
