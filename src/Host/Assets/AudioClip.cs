namespace Host;

/// <summary>A sound, decoded on first use.</summary>
/// <param name="openWav">Opens the file for reading as it plays; by default a stream over <paramref name="readWav"/>.</param>
public sealed class AudioClip(string name, Func<byte[]> readWav, Func<Stream>? openWav = null)
{
    public string Name => name;

    /// <summary>The bytes of a 16-bit PCM WAV file.</summary>
    public byte[] ReadWav() => readWav();

    /// <summary>
    /// The same file as a stream of its own, each call from its start: what is played as it is read, such as a long
    /// piece of music, need not be held whole.
    /// </summary>
    public Stream OpenWav() => openWav?.Invoke() ?? new MemoryStream(readWav(), writable: false);
}
