/*
 * Builds WAV files in memory and checks how the loop reads them: round and round without a gap,
 * past other chunks, and with an error when the format is not supported or the file is cut short.
 * Format makes a format chunk and Wav joins chunks into a file, so a test can choose their order
 * and contents. PcmLoop takes a function that opens the file, which lets a test count the
 * openings.
 */
using System.Buffers.Binary;

namespace Desktop.Tests;

public sealed class PcmLoopTests
{
    /// <summary>
    /// The bytes 1 to 24 all differ and none is zero, so a skipped, repeated or padding byte shows.
    /// </summary>
    private static readonly byte[] samples = [.. Enumerable.Range(1, 24).Select(i => (byte)i)];

    [Fact]
    public void A_loop_goes_round_from_the_first_sample_without_a_gap_opening_the_file_anew_each_time()
    {
        var opened = 0;
        using var loop = new PcmLoop(() =>
        {
            opened++;
            return new MemoryStream(Wav(Format(channels: 2, rate: 22050), ("LIST", [9, 9, 9]), ("data", samples)));
        });
        // Room for 58 bytes: two full rounds of 24 and 10 bytes of a third, hence three openings.
        var read = new byte[2 * samples.Length + 10];

        // Seven bytes end in the middle of a 16-bit sample, and the next read must go on from
        // exactly there.
        loop.Read(read.AsSpan(0, 7));
        loop.Read(read.AsSpan(7));

        Assert.Equal((2, 22050), loop.Format);
        Assert.Equal([.. samples, .. samples, .. samples[..10]], read);
        Assert.Equal(3, opened);
    }

    /// <summary>
    /// A length of -1 marks a file that must be refused. In the padded case, 23 bytes of mono
    /// 16-bit samples hold 11 whole frames, so 22 bytes count.
    /// </summary>
    public static TheoryData<string, byte[], int> Files =>
        new()
        {
            // An odd chunk is padded, and a half frame at the end is left out.
            { "plain", Wav(Format(), ("data", samples)), samples.Length },
            { "padded chunk", Wav(("junk", [1]), Format(), ("data", samples[..23])), 22 },
            { "extensible", Wav(Format(tag: 0xFFFE, size: 40, subFormat: 1), ("data", samples)), samples.Length },
            { "8 bits", Wav(Format(bits: 8), ("data", samples)), -1 },
            { "floats", Wav(Format(tag: 3), ("data", samples)), -1 },
            { "no samples", Wav(Format(), ("data", [])), -1 },
            { "samples before format", Wav(("data", samples), Format()), -1 },
            { "no WAV", [.. "RIFX"u8, 0, 0, 0, 0, .. "WAVE"u8], -1 },
        };

    [Theory]
    [MemberData(nameof(Files))]
    public void Only_16_bit_PCM_with_samples_is_read_and_past_the_chunks_before_them(
        string file,
        byte[] wav,
        int length
    )
    {
        if (length < 0)
        {
            Assert.Throws<InvalidDataException>(() => PcmLoop.ReadHeader(new MemoryStream(wav)));
            return;
        }
        var stream = new MemoryStream(wav);
        var (_, read) = PcmLoop.ReadHeader(stream);
        Assert.True(read == length, file);
        // Reading the header must leave the stream at the first sample.
        Assert.Equal(samples[0], stream.ReadByte());
    }

    [Fact]
    public void A_file_cut_short_in_its_header_or_its_samples_is_an_error_of_reading()
    {
        var wav = Wav(Format(), ("data", samples));

        // The file header takes 12 bytes and the chunk's id and length 8, so a cut at 30 leaves 10
        // of the format's 16 bytes.
        Assert.Throws<EndOfStreamException>(() => new PcmLoop(() => new MemoryStream(wav[..30])));
        // The header still promises 24 bytes where 20 are left. The loop opens, but reading must
        // fail and not start the next round early.
        using var loop = new PcmLoop(() => new MemoryStream(wav[..^4]));
        Assert.Throws<EndOfStreamException>(() => loop.Read(new byte[samples.Length]));
    }

    private static (string, byte[]) Format(
        ushort tag = 1,
        ushort channels = 1,
        int rate = 44100,
        ushort bits = 16,
        int size = 16,
        ushort subFormat = 0
    )
    {
        // The fields not set below, bytes a second and bytes a frame, stay zero.
        var fmt = new byte[size];
        BinaryPrimitives.WriteUInt16LittleEndian(fmt, tag);
        BinaryPrimitives.WriteUInt16LittleEndian(fmt.AsSpan(2), channels);
        BinaryPrimitives.WriteInt32LittleEndian(fmt.AsSpan(4), rate);
        BinaryPrimitives.WriteUInt16LittleEndian(fmt.AsSpan(14), bits);
        // The sub-format ends at byte 26, beyond a plain chunk of 16 bytes.
        if (size >= 26)
            BinaryPrimitives.WriteUInt16LittleEndian(fmt.AsSpan(24), subFormat);
        return ("fmt ", fmt);
    }

    private static byte[] Wav(params (string Id, byte[] Bytes)[] chunks)
    {
        var wav = new MemoryStream();
        var writer = new BinaryWriter(wav);
        writer.Write("RIFF"u8);
        // The total length is left at zero, so these files are read without relying on it.
        writer.Write(0);
        writer.Write("WAVE"u8);
        foreach (var (id, bytes) in chunks)
        {
            writer.Write(System.Text.Encoding.ASCII.GetBytes(id));
            // The length leaves out the padding byte, which a reader has to skip by itself.
            writer.Write(bytes.Length);
            writer.Write(bytes);
            if (bytes.Length % 2 == 1)
                writer.Write((byte)0);
        }
        return wav.ToArray();
    }
}
