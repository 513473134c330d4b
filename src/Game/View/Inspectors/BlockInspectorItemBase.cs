namespace OrvelSoft;

/// <summary>The rules of one obstacle kind, whose codes lie strictly between its two bounds.</summary>
public sealed class BlockInspectorItemBase(
    E_ObstacleBlock min,
    E_ObstacleBlock max,
    ObstacleRules rules = ObstacleRules.None,
    E_GameMode looks = E_GameMode.COMMON
)
{
    public bool isRemove => rules.HasFlag(ObstacleRules.Remove);
    public bool isInfluencedObstacle => rules.HasFlag(ObstacleRules.Influenced);
    public bool isThrough => rules.HasFlag(ObstacleRules.Through);
    public bool isMove => rules.HasFlag(ObstacleRules.Move);
    public bool isSwap => rules.HasFlag(ObstacleRules.Swap);
    public bool isIncludeNormalBlock => rules.HasFlag(ObstacleRules.IncludeNormalBlock);
    public bool isExecute => rules.HasFlag(ObstacleRules.Execute);
    public bool isResolveAll => rules.HasFlag(ObstacleRules.ResolveAll);

    public E_ObstacleBlock eObstacleMin => min;
    public E_ObstacleBlock eObstacleMax => max;

    /// <summary>The mode whose block resource inspector holds the kind's looks.</summary>
    public E_GameMode eBlockItemBase => looks;

    public bool IsRange(E_ObstacleBlock code) => code.IsRange(min, max);
}
