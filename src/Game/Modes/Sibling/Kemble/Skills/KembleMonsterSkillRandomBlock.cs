namespace OrvelSoft;

/// <summary>Lays its obstacle on plain blocks anywhere on the board.</summary>
public sealed class KembleMonsterSkillRandomBlock : KembleMonsterSkillBase
{
    public override bool Execute(Action onExecute)
    {
        _onExecute = onExecute;
        int changed = 0;
        for (int i = 0; i < amount; i++)
        {
            // This search does not look at what other skills have claimed.
            if (Model.GetChangeObstacleTargetEverywhere() is not { } target)
                continue;

            ChangeBlock(target, _eObstacleBlockSkill);
            changed++;
        }

        if (changed == 0)
        {
            onExecute();
            return false;
        }
        StartRoutine(OnExecuteRoutine());
        return true;
    }

    protected override void OrvelAwake()
    {
        base.OrvelAwake();
        SetSkillType(E_SKillType.RANDOM_BLOCK);
    }
}
