namespace OrvelSoft;

public static class IHUtility
{
    /// <summary>A routine that waits, then calls the action once.</summary>
    public static IEnumerator DelayRoutine(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }
}
