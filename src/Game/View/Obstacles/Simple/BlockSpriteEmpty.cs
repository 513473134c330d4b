namespace OrvelSoft;

/// <summary>A hole in the board. A masking one hides the blocks that fall across it.</summary>
public sealed class BlockSpriteEmpty : BlockSpriteObstacleBase
{
    private SceneObject? _goMask;

    public override void SetInfo(E_ObstacleBlock eObstacleBlock_)
    {
        base.SetInfo(eObstacleBlock_);
        var isMasking = eObstacleBlock_ is E_ObstacleBlock.EMPTY_BLOCKING_MASK or E_ObstacleBlock.EMPTY_THROUGH_MASK;
        if (isMasking)
            _goMask ??= Looks.GetMaskBlock(Object);
        _goMask?.SetActive(isMasking);
    }
}
