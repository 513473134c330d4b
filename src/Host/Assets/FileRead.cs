using System.Text;

namespace Host;

/// <summary>A file on its way, from <see cref="Assets.ReadFile"/>. A routine waits for it by yielding it.</summary>
public sealed class FileRead : IFetch
{
    internal FileRead(string path) => World.Current.Post(() => Finish(path));

    public bool IsDone { get; private set; }

    /// <summary>Why the file could not be read, or null. It is for the caller to report.</summary>
    public string? Error { get; private set; }

    /// <summary>Empty until done, and after an error.</summary>
    public byte[] Bytes { get; private set; } = [];

    /// <summary>The bytes as UTF-8, without a byte order mark.</summary>
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    private void Finish(string path)
    {
        try
        {
            Bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Error = e.Message;
        }
        IsDone = true;
    }
}
