/*
 * Starts the game as a child process on a virtual display, sends it real input or signals, and
 * judges it by the lines it reports, the pixels it shows and the files it leaves in its sandbox.
 * Tests go through Open, which returns a game whose picture is already up. The window field
 * mirrors the real window's place, and OnDisplay turns scene points into display pixels from it,
 * so clicks and colour probes are right only while the two agree.
 */
using System.Runtime.InteropServices;

namespace Desktop.Tests;

[Trait("Category", "Window")]
public sealed class WindowTests : IDisposable
{
    /// <summary>
    /// The start of a chained command: what follows acts on the window found. The name is a pattern
    /// in which a dot stands for one character, so it contains no space itself.
    /// </summary>
    private const string TheWindow = "search --name ^ZAV:.Match.3.Puzzle$";

    private readonly Sandbox sandbox = new();
    private readonly VirtualDisplay display = new();

    /// <summary>The window's place on the display; it opens in the middle, at nine tenths of the height.</summary>
    private Rect window = Rect.Around(new Vector2(VirtualDisplay.Width, VirtualDisplay.Height) / 2, new(406, 720));

    public void Dispose()
    {
        display.Dispose();
        sandbox.Dispose();
    }

    [Theory]
    [InlineData(null, "drawing on GL")]
    [InlineData("/no/such/libGL.so", "drawing on the CPU")]
    public void A_real_click_presses_a_button_also_after_a_resize(string? glLibrary, string logged)
    {
        using var game = Open(("SDL_OPENGL_LIBRARY", glLibrary));
        Assert.Contains(logged, File.ReadAllText(Path.Combine(sandbox.DataFolder, LogFile.FileName)));
        ClickButton(game);

        // Width over height goes from 0.56 to 1.8 and then to 0.32, so the picture has to fit a
        // wide window and a narrow one.
        foreach (var size in new Vector2[] { new(900, 500), new(250, 780) })
        {
            // Set before the wait, since WaitForPicture and ClickButton compute their pixels from
            // it.
            window = new(Vector2.Zero, size);
            display.Do($"{TheWindow} windowmove 0 0 windowsize {size.X} {size.Y}");
            WaitForPicture(game);
            ClickButton(game);
        }
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_wheel_and_Esc_arrive_and_losing_the_focus_pauses_and_lets_go_without_a_click()
    {
        using var game = Open();
        display.Do($"{MoveTo(TestScene.ButtonAt)} click 4");
        game.Expect("wheel 1");

        display.Do("mousedown 1");
        game.Expect("down");
        // The button is still held here. The "up" comes without the "clicked" that ClickButton
        // expects before it, so the press ends without effect.
        display.Do("windowfocus 0");
        game.Expect("paused", "up");

        display.Do($"mouseup 1 {TheWindow} windowfocus");
        game.Expect("resumed");
        display.Do("key Escape");
        game.Expect("back");
    }

    [Fact]
    public void A_recording_holds_an_effect_over_a_gapless_loop_whose_volume_can_change()
    {
        const short loop = TestScene.LoopLevel;
        var recording = sandbox.PathOf("recording.raw");
        // SDL's disk driver writes the sound to a file instead of a device; signed 16-bit samples
        // are what LevelsIn reads.
        using var game = Open(
            ("SDL_AUDIO_DRIVER", "disk"),
            ("SDL_AUDIO_DISK_OUTPUT_FILE", recording),
            ("SDL_AUDIO_FORMAT", "S16"),
            ("SDL_AUDIO_CHANNELS", "2"),
            ("SDL_AUDIO_FREQUENCY", $"{TestScene.SampleRate}")
        );

        // A run begins only when the level changes: the second is loop plus effect, the third the
        // loop alone again, the fourth the lowered loop.
        game.WaitUntil(() => LevelsIn(recording).Count >= 1, "the loop");
        ClickButton(game);
        game.WaitUntil(() => LevelsIn(recording).Count >= 3, "the effect to end");
        display.Do("key Escape");
        game.WaitUntil(() => LevelsIn(recording).Count >= 4, "the volume to drop");

        var levels = LevelsIn(recording);
        // A gap in the loop would show as a further run at level 0 and break the list.
        Assert.Equal([loop, loop + TestScene.EffectLevel, loop, loop / 2], levels.Select(run => run.Level));
        // Two channels store two equal shorts per sample, hence the doubling.
        Assert.Equal(2 * TestScene.EffectSamples, levels[1].Samples);
    }

    /// <param name="times">A terminal that closes, or a kill of the whole process group, can send a signal twice.</param>
    [Theory]
    [InlineData("TERM", 1)]
    [InlineData("INT", 1)]
    [InlineData("HUP", 2)]
    [InlineData("TERM", 2)]
    public void A_signal_is_a_clean_quit_also_when_it_comes_twice(string signal, int times)
    {
        using var game = Open();

        for (var sent = 0; sent < times; sent++, Thread.Sleep(20))
            game.Signal(signal);

        Assert.Equal(0, game.WaitForExit());
        Assert.Contains(
            $"Quitting on SIG{signal}.",
            File.ReadAllText(Path.Combine(sandbox.DataFolder, LogFile.FileName))
        );
        Assert.Contains("hasQuit", File.ReadAllText(Path.Combine(sandbox.DataFolder, Preferences.FileName)));
        // The defaults to edit: the host's switches and the game's own addresses, in one file.
        var settings = File.ReadAllText(Path.Combine(sandbox.DataFolder, Settings.FileName));
        Assert.Contains("\"offline\": false", settings);
        Assert.Contains("\"serverAddress\": \"\"", settings);
    }

    [Fact]
    public void A_start_notes_for_the_next_what_it_compiled_and_a_damaged_note_hinders_no_start()
    {
        var notes = Path.Combine(sandbox.DataFolder, StartupProfile.FileName);
        Directory.CreateDirectory(sandbox.DataFolder);
        File.WriteAllText(notes, "not what the runtime wrote");

        // A block, so that the first game has ended before its note is read and the second one
        // starts.
        using (var game = Open())
        {
            game.Signal("TERM");
            Assert.Equal(0, game.WaitForExit());
            Assert.Empty(game.Errors);
        }
        var written = File.ReadAllBytes(notes);
        // The junk was 26 bytes long, so this size shows that the note was replaced.
        Assert.True(written.Length > 1000, $"{written.Length} bytes");

        using var again = Open();
        ClickButton(again);
    }

    /// <summary>The stretches of equal samples that follow the opening silence.</summary>
    private static List<(int Level, int Samples)> LevelsIn(string recording)
    {
        // The samples 0 0 5 5 7 become (5, 2), (7, 1). Zeros are skipped only until the first run;
        // later silence is a run of its own.
        List<(int Level, int Samples)> runs = [];
        foreach (var sample in MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(recording)))
        {
            if (runs.Count > 0 && runs[^1].Level == sample)
                runs[^1] = (sample, runs[^1].Samples + 1);
            else if (runs.Count > 0 || sample != 0)
                runs.Add((sample, 1));
        }
        return runs;
    }

