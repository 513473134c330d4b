/*
 * Turns changes to an object's position, scale, angle, alpha or any plain number into tweens. The
 * public methods only choose what to read and write, then pass that to Between, Turn or Along.
 * Those three hand the Tween a function that reads the starting state when it is called and
 * returns the writer for a fraction t of the way. The start is therefore the value at that call,
 * not the one when the extension method ran. Each tween is owned by a scene object, and
 * CancelTweens finds it through that owner.
 */
namespace Host;

/// <summary>Starts the usual kinds of <see cref="Tween"/>.</summary>
public static class Tweens
{
    /// <summary>Moves to a world position.</summary>
    public static Tween TweenPosition(this SceneObject target, Vector3 to, float seconds) =>
        Between(target, () => target.Position, to, seconds, value => target.Position = value);

    public static Tween TweenLocalPosition(this SceneObject target, Vector3 to, float seconds) =>
        Between(target, () => target.LocalPosition, to, seconds, value => target.LocalPosition = value);

    /// <summary>Moves the world x alone.</summary>
    public static Tween TweenX(this SceneObject target, float to, float seconds) =>
        Between(target, () => target.Position.X, to, seconds, x => target.Position = target.Position.WithX(x));

    /// <summary>Moves the world y alone.</summary>
    public static Tween TweenY(this SceneObject target, float to, float seconds) =>
        Between(target, () => target.Position.Y, to, seconds, y => target.Position = target.Position.WithY(y));

    /// <summary>
    /// Each write reads the position afresh and replaces x alone, so a tween of the local y can run
    /// on the same object at the same time.
    /// </summary>
    public static Tween TweenLocalX(this SceneObject target, float to, float seconds) =>
        Between(
            target,
            () => target.LocalPosition.X,
            to,
            seconds,
            x => target.LocalPosition = target.LocalPosition.WithX(x)
        );

    public static Tween TweenLocalY(this SceneObject target, float to, float seconds) =>
        Between(
            target,
            () => target.LocalPosition.Y,
            to,
            seconds,
            y => target.LocalPosition = target.LocalPosition.WithY(y)
        );

    /// <summary>Changes the local scale.</summary>
    public static Tween TweenScale(this SceneObject target, Vector3 to, float seconds) =>
        Between(target, () => target.LocalScale, to, seconds, value => target.LocalScale = value);

    /// <summary>Changes the local scale to the same factor across and up.</summary>
    public static Tween TweenScale(this SceneObject target, float to, float seconds) =>
        target.TweenScale(new Vector3(to, to, 1), seconds);

    /// <summary>Turns to a local angle by the shorter way.</summary>
    public static Tween TweenAngle(this SceneObject target, float to, float seconds) =>
        Turn(target, from => Maths.WrapDegrees(to - from + 180) - 180, seconds);

    /// <summary>Turns by any number of degrees, counter-clockwise.</summary>
    public static Tween TweenAngleBy(this SceneObject target, float degrees, float seconds) =>
        Turn(target, _ => degrees, seconds);

    /// <summary>
    /// The owner is the object that carries the component, so CancelTweens on that object stops a
    /// fade as well.
    /// </summary>
    public static Tween TweenAlpha<T>(this T target, float to, float seconds)
        where T : Component, IFadable =>
        Between(target.Object, () => target.Alpha, to, seconds, alpha => target.Alpha = alpha);

    /// <summary>Moves from where it stands through world points at an even speed, straight or on a curve.</summary>
    public static Tween TweenPath(
        this SceneObject target,
        ReadOnlySpan<Vector3> points,
        float seconds,
        bool curved = false
    ) => Along(target, () => target.Position, [.. points], seconds, curved, value => target.Position = value);

    /// <summary>As <see cref="TweenPath"/>, through local points.</summary>
    public static Tween TweenLocalPath(
        this SceneObject target,
        ReadOnlySpan<Vector3> points,
        float seconds,
        bool curved = false
    ) => Along(target, () => target.LocalPosition, [.. points], seconds, curved, value => target.LocalPosition = value);

    /// <summary>Hands each frame's number on the way between two to <paramref name="show"/>.</summary>
    public static Tween TweenValue(this SceneObject owner, float from, float to, float seconds, Action<float> show) =>
        Between(owner, () => from, to, seconds, show);

    /// <summary>Stops all tweens of this object (not of its children) without completing them.</summary>
    public static void CancelTweens(this SceneObject target) => target.World.Tweener.Cancel(target);

    public static bool IsTweening(this SceneObject target) => target.World.Tweener.IsTweening(target);

    /// <summary>
    /// Blends in a straight line; the scalar overload below ends up here too.
    /// </summary>
    private static Tween Between(
        SceneObject owner,
        Func<Vector3> read,
        Vector3 to,
        float seconds,
        Action<Vector3> write
    ) =>
        new(
            owner,
            seconds,
            () =>
            {
                var from = read();
                // The end is written as given because the sum can round: from 100000000 to 1, the
                // float difference is -100000000 and the sum would end at 0.
                return t => write(t == 1 ? to : from + (to - from) * t);
            }
        );

    /// <summary>
    /// Spreads the number over all three components so that the vector version can do the work,
    /// then takes X back out.
    /// </summary>
    private static Tween Between(SceneObject owner, Func<float> read, float to, float seconds, Action<float> write) =>
        Between(owner, () => new Vector3(read()), new Vector3(to), seconds, value => write(value.X));

    /// <summary>
    /// The turn is worked out from the starting angle: for TweenAngle, 350 to 10 gives 20 degrees,
    /// not -340.
    /// </summary>
    private static Tween Turn(SceneObject target, Func<float, float> degreesFrom, float seconds) =>
        new(
            target,
            seconds,
            () =>
            {
                var from = target.LocalAngle;
                var degrees = degreesFrom(from);
                // Counts from the stored start instead of adding to the current angle, so steps
                // don't pile up rounding. The sum isn't wrapped here: 350 turned by 20 is written
                // as 370.
                return t => target.LocalAngle = from + degrees * t;
            }
        );

    /// <summary>
    /// Callers pass a copy of their points, since a lambda can't capture a span.
    /// </summary>
    private static Tween Along(
        SceneObject owner,
        Func<Vector3> read,
        Vector3[] points,
        float seconds,
        bool curved,
        Action<Vector3> write
    ) =>
        new(
            owner,
            seconds,
            () =>
            {
                var start = read();
                // The route has to begin where the object stands, so the start is put in front
                // unless the first point equals it exactly, which would double that point. With no
                // points the route is the start alone.
                Vector3[] route = points is [var first, ..] && first == start ? points : [start, .. points];
                var path = curved ? Polyline.Curved(route) : Polyline.Straight(route);
                return t => write(path.At(t));
            }
        );
}
