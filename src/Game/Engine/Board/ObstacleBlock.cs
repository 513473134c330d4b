namespace OrvelSoft;

/// <summary>One obstacle layer of a cell. <see cref="BlockDataInspector"/> gives it the rules of its kind.</summary>
public class ObstacleBlock
{
    /// <summary>The layer's code, which is also its current level.</summary>
    public E_ObstacleBlock eObstacleBlock { get; set; }

    /// <summary>The code at which the layer is used up.</summary>
    public E_ObstacleBlock eObstacleBlockMin { get; set; }

    /// <summary>Falling blocks pass through the cell.</summary>
    public bool isThrough { get; private set; }

    /// <summary>A hit lowers or removes the layer.</summary>
    public bool isRemove { get; private set; }

    /// <summary>The cell's content falls.</summary>
    public bool isMove { get; private set; }

    /// <summary>The player may swap the cell.</summary>
    public bool isSwap { get; private set; }

    /// <summary>An explosion in a cell beside it hits the layer.</summary>
    public bool isInfluencedObstacle { get; private set; }

    /// <summary>The cell keeps its coloured block under the layer.</summary>
    public bool isIncludeNormalBlock { get; private set; }

    /// <summary>The layer acts by itself after every turn.</summary>
    public bool isExecute { get; private set; }

    /// <summary>One hit clears the layer, whatever its level.</summary>
    public bool isResolveAll { get; private set; }

    public virtual void SetData(
        E_ObstacleBlock code,
        E_ObstacleBlock min,
        bool through,
        bool remove,
        bool move,
        bool swap,
        bool influenced,
        bool includeNormalBlock,
        bool execute,
        bool resolveAll
    )
    {
        eObstacleBlock = code;
        eObstacleBlockMin = min;
        isThrough = through;
        isRemove = remove;
        isMove = move;
        isSwap = swap;
        isInfluencedObstacle = influenced;
        isIncludeNormalBlock = includeNormalBlock;
        isExecute = execute;
        isResolveAll = resolveAll;
    }

    /// <summary>Takes one level off a removable layer. True when that used it up.</summary>
    public bool Resolve()
    {
        if (!isRemove)
            return false;

        if (!IsResolve())
            eObstacleBlock--;
        return IsResolve();
    }

    /// <summary>Whether the layer is used up.</summary>
    public bool IsResolve() => eObstacleBlock <= eObstacleBlockMin;

    public void SetRemove(bool bRemove) => isRemove = bRemove;

    public void SetResolveAll(bool bResolveAll) => isResolveAll = bResolveAll;

    internal ObstacleBlock Copy()
    {
        var copy = OVObjectPool<ObstacleBlock>.Instance.Get();
        copy.SetData(
            eObstacleBlock,
            eObstacleBlockMin,
            isThrough,
            isRemove,
            isMove,
            isSwap,
            isInfluencedObstacle,
            isIncludeNormalBlock,
            isExecute,
            isResolveAll
        );
        return copy;
    }
}
