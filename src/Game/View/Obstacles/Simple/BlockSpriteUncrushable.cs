namespace OrvelSoft;

/// <summary>A block that nothing breaks or moves.</summary>
public sealed class BlockSpriteUncrushable : BlockSpriteObstacleBase
{
    public override void SetInfo(E_ObstacleBlock eObstacleBlock_) =>
        SetSprite(eObstacleBlock_, Looks.UNCRUSHABLE_BLOCKING.GetSprite(eObstacleBlock_));
}
