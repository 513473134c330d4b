namespace OrvelSoft;

// The stack of obstacle layers.
public sealed partial class BlockSprite
{
    private const float LayerSpacing = 0.01f;

    /// <summary>Bottom first. The last one takes the hits.</summary>
    private readonly List<BlockSpriteObstacleBase> _listObstacleUse = [];

    /// <summary>All that must go back to the pool, also those that have left the stack and are still breaking.</summary>
    private readonly List<BlockSpriteObstacleBase> _listObstaclePool = [];

    private float _nAdditionalDepth = -LayerSpacing;

    private BlockSpriteObstacleBase? topLayer => _listObstacleUse.LastOrDefault();

    /// <summary>Lays a layer on top and answers it. A code that nothing can draw is logged, and gives null.</summary>
    public BlockSpriteObstacleBase? AddObstacle(E_ObstacleBlock eObstacleBlock_)
    {
        if (BlockDataInspector.Instance.GetData(eObstacleBlock_) is not { } kind)
        {
            OVDebug.LogError($"{eObstacleBlock_}에 해당하는 BlockInspectorItemBase가 없습니다.");
            return null;
        }

        goBlock.SetActive(eBlock.IsColorOrColorBomb());
        if (ObstacleLayerTable.Instance.TakeLayer(eObstacleBlock_, kind) is not { } layer)
        {
            OVDebug.LogError("obstacle이 null입니다.");
            return null;
        }

        Carry(layer);
        if (kind.isExecute)
            ExecuteObserver<BlockSprite>.Instance.Attach(this);
        layer.Show();
        layer.SetCoordinate(row, column, bFall_: false);
        layer.SetInfo(eObstacleBlock_);
        SetDefaultSprite();
        return layer;
    }

    /// <summary>Takes the lowest layer with that code off the stack. It stays shown until <see cref="HideAllChild"/>.</summary>
    public void RemoveObstacle(E_ObstacleBlock eObstacleBlock_)
    {
        if (IndexOfLayer(eObstacleBlock_) is >= 0 and var place)
            _listObstacleUse.RemoveAt(place);
    }

    /// <summary>Exchanges two layers' places in the stack, if both are there.</summary>
    public void SwapObstacle(E_ObstacleBlock eFirst_, E_ObstacleBlock eSecond_)
    {
        if ((IndexOfLayer(eFirst_), IndexOfLayer(eSecond_)) is (>= 0 and var a, >= 0 and var b))
            (_listObstacleUse[a], _listObstacleUse[b]) = (_listObstacleUse[b], _listObstacleUse[a]);
    }

    /// <summary>The lowest layer of that class, if any.</summary>
    public T? GetObstacleAtUse<T>()
        where T : BlockSpriteObstacleBase => _listObstacleUse.OfType<T>().FirstOrDefault();

    /// <summary>Hands a cell's settings to the top layer.</summary>
    public void SetObstacleValue(ObstacleValueList? obstacleValueList_) =>
        topLayer?.SetObstacleValue(obstacleValueList_);

    /// <summary>Hides every layer and gives it back to the pool.</summary>
    public void HideAllChild()
    {
        foreach (var layer in _listObstaclePool)
        {
            // The pool may have called a layer in and lent it to another sprite since.
            if (!layer.IsAlive || layer.blockSpriteParent != this)
                continue;

            layer.Hide();
            BlockObstaclePool.Instance.Release(layer);
        }
        ExecuteObserver<BlockSprite>.Instance.Detach(this);
        _listObstaclePool.Clear();
        _listObstacleUse.Clear();
    }

    /// <summary>Runs every layer's after-turn rule, and calls back once, when all have finished.</summary>
    public void ExecuteAfterTurn(Action onComplete_)
    {
        // A rule may change the stack. The loop counts as one more thing to wait for.
        BlockSpriteObstacleBase[] layers = IsShowInHierachy() ? [.. _listObstacleUse] : [];
        var unfinished = layers.Length + 1;
        foreach (var layer in layers)
        {
            if (!layer.ExecuteAfterTurn(Finish))
                Finish();
        }
        Finish();

        void Finish()
        {
            if (--unfinished == 0)
                onComplete_();
        }
    }

    /// <summary>From now on the count bomb comes back to its alarm instead of its idle.</summary>
    internal void KeepBombInDanger() => _strSpecialAni = BlockSpriteCountBomb.DangerState;

    private int IndexOfLayer(E_ObstacleBlock code) => _listObstacleUse.FindIndex(layer => layer.eObstacleBlock == code);

    /// <summary>Puts a layer in front of all that this sprite has ever carried, and a mode's layer further still.</summary>
    private void Carry(BlockSpriteObstacleBase layer)
    {
        _nAdditionalDepth -= LayerSpacing;
        var lift = BlockObstaclePool.IsCommon(layer.eObstacleBlockMin) ? 0 : GameDepthZ.BLOCK_OBSTACLE_ADD_Z;

        layer.trans.SetParent(transObstacleParent, keepWorldPose: false);
        layer.trans.SetLayerOfTree(Object.Layer);
        layer.trans.LocalPosition = new(0, 0, _nAdditionalDepth - lift);
        layer.SetData(this);
        _listObstacleUse.Add(layer);
        _listObstaclePool.Add(layer);
    }
}
