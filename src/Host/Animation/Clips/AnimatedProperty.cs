/*
 * Lets a clip drive one channel of an object and later restore it. Of wraps the channel as a
 * Number, read and written through two delegates, or as a Picture for sprites. Both remember the
 * value they last showed: if the channel still holds it on the next Show or Release, it is
 * borrowed; if not, something else has written to it, and that value counts as the new rest value.
 */
namespace Host;

/// <summary>
/// One channel of a scene object, which a clip borrows and gives back. Its rest value is what it held before it was
/// borrowed, or whatever the game has written to it since.
/// </summary>
internal abstract class AnimatedProperty
{
    /// <summary>Null if the object has no such thing.</summary>
    public static AnimatedProperty? Of(SceneObject target, Channel channel) =>
        channel switch
        {
            Channel.X => new Number(
                () => target.LocalPosition.X,
                x => target.LocalPosition = target.LocalPosition.WithX(x)
            ),
            Channel.Y => new Number(
                () => target.LocalPosition.Y,
                y => target.LocalPosition = target.LocalPosition.WithY(y)
            ),
            Channel.Angle => new Number(() => target.LocalAngle, angle => target.LocalAngle = angle),
            Channel.ScaleX => new Number(
                () => target.LocalScale.X,
                x => target.LocalScale = target.LocalScale.WithX(x)
            ),
            Channel.ScaleY => new Number(
                () => target.LocalScale.Y,
                y => target.LocalScale = target.LocalScale.WithY(y)
            ),
            Channel.Active => new Number(() => target.IsActiveSelf ? 1 : 0, on => target.SetActive(on > 0)),
            Channel.Alpha when Fadable(target) is { } fadable => new Number(
                () => fadable.Alpha,
                a => fadable.Alpha = a
            ),
            Channel.Red when target.Get<Renderer>() is { } it => new Number(
                () => it.Color.R,
                r => it.Color = it.Color with { R = r }
            ),
            Channel.Green when target.Get<Renderer>() is { } it => new Number(
                () => it.Color.G,
                g => it.Color = it.Color with { G = g }
            ),
            Channel.Blue when target.Get<Renderer>() is { } it => new Number(
                () => it.Color.B,
                b => it.Color = it.Color with { B = b }
            ),
            Channel.Sprite when target.Get<ISpriteHolder>() is { } holder => new Picture(holder),
            _ => null,
        };

    /// <summary>
    /// Writes the track's value at this time, after taking a new rest value if the channel is not
    /// borrowed.
    /// </summary>
    public abstract void Show(Track track, float time);

    /// <summary>Puts the rest value back.</summary>
    public abstract void Release();

    /// <summary>
    /// A group on the object comes first, then whatever else there can fade. An object with neither
    /// gets a group only if it has children, so asking for alpha can add a component; a childless
    /// one yields null.
    /// </summary>
    private static IFadable? Fadable(SceneObject target) =>
        target.Get<FadeGroup>()
        ?? target.Get<IFadable>()
        ?? (target.Children.Count > 0 ? target.Add<FadeGroup>() : null);

    private sealed class Number(Func<float> read, Action<float> write) : AnimatedProperty
    {
        // Re-parenting rounds a pose, which is no new rest value.
        private const float Tolerance = 0.001f;

        private float rest;
        /// <summary>
        /// NaN means that nothing is borrowed: any comparison with it is false, so the next Show
        /// takes a fresh rest value.
        /// </summary>
        private float shown = float.NaN;

        /// <summary>
        /// If a clip showed 12, a reading of 12.0005 is still its own, while 15 was written by
        /// something else.
        /// </summary>
        private bool IsBorrowed => MathF.Abs(read() - shown) < Tolerance;

        public override void Show(Track track, float time)
        {
            if (!IsBorrowed)
                rest = read();
            write(track.ValueAt(time, rest));
            // Read back rather than kept from the write, since a channel may store another value:
            // 0.5 written to Active reads as 1, and would otherwise look like a foreign write.
            shown = read();
        }

        public override void Release()
        {
            // A value that the game has written since stays as it is.
            if (IsBorrowed)
                write(rest);
            shown = float.NaN;
        }
    }

    private sealed class Picture(ISpriteHolder holder) : AnimatedProperty
    {
        private Sprite? rest;
        /// <summary>
        /// Null means that nothing is borrowed, which differs from a pair of nulls, where the clip
        /// shows an empty picture.
        /// </summary>
        private (string? Name, Sprite? Sprite)? shown;

        private bool IsBorrowed => shown is { } last && last.Sprite == holder.Sprite;

        public override void Show(Track track, float time)
        {
            var name = track.SpriteAt(time);
            // The sprite is looked up again only if the name changes or something else has
            // replaced the picture; in the latter case the replacement becomes the rest value.
            if (!IsBorrowed)
                rest = holder.Sprite;
            else if (shown?.Name == name)
                return;

            holder.Sprite = name is null ? null : Sprite.Named(name);
            shown = (name, holder.Sprite);
        }

        public override void Release()
        {
            // Only the clip's own picture is replaced; one set by the game since then stays.
            if (IsBorrowed)
                holder.Sprite = rest;
            shown = null;
        }
    }
}
