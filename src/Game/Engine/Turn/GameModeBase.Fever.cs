namespace OrvelSoft;

// The fever bomb: in a turn that began in fever, a letter flies to one block and blows it up as a further round.
public abstract partial class GameModeBase
{
    private readonly List<BlockSprite> _listBlockSpriteGaugeSkill = [];

    /// <summary>Fever was on when the turn's swap began.</summary>
    private bool _bFeverBombEnable;

    private bool _bOperatedFeverTimeBomb;

    /// <summary>The letters that have landed, of one for each sprite in the list.</summary>
    private int _n2x2SkillBlockCurrent;

    // Shuffled before each search.
    private List<int> _listColumnIndex = [];
    private List<int> _listRowIndex = [];

    private IEnumerable<BlockInfo> ShuffledBlocks =>
        _listColumnIndex
            .SelectMany(column => _listRowIndex.Select(row => Model.GetBlockInfo(row, column)))
            .OfType<BlockInfo>();

    public override bool ExecuteCharacter2x2Skill(bool bForce_)
    {
        if (!bForce_ && !_dragEnable)
            return false;

        ResetData();
        _listBlockSpriteGaugeSkill.Clear();
        _n2x2SkillBlockCurrent = 0;
        OVUtility.ShuffleList(_listColumnIndex);
        OVUtility.ShuffleList(_listRowIndex);

        OVSound.Instance.effect.Play(SoundFileName.nubb_used);
        if (FindFeverTarget() is { } target)
        {
            SetUserDraggable(false);
            SetFeverBlock(target, SpriteOf(target)!);
        }
        return true;
    }

    private static E_SpecialBlock FeverKindOf(E_SpecialBlock kind) =>
        kind switch
        {
            E_SpecialBlock.SPECIAL_4_HORIZONTAL => E_SpecialBlock.SPECIAL_FEVER_4_HORIZONTAL,
            E_SpecialBlock.SPECIAL_4_VERTICAL => E_SpecialBlock.SPECIAL_FEVER_4_VERTICAL,
            E_SpecialBlock.SPECIAL_BOMB => E_SpecialBlock.SPECIAL_BOMB,
            E_SpecialBlock.SPECIAL_5 => E_SpecialBlock.SPECIAL_FEVER_5,
            _ => E_SpecialBlock.SPECIAL_FEVER,
        };

    /// <returns>Whether a letter is on its way, whose landing carries the turn on.</returns>
    private bool TryFeverBomb()
    {
        if (!_bFeverBombEnable || _bOperatedFeverTimeBomb)
            return false;

        _bOperatedFeverTimeBomb = true;
        ExecuteCharacter2x2Skill(bForce_: true);
        InGame_Fever.Instance.GoFeverService();
        return _listBlockSpriteGaugeSkill.Count > 0;
    }

    private void SetFeverBlock(BlockInfo block, BlockSprite sprite)
    {
        block.eSpecialBlock = FeverKindOf(block.eSpecialBlock);
        var record = Model.AddExplodeBlockInfo(
            block,
            E_SpecialBlock.NONE_SPECIAL,
            E_SpecialBlockMix.NONE,
            block,
            bMatchPosition: false
        );
        Model.AddInfluenceAround(record, block);

        _listBlockSpriteGaugeSkill.Add(sprite);
        int letter = InGame_Fever.Instance.GetTextNum();
        BlockEffectManager.Instance.Play2x2Fly(
            InGame_Fever.Instance.GetItemPosition(letter).WithZ(0),
            letter,
            sprite,
            On2x2Fly
        );
    }

    private void On2x2Fly()
    {
        if (++_n2x2SkillBlockCurrent != _listBlockSpriteGaugeSkill.Count)
            return;

        _n2x2SkillBlockCurrent = 0;
        CleanUpCurrentTurn();
    }
}
