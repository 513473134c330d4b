namespace Desktop;

/// <summary>A voice that the window's sound steps once a frame.</summary>
internal interface IQueuedVoice : IVoice
{
    /// <summary>Queues what the device will want next, or ends a voice that has run out.</summary>
    void Update();
}

/// <summary>One playing of a decoded clip, once, as a stream that the device mixes with the others.</summary>
internal sealed unsafe class StreamVoice : IQueuedVoice
{
    private SDL_AudioStream* stream;

    public StreamVoice(SDL_AudioDeviceID device, Samples samples, float volume)
    {
        var format = samples.Format;
        stream = SDL_CreateAudioStream(&format, &format);
        SetVolume(volume);
        if (SDL_PutAudioStreamDataNoCopy(stream, samples.Bytes, samples.Length, null, 0))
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

    public void Update()
    {
        if (IsPlaying && SDL_GetAudioStreamAvailable(stream) <= 0)
            Stop();
    }
}
