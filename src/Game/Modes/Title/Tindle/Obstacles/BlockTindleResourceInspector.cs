/*
 * Keeps one item for each kind of Tindle obstacle, joining its range of codes to the BuildLook
 * method that makes its animator. The obstacle layers reach it through TindleLooks and hand the
 * item's aniObstacle to their own SetInfo. Kinds that need more than an animator have an item type
 * of their own, which adds sprites or a number template.
 */
using static OrvelSoft.E_ObstacleBlock;

namespace OrvelSoft;

/// <summary>The looks of the Tindle mode's obstacles.</summary>
public sealed class BlockTindleResourceInspector()
    : BlockBaseResourceInspector<BlockTindleResourceInspector>(E_GameMode.TINDLE)
{
    public readonly BlockResourceInspectorItemTindleGKey TINDLE_FIRE = new();
    public readonly BlockResourceInspectorItemTindlePipe TINDLE_PIPE = new();
    public readonly BlockResourceInspectorItemAnimated TINDLE_BEAVER_DAM = new(
        TINDLE_BEAVER_DAM_MIN,
        TINDLE_BEAVER_DAM_MAX,
        BlockSpriteTindleBeaverDam.BuildLook
    );
    public readonly BlockResourceInspectorItemAnimated TINDLE_HYDRAULIC_SET = new(
        TINDLE_HYDRAULIC_SET_MIN,
        TINDLE_HYDRAULIC_SET_MAX,
        BlockSpriteTindleHydraulicSet.BuildLook
    );
    public readonly BlockResourceInspectorItemTindleVolcano TINDLE_VOLCANO = new();

    [Template("board")]
    internal static BlockTindleResourceInspector Build(SceneObject parent) => BuildIn(parent);
}

public sealed class BlockResourceInspectorItemTindleGKey()
    : BlockResourceInspectorItemAnimated(TINDLE_FIRE_MIN, TINDLE_FIRE_MAX, BlockSpriteTindleFire.BuildLook)
{
    /// <summary>
    /// One picture serves the whole range of codes.
    /// </summary>
    public readonly Sprite[] arrSprite = Sprites(BlockSpriteTindleFire.SadFish);

    /// <summary>
    /// A code outside the range gives null, so callers must allow for no sprite.
    /// </summary>
    public override Sprite? GetSprite(E_ObstacleBlock eObstacleBlock_) =>
        IsRange(eObstacleBlock_) ? arrSprite[0] : null;
}

public sealed class BlockResourceInspectorItemTindlePipe()
    : BlockResourceInspectorItemAnimated(TINDLE_PIPE_MIN, TINDLE_PIPE_MAX, BlockSpriteTindlePipe.BuildLook)
{
    /// <summary>In the order of the codes.</summary>
    public readonly Sprite[] arrSprite = Sprites(
        SpriteName.Water.pipe_left_right,
        SpriteName.Water.pipe_top_bottom,
        SpriteName.Water.pipe_left_top,
        SpriteName.Water.pipe_left_bottom,
        SpriteName.Water.pipe_right_top,
        SpriteName.Water.pipe_right_bottom
    );

    /// <summary>
    /// Supplies the pipe's body, which BuildLook leaves without a sprite. SetPipe asks again after
    /// each turn: left-right gives the first picture, and once turned, top-bottom gives the second.
    /// The array follows the codes, not the order in which a pipe turns.
    /// </summary>
    public override Sprite? GetSprite(E_ObstacleBlock eObstacleBlock_) => Pick(arrSprite, eObstacleBlock_);
}

public sealed class BlockResourceInspectorItemTindleVolcano()
    : BlockResourceInspectorItemAnimated(TINDLE_VOLCANO_MIN, TINDLE_VOLCANO_MAX, BlockSpriteTindleVolcano.BuildLook)
{
    /// <summary>
    /// Each volcano copies this counter onto its own badge as it awakes, so their numbers change
    /// independently.
    /// </summary>
    public readonly Template<SpriteRenderNumber> srnNumber = Template.Of(ObstacleLook.Counter);
}
