/*
 * Holds the Boru mode's templates: each obstacle item joins a range of codes, from its MIN to its
 * MAX, to the BuildLook method that makes its animator, and the sprites' SetInfo methods fetch the
 * result through Instance.
 */
using static OrvelSoft.E_ObstacleBlock;

namespace OrvelSoft;

/// <summary>The looks of the Boru mode's obstacles.</summary>
public sealed class BlockBoruResourceInspector()
    : BlockBaseResourceInspector<BlockBoruResourceInspector>(E_GameMode.BORU)
{
    public readonly Template templateBoruSkillTile = new(nameof(BoruSkillTileBase), BoruSkillTileBase.Build);

    public readonly BlockResourceInspectorItemAnimated BORU_GEM_TREE = new(
        BORU_GEM_TREE_MIN,
        BORU_GEM_TREE_MAX,
        BlockSpriteBoruGemTree.BuildLook
    );
    public readonly BlockResourceInspectorItemAnimated BORU_GEM = new(
        BORU_GEM_MIN,
        BORU_GEM_MAX,
        BlockSpriteBoruGem.BuildLook
    );

    [Template("board")]
    internal static BlockBoruResourceInspector Build(SceneObject parent) => BuildIn(parent);
}
