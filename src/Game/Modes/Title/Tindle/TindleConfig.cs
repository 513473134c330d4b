namespace OrvelSoft;

/// <summary>The settings of a Tindle round.</summary>
public sealed class TindleConfig : MakeProbabilityConfig<TindleConfig>
{
    /// <summary>Entries left by an earlier round have no options.</summary>
    public TindleMonsterInfo[]? monster;

    public override void Clear()
    {
        base.Clear();
        monster.AsSpan().Clear();
    }
}

public struct TindleMonsterInfo
{
    public TindleMonster.E_Index index;

    /// <summary>Read by the monster's kind. A beaver's first is the number of turns between two dams.</summary>
    public int[]? option;
}
