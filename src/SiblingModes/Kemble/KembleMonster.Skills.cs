namespace OrvelSoft;

// Its turn in the monster phase.
public sealed partial class KembleMonster
{
    /// <summary>Uses its skills if its condition allows, and tells the callback when it is done, maybe at once.</summary>
    public void ExecuteSkill(AnimationPlayer.DelegateEndAnimation<KembleMonster> callback)
    {
        delegatePlaySkillAni = callback;
        _kembleMonsterSkillCondition.AddSkillConditionCount();
        if (!_kembleMonsterSkillCondition.IsPossibleExecute(_bInfluenceCurrentTurn))
        {
            OnExecuteAllSkill();
            return;
        }

        _kembleMonsterSkillOrder.ExecuteSkill();
        _kembleMonsterSkillCondition.ResetSkillConditionCount();
    }

    /// <summary>Every skill is done.</summary>
    public void OnExecuteAllSkill() => delegatePlaySkillAni?.Invoke(new(this));

    /// <summary>A skill acts: its clip, named as the skill, plays once.</summary>
    public void PlaySkillAni(int nCurrentSkillIndex)
    {
        if (
            _monsterInfo.skill_id_arr?.ElementAtOrDefault(nCurrentSkillIndex).skill_type is { } clip
            && _skeletonMonster.Exists()
        )
            PlayOnceThenIdle(clip);
    }

    /// <summary>The clip of a skill has ended.</summary>
    public void OnPlaySkillAni() => PlayIdleAni();
}
