namespace OrvelSoft;

/// <summary>The look of the time-attack mode's time block. Its kind names no layer class: that mode places its own.</summary>
public sealed class BlockTimeAttackResourceInspector()
    : BlockBaseResourceInspector<BlockTimeAttackResourceInspector>(E_GameMode.TIME_ATTACK)
{
    public readonly BlockResourceInspectorItemTimeAttackTimeBlock TIMEATTACK_TIME_BLOCK = new();

    [Template("board")]
    internal static BlockTimeAttackResourceInspector Build(SceneObject parent) => BuildIn(parent);
}

public sealed class BlockResourceInspectorItemTimeAttackTimeBlock()
    : BlockResourceInspectorItemBase(
        E_ObstacleBlock.TIMEATTACK_TIME_BLOCK_MIN,
        E_ObstacleBlock.TIMEATTACK_TIME_BLOCK_MAX
    )
{
    /// <summary>Its renderers are the digit, the digit's outline and the plus sign's outline.</summary>
    public readonly Template<BlockSpriteRendererBindingItem> goTime = Template.Of(
        BlockSpriteTimeAttackTimeBlock.BuildLabel
    );

    /// <summary>By seconds.</summary>
    public readonly Sprite[] spriteTime = Kit.Digits("white");

    /// <summary>By seconds. They are drawn larger and tinted, behind <see cref="spriteTime"/>.</summary>
    public readonly Sprite[] spriteTimeOutline = Kit.Digits("brown");

    public readonly Sprite spritePlus = Sprite.Named(SpriteName.Digits.white_plus);
}
