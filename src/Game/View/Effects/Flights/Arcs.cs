namespace OrvelSoft;

/// <summary>Flights that bend through one point on their way.</summary>
internal static class Arcs
{
    public static Tween TweenArc(this SceneObject flier, Vector3 bend, Vector3 end, float seconds) =>
        flier.TweenPath([bend, end], seconds, curved: true);

    /// <summary>The bend of a throw: halfway across, and as far above the higher end as the ends lie apart.</summary>
    /// <param name="heightScale">Scales that height about the middle of the screen.</param>
    public static Vector3 Lob(Vector3 from, Vector3 to, float heightScale = 1) =>
        new((from.X + to.X) / 2, (Math.Max(from.Y, to.Y) + Math.Abs(to.X - from.X)) * heightScale, 0);

    /// <summary>The bend of a fall: at a random share of the way across, and of the way down.</summary>
    public static Vector3 Drop(Vector3 from, Vector3 to, (float Min, float Max) across, (float Min, float Max) down) =>
        new(
            float.Lerp(from.X, to.X, Rng.Visual.Range(across.Min, across.Max)),
            float.Lerp(from.Y, to.Y, Rng.Visual.Range(down.Min, down.Max)),
            0
        );
}
