namespace OrvelSoft;

/// <summary>A jewel to be collected from a cell after a delay.</summary>
public readonly record struct OxleyCollectMission(
    int row,
    int column,
    float delaySeconds,
    E_CollectMissionType eCollectMissionType
);
