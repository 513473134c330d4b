namespace Host;

/// <summary>
/// Plays one clip, and any number of one-shots over it, all under its volume and mute. Sound runs in real time, whatever
/// <see cref="Time.Scale"/> says. Disabling the source stops it.
/// </summary>
public sealed class AudioSource : Component
{
    private readonly List<IVoice> voices = [];
    private IVoice? clipVoice;

    /// <summary>What the next <see cref="Play"/> starts.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>Whether the next <see cref="Play"/> repeats its clip, without a gap.</summary>
    public bool Loop { get; set; }

    /// <summary>Kept within 0 to 1.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            ApplyVolume();
        }
    } = 1;

    /// <summary>A muted source plays on unheard.</summary>
    public bool Mute
    {
        get;
        set
        {
            field = value;
            ApplyVolume();
        }
    }

    /// <summary>Whether <see cref="Clip"/> is playing; one-shots do not count.</summary>
    public bool IsPlaying => clipVoice is { IsPlaying: true };

    private float HeardVolume => Mute ? 0 : Volume;

    /// <summary>Starts <see cref="Clip"/> from its beginning, in place of the clip that was playing.</summary>
    public void Play()
    {
        clipVoice?.Stop();
        clipVoice = Clip is null ? null : Start(Clip, Loop);
    }

    /// <summary>Plays a clip once, mixed with whatever else is playing.</summary>
    public void PlayOneShot(AudioClip clip) => Start(clip, loop: false);

    /// <summary>Stops the clip and all one-shots.</summary>
    public void Stop()
    {
        foreach (var voice in voices)
            voice.Stop();
        voices.Clear();
    }

    protected override void OnDisable() => Stop();

    protected override void OnDestroy() => Stop();

    protected override void OnQuit() => Stop();

    private IVoice? Start(AudioClip clip, bool loop)
    {
        if (!IsAlive || !Enabled || !Object.IsActive)
            return null;

        voices.RemoveAll(static voice => !voice.IsPlaying);
        voices.Add(Object.World.Options.Audio.Play(clip, HeardVolume, loop));
        return voices[^1];
    }

    private void ApplyVolume()
    {
        foreach (var voice in voices)
            voice.SetVolume(HeardVolume);
    }
}
