namespace OrvelSoft;

/// <summary>Lays its obstacle on plain blocks anywhere on the board.</summary>
public sealed class KembleMonsterSkillRandomBlock : KembleMonsterSkillBase
{
    // This search does not look at what other skills have claimed.
    public override bool Execute(Action onExecute) => ChangeBlocks(onExecute, Model.GetChangeObstacleTargetEverywhere);

    protected override void OrvelAwake()
    {
        base.OrvelAwake();
        SetSkillType(E_SKillType.RANDOM_BLOCK);
    }
}
