namespace OrvelSoft;

/// <summary>One shared wait for each duration, so that routines which poll allocate nothing.</summary>
public static class YieldInstructionCache
{
    private static readonly WorldLocal<Dictionary<float, Wait>> _timeInterval = new(() => []);

    public static Wait WaitForEndOfFrame => Wait.EndOfFrame;

    public static Wait WaitForFixedUpdate => Wait.FixedStep;

    public static Wait WaitForSeconds(float seconds)
    {
        if (!_timeInterval.Value.TryGetValue(seconds, out var wait))
            _timeInterval.Value[seconds] = wait = Wait.Seconds(seconds);
        return wait;
    }
}
