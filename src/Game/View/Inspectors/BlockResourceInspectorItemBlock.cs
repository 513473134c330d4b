namespace OrvelSoft;

/// <summary>The pictures of the movable blocks. The arrays go by colour, unless they say otherwise.</summary>
public sealed class BlockResourceInspectorItemBlock
{
    public readonly Sprite[] arrNormalBlockSprite = BlockColors.Sprites("blocks/{0}");
    public readonly Sprite[] arrHintFaceBlockSprite = BlockColors.Sprites("blocks/{0}_happy");
    public readonly Sprite[] arrChangeFaceBlockSprite = BlockColors.Sprites("blocks/{0}_look");
    public readonly Sprite[] arrBlockVemmTime = BlockColors.Sprites("blocks/{0}_golden");
    public readonly Sprite[] arrBlockVemmTimeOutline = BlockColors.Sprites("blocks/{0}_golden_rim");
    public readonly Sprite[] arrSpecialBombBlockSprite = BlockColors.Sprites("blocks/{0}_bomb_whole");

    /// <summary>The stripes and arrows that lie over <see cref="arrSpecialShapeSprite"/>.</summary>
    public readonly Sprite[] arrSpecial4HorizontalBlockSprite = BlockColors.Sprites("blocks/{0}_horizontal");

    /// <inheritdoc cref="arrSpecial4HorizontalBlockSprite"/>
    public readonly Sprite[] arrSpecial4VerticalBlockSprite = BlockColors.Sprites("blocks/{0}_vertical");

    public readonly Sprite[] arrSpecialShapeSprite = BlockColors.Sprites("blocks/{0}");
    public readonly Sprite[] arrSpecialBlockBg = BlockColors.Sprites("blocks/{0}_line_bg");
    public readonly Sprite[] arrSpecialBombBlockBg = BlockColors.Sprites("blocks/{0}_bomb_bg");
    public readonly Sprite[] arrSpecialBlockExplodeBySpecial = BlockColors.Sprites("blocks/{0}_happy");
    public readonly Sprite[] arrTrellSoleIconSprite = BlockColors.Sprites("blocks/{0}_sole");
    public readonly Sprite[] arrTrellSoleBgSprite = BlockColors.Sprites("blocks/{0}_line_bg");

    /// <summary>The counts 1 to 3 of a sole.</summary>
    public readonly Sprite[] arrTrellSoleTextSprite = Kit.Digits("white")[1..4];

    /// <summary>The counts 1 to 3 of a fire sole.</summary>
    public readonly Sprite[] arrTrellGroneSoleTextSprite = Kit.Digits("gold")[1..4];

    public readonly Sprite[] arrCountBomb = BlockColors.Sprites("obstacles/count_bomb_{0}");
    public readonly Sprite[] arrRandomBox = BlockColors.Sprites("obstacles/random_box_{0}");
    public readonly Sprite special5BlockSprite = Sprite.Named(SpriteName.Blocks.rainbow);

    /// <summary>The shape, one cell, that a mask hides falling blocks in.</summary>
    public readonly Sprite spriteMask = Sprite.Named(SpriteName.Blocks.mask);
}
