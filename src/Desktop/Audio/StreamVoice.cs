namespace Desktop;

/// <summary>A voice that the window's sound steps once a frame.</summary>
internal interface IQueuedVoice : IVoice
{
    /// <summary>Queues what the device will want next, or ends a voice that has run out.</summary>
    void Update();
}

/// <summary>A voice that plays through a stream of its own, which the device mixes with the others.</summary>
internal abstract unsafe class QueuedVoice : IQueuedVoice
{
    protected SDL_AudioStream* stream;

    public bool IsPlaying => stream is not null;

    // The gain is applied as the device takes the samples, so it reaches what is already queued.
    public void SetVolume(float volume)
    {
        if (IsPlaying)
            SDL_SetAudioStreamGain(stream, volume);
    }

    public virtual void Stop()
    {
        SDL_DestroyAudioStream(stream);
        stream = null;
    }

    public abstract void Update();
}

/// <summary>One playing of a decoded clip, once, as a stream that the device mixes with the others.</summary>
internal sealed unsafe class StreamVoice : QueuedVoice
{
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

    public override void Update()
    {
        if (IsPlaying && SDL_GetAudioStreamAvailable(stream) <= 0)
            Stop();
    }
}
