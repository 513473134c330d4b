/*
 * Turns a monster's skill data into components and runs them as a chain. SetInfo must come first:
 * it stores the callbacks and builds the list that the other methods walk. ExecuteSkill starts
 * with the first skill, and a skill's finish callback, OnExecute, moves the index on and starts
 * the next, until the list is used up and the completion callback is called. Moves come back
 * through OnChangeCoordinate, and Destroy cuts the callbacks.
 */
namespace OrvelSoft;

/// <summary>A monster's skills, run one after the other; each is a component on the monster's object.</summary>
public sealed class KembleMonsterSkillOrder(SceneObject goMonster)
{
    public delegate void DelegateExecuteSkill(int nCurrentExecuteSkill_);

    public delegate void DelegateCompleteExecuteAllSkill();

    public delegate void DelegateChangeCoordinate(int nRow_, int nColumn_, float nZ_);

    public DelegateExecuteSkill? delegateExecuteSkill;
    public DelegateCompleteExecuteAllSkill? delegateCompleteExecuteAllSkill;
    public DelegateChangeCoordinate? delegateChangeCoordinate;

    private readonly SceneObject _goMonster = goMonster;
    private readonly List<KembleMonsterSkillBase> _listKembleMonsterSkillOrder = [];
    private int _nCurrentExecuteSkill;

    public IReadOnlyList<KembleMonsterSkillBase> skills => _listKembleMonsterSkillOrder;

    public void SetInfo(
        KembleMonsterInfo info,
        Coordinate anchor,
        DelegateExecuteSkill onExecuteSkill,
        DelegateCompleteExecuteAllSkill onCompleteExecuteAllSkill,
        DelegateChangeCoordinate onChangeCoordinate
    )
    {
        _listKembleMonsterSkillOrder.Clear();
        (delegateExecuteSkill, delegateCompleteExecuteAllSkill, delegateChangeCoordinate) = (
            onExecuteSkill,
            onCompleteExecuteAllSkill,
            onChangeCoordinate
        );

        foreach (var element in info.skill_id_arr ?? [])
        {
            // An unknown type adds nothing, so a position in the list can differ from the one in
            // the data: of three entries with an unknown second, the third gets position 1.
            if (AddSkill(element.skill_type) is not { } skill)
                continue;

            skill.SetInfo(
                info.obstacle,
                element.skill_type_object,
                anchor,
                element.skill_value ?? [],
                info.row_size,
                info.column_size
            );
            _listKembleMonsterSkillOrder.Add(skill);
        }
    }

    /// <summary>Runs the skills from the first.</summary>
    public void ExecuteSkill()
    {
        _nCurrentExecuteSkill = 0;
        ExecuteSkillOnce();
    }

    public void ExecuteSkillOnce()
    {
        // Reached at once when the monster has no skills, so that the caller is still told that
        // they are complete.
        if (_nCurrentExecuteSkill >= _listKembleMonsterSkillOrder.Count)
        {
            delegateCompleteExecuteAllSkill?.Invoke();
            return;
        }

        // The position is kept because a skill with nothing to do may call OnExecute inside
        // Execute, which advances the field and may run later skills before this call returns. A
        // false result means that no start is announced for this position.
        int position = _nCurrentExecuteSkill;
        if (_listKembleMonsterSkillOrder[position].Execute(OnExecute))
            delegateExecuteSkill?.Invoke(position);
    }

    /// <summary>A skill is done.</summary>
    public void OnExecute()
    {
        _nCurrentExecuteSkill++;
        if (_nCurrentExecuteSkill == _listKembleMonsterSkillOrder.Count)
            delegateCompleteExecuteAllSkill?.Invoke();
        else
            ExecuteSkillOnce();
    }

    /// <summary>The monster has moved: every skill takes the new anchor before the monster does.</summary>
    public void OnChangeCoordinate(int nRow, int nColumn, float nZ)
    {
        // Null after Destroy; a late move then leaves the skills' anchors as they were.
        if (delegateChangeCoordinate is null)
            return;

        _listKembleMonsterSkillOrder.ForEach(skill => skill.SetAnchor(new(nRow, nColumn)));
        delegateChangeCoordinate(nRow, nColumn, nZ);
    }

    /// <summary>Whether its first match-avoid skill turns this explosion away.</summary>
    public bool IsAvoidMatch(ExplodeBlockInfo record) =>
        _listKembleMonsterSkillOrder.Find(skill => skill.eSkillType == KembleMonsterSkillBase.E_SKillType.MATCH_AVOID)
            is KembleMonsterSkillMatchAvoid avoid
        && avoid.IsCondition(record);

    public void Destroy() =>
        (delegateExecuteSkill, delegateCompleteExecuteAllSkill, delegateChangeCoordinate) = (null, null, null);

    private KembleMonsterSkillBase? AddSkill(string? skillType)
    {
        KembleMonsterSkillBase? skill = skillType switch
        {
            "near_block" => _goMonster.Add<KembleMonsterSkillNearBlock>(),
            "random_block" => _goMonster.Add<KembleMonsterSkillRandomBlock>(),
            "swap_move" => _goMonster.Add<KembleMonsterSkillSwapMove>(),
            "near_move" => _goMonster.Add<KembleMonsterSkillNearMove>(),
            "random_move" => _goMonster.Add<KembleMonsterSkillRandomMove>(),
            "match_avoid" => _goMonster.Add<KembleMonsterSkillMatchAvoid>(),
            _ => null,
        };
        // Only a skill that moves the monster has a new anchor to report, so the others get no
        // callback here.
        if (skill is KembleMonsterSkillMoveBase mover)
            mover.delegateChangeCoordinate = OnChangeCoordinate;
        return skill;
    }
}
