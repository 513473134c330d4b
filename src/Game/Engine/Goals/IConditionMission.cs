namespace OrvelSoft;

/// <summary>The counter of what limits a round: moves, lives or seconds.</summary>
public interface IConditionMission
{
    /// <summary>Keeps what is left now, for <see cref="GetFinalRemainCount"/>.</summary>
    void SaveFinalRemainCount();

    int GetFinalRemainCount();

    /// <summary>Whether any is left.</summary>
    bool IsRemainCount();

    int GetRemainCount();

    /// <summary>How much was spent since the count was set.</summary>
    int GetAcqureCount();

    void SetRemainCount(int nTotalRemainCount);
}
