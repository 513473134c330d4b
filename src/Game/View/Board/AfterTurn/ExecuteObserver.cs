namespace OrvelSoft;

/// <summary>Runs the after-turn rules of the block sprites, or of the floor sprites, that have any.</summary>
public class ExecuteObserver<T> : ObserverBase<ExecuteObserver<T>, T>
    where T : IObserver
{
    private readonly Countdown _reports = new();

    /// <summary>
    /// Lets everything that is attached now act, and calls back when the last has finished, which may be inside this
    /// call. What a rule attaches meanwhile waits for the next turn, and what it detaches no longer acts.
    /// </summary>
    public void Notify(Action? onComplete)
    {
        T[] items = [.. _listObserverItem];
        if (items.Length == 0)
        {
            onComplete?.Invoke();
            return;
        }

        _reports.Start(items.Length, onComplete);
        foreach (var item in items)
        {
            if (_listObserverItem.Contains(item))
                item.ExecuteAfterTurn(OnExecuteAfterTurn);
            else
                OnExecuteAfterTurn();
        }
    }

    /// <summary>One item reports that it has finished.</summary>
    public void OnExecuteAfterTurn() => _reports.Report();
}

public sealed class ExecuteBlockObserver : ExecuteObserver<BlockSprite>;

public sealed class ExecuteTileObserver : ExecuteObserver<TileSprite>;
