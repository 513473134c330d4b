namespace OrvelSoft;

/// <summary>The picture of one block.</summary>
public sealed partial class BlockSprite : TransformBehaviour, IObserver
{
    public SpriteRenderer spriteRendererBlock = null!;

    public int index { get; set; } = -1;
    public int row { get; set; } = -1;
    public int column { get; set; } = -1;
    public E_Block eBlock { get; private set; }
    public E_SpecialBlock eSpecialBlock { get; private set; } = E_SpecialBlock.NONE_SPECIAL;

    public void Reset() => (index, row, column) = (-1, -1, -1);

    public void HideAllChild() { }

    public void SetSprite(E_Block eBlock_, E_SpecialBlock eSpecialBlock_)
    {
        (eBlock, eSpecialBlock) = (eBlock_, eSpecialBlock_);
        spriteRendererBlock.Sprite = Sprite.Named(
            eBlock == E_Block.SPECIAL_5 ? "blocks/rainbow" : $"blocks/{eBlock}".ToLowerInvariant()
        );
    }

    public void SetSpecialBlock(E_Block eBlock_, E_SpecialBlock eSpecialBlock_, bool bPlayAni_) =>
        SetSprite(eBlock_, eSpecialBlock_);

    public void Renewal(
        E_Block eBlock_,
        E_SpecialBlock eSpecialBlock_,
        E_ObstacleBlock eObstacle_ = E_ObstacleBlock.NONE_OBSTACLE
    ) => SetSprite(eBlock_, eSpecialBlock_);

    public string GetRandomBoxAniName(string strPrefix_) =>
        eBlock.IsPlainColor() ? $"{strPrefix_}{eBlock}".ToLowerInvariant() : "";

    internal static BlockSprite Build(SceneObject parent)
    {
        var sprite = parent.Child(nameof(BlockSprite)).Add<BlockSprite>();
        sprite.spriteRendererBlock = sprite.trans.SpriteChild("Block", null);
        return sprite;
    }

    public bool isTweening => Object.IsTweening();

    public void SetInfo(BlockInfo blockInfo)
    {
        (index, row, column) = (blockInfo.index, blockInfo.row, blockInfo.column);
        SetSprite(blockInfo.eBlock, blockInfo.eSpecialBlock);
        SetLocalPosition(OVUtility.GetVector3ByCoordnate(row, column, GameDepthZ.GetBlockDepth(blockInfo)));
    }

    public void SetCoordinate(int nRow, int nColumn, bool bFall) => (row, column) = (nRow, nColumn);

    public void Renewal(E_ObstacleBlock obstacle) => Renewal(E_Block.OBSTACLE, E_SpecialBlock.NONE_SPECIAL, obstacle);

    public void SetLocalPosition(Vector3 position) => Object.LocalPosition = position;

    public void CancelTween() => Object.CancelTweens();

    public void Swap(Vector2 target) => Object.Position = target.WithZ(Object.Position.Z);

    public void Fall(MovePathInfo path, Action onLanded)
    {
        (row, column) = path.pathList[^1];
        SetLocalPosition(OVUtility.GetVector3ByCoordnate(row, column, GameDepthZ.BLOCK_NORMAL));
        onLanded();
    }

    public void Resolve(
        BlockInfo blockInfo,
        E_SpecialBlockMix mix,
        AnimationPlayer.DelegateEndAnimation<BlockSprite> onEnd,
        ExplodeBlockInfo? record
    ) => onEnd(new(this));

    public void Resolve(BlockInfo blockInfo, BlockInfo.E_Resolve result) { }

    public void CreateSpecialBlock(BlockInfo blockInfo) => SetInfo(blockInfo);

    public void ShowAtShuffle(BlockInfo blockInfo) => SetInfo(blockInfo);

    public T? GetObstacleAtUse<T>()
        where T : class => Object.GetInChildren<T>();

    public void ExecuteAfterTurn(Action onComplete) => onComplete();

    public void SetObstacleValue(ObstacleValueList? values) { }

    public void Hint(E_Direction eDirection) { }

    public void RefreshPositionZ() { }

    public void OnShowHint() { }

    public void SetDefaultAnimation() { }

    public void ChangeFace() { }

    public void ShineFace() { }

    public void HideAtShuffle() { }

    public void ShowAtRandomBox() { }
}
