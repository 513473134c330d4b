/*
 * Takes pictures of scenes through Shot and checks them by their bytes, their pixels or the faults
 * in texts that Take returns. A shot comes from Shot.All or is built in the test from a name and a
 * callback that sets up the scene; the name, with .png added, is the path of the picture under the
 * folder given to Take. xUnit makes a new instance for each test, so each has a temporary folder
 * to itself, which Dispose deletes.
 */
using Dev;
using SkiaSharp;

namespace Game.Tests;

public sealed class ShotTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void No_two_shots_write_the_same_file() => Assert.Distinct(Shot.All().Select(shot => shot.Name));

    [Fact]
    public void The_readability_sheet_is_drawn_in_the_language_asked_for()
    {
        // Its page of the hours shows the whole screen, with the move counter's lettered label.
        var shot = Shot.All().Single(shot => shot.Name == "readability/hours-jungle");
        var pictures = new[] { "en", "de" }
            .Select(language =>
            {
                shot.Take(Path.Combine(folder, language), language);
                return File.ReadAllBytes(Path.Combine(folder, language, "readability/hours-jungle.png"));
            })
            .ToList();

        Assert.False(pictures[0].AsSpan().SequenceEqual(pictures[1]), "the German sheet is the English one");
    }

    [Fact]
    public void A_strip_shows_time_passing_in_rows()
    {
        var shot = new Shot(
            "test/turning",
            shoot =>
            {
                var camera = SceneObject.Create("Camera").Add(new Camera { Background = Color.White });
                // Seven frames a second apart span six seconds, so a change at 5.5 shows only at
                // the end of the strip.
                camera.CallAfter(5.5f, () => camera.Background = Color.Hex(0xFF0000));
                shoot.SaveStrip(frames: 7, secondsApart: 1);
            }
        );

        shot.Take(folder, "en");

        using var strip = SKBitmap.Decode(Path.Combine(folder, "test/turning.png"));
        // The top right corner ends the first row, before the change, and the bottom left one
        // starts the last row, after it. In a single row the colours would be the other way round.
        Assert.Equal(SKColors.White, strip.GetPixel(strip.Width - 10, 10));
        Assert.Equal(SKColors.Red, strip.GetPixel(10, strip.Height - 10));
    }

    [Fact]
    public void A_shot_tells_of_the_texts_that_had_to_shrink_far_stick_out_or_leave_a_word_alone()
    {
        var shot = new Shot(
            "test/texts",
            _ =>
            {
                SceneObject.Create("Camera").Add<Camera>();
                Kit.Label(SceneObject.Create("Fits"), "Next", at: (0, 200), width: 300);
                Kit.Label(SceneObject.Create("Shrinks"), "Once upon a time", at: (0, 0), width: 150);
                var sticksOut = Kit.Label(
                    SceneObject.Create("Sticks out"),
                    "Once upon a time",
                    at: (0, -200),
                    width: 40
                );
                Kit.Label(SceneObject.Create("Hidden"), "Once upon a time", width: 40).Object.SetActive(false);
                // Shrinking stops at this size, which is still too large for a width of 40, so the
                // text sticks out instead.
                sticksOut.MinFontSize = 20;

                // Wide enough for all but its last word.
                var alone = Kit.Body(SceneObject.Create("Alone"), "Tap a fruit and watch it go pop", at: (0, -400));
                alone.Rect.Width = alone.PreferredWidth + 2;
                alone.Value += " now";
                var written = Kit.Body(SceneObject.Create("Written"), "Tap a fruit and watch it go pop", at: (0, 400));
                // Here the last word is alone because of a written line break, which must not be
                // reported.
                written.Value += "\nnow";
            }
        );

        var faults = shot.Take(folder, "en");

        // Collection wants exactly three faults in this order, so it also proves that the fitting,
        // the hidden and the written text give none.
        Assert.Collection(
            faults,
            fault => Assert.StartsWith("leaves a word alone on a line at (0, -400)", fault),
            fault => Assert.StartsWith("shrunk to ", fault),
            fault => Assert.StartsWith("sticks out at (0, -200)", fault)
        );
    }
}
