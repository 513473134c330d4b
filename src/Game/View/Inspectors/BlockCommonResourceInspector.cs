/*
 * Answers which picture a block or a common obstacle has, and holds the templates that their looks
 * are built from. An obstacle code goes through the inherited GetSprite, which asks the first
 * gathered item whose range holds it. A block colour goes through the overloads here, which choose
 * an array in block and index it with OfColor. The two differ when there is no picture: an
 * obstacle code may give null, a colour gives the empty sprite. On waking, the base class hands
 * the common kinds and the gathered items to the obstacle layer table.
 */
using static OrvelSoft.E_ObstacleBlock;
using Animated = OrvelSoft.BlockResourceInspectorItemAnimated;

namespace OrvelSoft;

/// <summary>The looks of the movable blocks and of the obstacles that all modes share.</summary>
public sealed class BlockCommonResourceInspector()
    : BlockBaseResourceInspector<BlockCommonResourceInspector>(E_GameMode.COMMON)
{
    /// <summary>Shown wherever there is nothing to show.</summary>
    public readonly Sprite empty = Sprite.Named(SpriteName.Blocks.empty);

    /// <summary>
    /// Not derived from BlockResourceInspectorItemBase, so the gathering passes it by and no
    /// obstacle code ever leads to it. The colour overloads below read its arrays.
    /// </summary>
    public readonly BlockResourceInspectorItemBlock block = new();
    public readonly Template<BlockSprite> templateBlockSprite = Template.Of(BlockSprite.Build);

    /// <summary>
    /// From here on the fields are items, found by reflection because they are public instance
    /// fields of the item type. Their order is the order of lookup.
    /// </summary>
    public readonly BlockResourceInspectorItemEmpty EMPTY = new();
    public readonly BlockResourceInspectorItemEmptyThrough EMPTY_THROUGH = new();
    /// <summary>
    /// An animated item keeps the base GetSprite, so a code between STONE_MIN and STONE_MAX gives
    /// null as its still picture; the look comes from the animator template made of the third
    /// argument.
    /// </summary>
    public readonly Animated STONE = new(STONE_MIN, STONE_MAX, BlockSpriteStone.BuildLook);
    public readonly Animated BOX = new(BOX_MIN, BOX_MAX, BlockSpriteBox.BuildLook);
    public readonly BlockResourceInspectorItemUncrushableBlocking UNCRUSHABLE_BLOCKING = new();
    /// <summary>
    /// Claims the band with a plain item, whose GetSprite returns null. The pictures of these codes
    /// are in UNCRUSHABLE_BLOCKING, whose own GetSprite accepts them when it is asked directly.
    /// </summary>
    public readonly BlockResourceInspectorItemBase UNCRUSHABLE_THROUGH = new(
        UNCRUSHABLE_THROUGH_MIN,
        UNCRUSHABLE_THROUGH_MAX
    );
    public readonly Animated JAIL = new(JAIL_MIN, JAIL_MAX, BlockSpriteJail.BuildLook);
    public readonly BlockResourceInspectorItemBronzeDice BRONZE_DICE = new();
    public readonly BlockResourceInspectorItemCountBomb COUNT_BOMB = new();
    public readonly Animated SPRING = new(SPRING_MIN, SPRING_MAX, BlockSpriteSpring.BuildLook);
    public readonly Animated WHEEL = new(WHEEL_MIN, WHEEL_MAX, BlockSpriteWheel.BuildLook);
    public readonly BlockResourceInspectorItemGuardBox GUARD_BOX = new();
    public readonly Animated OIL_MACHINE = new(OIL_MACHINE_MIN, OIL_MACHINE_MAX, BlockSpriteOilMachine.BuildLook);
    public readonly Animated OIL = new(OIL_MIN, OIL_MAX, BlockSpriteOil.BuildLook);
    public readonly BlockResourceInspectorItemRandomBox RANDOM_BOX = new();
    public readonly Animated BLOCK_GENERATOR = new(
        BLOCK_GENERATOR_MIN,
        BLOCK_GENERATOR_MAX,
        BlockSpriteBlockGenerator.BuildLook
    );
    public readonly BlockResourceInspectorItemNubbMachine NUBB_MACHINE = new();
    public readonly Animated BLOCK_PAINT_POT = new(
        BLOCK_PAINT_POT_MIN,
        BLOCK_PAINT_POT_MAX,
        BlockSpriteBlockPaintPot.BuildLook
    );
    public readonly BlockResourceInspectorItemBlockIceMachine ICE_MACHINE = new();
    public readonly Animated ICE = new(ICE_MIN, ICE_MAX, BlockSpriteIce.BuildLook);

    /// <summary>The plain face of a colour.</summary>
    public Sprite GetSprite(E_Block eBlock_) => OfColor(block.arrNormalBlockSprite, eBlock_);

    /// <summary>The face of a block, without the stripes and backing that a special wears over and under it.</summary>
    public Sprite GetSprite(E_Block eBlock_, E_SpecialBlock eSpecialBlock_) =>
        eSpecialBlock_ switch
        {
            <= E_SpecialBlock.NONE_SPECIAL => GetSprite(eBlock_),
            E_SpecialBlock.SPECIAL_BOMB => OfColor(block.arrSpecialBombBlockSprite, eBlock_),
            E_SpecialBlock.SPECIAL_5 => block.special5BlockSprite,
            > E_SpecialBlock.TRELL_SOLE_MIN and < E_SpecialBlock.TRELL_SOLE_MAX => OfColor(
                block.arrTrellSoleIconSprite,
                eBlock_
            ),
            E_SpecialBlock.RANDOM_BOX => OfColor(block.arrRandomBox, eBlock_),
            E_SpecialBlock.COUNT_BOMB => OfColor(block.arrCountBomb, eBlock_),
            _ => OfColor(block.arrSpecialShapeSprite, eBlock_),
        };

    /// <summary>The still picture of each layer, bottom first.</summary>
    public Sprite?[] GetSprite(E_Block eBlock_, List<ObstacleBlock> listObstacleBlock_) =>
        [.. listObstacleBlock_.Select(layer => GetSprite(layer.eObstacleBlock))];

    /// <summary>Whether it is no plain colour.</summary>
    public bool IsIndexOut(E_Block eBlock_) => !eBlock_.IsPlainColor();

    public Sprite GetBlockHintFace(E_Block eBlock_) => OfColor(block.arrHintFaceBlockSprite, eBlock_);

    public Sprite GetBlockChangeFace(E_Block eBlock_) => OfColor(block.arrChangeFaceBlockSprite, eBlock_);

    /// <summary>
    /// Loads the same art as the hint face, but from an array of its own, so either can be changed
    /// without the other.
    /// </summary>
    public Sprite GetSpriteExplodeBySpecial(E_Block eBlock_) => OfColor(block.arrSpecialBlockExplodeBySpecial, eBlock_);

    /// <summary>Makes a child, one cell large, inside which the blocks that fall behind it are not seen.</summary>
    public SceneObject GetMaskBlock(SceneObject parent_) =>
        parent_.Child("Mask").Add(new Cutout { Area = block.spriteMask.Bounds }).Object;

    [Template("board")]
    internal static BlockCommonResourceInspector Build(SceneObject parent) => BuildIn(parent);

    /// <summary>
    /// The colour's number is the index. ElementAtOrDefault gives null instead of throwing for a
    /// number below 0 or past the end, so with 5 sprites the colours 0 to 4 find theirs while -1
    /// and 5 give empty. Callers therefore need no null check.
    /// </summary>
    private Sprite OfColor(Sprite[] sprites, E_Block color) => sprites.ElementAtOrDefault((int)color) ?? empty;
}
