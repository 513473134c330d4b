namespace OrvelSoft;

public sealed partial class GameConfig
{
    /// <summary>The engine's own scores. Most events are priced by the title's <see cref="Zav.ScoreConfig"/> instead.</summary>
    public struct ScoreConfig()
    {
        public int[] comboConditionList = [];

        // The scores of a 3-match, and of making a 4- and a 5-special, by the turn's combo count.
        public int[] comboAdd3List = [];
        public int[] comboAdd4List = [];
        public int[] comboAdd5List = [];

        public int defaultScore;
        public int defaultComboScore;
        public int createSpecial4;
        public int createSpecialBomb;
        public int createSpecial5;
        public int explodeSpecial4;
        public int explodeSpecialBomb;
        public int explodeSpecial5;
        public int collectMission;

        /// <summary>Added to the score of every mix of two specials.</summary>
        public int specialMix;
        public int createBonusTimeGoldBlock;
        public int explodeBonusTimeGoldBlock;

        public TindleScore tindle;
        public OxleyScore oxley;
        public SabboScore sabbo;
        public TrellScore trell;
        public BoruScore boru;
        public RuinsScore ruins;
    }

    public struct TindleScore
    {
        public int door;
    }

    public struct OxleyScore
    {
        public int jewel;
    }

    public struct SabboScore
    {
        public int crystal;
    }

    public struct TrellScore
    {
        public int treasure;
    }

    public struct BoruScore
    {
        public int goldNubb;
        public int block;
        public int ice;
        public int gem;
    }

    public struct RuinsScore
    {
        public int coin;
    }
}
