namespace Host;

/// <summary>A sound, decoded on first use.</summary>
public sealed class AudioClip(string name, Func<byte[]> readWav)
{
    public string Name => name;

    /// <summary>The bytes of a 16-bit PCM WAV file.</summary>
    public byte[] ReadWav() => readWav();
}
