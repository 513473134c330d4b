namespace OrvelSoft;

/// <summary>Runs queued actions first in, first out: at each fixed step one plain action, then one with parameters.</summary>
public sealed class MainThreadQueue : OVSceneSingleton<MainThreadQueue>
{
    private readonly Queue<Action?> _listMainThreadQueue = new();
    private readonly Queue<(Hashtable Parameters, Action<Hashtable>? Callback)> _listMainThreadQueueParam = new();

    public void AddThread(Action? callback_) => _listMainThreadQueue.Enqueue(callback_);

    public void AddThread(Hashtable param_, Action<Hashtable>? callback_) =>
        _listMainThreadQueueParam.Enqueue((param_, callback_));

    protected override void OrvelAwake() => Scenes.Keep(Object);

    protected override void OnFixedStep()
    {
        if (_listMainThreadQueue.TryDequeue(out var action))
            action?.Invoke();
        if (_listMainThreadQueueParam.TryDequeue(out var call))
            call.Callback?.Invoke(call.Parameters);
    }
}
