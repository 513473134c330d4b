namespace OrvelSoft;

public sealed partial class BlockInfo
{
    /// <summary>What one hit did to a cell.</summary>
    public enum E_Resolve
    {
        NONE = 0,

        /// <summary>The block is destroyed.</summary>
        EXPLODE_BLOCK = 1,

        /// <summary>
        /// The cell holds a special, or receives this turn's new one: it is not destroyed as a plain block.
        /// </summary>
        NORMAL_CHANGE_TO_SPECIAL = 2,

        /// <summary>A layer came off and the block stays.</summary>
        REMOVE_OBSTACLE = 3,

        /// <summary>The top layer took the hit: it lost a level, or cannot be removed.</summary>
        RESOLVE_OBSTACLE = 4,
    }

    public bool hasObstacle => listObstacleBlock.Count > 0;

    /// <summary>The top layer's code; NONE_OBSTACLE without layers.</summary>
    public E_ObstacleBlock eObstacleBlock => top?.eObstacleBlock ?? E_ObstacleBlock.NONE_OBSTACLE;

    private ObstacleBlock? top => hasObstacle ? listObstacleBlock[^1] : null;

    public bool IsResolveAll() => top is { isResolveAll: true };

    public bool IsIncludeNormalBlock() => top is { isIncludeNormalBlock: true };

    public bool IsThrough() => top is { isThrough: true };

    public bool IsInfluencedObstacle() => top is { isInfluencedObstacle: true };

    /// <summary>Whether any layer, not only the top one, acts after the turn.</summary>
    public bool IsExecute() => listObstacleBlock.Exists(layer => layer.isExecute);

    /// <summary>Whether any layer lies strictly between the two codes.</summary>
    public bool IsRange(E_ObstacleBlock min, E_ObstacleBlock max) =>
        GetObstacleInRange(min, max) != E_ObstacleBlock.NONE_OBSTACLE;

    /// <summary>Whether the top layer lies strictly between the two codes.</summary>
    public bool IsRangeLast(E_ObstacleBlock min, E_ObstacleBlock max) => eObstacleBlock.IsRange(min, max);

    /// <summary>The lowest layer strictly between the two codes; NONE_OBSTACLE when there is none.</summary>
    public E_ObstacleBlock GetObstacleInRange(E_ObstacleBlock min, E_ObstacleBlock max)
    {
        foreach (var layer in listObstacleBlock)
        {
            if (layer.eObstacleBlock.IsRange(min, max))
                return layer.eObstacleBlock;
        }
        return E_ObstacleBlock.NONE_OBSTACLE;
    }

    /// <summary>Whether some layer has exactly this code.</summary>
    public bool IsExist(E_ObstacleBlock code) => FindLayer(code) is not null;

    /// <summary>Lays a layer on top. Unless it is of a kind that covers a block, the block under it is gone.</summary>
    public void AddObstacle(E_ObstacleBlock code)
    {
        if (code != E_ObstacleBlock.NONE_OBSTACLE && !AddObstacleNotChangeBlock(code).isIncludeNormalBlock)
            eBlock = E_Block.OBSTACLE;
    }

    /// <summary>Lays the layers on top, bottom one first.</summary>
    public void AddObstacle(IEnumerable<E_ObstacleBlock> codes)
    {
        foreach (var code in codes)
            AddObstacle(code);
    }

    /// <summary>Lays a layer on top and leaves the colour as it is.</summary>
    public ObstacleBlock AddObstacleNotChangeBlock(E_ObstacleBlock code)
    {
        var layer = OVObjectPool<ObstacleBlock>.Instance.Get();
        BlockDataInspector.Instance.SetData(code, layer);
        listObstacleBlock.Add(layer);
        return layer;
    }

    /// <summary>Takes off the lowest layer with exactly this code, if there is one.</summary>
    public void RemoveObstacle(E_ObstacleBlock code)
    {
        if (FindLayer(code) is { } layer)
            listObstacleBlock.Remove(layer);
    }

    public void ClearObstacle() => listObstacleBlock.Clear();

    /// <summary>Says whether the lowest layer with exactly this code can be removed.</summary>
    public void SetRemove(E_ObstacleBlock code, bool bRemove) => FindLayer(code)?.SetRemove(bRemove);

    /// <summary>Makes every layer come off level by level instead of at one hit.</summary>
    public void SetRemove() => listObstacleBlock.ForEach(layer => layer.SetResolveAll(false));

    /// <summary>Says whether one hit clears the lowest layer with exactly this code.</summary>
    public void SetResolveAll(E_ObstacleBlock code, bool bResolveAll) => FindLayer(code)?.SetResolveAll(bResolveAll);

    /// <summary>Hits the cell once. Only layers change here: the caller resets a block that explodes.</summary>
    /// <param name="bResolveAll">The hit clears every layer at once.</param>
    public E_Resolve Resolve(bool bResolveAll)
    {
        if (isNewSpecialBlock)
            return E_Resolve.NORMAL_CHANGE_TO_SPECIAL;
        if (top is not { } layer)
            return eBlock >= E_Block.OBSTACLE ? E_Resolve.NONE : GetResolveType();

        bool clearedAtOnce = bResolveAll || layer.isResolveAll;
        if (!clearedAtOnce && !layer.Resolve())
            return E_Resolve.RESOLVE_OBSTACLE;

        // A lone layer that goes at one hit takes the block with it.
        bool takesBlock = clearedAtOnce && listObstacleBlock.Count == 1;
        if (bResolveAll)
            ClearObstacle();
        else
            listObstacleBlock.RemoveAt(listObstacleBlock.Count - 1);

        if (takesBlock)
            return GetResolveType();
        return !hasObstacle && eBlock == E_Block.OBSTACLE ? E_Resolve.EXPLODE_BLOCK : E_Resolve.REMOVE_OBSTACLE;
    }

    /// <summary>What a hit does to the bare block.</summary>
    public E_Resolve GetResolveType() =>
        eSpecialBlock is > E_SpecialBlock.NONE_SPECIAL and <= E_SpecialBlock.SPECIAL_MAX
            ? E_Resolve.NORMAL_CHANGE_TO_SPECIAL
            : E_Resolve.EXPLODE_BLOCK;

    private ObstacleBlock? FindLayer(E_ObstacleBlock code) =>
        listObstacleBlock.Find(layer => layer.eObstacleBlock == code);
}
