using System.Security.Cryptography;
using System.Text;

namespace ContentBuild;

/// <summary>One named effect or music loop, ready to be rendered on any thread.</summary>
internal sealed class SoundSource(string name, Arrangement arrangement)
{
    /// <summary>Raise this with any change to how an arrangement sounds, so that built sounds are rendered again.</summary>
    private const int SynthRevision = 1;

    public string Name => name;

    public bool IsMusic => arrangement.IsLoop;

    /// <summary>Changes exactly when the sound would: comments, layout and other recipes leave it alone.</summary>
    public string Fingerprint =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"{SynthRevision} {arrangement}")));

    /// <summary>A 16-bit PCM WAV file at 44100 Hz: mono for an effect, stereo for music.</summary>
    public byte[] RenderWav()
    {
        float[][] channels = Mixdown.Render(arrangement);
        int frames = channels[0].Length;
        int frameSize = channels.Length * sizeof(short);

        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("RIFF"u8);
        writer.Write(36 + frames * frameSize);
        writer.Write("WAVEfmt "u8);
        writer.Write(16); // the size of this chunk
        writer.Write((short)1); // PCM
        writer.Write((short)channels.Length);
        writer.Write(Synth.SampleRate);
        writer.Write(Synth.SampleRate * frameSize);
        writer.Write((short)frameSize);
        writer.Write((short)16); // bits a sample
        writer.Write("data"u8);
        writer.Write(frames * frameSize);
        for (int i = 0; i < frames; i++)
        {
            foreach (float[] channel in channels)
                writer.Write((short)MathF.Round(channel[i] * short.MaxValue));
        }
        return file.ToArray();
    }
}
