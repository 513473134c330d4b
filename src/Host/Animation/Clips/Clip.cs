namespace Host;

/// <summary>
/// Keyframes for an <see cref="Animator"/>, a <see cref="ClipPlayer"/> or a <see cref="Skeleton"/>. A clip is immutable:
/// each call returns a new one, so keep it in a static field and share it.
/// <code>
/// Clip.Once("pop", 0.3)
///     .Scale("Body", (0, 1), (0.1, 1.2, Ease.OutQuad), (0.3, 0))
///     .Move("Body/Leaf", (0, 0, 0), (0.3, 12, 40))
///     .Alpha("Flash", (0, 1), (0.2, 0))
///     .Emit("Juice", 0.1);
/// Clip.Loop("idle", 2).Wave("Body", Channel.Y, 3).Spin("Rays", 360);
/// </code>
/// </summary>
/// <remarks>
/// A path names a child of the animated object ("" is that object itself), or a bone. Times are seconds. Position, angle
/// and scale are <b>relative to the rest pose</b>, in which the template or rig laid the part out; opacity, colour, active
/// and sprite are absolute. Two tracks on one channel combine, so a wave can ride on keys.
/// </remarks>
public sealed partial class Clip
{
    // Even a clip without motion has to end, and its normalised time has to be a number.
    private const float ShortestLength = 0.001f;

    private readonly Cue[] cues;

    private Clip(string name, double length, bool isLooping, Track[] tracks, Cue[] cues)
    {
        (Name, Length, IsLooping) = (name, Math.Max((float)length, ShortestLength), isLooping);
        (Tracks, this.cues) = (tracks, cues);
    }

    public string Name { get; }

    /// <summary>In seconds; of one cycle, if it loops.</summary>
    public float Length { get; }

    public bool IsLooping { get; }

    internal Track[] Tracks { get; }

    /// <summary>A clip that holds its last pose when it is over.</summary>
    public static Clip Once(string name, double seconds) => new(name, seconds, isLooping: false, [], []);

    public static Clip Loop(string name, double seconds) => new(name, seconds, isLooping: true, [], []);

    /// <summary>A clip that is over at once: the rest pose, or the pose of the single keys that it is given.</summary>
    public static Clip Still(string name) => Once(name, 0);

    /// <summary>The same clip under another name.</summary>
    public Clip As(string name) => new(name, Length, IsLooping, Tracks, cues);

    /// <summary>Adds the tracks and calls of another clip, such as a blink that many share.</summary>
    public Clip With(Clip other) =>
        other.cues.Aggregate(
            other.Tracks.Aggregate(this, (clip, track) => clip.Add(track)),
            (clip, cue) => clip.Add(cue)
        );

    /// <summary>Adds tracks for a row of parts: <c>.Each(5, (clip, i) => clip.Wave($"Dot{i}", Channel.Y, 6, phase: i / 5.0))</c>.</summary>
    public Clip Each(int count, Func<Clip, int, Clip> add) => Enumerable.Range(0, count).Aggregate(this, add);

    /// <summary>Calls <paramref name="action"/> whenever playing passes a time.</summary>
    public Clip Call(double time, Action action) => Add(new Cue((float)time, _ => action()));

    /// <summary>Calls the nearest component of that type on or above the animated object whenever playing passes a time.</summary>
    public Clip Call<T>(double time, Action<T> action)
        where T : class => AddCall(time, $"a {typeof(T).Name}", owner => owner.GetInParents<T>(), action);

    /// <summary>Plays the <see cref="ParticleSystem"/> at a path from its start whenever playing passes a time.</summary>
    public Clip Emit(string path, double time = 0) =>
        AddCall(
            time,
            $"particles at '{path}'",
            owner => Find(owner, path)?.Get<ParticleSystem>(),
            found => found.Play()
        );

    public override string ToString() => Name;

    internal static SceneObject? Find(SceneObject owner, string path) => path == "" ? owner : owner.FindChild(path);

    /// <summary>Where in the clip one stands after playing for some seconds.</summary>
    internal float TimeAfter(double seconds, bool loop) => (float)(loop ? seconds % Length : Math.Min(seconds, Length));

    /// <summary>Makes the calls that lie from one playing time up to, but not at, another.</summary>
    internal void MakeCalls(SceneObject owner, double from, double to, bool loop)
    {
        if (cues.Length == 0)
            return;

        // A call at the very end of a cycle may still be due when the next one has begun.
        var (first, last) = loop ? (Math.Max((int)(from / Length) - 1, 0), (int)(to / Length)) : (0, 0);
        for (var cycle = first; cycle <= last; cycle++)
        {
            foreach (var cue in cues)
            {
                var due = (double)cycle * Length + Math.Min(cue.Time, Length);
                if (from <= due && due < to)
                    cue.Call(owner);
            }
        }
    }

    private Clip AddCall<T>(double time, string wanted, Func<SceneObject, T?> find, Action<T> action)
        where T : class
    {
        return Add(new Cue((float)time, CallOn));

        void CallOn(SceneObject owner)
        {
            if (find(owner) is { } target)
                action(target);
            else
                Log.Error($"The clip '{Name}' on '{owner}' needs {wanted}.");
        }
    }

    private Clip Add(Cue cue) => new(Name, Length, IsLooping, Tracks, [.. cues.Append(cue).OrderBy(each => each.Time)]);

    private Clip Add(Track track)
    {
        if (track.Channel == Channel.Scale)
            return Add(track with { Channel = Channel.ScaleX }).Add(track with { Channel = Channel.ScaleY });

        var earlier = Array.Find(Tracks, other => other.Path == track.Path && other.Channel == track.Channel);
        Track[] tracks = [.. Tracks.Where(other => other != earlier), earlier?.Under(track) ?? track];
        return new(Name, Length, IsLooping, tracks, cues);
    }

    private sealed record Cue(float Time, Action<SceneObject> Call);
}
