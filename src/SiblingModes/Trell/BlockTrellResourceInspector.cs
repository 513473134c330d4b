/*
 * Ties ranges of obstacle codes to the builders of their animated looks, which the obstacle
 * sprites fetch through Instance in SetInfo.
 */
using static OrvelSoft.E_ObstacleBlock;

namespace OrvelSoft;

/// <summary>The looks of the road-walk mode's obstacles.</summary>
public sealed class BlockTrellResourceInspector()
    : BlockBaseResourceInspector<BlockTrellResourceInspector>(E_GameMode.TRELL)
{
    public readonly BlockResourceInspectorItemAnimated TRELL_BOX = new(
        TRELL_BOX_MIN,
        TRELL_BOX_MAX,
        BlockSpriteTrellBox.BuildLook
    );

    /// <summary>
    /// One look serves every tier; the egg's sprite picks the clip by the code's offset from
    /// TRELL_EGG_MIN.
    /// </summary>
    public readonly BlockResourceInspectorItemAnimated TRELL_EGG = new(
        TRELL_EGG_MIN,
        TRELL_EGG_MAX,
        BlockSpriteTrellEgg.BuildLook
    );

    [Template("board")]
    internal static BlockTrellResourceInspector Build(SceneObject parent) => BuildIn(parent);
}
