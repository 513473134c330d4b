using System.Runtime.CompilerServices;

namespace Host;

/// <summary>
/// A number that changes with time: <c>Curve swell = [(0, 0), (0.2, 1.3, Ease.OutQuad), (1, 1)];</c>
/// It holds its first and last value outside its keys, and jumps between two keys of the same time. Keys without an ease
/// are joined smoothly: the curve starts and ends gently, and never overshoots a key.
/// </summary>
[CollectionBuilder(typeof(Curve), nameof(Of))]
public sealed class Curve
{
    private readonly Key[] keys;
    private readonly float[] slopes;

    /// <param name="isCycle">The last key leads on into the first, so the curve need not slow down there.</param>
    internal Curve(Key[] keys, bool isCycle)
    {
        if (keys.Length == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.First.Time > pair.Second.Time))
            throw new ArgumentException($"A curve needs keys in the order of their times: [{string.Join(", ", keys)}]");

        this.keys = keys;
        slopes = new float[keys.Length];
        for (var i = 1; i < keys.Length - 1; i++)
            slopes[i] = SlopeBetween(Rise(i - 1), Rise(i));
        if (isCycle && keys.Length > 2 && keys[0].Value == keys[^1].Value)
            slopes[0] = slopes[^1] = SlopeBetween(Rise(keys.Length - 2), Rise(0));
    }

    public static Curve Of(params ReadOnlySpan<Key> keys) => new([.. keys], isCycle: false);

    public float At(float time)
    {
        if (time >= keys[^1].Time)
            return keys[^1].Value;
        if (time < keys[0].Time)
            return keys[0].Value;

        var next = 1;
        while (keys[next].Time <= time)
            next++;
        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        if (to.Ease is { } ease)
            return float.Lerp(from.Value, to.Value, ease.At(t));

        var bend = span * t * (1 - t) * (slopes[next - 1] * (1 - t) - slopes[next] * t);
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + bend;
    }

    public IEnumerator<Key> GetEnumerator() => keys.AsEnumerable().GetEnumerator();

    /// <summary>The harmonic mean, which is never steep enough to overshoot; flat at a peak, a hold or a jump.</summary>
    private static float SlopeBetween(float before, float after) =>
        before * after > 0 ? 2 * before * after / (before + after) : 0;

    private float Rise(int from) =>
        keys[from + 1].Time - keys[from].Time is > 0 and var span
            ? (keys[from + 1].Value - keys[from].Value) / span
            : 0;
}
