namespace OrvelSoft;

/// <summary>A hook for achievements by stage row. This title reports them through <see cref="OVGameServices"/> instead.</summary>
public sealed class AchievementManager : OVSceneSingleton<AchievementManager>
{
    public void Achievement(StageData stage) { }
}
