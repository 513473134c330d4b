namespace Host;

public sealed partial class Clip
{
    /// <summary>Offsets from the rest position, as <c>(time, x, y)</c>.</summary>
    public Clip Move(string path, params KeyXY[] keys) => Keys(path, Channel.X, Channel.Y, keys);

    public Clip MoveX(string path, params Key[] keys) => Keys(path, Channel.X, keys);

    public Clip MoveY(string path, params Key[] keys) => Keys(path, Channel.Y, keys);

    /// <summary>Degrees from the rest angle, counter-clockwise; they may run past a full turn.</summary>
    public Clip Turn(string path, params Key[] keys) => Keys(path, Channel.Angle, keys);

    /// <summary>Factors of the rest scale.</summary>
    public Clip Scale(string path, params Key[] keys) => Keys(path, Channel.Scale, keys);

    /// <summary>Factors of the rest scale for each axis, as <c>(time, x, y)</c>.</summary>
    public Clip Stretch(string path, params KeyXY[] keys) => Keys(path, Channel.ScaleX, Channel.ScaleY, keys);

    /// <summary>The opacity of the object's <see cref="FadeGroup"/>, else of its renderer. A bare parent is given a group.</summary>
    public Clip Alpha(string path, params Key[] keys) => Keys(path, Channel.Alpha, keys);

    /// <summary>The colour of the object's renderer, without its opacity.</summary>
    public Clip Tint(string path, params ColorKey[] keys) =>
        Keys(path, Channel.Red, [.. keys.Select(key => new Key(key.Time, key.Color.R))])
            .Keys(path, Channel.Green, [.. keys.Select(key => new Key(key.Time, key.Color.G))])
            .Keys(path, Channel.Blue, [.. keys.Select(key => new Key(key.Time, key.Color.B))]);

    /// <summary>Switches the object on from one time until another, and off outside them.</summary>
    public Clip Show(string path, double from = 0, double until = double.PositiveInfinity) =>
        Drive(path, Channel.Active, time => time >= (float)from && time < (float)until ? 1 : 0);

    /// <summary>Switches the object off from one time until another, and on outside them.</summary>
    public Clip Hide(string path, double from = 0, double until = double.PositiveInfinity) =>
        Drive(path, Channel.Active, time => time >= (float)from && time < (float)until ? 0 : 1);

    /// <summary>Swaps sprites by name, as <c>(time, "fx/puff_1")</c>; null shows none.</summary>
    public Clip Swap(string path, params (double Time, string? Sprite)[] keys)
    {
        return Add(new Track(path, Channel.Sprite, IndexAt, [.. keys.Select(key => key.Sprite)]));

        float IndexAt(float time)
        {
            var index = keys.Length - 1;
            while (index > 0 && (float)keys[index].Time > time)
                index--;
            return index;
        }
    }

    /// <summary>Shows sprites one after another, each for an equal share of the clip.</summary>
    public Clip Frames(string path, params string?[] sprites) =>
        Swap(path, [.. sprites.Select((sprite, i) => ((double)Length * i / sprites.Length, sprite))]);

    /// <summary>Turns at an even speed, by that many degrees over the clip.</summary>
    public Clip Spin(string path, double degrees) => Turn(path, (0, 0), (Length, degrees, Ease.Linear));

    /// <summary>A sine wave about the rest pose. Opacity and colour swing down from 1, by twice the amplitude.</summary>
    /// <param name="cycles">How many fit into the clip.</param>
    /// <param name="phase">How far into a cycle it starts, from 0 to 1.</param>
    public Clip Wave(string path, Channel channel, double amplitude, double cycles = 1, double phase = 0)
    {
        var centre = channel >= Channel.Alpha ? 1 - Math.Abs(amplitude) : Neutral(channel);
        return Drive(path, channel, time => centre + amplitude * Math.Sin(Math.Tau * (cycles * time / Length + phase)));
    }

    /// <summary>A wave that starts at a time and has died away by the end of the clip: a wobble or a shudder.</summary>
    public Clip Shake(string path, Channel channel, double amplitude, double cycles = 3, double from = 0) =>
        Drive(
            path,
            channel,
            time =>
            {
                var progress = Math.Max(time - from, 0) / (Length - from);
                return Neutral(channel) + amplitude * (1 - progress) * double.SinPi(2 * cycles * progress);
            }
        );

    /// <summary>Keys for any one channel.</summary>
    public Clip Keys(string path, Channel channel, params Key[] keys)
    {
        var isCycle = IsLooping && keys is [{ Time: 0 }, .., var last] && last.Time == Length;
        return Add(new Track(path, channel, new Curve([.. keys], isCycle).At));
    }

    /// <summary>Any function of the seconds since the clip, or its present cycle, began.</summary>
    public Clip Drive(string path, Channel channel, Func<float, double> valueAt) =>
        Add(new Track(path, channel, time => (float)valueAt(time)));

    private static double Neutral(Channel channel) => channel >= Channel.Scale ? 1 : 0;

    private Clip Keys(string path, Channel x, Channel y, KeyXY[] keys) =>
        Keys(path, x, [.. keys.Select(key => key.X)]).Keys(path, y, [.. keys.Select(key => key.Y)]);
}
