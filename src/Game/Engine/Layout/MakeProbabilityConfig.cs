namespace OrvelSoft;

/// <summary>A mode config with goals and scripted spawn kinds. Every mode's own config derives from it.</summary>
public abstract class MakeProbabilityConfig<T> : CollectMissionConfig<T>
    where T : MakeProbabilityConfig<T>, new()
{
    /// <summary>
    /// The kinds that may be placed on newly falling blocks. Entries left by an earlier round are null.
    /// </summary>
    public ProbabilityBlockType?[]? makeBlockType;

    public override void Clear()
    {
        base.Clear();
        makeBlockType.AsSpan().Clear();
    }
}
