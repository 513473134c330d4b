namespace OrvelSoft;

/// <summary>Never acts in the monster phase: it lets the monster shrug off plain matches and colour-bomb beams.</summary>
public sealed class KembleMonsterSkillMatchAvoid : KembleMonsterSkillMoveBase
{
    public override bool Execute(Action onExecute)
    {
        onExecute();
        return false;
    }

    /// <summary>Whether the monster takes no hurt from the explosion.</summary>
    public bool IsCondition(ExplodeBlockInfo record) =>
        (record.eSpecialBlock == E_SpecialBlock.SPECIAL_5 && record.eSpecialBlockMix != E_SpecialBlockMix.SPECIAL_5x5)
        || (record.eSpecialBlock == E_SpecialBlock.NONE_SPECIAL && record.eSpecialBlockMix == E_SpecialBlockMix.NONE);

    protected override void OrvelAwake()
    {
        base.OrvelAwake();
        SetSkillType(E_SKillType.MATCH_AVOID);
    }
}
