/*
 * Holds the looks of the common obstacle kinds that bring still pictures, art by colour or further
 * templates. BlockCommonResourceInspector creates one of each in its field initializers, so the
 * items reach for its Instance only inside GetSprite, when a picture is asked for, and not while
 * they are being constructed. Where GetSprite is not overridden it returns null, and callers read
 * the arrays and templates directly.
 */
using static OrvelSoft.E_ObstacleBlock;

namespace OrvelSoft;

// The common kinds that need more than an animator.

public sealed class BlockResourceInspectorItemEmpty()
    : BlockResourceInspectorItemBase(EMPTY_BLOCKING_MIN, EMPTY_BLOCKING_MAX)
{
    /// <summary>
    /// Gives the one-cell mask shape for whatever code it gets; the inspector's lookup has tested
    /// the range before it asks.
    /// </summary>
    public override Sprite GetSprite(E_ObstacleBlock eObstacleBlock_) =>
        BlockCommonResourceInspector.Instance.block.spriteMask;
}

public sealed class BlockResourceInspectorItemEmptyThrough()
    : BlockResourceInspectorItemBase(EMPTY_THROUGH_MIN, EMPTY_THROUGH_MAX)
{
    /// <summary>
    /// The range test matters to direct callers only, who get the empty sprite for a foreign code.
    /// The inspector's lookup never passes one.
    /// </summary>
    public override Sprite GetSprite(E_ObstacleBlock eObstacleBlock_) =>
        IsRange(eObstacleBlock_)
            ? BlockCommonResourceInspector.Instance.block.spriteMask
            : BlockCommonResourceInspector.Instance.empty;
}

/// <summary>Has the pictures of both uncrushable bands.</summary>
public sealed class BlockResourceInspectorItemUncrushableBlocking()
    : BlockResourceInspectorItemBase(UNCRUSHABLE_BLOCKING_MIN, UNCRUSHABLE_BLOCKING_MAX)
{
    /// <summary>
    /// One set serves both bands, so the blocking codes and the through codes must each follow this
    /// order, gold first.
    /// </summary>
    public readonly Sprite[] arrSprite = Sprites(
        SpriteName.Obstacles.solid_gold,
        SpriteName.Obstacles.solid_iron,
        SpriteName.Obstacles.solid_chest,
        SpriteName.Obstacles.solid_rock
    );

    /// <summary>
    /// The first blocking code, UNCRUSHABLE_BLOCKING_MIN + 1, gives index 0 through Pick, and
    /// UNCRUSHABLE_THROUGH_GOLDSTONE gives index 0 by subtraction, so both show solid_gold. A code
    /// of either band with no picture in the array gives null.
    /// </summary>
    public override Sprite? GetSprite(E_ObstacleBlock eObstacleBlock_)
    {
        // These codes lie outside the item's own range, so without this branch they would end up
        // with the empty sprite.
        if (eObstacleBlock_.IsRange(UNCRUSHABLE_THROUGH_MIN, UNCRUSHABLE_THROUGH_MAX))
            return arrSprite.ElementAtOrDefault(eObstacleBlock_ - UNCRUSHABLE_THROUGH_GOLDSTONE);
        // Pick tests the range too, but answers null; testing here gives a foreign code the empty
        // sprite instead.
        return IsRange(eObstacleBlock_)
            ? Pick(arrSprite, eObstacleBlock_)
            : BlockCommonResourceInspector.Instance.empty;
    }
}

/// <summary>
/// The face with n pips is at index n - 1. A code gives no still picture, so the faces are read
/// from the array.
/// </summary>
public sealed class BlockResourceInspectorItemBronzeDice()
    : BlockResourceInspectorItemAnimated(BRONZE_DICE_MIN, BRONZE_DICE_MAX, BlockSpriteBronzeDice.BuildLook)
{
    /// <summary>The faces 1 to 6.</summary>
    public readonly Sprite[] arrSprite = Sprites(Enumerable.Range(1, 6).Select(pips => $"obstacles/dice_{pips}"));
}

/// <summary>
/// Adds the number and its badge as templates apart from the fuse's animator. The bomb's coloured
/// face is in the inspector's block.arrCountBomb.
/// </summary>
public sealed class BlockResourceInspectorItemCountBomb()
    : BlockResourceInspectorItemAnimated(COUNT_BOMB_MIN, COUNT_BOMB_MAX, BlockSpriteCountBomb.BuildFuse)
{
    public readonly Template<SpriteRenderNumber> srnCountBombNum = Template.Of(ObstacleLook.Counter);
    public readonly Template<SpriteRenderer> spriteRendererCountBg = Template.Of(ObstacleLook.CounterBadge);
}

public sealed class BlockResourceInspectorItemGuardBox()
    : BlockResourceInspectorItemAnimated(GUARD_BOX_MIN, GUARD_BOX_MAX, BlockSpriteGuardBox.BuildLook)
{
    /// <summary>In the order of the codes.</summary>
    public readonly Sprite[] arrSprite = Sprites(GuardedSides.All.Select(sides => $"obstacles/guard_{sides.Name}"));

    /// <summary>
    /// The array is built from GuardedSides.All and indexed by GuardedSides.IndexOf, so both must
    /// keep one order. The range is tested first because a plain index throws when it is out of
    /// bounds.
    /// </summary>
    public override Sprite GetSprite(E_ObstacleBlock eObstacleBlock_) =>
        IsRange(eObstacleBlock_)
            ? arrSprite[GuardedSides.IndexOf(eObstacleBlock_)]
            : BlockCommonResourceInspector.Instance.empty;
}

/// <summary>A random box in three pieces for its opening, by colour. They share the closed box's centre.</summary>
public sealed class BlockResourceInspectorItemRandomBox()
    : BlockResourceInspectorItemBase(RANDOM_BOX_MIN, RANDOM_BOX_MAX)
{
    /// <summary>
    /// One colour index must be used for all three pieces, or the box would be of mixed colours.
    /// The closed box is in the inspector's block.arrRandomBox.
    /// </summary>
    public readonly Sprite[] arrSpriteCover = BlockColors.Sprites("obstacles/random_box_{0}_cover");
    public readonly Sprite[] arrSpriteFront = BlockColors.Sprites("obstacles/random_box_{0}_front");
    public readonly Sprite[] arrSpriteBack = BlockColors.Sprites("obstacles/random_box_{0}_back");
}

public sealed class BlockResourceInspectorItemNubbMachine()
    : BlockResourceInspectorItemAnimated(NUBB_MACHINE_MIN, NUBB_MACHINE_MAX, BlockSpriteNubbMachine.BuildLook)
{
    /// <summary>
    /// Face and fill are two arrays with the same colour index.
    /// </summary>
    public readonly Sprite[] arrSpriteFace = BlockColors.Sprites("obstacles/zav_machine_{0}");
    public readonly Sprite[] arrSpriteFill = BlockColors.Sprites("obstacles/zav_machine_{0}_fill");
}

public sealed class BlockResourceInspectorItemBlockIceMachine()
    : BlockResourceInspectorItemAnimated(ICE_MACHINE_MIN, ICE_MACHINE_MAX, BlockSpriteIceMachine.BuildLook)
{
    /// <summary>The snowflake that flies to each block it freezes.</summary>
    public readonly Template goParticle = new("Snowflake", BlockSpriteIceMachine.BuildSnowflake);
}
