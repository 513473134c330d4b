namespace OrvelSoft;

/// <summary>The HUD's panel of goals and limits.</summary>
public sealed partial class Mission : Component
{
    public CollectMission collectMission = null!;
    public ConditionMove conditionMove = null!;

    public void AddRemainCount(int count) => conditionMove.AddRemainCount(count);

    /// <summary>Where a time block's seconds would be announced; this title shows nothing.</summary>
    public void ShowAddRuinsTime(int seconds) { }
}
