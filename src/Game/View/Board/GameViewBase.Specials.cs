using static OrvelSoft.E_SpecialBlock;

namespace OrvelSoft;

// Specials coming onto the board, and the leftover ones going at the end of a level.
public partial class GameViewBase
{
    /// <summary>
    /// Shows the specials that this turn step's matches make, and the fever letters that its squares earn.
    /// </summary>
    public void CreateNewSpecialBlock()
    {
        foreach (var record in model.explodeBlockInfoList)
        {
            if (record.eSpecialBlockNew.IsExplosive())
                TurnIntoSpecial(record);
            else if (record is { eSpecialBlockNew: SPECIAL_SQUARE, removeListSquare.Count: > 0 })
                CollapseSquare(record);
        }
    }

    /// <summary>Shows a special that was written into a record, in place of any layer that covered its block.</summary>
    public BlockSprite? CreateNewSpecialBlock(BlockInfo blockInfo)
    {
        if (blockInfo.IsIncludeNormalBlock())
            blockInfo.ClearObstacle();

        var sprite = GetBlockSprite(blockInfo);
        sprite?.SetInfo(blockInfo);
        return sprite;
    }

    /// <summary>The sprites that slide together into a record's new special; null for a cell without one.</summary>
    public List<BlockSprite?> GetCreateSpecialBlockSpriteList(ExplodeBlockInfo record) =>
        [
            .. record
                .removeList.Where(block => block.coordinate != record.coordinate && block.eBlock == record.eBlock)
                .Where(block =>
                    record.eSpecialBlock switch
                    {
                        SPECIAL_4_VERTICAL => block.column == record.newSpecialBlockColumn,
                        SPECIAL_4_HORIZONTAL => block.row == record.newSpecialBlockRow,
                        _ => true,
                    }
                )
                .Select(GetBlockSprite),
        ];

    /// <summary>
    /// Pops and scores every special without firing it. The sprites are only hidden, and the model stays.
    /// </summary>
    public void RemoveSpecialBlockAll()
    {
        foreach (var sprite in _arrTotalBlockSprite)
        {
            if (sprite is not { IsAlive: true, eSpecialBlock: not NONE_SPECIAL })
                continue;

            var position = sprite.Object.Position;
            effects.PlayScenePop(position, sprite.eBlock);
            effects.PlayScore(position, score.AddScoreOfSpecialBlock(sprite.eSpecialBlock), sprite.eBlock, true);
            sprite.Hide();
        }
    }

    private void TurnIntoSpecial(ExplodeBlockInfo record)
    {
        if (model.GetBlockInfo(GetNewSpecialCell(record)) is not { } block || GetShownSprite(block) is not { } sprite)
            return;

        sprite.CreateSpecialBlock(block);
        OVUtility.AddListNotContains(_listBlockSpritePlayingEffect, sprite);
        PlayGather(record);
    }

    /// <summary>
    /// A square leaves no block behind: outside fever it folds up, and a letter flies from it to the HUD.
    /// </summary>
    private void CollapseSquare(ExplodeBlockInfo record)
    {
        var fever = InGame_Fever.Instance;
        if (fever.isFever)
            return;

        if (IsScenePlaying())
        {
            int letter = fever.GetRandomNum();
            var from = record.removeListSquare[0];
            effects.PlaySquare(
                GetPosition(from.row, from.column, 0),
                fever.GetItemPosition(letter).WithZ(0),
                0,
                letter
            );
        }

        PlayGather(record);
        (record.newSpecialBlockRow, record.newSpecialBlockColumn) = Coordinate.empty;
    }

    private void PlayGather(ExplodeBlockInfo record)
    {
        if (GetBlockSprite(record.newSpecialBlockRow, record.newSpecialBlockColumn) is { } target)
            effects.PlayCreateSpecialBlock(GetCreateSpecialBlockSpriteList(record), target.Object.Position);
    }
}
