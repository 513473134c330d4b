namespace OrvelSoft;

/// <summary>The orb that the factory never makes: a hit does nothing.</summary>
public sealed class BlockSpriteSabboChangeColor : BlockSpriteSabboObjectBase
{
    public const string KEY_RED_SEQUENCE = BlockSpriteSabboChangeColorBase.KEY_RED_SEQUENCE;
    public const string KEY_BLUE_SEQUENCE = BlockSpriteSabboChangeColorBase.KEY_BLUE_SEQUENCE;
    public const string KEY_PURPLE_SEQUENCE = BlockSpriteSabboChangeColorBase.KEY_PURPLE_SEQUENCE;

    public override void Resolve(E_ObstacleBlock eObstacleBlock_) { }
}
