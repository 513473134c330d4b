namespace OrvelSoft;

/// <summary>
/// One board of a level. The fields are the layout as its JSON has it, top line first. The properties are what
/// <see cref="LevelMap"/> reads out of them: one entry for each cell, bottom line first, each line from the left.
/// </summary>
public sealed class LevelMapSection
{
    /// <summary>Cell texts of the blocks that wait above the board, in whole lines.</summary>
    public string[] reservedBlocks = [];

    public string[] reservedObstacleValues = [];

    /// <summary>
    /// For each cell "colour/special/layer_layer", with -1 for a random colour, no special or no layer.
    /// </summary>
    public string[] blocks = [];

    /// <summary>For each cell its floor, "layer_layer".</summary>
    public string[] tiles = [];

    /// <summary>
    /// For each cell "key=1&amp;key=2_key=3", one group for each layer. Left out, no cell has parameters.
    /// </summary>
    public string[] obstacleValues = [];

    /// <summary>The width.</summary>
    public int row;

    /// <summary>The height.</summary>
    public int column;

    /// <summary>Carried by the format; the number of reserved lines follows from the texts.</summary>
    public int reservedColumn;

    public E_InitType initType;

    /// <summary>Where the section lies among the others, which gives the direction of the scroll to it.</summary>
    public int coordinateRow;

    /// <inheritdoc cref="coordinateRow"/>
    public int coordinateColumn;

    /// <summary>The colour set, unless the lane tables name colours of their own.</summary>
    public E_Block[] blockTypes = [];

    /// <summary>A table of new blocks for every lane, or for none.</summary>
    public BlockAppearTypeList[] blockAppear = [];

    public List<E_Block> reservedBlockList { get; } = [];
    public List<E_SpecialBlock> reservedSpecialBlockList { get; } = [];
    public List<List<E_ObstacleBlock>> reservedObstacleList { get; } = [];
    public List<List<ObstacleValueList>> reservedObstacleValueList { get; } = [];

    public List<E_Block> blockList { get; } = [];
    public List<E_SpecialBlock> specialBlockList { get; } = [];
    public List<List<E_ObstacleBlock>> obstacleList { get; } = [];
    public List<List<ObstacleValueList>> obstacleValueList { get; } = [];
    public List<List<E_Tile>> tileList { get; } = [];

    /// <summary>The markers taken out of the floor texts.</summary>
    public List<RandomArea> randomAreaList { get; } = [];

    /// <summary>The table of each lane; empty when the section has none.</summary>
    public Dictionary<int, List<BlockAppearType>> blockAppearList { get; } = [];

    /// <summary>
    /// The colours that the lane tables name, in order of first appearance, or else <see cref="blockTypes"/>.
    /// </summary>
    public E_Block[] GetColorSet()
    {
        var entries = blockAppearList.Values.SelectMany(table => table);
        E_Block[] named = [.. entries.Select(entry => entry.block).Where(BoardCodes.IsPlainColor).Distinct()];
        return named.Length > 0 ? named : [.. blockTypes];
    }
}
