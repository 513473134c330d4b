namespace OrvelSoft;

/// <summary>For what is used at most once, such as a callback.</summary>
public static class Once
{
    /// <summary>Clears a callback and returns it, so that it may set its own successor: <c>Once.Take(ref _onEnd)?.Invoke()</c>.</summary>
    public static T? Take<T>(ref T? callback)
        where T : class
    {
        var taken = callback;
        callback = null;
        return taken;
    }
}
