using System.Buffers.Binary;

namespace Desktop;

/// <summary>
/// The samples of a 16-bit PCM WAV file, read from its stream as they are wanted and round again from its start at the
/// end, without a gap: a loop of music is never held whole.
/// </summary>
internal sealed class PcmLoop : IDisposable
{
    private const ushort Pcm = 1;
    private const ushort Extensible = 0xFFFE;

    private readonly Func<Stream> open;
    private Stream stream;
    private long left;

    /// <exception cref="InvalidDataException">The file is no 16-bit PCM WAV, or holds no samples.</exception>
    /// <exception cref="IOException">It can't be read.</exception>
    public PcmLoop(Func<Stream> open)
    {
        this.open = open;
        (stream, Format, left) = OpenAtSamples(open);
    }

    public (int Channels, int Rate) Format { get; }

    /// <summary>Bytes a second.</summary>
    public int Rate => Format.Channels * Format.Rate * sizeof(short);

    /// <summary>Fills all of <paramref name="into"/>, going round as often as it takes.</summary>
    /// <exception cref="InvalidDataException">The file was changed into one that is no longer the same sound.</exception>
    /// <exception cref="IOException">It can no longer be read, or ends before its samples do.</exception>
    public void Read(Span<byte> into)
    {
        while (into.Length > 0)
        {
            if (left == 0)
                Restart();

            var read = stream.Read(into[..(int)Math.Min(into.Length, left)]);
            if (read == 0)
                throw new EndOfStreamException("The sound ends before the samples that it announces.");
            into = into[read..];
            left -= read;
        }
    }

    public void Dispose() => stream.Dispose();

    private void Restart()
    {
        stream.Dispose();
        (stream, var format, left) = OpenAtSamples(open);
        if (format != Format)
            throw new InvalidDataException("The sound has changed while it played.");
    }

    /// <summary>The stream just past the header, with the format and how many bytes of whole samples follow.</summary>
    private static (Stream Stream, (int Channels, int Rate) Format, long Length) OpenAtSamples(Func<Stream> open)
    {
        var stream = open();
        try
        {
            var (format, length) = ReadHeader(stream);
            return (stream, format, length);
        }
        catch
        {
            stream.Dispose();
            throw;
        }
    }

    /// <summary>Reads up to the first sample: the RIFF header, the format, and the chunks before the samples.</summary>
    internal static ((int Channels, int Rate) Format, long Length) ReadHeader(Stream wav)
    {
        Span<byte> head = stackalloc byte[12];
        wav.ReadExactly(head);
        if (!head[..4].SequenceEqual("RIFF"u8) || !head[8..].SequenceEqual("WAVE"u8))
            throw new InvalidDataException("It is no WAV file.");

        (int Channels, int Rate)? format = null;
        Span<byte> chunk = stackalloc byte[8];
        while (true)
        {
            wav.ReadExactly(chunk);
            var size = BinaryPrimitives.ReadUInt32LittleEndian(chunk[4..]);
            if (chunk[..4].SequenceEqual("data"u8))
            {
                if (format is not { } known)
                    throw new InvalidDataException("Its samples come before their format.");
                var frame = known.Channels * sizeof(short);
                var length = size - size % frame;
                return length > 0 ? (known, length) : throw new InvalidDataException("It holds no samples.");
            }
            if (chunk[..4].SequenceEqual("fmt "u8))
                format = ReadFormat(wav, size);
            else
                Skip(wav, size);
            // Chunks of an odd length are padded to an even one.
            if (size % 2 == 1)
                Skip(wav, 1);
        }
    }

    private static (int Channels, int Rate) ReadFormat(Stream wav, uint size)
    {
        if (size is < 16 or > 1024)
            throw new InvalidDataException($"Its format is {size} bytes long.");

        Span<byte> fmt = stackalloc byte[(int)size];
        wav.ReadExactly(fmt);
        var tag = BinaryPrimitives.ReadUInt16LittleEndian(fmt);
        var channels = BinaryPrimitives.ReadUInt16LittleEndian(fmt[2..]);
        var rate = BinaryPrimitives.ReadInt32LittleEndian(fmt[4..]);
        var bits = BinaryPrimitives.ReadUInt16LittleEndian(fmt[14..]);
        // An extensible format names its kind in the first two bytes of its sub-format.
        var kind = tag == Extensible && size >= 26 ? BinaryPrimitives.ReadUInt16LittleEndian(fmt[24..]) : tag;
        if (kind != Pcm || bits != 16 || channels is 0 or > 8 || rate <= 0)
            throw new InvalidDataException($"It is not 16-bit PCM (format {kind}, {bits} bits, {channels} channels).");
        return (channels, rate);
    }

    private static void Skip(Stream wav, uint bytes)
    {
        Span<byte> spare = stackalloc byte[512];
        for (var left = (long)bytes; left > 0; left -= spare.Length)
        {
            if (left < spare.Length)
                spare = spare[..(int)left];
            wav.ReadExactly(spare);
        }
    }
}
