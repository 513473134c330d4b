namespace Host;

/// <summary>Finds out whether the device is online.</summary>
public interface IConnectivity
{
    /// <summary>Answers exactly once. No connection, an error status and a time-out all count as offline.</summary>
    void Check(TimeSpan timeout, Action<bool> answer);
}
