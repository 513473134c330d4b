using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>The system's default sound device. Where there is none, the game plays on in silence.</summary>
internal sealed unsafe class SdlAudio : IAudioOutput, IDisposable
{
    private readonly SDL_AudioDeviceID device = OpenDevice();
    private readonly Dictionary<string, Samples?> decoded = [];
    private readonly List<IQueuedVoice> voices = [];

    /// <summary>
    /// Effects that play together, over the music, can add up past full scale, and bursts that follow one another for
    /// seconds make a loud stretch. The leveler turns such stretches down, and the limiter keeps every peak under full scale.
    /// </summary>
    private readonly GCHandle master = GCHandle.Alloc(new Master(new(), new()));

    public SdlAudio()
    {
        if (HasDevice && !SDL_SetAudioPostmixCallback(device, &MasterMix, GCHandle.ToIntPtr(master)))
            Log.Warning($"The sound is not limited: {SDL_GetError()}");
    }

    private bool HasDevice => device != 0;

    /// <summary>
    /// A loop is read from its file as it plays, for music runs to megabytes; an effect is decoded once and kept, to
    /// start at once each time.
    /// </summary>
    public IVoice Play(AudioClip clip, float volume, bool loop)
    {
        IQueuedVoice? voice =
            !HasDevice ? null
            : loop ? LoopVoice.TryStart(device, clip, volume)
            : SamplesOf(clip) is { } samples ? new StreamVoice(device, samples, volume)
            : null;
        if (voice is null)
            return new SilentVoice(loop);

        voices.Add(voice);
        return voice;
    }

    /// <summary>Silences everything; unlike a pause, it lets no effects pile up to burst out afterwards.</summary>
    public void SetMuted(bool muted)
    {
        if (HasDevice)
            SDL_SetAudioDeviceGain(device, muted ? 0 : 1);
    }

    /// <summary>To be called once a frame.</summary>
    public void Update()
    {
        foreach (var voice in voices)
            voice.Update();
        voices.RemoveAll(static voice => !voice.IsPlaying);
    }

    public override string ToString() => HasDevice ? $"{SDL_GetCurrentAudioDriver()} audio" : "no audio device";

    public void Dispose()
    {
        foreach (var voice in voices)
            voice.Stop();
        foreach (var samples in decoded.Values)
            samples?.Dispose();
        if (HasDevice)
            SDL_CloseAudioDevice(device);
        master.Free();
    }

    /// <summary>Runs on the device's thread, with its mix in floats, whatever the device's own format.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void MasterMix(nint master, SDL_AudioSpec* format, float* mix, int bytes)
    {
        var (leveler, limiter) = (Master)GCHandle.FromIntPtr(master).Target!;
        var samples = new Span<float>(mix, bytes / sizeof(float));
        leveler.Process(samples, format->channels, format->freq);
        limiter.Process(samples, format->channels, format->freq);
    }

    private sealed record Master(Leveler Leveler, Limiter Limiter);

    private static SDL_AudioDeviceID OpenDevice()
    {
        HushAlsa();
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null)
            : 0;
    }

    // Where it finds no sound card, ALSA fills the terminal with what looks like a crash. Our log says so in three words.
    private static void HushAlsa()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore() { }
    }

    private Samples? SamplesOf(AudioClip clip) =>
        decoded.TryGetValue(clip.Name, out var samples) ? samples : decoded[clip.Name] = Samples.Decode(clip);
}
