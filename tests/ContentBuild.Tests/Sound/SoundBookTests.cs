/*
 * Feeds short recipe texts to SoundBook and checks the names, fingerprints, rendered samples and
 * errors that come back. Read writes a text as test.sound into a temporary folder that belongs to
 * the test instance, and Samples takes the 16-bit samples out of a rendered WAV for the tests that
 * look at the waveform. The tests of the game's own sounds read the repository's content/sounds
 * instead, so an edit to a recipe there can fail them.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using OrvelSoft;

namespace ContentBuild.Tests;

public sealed class SoundBookTests : IDisposable
{
    /// <summary>
    /// Samples are taken to start right after these bytes; a further chunk ahead of them would be
    /// read as sound.
    /// </summary>
    private const int HeaderSize = 44;
    private const string Sine = "instrument sine tones=1 ring=2\n";

    /// <summary>
    /// xUnit makes a new instance for each test case, so no case finds another's test.sound here.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_note_sounds_at_its_pitch_and_a_variant_is_transposed()
    {
        // A4 is 440 Hz, and twelve semitones up double it to 880. The ranges below allow one cycle
        // either way, for a crossing at the edge of the second.
        var sounds = Read(Sine + "effect low high:+12 room=0\n  sine A4 # not C#5");

        Assert.Equal(["low", "high"], sounds.Select(sound => sound.Name));
        Assert.InRange(CyclesInFirstSecond(sounds[0]), 439, 441);
        Assert.InRange(CyclesInFirstSecond(sounds[1]), 879, 881);
    }

    [Fact]
    public void A_loop_lasts_exactly_its_bars_and_its_tail_rings_over_its_beginning()
    {
        // Two bars of four beats at 120 a minute last 8 * 0.5 = 4 seconds. The one note falls on
        // the last beat, at 3.5 seconds, so whatever sounds at the very start is its tail.
        var loop = Read(Sine + "section a\n  chords C | G\n  sine . | . . . 1\nmusic loop tempo=120\n  play a")[0];

        // The channels are interleaved, so the even places hold the left one.
        short[] left = [.. Samples(loop).Where((_, index) => index % 2 == 0)];

        Assert.True(loop.IsMusic);
        Assert.Equal(4 * Synth.SampleRate, left.Length);
        Assert.True(left[..200].Max() > 100);
        // The step from the last sample round to the first may be no larger than the steps between
        // neighbours just before it, give or take one for rounding.
        int steepest = left[^200..].Zip(left[^199..], (a, b) => Math.Abs(a - b)).Max();
        Assert.InRange(Math.Abs(left[0] - left[^1]), 0, steepest + 1);
    }

    [Fact]
    public void The_fingerprint_changes_exactly_when_the_sound_does()
    {
        const string effect = "effect a\n  hum C5 E5\n";
        // The second text swaps the order, adds a remark, splits the settings over two lines,
        // writes .5 as 0.50 and adds an unrelated effect; none of it touches how "a" sounds. The
        // third moves one overtone from 2 to 3, which does.
        var sound = Read("instrument hum tones=1,2:.5 noise=1\n" + effect)[0];
        var rewritten = Read(effect + "# A remark\ninstrument hum noise=1\n  tones=1,2:0.50\neffect b\n  hum x")[0];
        var retuned = Read("instrument hum tones=1,3:.5 noise=1\n" + effect)[0];

        Assert.Equal(sound.Fingerprint, rewritten.Fingerprint);
        Assert.Equal(sound.RenderWav(), rewritten.RenderWav());
        Assert.NotEqual(sound.Fingerprint, retuned.Fingerprint);
    }

    [Fact]
    public void A_loop_is_as_loud_as_its_level_and_an_effects_lone_spike_is_held_under_the_ceiling_not_the_whole()
    {
        var sounds = Read(
            Sine
                + "instrument click tones=1 ring=.01 attack=.001\n"
                + "section a\n  chords C | G\n  sine 1 3 5 3\nmusic loop tempo=120 level=-20 room=0\n  play a\n"
                + "effect spiky level=-11 room=0\n  click C8\n  sine C5 at=.3 gain=-10\n"
        );

        // Instruments and sections are no sounds of their own, so these recipes give one loop and
        // one effect, and Single finds each.
        var loop = Waveform.Read("loop", sounds.Single(sound => sound.IsMusic).RenderWav());
        var spiky = SoundMeter.Measure(
            Waveform.Read("spiky", sounds.Single(sound => !sound.IsMusic).RenderWav()),
            false
        );

        Assert.Equal(-20, LoudnessMeter.Integrated(loop.Channels, loop.SampleRate), tolerance: 0.1);
        // The lower bound matters too: it shows that the spike did reach the ceiling and was held
        // there.
        Assert.InRange(spiky.PeakDb, Mixdown.Ceiling - 0.2, Mixdown.Ceiling);
        // The click alone would pass the ceiling by some 3 dB; the note after it, which is the loudest moment, is untouched.
        // (The meter's moments start on 10 ms blocks, so it may catch a little less of the note's onset.)
        Assert.Equal(-11, spiky.LoudestDb, tolerance: 0.6);
    }

    [Theory]
    [InlineData("efect a", 2, "efect")]
    [InlineData("effect a\n  sine .", 2, "no note")]
    [InlineData("effect a\n  tuba C4", 3, "tuba")]
    [InlineData("effect a\n  sine H4", 3, "H4")]
    [InlineData("effect a\n  sine C4 rign=1", 3, "rign")]
    [InlineData("effect a\n  sine C4 at=-1", 3, "at must be")]
    [InlineData("effect a\n  use b\neffect b\n  use a", 5, "uses itself")]
    [InlineData("effect a\n  sine C4\neffect b a:+2\n  sine C4", 4, "two sounds")]
    [InlineData("music m\n  play a\nsection a\n  chords C | F | G\n  sine 1 | 5", 6, "2 bars")]
    [InlineData("music m\n  play a\nsection a\n  chords @c\nnotes c\n  C | Fx", 7, "Fx")]
    public void A_broken_recipe_is_reported_with_its_file_and_line(string recipes, int line, string reason)
    {
        // Read goes through all the sounds before it returns, so a mistake found late in the text
        // is still thrown inside this call.
        var error = Assert.Throws<ContentException>(() => Read(Sine + recipes));

        Assert.EndsWith("test.sound", error.File);
        Assert.Equal(line, error.Line);
        Assert.Contains(reason, error.Reason);
    }

    [Fact]
    public void Every_effect_of_the_game_is_audible_unclipped_and_free_of_clicks_at_its_ends()
    {
        var effects = SoundBook.Read(GameSounds()).Where(sound => !sound.IsMusic).ToList();

        // Assert.All passes on an empty list, so a wrong folder would go unnoticed without this.
        Assert.NotEmpty(effects);
        Assert.All(
            effects,
            effect =>
            {
                short[] samples = Samples(effect);
                // Widened to int first, because Math.Abs of the lowest short, -32768, has no short
                // to return and throws.
                double peak = samples.Max(sample => Math.Abs((int)sample)) / (double)short.MaxValue;
                // The floor of 0.03 is about -30 dB; the ceiling gets one step of a 16-bit sample
                // on top, for rounding.
                Assert.True(
                    peak > 0.03 && peak <= Synth.Amplitude(Mixdown.Ceiling) + 1.0 / short.MaxValue,
                    $"{effect.Name} peaks at {peak}"
                );
                Assert.True(samples[0] == 0 && samples[^1] == 0, $"{effect.Name} clicks");
            }
        );
    }

    /// <summary>
    /// The game's build writes the constants from the names alone, read without composing a sound: they must be the
    /// names of the sounds that the content build renders, less those that the game's own lists hold.
    /// </summary>
    [Fact]
    public void The_game_has_a_constant_for_every_sound_that_its_own_lists_lack()
    {
        var rendered = SoundBook.Read(GameSounds()).Select(sound => sound.Name).ToList();

        Assert.Equal(rendered, SoundNames.Read(GameSounds()));
        // Order counts here: Except keeps the order of the rendered names, and ValuesOf gives the
        // constants as declared.
        Assert.Equal(
            rendered.Except([.. ValuesOf(typeof(SoundFileName)), .. ValuesOf(typeof(BGMFileName))]),
            ValuesOf(typeof(ExtraSoundFileName))
        );
    }

    [Fact]
    public void A_constant_is_written_for_each_sound_that_the_lists_lack_and_a_name_code_can_t_hold_is_refused()
    {
        var sounds = Read(
            Sine
                + "effect go new_pop other:+2\n  sine C5\nmusic bx_bgm_fever\n  play a\nsection a\n  chords C\n  sine 1"
        );

        var text = SoundNameFile.Render(sounds.Select(sound => sound.Name), Named, folder);

        // A line ends in name, equals sign and quoted value when split at its spaces, so the name
        // is third from the end.
        Assert.Equal(
            ["new_pop", "other"],
            text.Split('\n').Where(line => line.Contains(" const ")).Select(line => line.Split(' ')[^3])
        );
        // One starts with a digit and one has a hyphen, so neither is a C# identifier. Read
        // accepts both; the refusal comes from Render.
        foreach (var name in new[] { "2nd_pop", "pop-up" })
        {
            var unnamable = Read(Sine + $"effect {name}\n  sine C5");
            var error = Assert.Throws<ContentException>(() =>
                SoundNameFile.Render(unnamable.Select(sound => sound.Name), Named, folder)
            );
            Assert.Contains($"'{name}' can't be named in code", error.Reason);
        }
    }

    /// <summary>The sounds that the game's own lists name, as its build reads them from their code.</summary>
    private static HashSet<string> Named =>
        [
            .. new[] { "SoundFileName", "BGMFileName" }
                .Select(list => Path.Combine(GameSounds(), "../../src/Game/Framework/Sound", list + ".cs"))
                .SelectMany(file => SoundNameFile.Declared(File.ReadAllText(file))),
        ];

    /// <summary>The values of a class's constants, in the order in which it declares them.</summary>
    internal static IEnumerable<string> ValuesOf(Type constants) =>
        constants
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.IsLiteral)
            .OrderBy(field => field.MetadataToken)
            .Select(field => (string)field.GetRawConstantValue()!);

    private List<SoundSource> Read(string recipes)
    {
        // Each call overwrites the recipes of the one before, while the sounds already returned
        // can still be rendered.
        File.WriteAllText(Path.Combine(folder, "test.sound"), recipes);
        return [.. SoundBook.Read(folder)];
    }

    /// <summary>
    /// The compiler fills in the path of this source file, so callers pass nothing. Four steps up
    /// from it lead to the repository's root, and the tests need the sources to be still there.
    /// </summary>
    private static string GameSounds([CallerFilePath] string thisFile = "") =>
        Path.GetFullPath(Path.Combine(thisFile, "../../../../content/sounds"));

    /// <summary>
    /// Reads the bytes in the machine's own order, which must be little-endian as in a WAV.
    /// </summary>
    private static short[] Samples(SoundSource sound) =>
        MemoryMarshal.Cast<byte, short>(sound.RenderWav().AsSpan(HeaderSize)).ToArray();

    /// <summary>
    /// Counts the upward crossings of zero, one for each cycle. It takes one sample per moment, so
    /// the sound must be mono and longer than a second; in stereo the same range would span half a
    /// second.
    /// </summary>
    private static int CyclesInFirstSecond(SoundSource sound)
    {
        short[] samples = Samples(sound);
        return Enumerable.Range(0, Synth.SampleRate).Count(i => samples[i] <= 0 && samples[i + 1] > 0);
    }
}
