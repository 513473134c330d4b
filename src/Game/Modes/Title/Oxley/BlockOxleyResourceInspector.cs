/*
 * Supplies the art of the jewel obstacles: an animator template made by
 * BlockSpriteOxleyJewel.BuildLook, and a still sprite for each jewel.
 */
namespace OrvelSoft;

/// <summary>The looks of the Oxley mode's obstacles.</summary>
public sealed class BlockOxleyResourceInspector()
    : BlockBaseResourceInspector<BlockOxleyResourceInspector>(E_GameMode.OXLEY)
{
    public readonly BlockResourceInspectorItemOxleyJewel OXLEY_JEWEL = new();

    [Template("board")]
    internal static BlockOxleyResourceInspector Build(SceneObject parent) => BuildIn(parent);
}

public sealed class BlockResourceInspectorItemOxleyJewel()
    : BlockResourceInspectorItemAnimated(
        E_ObstacleBlock.OXLEY_JEWEL_MIN,
        E_ObstacleBlock.OXLEY_JEWEL_MAX,
        BlockSpriteOxleyJewel.BuildLook
    )
{
    /// <summary>
    /// The order ties a sprite to its code, since Pick is given nothing else to match them by. The
    /// animator is built without a sprite, so BlockSpriteOxleyJewel.SetInfo takes its picture from
    /// here too.
    /// </summary>
    public readonly Sprite[] arrSprite = Sprites(
        SpriteName.Obstacles.hive_crown,
        SpriteName.Obstacles.hive_cup,
        SpriteName.Obstacles.hive_medal,
        SpriteName.Obstacles.hive_ring
    );

    public override Sprite? GetSprite(E_ObstacleBlock eObstacleBlock_) => Pick(arrSprite, eObstacleBlock_);
}
