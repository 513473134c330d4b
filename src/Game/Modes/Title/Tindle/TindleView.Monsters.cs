/*
 * Keeps the round's monsters and runs their turn as one step that ends in a single callback.
 * SetMonster fills the list, and ExecuteMonsterSkill starts each skill animation. Each finished
 * animation raises its own monster's flag, and the one that finds all flags raised invokes the
 * stored callback.
 */
namespace OrvelSoft;

// The round's monsters, and their turn.
public sealed partial class TindleView
{
    public delegate void DelegateExecuteMonsterSkill(bool bCheckWaterReachFire);

    public Template<TindleMonster> templateTindleMonster = Template.Of(TindleMonster.Build);

    private readonly List<TindleMonster> _listTindleMonster = [];
    private DelegateExecuteMonsterSkill? delegateExecuteMonsterSkill;

    public int aliveMonsterCount => _listTindleMonster.Count;

    /// <summary>Replaces the monsters with one for each entry that has options. They act unseen.</summary>
    public void SetMonster(TindleMonsterInfo[]? arrMonsterInfo)
    {
        ClearMonster();
        foreach (var info in arrMonsterInfo ?? [])
        {
            // The pattern fails for null as well as for an empty set of options, so both are
            // skipped.
            if (info.option is not [_, ..])
                continue;

            var monster = templateTindleMonster.Copy(Object);
            monster.SetInfo(info.index, info.option);
            monster.Hide();
            _listTindleMonster.Add(monster);
        }
    }

    public void ClearMonster()
    {
        _listTindleMonster.ForEach(monster => monster.Clear());
        _listTindleMonster.Clear();
    }

    /// <summary>Lets every monster act, and calls back when the last has finished.</summary>
    public void ExecuteMonsterSkill(DelegateExecuteMonsterSkill onExecuteMonsterSkill)
    {
        delegateExecuteMonsterSkill = onExecuteMonsterSkill;
        // Lowered for all before any animation starts. In a single loop, a first monster that
        // finished at once could find the second's flag still raised from last turn, and call back
        // too early.
        _listTindleMonster.ForEach(monster => monster.isCompleteExecuteSkill = false);
        _listTindleMonster.ForEach(monster => monster.PlaySkillAni(OnPlaySkillAni));
    }

    private void OnPlaySkillAni(GenericParameter<TindleMonster> param)
    {
        param.parameter.isCompleteExecuteSkill = true;
        CheckAllMonsterExuecuteSkill();
    }

    private void CheckAllMonsterExuecuteSkill()
    {
        if (_listTindleMonster.TrueForAll(monster => monster.isCompleteExecuteSkill))
            delegateExecuteMonsterSkill?.Invoke(true);
    }
}
