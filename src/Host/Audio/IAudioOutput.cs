namespace Host;

/// <summary>Where a world's sounds go. It mixes as many as it is given.</summary>
public interface IAudioOutput
{
    /// <summary>Starts a clip from its beginning.</summary>
    IVoice Play(AudioClip clip, float volume, bool loop);
}

/// <summary>One playing of a clip.</summary>
public interface IVoice
{
    /// <summary>False once it has ended or was stopped.</summary>
    bool IsPlaying { get; }

    /// <summary>From 0 to 1.</summary>
    void SetVolume(float volume);

    void Stop();
}
