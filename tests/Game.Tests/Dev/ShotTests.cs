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
    public void A_strip_shows_time_passing_in_rows()
    {
        var shot = new Shot(
            "test/turning",
            shoot =>
            {
                var camera = SceneObject.Create("Camera").Add(new Camera { Background = Color.White });
                camera.CallAfter(5.5f, () => camera.Background = Color.Hex(0xFF0000));
                shoot.SaveStrip(frames: 7, secondsApart: 1);
            }
        );

        shot.Take(folder, "en");

        using var strip = SKBitmap.Decode(Path.Combine(folder, "test/turning.png"));
        Assert.Equal(SKColors.White, strip.GetPixel(strip.Width - 10, 10));
        Assert.Equal(SKColors.Red, strip.GetPixel(10, strip.Height - 10));
    }
}
