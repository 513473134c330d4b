/*
 * Prices explosions and removed blocks, adds the points to the running score, and sets off the
 * sounds, effects and mission counts for a newly made special. GetSpeicalScore works per
 * explosion: it sums what was fired and what was made, books the sum and hands it back.
 * ScoreRemovedBlock works per block: it books the block's own points and takes such a sum for
 * display only, so the two must not both book it. Prices come partly from ScoreConfig and partly
 * from the config's score section.
 */
using static OrvelSoft.E_ScoreType;
using static OrvelSoft.E_SpecialBlock;
using static OrvelSoft.E_SpecialBlockMix;
using static OrvelSoft.IngameMission.E_Type;

namespace OrvelSoft;

// What an explosion is worth.
public partial class GameViewBase
{
    /// <summary>
    /// Scores the special or mix that an explosion fires and the special that it makes, announces the latter, and
    /// answers the sum.
    /// </summary>
    public int GetSpeicalScore(ExplodeBlockInfo explodeBlockInfo)
    {
        int nScore = GetFiringScore(explodeBlockInfo) + GetMakingScore(explodeBlockInfo.eSpecialBlockNew);
        AnnounceNewSpecial(explodeBlockInfo);
        score.AddScore(nScore);
        return nScore;
    }

    private static int Price(E_ScoreType type) => Zav.ScoreConfig.Instance.GetScore(type);

    private static int GetBlockScore(BlockInfo block) => config.GetDefaultScore(block.eBlock) + model.defaultComboScore;

    /// <summary>
    /// A mix replaces the price of the record's single special rather than adding to it. The
    /// specialMix bonus is paid on top, even for a mix that the switch below prices at 0.
    /// </summary>
    private static int GetFiringScore(ExplodeBlockInfo record) =>
        record.eSpecialBlockMix == E_SpecialBlockMix.NONE
            ? GetFiringScore(record.eSpecialBlock)
            : GetFiringScore(record.eSpecialBlockMix) + config.score.specialMix;

    private static int GetFiringScore(E_SpecialBlock special) =>
        special switch
        {
            SPECIAL_4_HORIZONTAL or SPECIAL_4_VERTICAL => Price(ExplodeLineBlock),
            SPECIAL_BOMB => Price(ExplodeBombBlock),
            SPECIAL_5 => Price(ExplodeColorBlock),
            SPECIAL_PHARAOH => config.score.explodeBonusTimeGoldBlock,
            _ => 0,
        };

    /// <summary>
    /// A colour bomb mixed with a line or a bomb costs the same as that partner fired alone, so
    /// only the specialMix bonus sets it apart.
    /// </summary>
    private static int GetFiringScore(E_SpecialBlockMix mix) =>
        mix switch
        {
            SPECIAL_4x4 => Price(ExplodeLineLineMix),
            SPECIAL_BOMBx4 => Price(ExplodeLineBomb),
            SPECIAL_5x4_VERTICAL or SPECIAL_5x4_HORIZONTAL => Price(ExplodeLineBlock),
            SPECIAL_5xBOMB => Price(ExplodeBombBlock),
            SPECIAL_BOMBxBOMB => Price(ExplodeBombBomb),
            SPECIAL_5x5 => Price(ExplodeColorColor),
            _ => 0,
        };

    /// <summary>
    /// Bombs and colour bombs share the MATCH_5_CREATE bonus and differ only in their Create price.
    /// A square falls to the default and earns nothing here.
    /// </summary>
    private static int GetMakingScore(E_SpecialBlock special) =>
        special switch
        {
            SPECIAL_4_HORIZONTAL or SPECIAL_4_VERTICAL => Price(CreateLineBlock)
                + score.GetSpecialScore(Score.E_ComboScore.MATCH_4_CREATE),
            SPECIAL_BOMB => Price(CreateBombBlock) + score.GetSpecialScore(Score.E_ComboScore.MATCH_5_CREATE),
            SPECIAL_5 => Price(CreateColorBlock) + score.GetSpecialScore(Score.E_ComboScore.MATCH_5_CREATE),
            _ => 0,
        };

    private void AnnounceNewSpecial(ExplodeBlockInfo record)
    {
        // Effects start at the explosion's own cell, which need not be the cell that receives the
        // special.
        var origin = GetPosition(record.row, record.column);
        switch (record.eSpecialBlockNew)
        {
            case SPECIAL_4_HORIZONTAL:
                Announce(CREATE_SPECIAL_4_HORIZONTAL, SoundFileName.bx_make_block_line, SoundFileName.block_line);
                break;
            case SPECIAL_4_VERTICAL:
                Announce(CREATE_SPECIAL_4_VERTICAL, SoundFileName.bx_make_block_line, SoundFileName.block_line);
                break;
            case SPECIAL_BOMB:
                Announce(CREATE_SPECIAL_BOMB, SoundFileName.bx_make_block_bomb, SoundFileName.block_bomb);
                break;
            case SPECIAL_5:
                Announce(CREATE_SPECIAL_5, SoundFileName.bx_make_block_nubb, SoundFileName.block_nubb);
                break;
        }

        void Announce(IngameMission.E_Type made, string strMaking, string strChime)
        {
            IngameMission.Instance.Add(made);
            PlaySound(strMaking);
            PlaySound(strChime);
            if (made == CREATE_SPECIAL_5)
                effects.PlayCreateSpecial5(origin, record.eBlock);
            else
                effects.PlayCreateSpecialBlock(origin, record.eBlock);
        }
    }

    /// <param name="nSpecialScore">Already counted; it is only shown, on the cells of the specials concerned.</param>
    private void ScoreRemovedBlock(BlockInfo block, ExplodeBlockInfo record, int nSpecialScore)
    {
        // Must run while the sprite is still in the grid: RemoveBlock empties the cell, and then
        // no number would appear.
        int nScore = GetBlockScore(block);
        score.AddScoreDelayEffect(nScore);
        NubbMachineSeqeunce.Instance.Check(block.eBlock);

        // Raised only after the points were booked: with 50 for the block and 200 special, the
        // score gains 50 and the cell shows 250. If both cells coincide, the 200 is added once.
        if (block.coordinate == record.coordinate || block.coordinate == GetNewSpecialCell(record))
            nScore += nSpecialScore;
        if (GetBlockSprite(block) is { } sprite)
            effects.PlayScore(sprite.Object.Position, nScore, record.eBlock, false);
    }
}
