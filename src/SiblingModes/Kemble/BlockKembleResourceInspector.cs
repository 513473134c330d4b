/*
 * Gathers what the Kemble mode needs to put its pieces on the board: a template for the monster
 * holder, one skeleton template for each monster kind, and one entry for each obstacle. An
 * obstacle entry joins a range of codes to the method that builds its look, and the same bounds
 * delimit that obstacle's kind in KembleKinds. The bomb has an entry type of its own, because its
 * one range covers two looks.
 */
using static OrvelSoft.E_ObstacleBlock;

namespace OrvelSoft;

/// <summary>The looks of the Kemble mode: the monster holder, the nine bodies and the mode's obstacles.</summary>
public sealed class BlockKembleResourceInspector()
    : BlockBaseResourceInspector<BlockKembleResourceInspector>(E_GameMode.KEMBLE)
{
    public readonly Template<KembleMonster> templateKembleMonster = Template.Of(KembleMonster.Build);

    /// <summary>The bodies by kind, the first kind first.</summary>
    public readonly Template<Skeleton>[] monster = OfEachKind<KembleMonster.E_Index, Skeleton>(KembleMonsterRig.Build);

    /// <summary>
    /// Takes no build method, unlike the entries below: these codes only mark the cells that a
    /// monster covers, and the monster is drawn over them.
    /// </summary>
    public readonly BlockResourceInspectorItemBase KEMBLE_MONSTER_POSITION = new(
        KEMBLE_MONSTER_POSITION_MIN,
        KEMBLE_MONSTER_POSITION_MAX
    );
    public readonly BlockResourceInspectorItemAnimated KEMBLE_BOMB_BOX = new(
        KEMBLE_BOMB_BOX_MIN,
        KEMBLE_BOMB_BOX_MAX,
        BlockSpriteKembleBombBox.BuildLook
    );
    public readonly BlockResourceInspectorItemKembleBomb KEMBLE_BOMB = new();
    public readonly BlockResourceInspectorItemAnimated KEMBLE_MINE = new(
        KEMBLE_MINE_MIN,
        KEMBLE_MINE_MAX,
        BlockSpriteKembleMine.BuildLook
    );
    public readonly BlockResourceInspectorItemAnimated KEMBLE_PURI_PURI = new(
        KEMBLE_PURI_PURI_MIN,
        KEMBLE_PURI_PURI_MAX,
        BlockSpriteKemblePuriPuri.BuildLook
    );
    public readonly BlockResourceInspectorItemAnimated KEMBLE_DARK_CLOUD = new(
        KEMBLE_DARK_CLOUD_MIN,
        KEMBLE_DARK_CLOUD_MAX,
        BlockSpriteKembleDarkCloud.BuildLook
    );
    public readonly BlockResourceInspectorItemAnimated KEMBLE_PYRAMID = new(
        KEMBLE_PYRAMID_MIN,
        KEMBLE_PYRAMID_MAX,
        BlockSpriteKemblePyramid.BuildLook
    );

    [Template("board")]
    internal static BlockKembleResourceInspector Build(SceneObject parent) => BuildIn(parent);
}

/// <summary>The bomb's two looks: the plain one, and the bigger one that hurts more.</summary>
public sealed class BlockResourceInspectorItemKembleBomb()
    : BlockResourceInspectorItemAnimated(KEMBLE_BOMB_MIN, KEMBLE_BOMB_MAX, BlockSpriteKembleBomb.BuildLook)
{
    /// <summary>
    /// The bigger look. The plain one goes through the base constructor, so code that shows a bomb
    /// has to choose between the two.
    /// </summary>
    public readonly Template<Animator> aniObstacle3 = Template.Of(BlockSpriteKembleBomb.BuildLook3);
}
