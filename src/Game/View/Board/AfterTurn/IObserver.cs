namespace OrvelSoft;

/// <summary>Something on the board that acts by itself once a turn's cascades are over.</summary>
public interface IObserver
{
    /// <summary>
    /// Does its work and calls <paramref name="onComplete"/> exactly once, inside this call or later.
    /// </summary>
    void ExecuteAfterTurn(Action onComplete);
}
