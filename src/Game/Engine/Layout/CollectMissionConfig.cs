namespace OrvelSoft;

/// <summary>A mode config with goals.</summary>
public abstract class CollectMissionConfig<T> : ModeConfig<T>
    where T : CollectMissionConfig<T>, new()
{
    /// <summary>The round's goals, of which the first four count.</summary>
    public CollectMissionType[]? collectMission;

    /// <summary>Zeroes the goals, so that a text without any does not inherit the previous round's.</summary>
    public override void Clear()
    {
        base.Clear();
        collectMission.AsSpan().Clear();
    }
}
