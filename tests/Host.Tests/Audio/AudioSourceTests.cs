/*
 * Checks what an AudioSource plays without an output and what volumes reach one that it has. The
 * clips throw when decoded, so a test fails if its source decodes one. Output keeps the voices
 * that it hands out, and Heard gives the volumes of those still playing, in the order in which
 * they started.
 */
namespace Host.Tests;

public sealed class AudioSourceTests
{
    private static readonly AudioClip music = Undecodable("music");
    private static readonly AudioClip pop = Undecodable("pop");

    [Fact]
    public void Without_an_output_nothing_is_decoded_and_a_loop_plays_until_stopped()
    {
        using var host = new HeadlessHost();
        var source = SceneObject.Create("Sound").Add(new AudioSource { Clip = music, Loop = true });

        source.Play();
        source.PlayOneShot(pop);
        host.Run(1);
        Assert.True(source.IsPlaying);

        source.Object.SetActive(false);
        // Played on an inactive object, this must leave no trace: PlayedClips would otherwise end
        // in a second "pop".
        source.PlayOneShot(pop);
        Assert.False(source.IsPlaying);
        Assert.Equal(["music", "pop"], host.PlayedClips);
    }

    [Fact]
    public void Volume_and_mute_reach_what_is_already_playing_and_a_replay_spares_the_one_shots()
    {
        var output = new Output();
        using var host = new HeadlessHost(new() { Audio = output });
        var source = SceneObject.Create("Sound").Add(new AudioSource { Clip = music });
        source.Play();
        source.PlayOneShot(pop);

        source.Mute = true;
        source.Volume = 0.5f;
        Assert.Equal([0f, 0f], output.Heard);

        source.Mute = false;
        // The replay stops the first music voice and starts a third voice, so Heard holds the pop
        // and the new music. Three values would mean that the old music plays on, one that the pop
        // was cut off.
        source.Play();
        Assert.Equal([0.5f, 0.5f], output.Heard);
    }

    private static AudioClip Undecodable(string name) => new(name, () => throw new InvalidOperationException());

    private sealed class Output : IAudioOutput
    {
        private readonly List<Voice> voices = [];

        public IEnumerable<float> Heard => voices.Where(voice => voice.IsPlaying).Select(voice => voice.Volume);

        public IVoice Play(AudioClip clip, float volume, bool loop)
        {
            voices.Add(new() { Volume = volume });
            return voices[^1];
        }
    }

    private sealed class Voice : IVoice
    {
        public float Volume { get; set; }
        /// <summary>
        /// Only Stop ends a voice, as none runs out by itself.
        /// </summary>
        public bool IsPlaying { get; private set; } = true;

        public void SetVolume(float volume) => Volume = volume;

        public void Stop() => IsPlaying = false;
    }
}
