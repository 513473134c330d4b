/*
 * Ties the code ranges of the Ruins mode's coin boxes and coins to the methods that build their
 * animators; the two sprite classes fetch them through Instance in their SetInfo.
 */
using static OrvelSoft.E_ObstacleBlock;

namespace OrvelSoft;

/// <summary>The looks of the coin bonus mode's coin boxes and coins.</summary>
public sealed class BlockRuinsResourceInspector()
    : BlockBaseResourceInspector<BlockRuinsResourceInspector>(E_GameMode.RUINS)
{
    public readonly BlockResourceInspectorItemAnimated RUINS_COIN_BOX = new(
        RUINS_COIN_BOX_MIN,
        RUINS_COIN_BOX_MAX,
        BlockSpriteRuinsCoinBox.BuildLook
    );
    public readonly BlockResourceInspectorItemAnimated RUINS_NUBB_COIN = new(
        RUINS_NUBB_COIN_MIN,
        RUINS_NUBB_COIN_MAX,
        BlockSpriteRuinsNubbCoin.BuildLook
    );

    [Template("board")]
    internal static BlockRuinsResourceInspector Build(SceneObject parent) => BuildIn(parent);
}
