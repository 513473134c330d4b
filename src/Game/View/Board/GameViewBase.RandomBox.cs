/*
 * Turns a box's block into its prize in place, in the model and on its sprite if one is shown. A
 * weighted draw picks the prize, and its kind picks the route: coloured specials and the count
 * bomb first look for a colour that makes no match, while colour bombs and obstacles are written
 * directly.
 */
using static OrvelSoft.E_ObstacleBlock;
using static OrvelSoft.E_SpecialBlock;

namespace OrvelSoft;

// Opening a random box.
public partial class GameViewBase
{
    /// <summary>
    /// Replaces the box with what a roll on the stage's table gives. The prize survives this turn step.
    /// </summary>
    public void SetRandomBoxBlock(BlockInfo blockInfo)
    {
        var sprite = GetShownSprite(blockInfo);
        effects.PlayRandomBoxOpen(sprite);
        PlaySound(SoundFileName.randombox_remove);

        var prize = DrawRandomBoxPrize();
        if (prize == E_RandomBoxType.COUNT_BOMB)
            SetRandomBoxOpenBlock(blockInfo, sprite, E_SpecialBlock.COUNT_BOMB, E_ObstacleBlock.COUNT_BOMB);
        else if (prize == E_RandomBoxType.SPECIAL_5)
            Become(blockInfo, sprite, E_Block.SPECIAL_5, SPECIAL_5);
        else if (OVUtility.TryConvertEnumToEnum(prize, out E_SpecialBlock special))
            SetRandomBoxOpenBlock(blockInfo, sprite, special, NONE_OBSTACLE);
        else if (OVUtility.TryConvertEnumToEnum(prize, out E_ObstacleBlock obstacle))
            Become(blockInfo, sprite, E_Block.OBSTACLE, NONE_SPECIAL, obstacle);

        sprite?.ShowAtRandomBox();
        blockInfo.isNewSpecialBlock = true;
    }

    /// <summary>
    /// Gives a prize a random colour that completes no match. Without such a colour it is a colour bomb.
    /// </summary>
    public void SetRandomBoxOpenBlock(
        BlockInfo blockInfo,
        BlockSprite? blockSprite,
        E_SpecialBlock eSpecialBlock,
        E_ObstacleBlock eObstacleBlock
    )
    {
        // A copy is shuffled, because the order of model.appearBlocks also decides whose turn it
        // is to pull faces.
        List<E_Block> colors = [.. model.appearBlocks];
        OVUtility.ShuffleList(colors);
        foreach (var color in colors)
        {
            // The match test reads the block itself, so each colour is written to the model before
            // it is tried; a rejected one is overwritten by the next or by the colour bomb. The
            // sprite waits for the accepted colour.
            blockInfo.Renewal(color, eSpecialBlock, eObstacleBlock);
            if (model.IsMatchForAround(blockInfo))
                continue;

            blockSprite?.Renewal(color, eSpecialBlock, eObstacleBlock);
            blockSprite?.SetObstacleValue(null);
            return;
        }
        Become(blockInfo, blockSprite, E_Block.SPECIAL_5, SPECIAL_5);
    }

    private static E_RandomBoxType DrawRandomBoxPrize()
    {
        int roll = OVUtility.GetProbability100();
        int sum = 0;
        foreach (var item in scene?.GetRandomBoxItemDefArray() ?? [])
        {
            sum += item.percentage;
            // The first item whose running sum reaches the roll wins: with shares of 30 and 70, a
            // roll of 30 takes the first and 31 the second.
            if (sum >= roll)
                return item.eRandomBoxType;
        }
        // Reached without a scene, with an empty table, or when the shares add up to less than the
        // roll.
        return E_RandomBoxType.NONE;
    }

    private static void Become(
        BlockInfo block,
        BlockSprite? sprite,
        E_Block color,
        E_SpecialBlock special,
        E_ObstacleBlock obstacle = NONE_OBSTACLE
    )
    {
        block.Renewal(color, special, obstacle);
        sprite?.Renewal(color, special, obstacle);
    }
}
