namespace Desktop;

/// <summary>One playing of a clip, as a stream that the device mixes with the others.</summary>
internal sealed unsafe class StreamVoice : IVoice
{
    /// <summary>How much of a loop is kept queued: many seconds' worth, so that no stalled frame is heard.</summary>
    private const int LoopReserveBytes = 4 << 20;

    private readonly Samples samples;
    private readonly bool loop;
    private SDL_AudioStream* stream;

    public StreamVoice(SDL_AudioDeviceID device, Samples samples, float volume, bool loop)
    {
        this.samples = samples;
        this.loop = loop;
        var format = samples.Format;
        stream = SDL_CreateAudioStream(&format, &format);
        SetVolume(volume);
        if (loop)
            FillReserve();
        else if (Enqueue())
            SDL_FlushAudioStream(stream);
        if (!SDL_BindAudioStream(device, stream))
            Stop();
    }

    public bool IsPlaying => stream is not null;

    // The gain is applied as the device takes the samples, so it reaches what is already queued.
    public void SetVolume(float volume)
    {
        if (IsPlaying)
            SDL_SetAudioStreamGain(stream, volume);
    }

    public void Stop()
    {
        SDL_DestroyAudioStream(stream);
        stream = null;
    }

    /// <summary>Queues further rounds of a loop, or ends a voice that has run out.</summary>
    public void Update()
    {
        if (!IsPlaying)
            return;

        if (loop)
            FillReserve();
        else if (SDL_GetAudioStreamAvailable(stream) <= 0)
            Stop();
    }

    private void FillReserve()
    {
        while (SDL_GetAudioStreamQueued(stream) < LoopReserveBytes && Enqueue()) { }
    }

    private bool Enqueue() => SDL_PutAudioStreamDataNoCopy(stream, samples.Bytes, samples.Length, null, 0);
}
