namespace OrvelSoft;

/// <summary>For callbacks that run at most once.</summary>
public static class Once
{
    /// <summary>Clears a callback and returns it, so that it may set its own successor: <c>Once.Take(ref _onEnd)?.Invoke()</c>.</summary>
    public static T? Take<T>(ref T? callback)
        where T : Delegate
    {
        var taken = callback;
        callback = null;
        return taken;
    }
}
