namespace Host;

/// <summary>The device's web browser.</summary>
public interface IBrowser
{
    /// <summary>Shows a web page. An address that is empty, or is not http(s), opens nothing.</summary>
    void Open(string address);
}
