namespace OrvelSoft;

/// <summary>Lays its obstacle on blocks that touch the monster's sides.</summary>
public sealed class KembleMonsterSkillNearBlock : KembleMonsterSkillBase
{
    public override bool Execute(Action onExecute) => ChangeBlocks(onExecute, FindTarget);

    protected override void OrvelAwake()
    {
        base.OrvelAwake();
        SetSkillType(E_SKillType.NEAR_BLOCK);
    }

    /// <summary>A plain block of the ring around the monster, corners left out, that nothing has claimed.</summary>
    private BlockInfo? FindTarget()
    {
        List<BlockInfo> candidates = [];
        foreach (var side in ShuffledSides())
        {
            foreach (var block in GetAttackTargetList(side, _coordiCurrent, _nRowSize, _nColumnSize, 1))
            {
                if (
                    block is not null
                    && !_listBlockInfoDestination.Contains(block)
                    && Model.IsConsiderNormalBlock(block)
                    && !block.IsNone()
                    && !candidates.Contains(block)
                )
                    candidates.Add(block);
            }
        }
        return Model.ShuffleByPriority(candidates);
    }
}
