namespace Host;

/// <summary>Bytes on their way, from a file or from the web.</summary>
public interface IFetch : IPending
{
    /// <summary>Why they could not be had, or null.</summary>
    string? Error { get; }

    byte[] Bytes { get; }
}
