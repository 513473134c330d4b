using System.Collections;
using static OrvelSoft.E_SpecialBlock;
using static OrvelSoft.E_SpecialBlockMix;

namespace OrvelSoft;

// The sound and the effect of each special and mix, and how long its blocks hold out against it.
public partial class GameViewBase
{
    private const float BOMB_WIND_UP_SECONDS = 0.1f;
    private const float FLOOR_FLASH_ALPHA = 0.25f;
    private const float FLOOR_FLASH_SECONDS = 0.5f;

    /// <summary>The area of a floor flash.</summary>
    public enum E_BombArea
    {
        /// <summary>Five by five.</summary>
        SQUARE = 0,

        /// <summary>Three lines and three lanes.</summary>
        CROSS = 1,

        /// <summary>Within two steps.</summary>
        DIAMOND = 2,
    }

    /// <summary>Starts an explosion's effect, and ends at the moment at which its blocks are hit.</summary>
    public IEnumerator PlayExplodeEffect(ExplodeBlockInfo record) =>
        record.eSpecialBlockMix == E_SpecialBlockMix.NONE
            ? PlayExplodeSpecialBlockEffect(record)
            : PlayExplodeCombineSpecialBlockEffect(record);

    /// <summary>The effect of a single special. A plain match has none, nor has a special under a layer.</summary>
    public IEnumerator PlayExplodeSpecialBlockEffect(ExplodeBlockInfo record)
    {
        if (record.removeList.Exists(block => block.coordinate == record.coordinate && block.hasObstacle))
            yield break;

        float depth = GameDepthZ.GetBlockDepth(model.GetBlockInfo(record.coordinate));
        var origin = GetPosition(record.row, record.column, depth);
        switch (record.eSpecialBlock)
        {
            case SPECIAL_4_HORIZONTAL or SPECIAL_4_VERTICAL or SPECIAL_FEVER_4_HORIZONTAL or SPECIAL_FEVER_4_VERTICAL:
                PlaySound(SoundFileName.spblock_used);
                effects.Play4(origin, record.eSpecialBlock, record.eBlock);
                break;
            case SPECIAL_BOMB:
                PlaySound(SoundFileName.spblock2_used);
                effects.PlayBomb(origin, record.eBlock);
                yield return Wait.Seconds(BOMB_WIND_UP_SECONDS);
                ShakeScreen();
                yield return Wait.Seconds(config.bombEffectDelay - BOMB_WIND_UP_SECONDS);
                break;
            case SPECIAL_5:
                PlaySound(SoundFileName.nubb_used);
                effects.Play5(origin, GetBomb5List(record.row, record.column));
                yield return Wait.Seconds(ExplodeBlockInfo.GetSpecial5MixTime());
                break;
        }
    }

    /// <summary>The effect of two specials swapped with each other.</summary>
    public virtual IEnumerator PlayExplodeCombineSpecialBlockEffect(ExplodeBlockInfo explodeBlockInfo)
    {
        var origin = GetPosition(explodeBlockInfo.row, explodeBlockInfo.column);
        switch (explodeBlockInfo.eSpecialBlockMix)
        {
            case SPECIAL_4x4:
                PlaySound(SoundFileName.spadd_used);
                effects.Play4x4(origin, explodeBlockInfo.eBlock);
                break;
            case SPECIAL_BOMBx4:
                PlaySound(SoundFileName.bx_use_line_bomb);
                effects.PlayBombx4(origin, explodeBlockInfo.eBlock);
                break;
            case SPECIAL_5x4_VERTICAL or SPECIAL_5x4_HORIZONTAL:
                yield return HandOutSpecials(explodeBlockInfo, origin, SoundFileName.line_bomb_used);
                break;
            case SPECIAL_5xBOMB:
                yield return HandOutSpecials(explodeBlockInfo, origin, SoundFileName.bomb_nubb_used);
                break;
            case SPECIAL_BOMBxBOMB:
                PlaySound(SoundFileName.bx_use_bomb_bomb);
                effects.PlayBombxBomb(origin, explodeBlockInfo.eBlock);
                ShakeScreen();
                break;
            case SPECIAL_5x5:
                PlaySound(SoundFileName.nubb2_used);
                isEffect5x5 = true;
                effects.Play5x5(Vector3.Zero, BlockEffect5x5.E_AnimationType.EXPLODE);
                yield return Wait.Seconds(config.bomb5x5TotalDelay);
                ShakeScreen();
                break;
        }
    }

    /// <summary>The sprites that the colour bomb in that cell aims at; null for a cell without one.</summary>
    public List<BlockSprite?> GetBomb5List(int nOccurRow, int nOccurColumn) =>
        [
            .. GetBeams(nOccurRow, nOccurColumn)
                .Where(beam => beam.eBlock != E_Block.SPECIAL_5)
                .Select(beam => GetBlockSprite(beam.row, beam.column)),
        ];

    /// <summary>Shakes the board's camera.</summary>
    public void ShakeScreen() => InGame_Background.Instance.Shake();

    /// <summary>Flashes the floor in an area around a cell.</summary>
    public void PlayBombEffect(E_BombArea eArea, int nRow, int nColumn)
    {
        foreach (var (row, column) in AllCells())
        {
            var (across, up) = (Math.Abs(row - nRow), Math.Abs(column - nColumn));
            bool isCovered = eArea switch
            {
                E_BombArea.SQUARE => Math.Max(across, up) <= 2,
                E_BombArea.CROSS => Math.Min(across, up) <= 1,
                E_BombArea.DIAMOND => across + up <= 2,
                _ => false,
            };
            if (isCovered)
                PlayBombEffectCheck(row, column);
        }
    }

    /// <summary>Flashes one cell's floor, if it has any.</summary>
    public void PlayBombEffectCheck(int nRow, int nColumn)
    {
        if (GetTileSprite(nRow, nColumn) is { isEmpty: false, spriteBombEffect: var flash })
            flash
                .TweenAlpha(FLOOR_FLASH_ALPHA, FLOOR_FLASH_SECONDS)
                .Then(() => flash.TweenAlpha(0, FLOOR_FLASH_SECONDS));
    }

    private static IEnumerable<Special5MixInfo> GetBeams(int nOccurRow, int nOccurColumn) =>
        model.special5MixInfoList.Where(beam => beam.occurRow == nOccurRow && beam.occurColumn == nOccurColumn);

    /// <summary>A colour bomb's beams turn their targets into the special that it was swapped with.</summary>
    private IEnumerator HandOutSpecials(ExplodeBlockInfo record, Vector3 origin, string strArrivalSound)
    {
        PlaySound(SoundFileName.nubb_used);
        effects.Play5x(origin, GetBomb5List(record.row, record.column));
        yield return Wait.Seconds(config.bomb5EffectDelay);

        PlaySound(strArrivalSound);
        foreach (var beam in GetBeams(record.row, record.column))
        {
            if (beam is { isTrellSoleBlock: false, isSpecialBlock: false })
                GetBlockSprite(beam.row, beam.column)?.Renewal(beam.eBlock, beam.eSpecialBlock);
        }
        yield return Wait.Seconds(config.bomb5EffectArriveDelay);
    }
}
