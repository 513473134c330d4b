/*
 * Builds the joints around Zav's body, which ZavFigure.Joints appends last. The methods turn
 * values of the pose into place, size and opacity. An effect that isn't running is still returned,
 * at opacity 0, because ZavMove.ToClip pairs each frame's joints with the set-up by index.
 */
namespace Zav;

internal sealed partial class ZavFigure
{
    private IEnumerable<Joint> Effects() => [Shadow(), .. Dust(), .. SpeedLines(), .. Stars()];

    private Joint Shadow()
    {
        // 1 on the ground and 0.5 at a Lift of 60; it sets both size and opacity.
        var nearness = 1 / (1 + pose.Lift / 60);
        return new Joint("shadow", pose.X / 2, 1, "shadow", Depth.Ground)
        {
            Alpha = pose.IsLeaving ? 0 : nearness,
        }.Scaled(nearness);
    }

    // Seen from the side the dust is left behind; from the front it spreads both ways.
    private IEnumerable<Joint> Dust()
    {
        for (var i = 0; i < 4; i++)
        {
            // Gives -10, -26, -42 and -58 from the side, otherwise -30, 37, -44 and 51.
            var distance = pose.Turn < 0.5 ? -(10 + 16 * i) : (i % 2 * 2 - 1) * (30 + 7 * i);
            var puff = new Joint(
                $"dust{i}",
                distance * (0.8 + pose.Dust),
                6 + pose.Dust * (16 - 3 * i),
                "dust",
                Depth.Ground
            );
            yield return (puff with { Alpha = Fade(pose.Dust) }).Scaled((0.5 + 0.6 * pose.Dust) * (1.1 - 0.15 * i));
        }
    }

    // They pass once with each flap of the scarf.
    private IEnumerable<Joint> SpeedLines()
    {
        for (var i = 0; i < 3; i++)
        {
            var progress = (pose.ScarfWave.Phase / Math.Tau + 1 + 0.37 * i) % 1;
            yield return new($"figure/streak{i}", -50 - 80 * progress, 14 + 52 * i, "streak", Depth.Ground)
            {
                Alpha = pose.Rush * Math.Pow(double.SinPi(progress), 2),
            };
        }
    }

    private IEnumerable<Joint> Stars()
    {
        for (var i = 0; i < 5; i++)
        {
            var at = (52 + 42 * Ease.OutCubic.At((float)pose.Stars)) * Rotation(10 + 40 * i);
            var star = new Joint($"neck/star{i}", at.Real, 26 + at.Imaginary, "star", Depth.Stars)
            {
                Angle = 140 * pose.Stars + 30 * i,
                Alpha = Fade(pose.Stars),
            };
            yield return star.Scaled(i % 2 == 0 ? 1.1 : 0.75);
        }
    }

    /// <summary>In at once and out slowly, as an effect goes from 0 to 1.</summary>
    private static double Fade(double progress) => Math.Clamp(Math.Min(progress * 10, (1 - progress) * 2.5), 0, 1);
}
