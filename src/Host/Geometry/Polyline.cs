/*
 * Adds up the lengths between points once, at construction, so that a fraction of the whole can be
 * turned into a position. A curve is first sampled into short straight pieces, so the lookup
 * treats both kinds of path alike.
 */
namespace Host;

/// <summary>A path through points that is travelled at an even speed.</summary>
public sealed class Polyline
{
    private const int PiecesPerCurve = 10;

    private readonly Vector3[] points;
    /// <summary>
    /// Length up to each point in x and y alone; z is interpolated but adds none.
    /// </summary>
    private readonly float[] distances;

    private Polyline(Vector3[] points)
    {
        this.points = points;
        distances = new float[points.Length];
        for (var i = 1; i < points.Length; i++)
            distances[i] = distances[i - 1] + Vector2.Distance(points[i - 1].XY(), points[i].XY());
    }

    /// <summary>Straight lines from point to point.</summary>
    public static Polyline Straight(ReadOnlySpan<Vector3> points) => new(points.ToArray());

    /// <summary>A Catmull-Rom curve through the points.</summary>
    public static Polyline Curved(ReadOnlySpan<Vector3> points)
    {
        var last = points.Length - 1;
        var samples = new Vector3[last * PiecesPerCurve + 1];
        for (var i = 0; i < samples.Length - 1; i++)
        {
            var (span, piece) = Math.DivRem(i, PiecesPerCurve);
            // An end span lacks an outer neighbour, so the end point itself stands in.
            var (before, after) = (points[Math.Max(span - 1, 0)], points[Math.Min(span + 2, last)]);
            samples[i] = CatmullRom(before, points[span], points[span + 1], after, piece / (float)PiecesPerCurve);
        }
        samples[^1] = points[last];
        return new(samples);
    }

    /// <summary>The point at a fraction of the whole length, as seen on the screen.</summary>
    public Vector3 At(float fraction)
    {
        var distance = Maths.Clamp01(fraction) * distances[^1];
        if (distance >= distances[^1])
            return points[^1];

        var next = 1;
        // The return above keeps this in range. Repeated points are passed over, so the divisor
        // below exceeds 0: with distances 0, 3, 3, 7 and distance 3, next ends at 3.
        while (distances[next] <= distance)
            next++;
        var along = (distance - distances[next - 1]) / (distances[next] - distances[next - 1]);
        return Vector3.Lerp(points[next - 1], points[next], along);
    }

    /// <summary>
    /// Gives b at t = 0 and c at t = 1.
    /// </summary>
    private static Vector3 CatmullRom(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t) =>
        b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
}
