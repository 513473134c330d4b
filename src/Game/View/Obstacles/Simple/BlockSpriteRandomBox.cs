namespace OrvelSoft;

/// <summary>Only marks its cell: the block sprite draws a random box as a special kind.</summary>
public sealed class BlockSpriteRandomBox : BlockSpriteObstacleBase
{
    public override void SetInfo(E_ObstacleBlock eObstacleBlock_) { }
}
