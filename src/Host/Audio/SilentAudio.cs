namespace Host;

/// <summary>The output of a world that nobody hears. It decodes nothing, and notes what it was given.</summary>
public sealed class SilentAudio : IAudioOutput
{
    /// <summary>The names of the clips that were started above volume 0, or looped, in order.</summary>
    public List<string> Played { get; } = [];

    public IVoice Play(AudioClip clip, float volume, bool loop)
    {
        // Music starts at 0 and fades in.
        if (volume > 0 || loop)
            Played.Add(clip.Name);
        return new SilentVoice(loop);
    }
}

/// <summary>A voice that is not heard: a loop plays until it is stopped, anything else is over at once.</summary>
public sealed class SilentVoice(bool loop) : IVoice
{
    public bool IsPlaying { get; private set; } = loop;

    public void SetVolume(float volume) { }

    public void Stop() => IsPlaying = false;
}

public sealed partial class HeadlessHost
{
    /// <inheritdoc cref="SilentAudio.Played"/>
    public List<string> PlayedClips => ((SilentAudio)World.Options.Audio).Played;
}
