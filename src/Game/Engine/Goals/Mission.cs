namespace OrvelSoft;

/// <summary>The HUD's panel of goals and limits.</summary>
public sealed partial class Mission : Component
{
    public ConditionMove conditionMove = null!;
}
