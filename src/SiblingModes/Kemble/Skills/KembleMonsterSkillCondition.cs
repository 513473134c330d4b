namespace OrvelSoft;

/// <summary>When a monster uses its skills: never, after so many turns without a hit, or in a turn it was hit.</summary>
public sealed class KembleMonsterSkillCondition
{
    private KembleMonster.E_SkillCondition _eSkillCondition;
    private int _nSkillConditionCount;
    private int _nCurrentSkillConditionCount;

    /// <summary>Monster phases since it last used its skills or last showed a hurt.</summary>
    public int currentCount => _nCurrentSkillConditionCount;

    public void SetInfo(string strSkillCondition, int nSkillConditionCount)
    {
        _nSkillConditionCount = nSkillConditionCount;
        _nCurrentSkillConditionCount = 0;
        _eSkillCondition = strSkillCondition switch
        {
            "not_use" => KembleMonster.E_SkillCondition.NOT_USE,
            "not_take_offense" => KembleMonster.E_SkillCondition.NOT_TAKE_OFFENSE,
            "take_offense" => KembleMonster.E_SkillCondition.TAKE_OFFENSE,
            _ => KembleMonster.E_SkillCondition.NONE,
        };
    }

    /// <summary>Asked after the count has been advanced for this phase.</summary>
    public bool IsPossibleExecute(bool bInfluenceCurrentTurn) =>
        _eSkillCondition switch
        {
            KembleMonster.E_SkillCondition.NOT_TAKE_OFFENSE => !bInfluenceCurrentTurn
                && _nCurrentSkillConditionCount >= _nSkillConditionCount,
            KembleMonster.E_SkillCondition.TAKE_OFFENSE => bInfluenceCurrentTurn,
            _ => false,
        };

    public void AddSkillConditionCount() => _nCurrentSkillConditionCount++;

    public void ResetSkillConditionCount() => _nCurrentSkillConditionCount = 0;
}