    private ChildProcess Open(params (string Name, string? Value)[] environment)
    {
        var game = sandbox.Launch([], [("DISPLAY", display.Name), .. environment]);
        game.Expect("started in de");
        WaitForPicture(game);
        return game;
    }

    private void WaitForPicture(ChildProcess game) =>
        game.WaitUntil(
            () => ColorAt(TestScene.MarkAt) == 0xFF0000 && ColorAt(-TestScene.MarkAt) == 0x0000FF,
            "the picture, upright and fitted to the window"
        );

    private void ClickButton(ChildProcess game)
    {
        display.Do($"{MoveTo(TestScene.ButtonAt)} click 1");
        game.Expect("down", "clicked", "up");
    }

    private string MoveTo(Vector2 point) => $"mousemove {OnDisplay(point).X} {OnDisplay(point).Y}";

    private int ColorAt(Vector2 point) => display.ColorAt(OnDisplay(point).X, OnDisplay(point).Y);

    private (int X, int Y) OnDisplay(Vector2 point)
    {
        // The smaller ratio keeps the whole screen inside the window. Scene points count from the
        // centre with y upward, display pixels with y downward: at scale 0.5 in a 900 by 500
        // window at the origin, (10, 20) lands on (455, 240).
        var scale = Math.Min(window.Width / Screen.Width, window.Height / Screen.Height);
        return ((int)(window.Center.X + point.X * scale), (int)(window.Center.Y - point.Y * scale));
    }
}
