namespace Desktop;

/// <summary>
/// A loop, such as a piece of music, read from its file as it plays: a few seconds of it are queued ahead, never the
/// whole of it.
/// </summary>
internal sealed unsafe class LoopVoice : QueuedVoice
{
    /// <summary>How much is kept queued: seconds' worth, so that no stalled frame is heard.</summary>
    private const int ReserveSeconds = 6;

    private const int ChunkBytes = 64 << 10;

    private readonly string name;
    private readonly PcmLoop samples;
    private readonly int reserveBytes;
    private readonly byte[] chunk = new byte[ChunkBytes];
    private bool hasRunOut;

    private LoopVoice(SDL_AudioDeviceID device, string name, PcmLoop samples, float volume)
    {
        (this.name, this.samples, reserveBytes) = (name, samples, ReserveSeconds * samples.Rate);
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_S16LE,
            channels = samples.Format.Channels,
            freq = samples.Format.Rate,
        };
        stream = SDL_CreateAudioStream(&format, &format);
        SetVolume(volume);
        FillReserve();
        if (!SDL_BindAudioStream(device, stream))
            Stop();
    }

    /// <summary>Null, with the reason in the log, for a clip that is no 16-bit PCM WAV or can't be read.</summary>
    public static LoopVoice? TryStart(SDL_AudioDeviceID device, AudioClip clip, float volume)
    {
        try
        {
            return new(device, clip.Name, new PcmLoop(clip.OpenWav), volume);
        }
        catch (Exception fault) when (fault is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Error($"The sound \"{clip.Name}\" cannot be read: {fault.Message}");
            return null;
        }
    }

    public override void Stop()
    {
        base.Stop();
        samples.Dispose();
    }

    /// <summary>Queues what the device will want next; a loop whose file has gone plays out what it has, then ends.</summary>
    public override void Update()
    {
        if (!IsPlaying)
            return;

        if (!hasRunOut)
            FillReserve();
        else if (SDL_GetAudioStreamAvailable(stream) <= 0)
            Stop();
    }

    private void FillReserve()
    {
        try
        {
            while (SDL_GetAudioStreamQueued(stream) < reserveBytes)
            {
                samples.Read(chunk);
                fixed (byte* bytes = chunk)
                {
                    if (!SDL_PutAudioStreamData(stream, (nint)bytes, chunk.Length))
                        break;
                }
            }
        }
        catch (Exception fault) when (fault is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            hasRunOut = true;
            Log.Error($"The sound \"{name}\" stopped: {fault.Message}");
        }
    }
}
