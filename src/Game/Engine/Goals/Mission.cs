namespace OrvelSoft;

/// <summary>The HUD's panel of goals and limits.</summary>
public sealed partial class Mission : Component
{
    public CollectMission collectMission = null!;
    public ConditionMove conditionMove = null!;
}
