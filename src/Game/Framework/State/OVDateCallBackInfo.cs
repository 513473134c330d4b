namespace OrvelSoft;

/// <summary>A time at which the game clock calls back.</summary>
public sealed class OVDateCallBackInfo
{
    public E_DateCallBackInfoType dateCallBackInfoType;
    public DateTime targetTime;
    public DelegateOnTargetTime? delegateOnTargetTime;

    public delegate void DelegateOnTargetTime();

    public enum E_DateCallBackInfoType
    {
        NONE,
        HEART_REGEN,
    }

    public bool IsDue(DateTime now) => now > targetTime;

    /// <summary>Calls back if the target has passed, and says whether it has.</summary>
    public bool CheckTargetTime(DateTime now)
    {
        if (!IsDue(now))
            return false;

        delegateOnTargetTime?.Invoke();
        return true;
    }
}
