using System.Buffers.Binary;

namespace ContentBuild;

/// <summary>The samples of a 16-bit PCM WAV file, each channel on its own, from -1 to 1.</summary>
internal sealed record Waveform(string Name, float[][] Channels, int SampleRate)
{
    /// <summary>The value of the largest sample that a 16-bit file can hold.</summary>
    public const float FullScale = short.MaxValue / 32768f;

    public int Frames => Channels[0].Length;

    public double Seconds => (double)Frames / SampleRate;

    /// <exception cref="InvalidDataException">The bytes are not a 16-bit PCM WAV file.</exception>
    public static Waveform Read(string name, ReadOnlySpan<byte> wav)
    {
        if (wav.Length < 12 || !wav[..4].SequenceEqual("RIFF"u8) || !wav[8..12].SequenceEqual("WAVE"u8))
            throw new InvalidDataException($"{name} is not a WAV file");

        int channels = 0,
            sampleRate = 0;
        for (int at = 12; at + 8 <= wav.Length; )
        {
            var id = wav.Slice(at, 4);
            int size = BinaryPrimitives.ReadInt32LittleEndian(wav[(at + 4)..]);
            var body = wav.Slice(at + 8, Math.Clamp(size, 0, wav.Length - at - 8));
            if (id.SequenceEqual("fmt "u8))
            {
                if (body.Length < 16 || BinaryPrimitives.ReadInt16LittleEndian(body) != 1 || body[14] != 16)
                    throw new InvalidDataException($"{name} is not 16-bit PCM");
                channels = BinaryPrimitives.ReadInt16LittleEndian(body[2..]);
                sampleRate = BinaryPrimitives.ReadInt32LittleEndian(body[4..]);
            }
            else if (id.SequenceEqual("data"u8) && channels > 0)
                return new Waveform(name, Split(body, channels), sampleRate);
            at += 8 + size + (size & 1);
        }
        throw new InvalidDataException($"{name} has no samples");
    }

    /// <summary>
    /// Interleaved samples with no header, as a recording device writes them: 16-bit integers, or 32-bit floats, in
    /// little-endian order. A last partial frame is left out.
    /// </summary>
    public static Waveform ReadRaw(string name, ReadOnlySpan<byte> data, bool isFloat, int channels, int sampleRate)
    {
        if (channels < 1 || sampleRate < 1)
            throw new ArgumentOutOfRangeException(nameof(channels), "A recording has one channel or more, and a rate.");
        return new Waveform(name, Split(data, channels, isFloat), sampleRate);
    }

    private static float[][] Split(ReadOnlySpan<byte> data, int channels, bool isFloat = false)
    {
        int size = isFloat ? sizeof(float) : sizeof(short);
        int frames = data.Length / (size * channels);
        var split = new float[channels][];
        for (int channel = 0; channel < channels; channel++)
        {
            split[channel] = new float[frames];
            for (int frame = 0; frame < frames; frame++)
            {
                var sample = data[(size * (frame * channels + channel))..];
                split[channel][frame] = isFloat
                    ? BinaryPrimitives.ReadSingleLittleEndian(sample)
                    : BinaryPrimitives.ReadInt16LittleEndian(sample) / 32768f;
            }
        }
        return split;
    }
}
