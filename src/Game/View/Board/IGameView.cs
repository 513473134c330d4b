namespace OrvelSoft;

/// <summary>What every mode's board view answers for itself.</summary>
public interface IGameView
{
    void Clear();

    bool IsCompleteMission();
}
