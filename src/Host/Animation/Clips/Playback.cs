namespace Host;

/// <summary>Plays one clip at a time on a tree of scene objects. A clip is bound to the tree when it is first played.</summary>
internal sealed class Playback(Component player)
{
    private readonly Dictionary<Clip, AnimatedProperty?[]> bindings = [];
    private readonly Dictionary<(SceneObject, Channel), AnimatedProperty?> properties = [];
    private AnimatedProperty?[] borrowed = [];

    public Clip? Clip { get; private set; }

    /// <summary>How long the clip has been playing. It keeps growing after the clip's end.</summary>
    public double Seconds { get; private set; }

    /// <summary>Whether the clip, or its first cycle, is over.</summary>
    public bool HasEnded => Clip is null || Seconds > Clip.Length;

    /// <summary>Shows a clip's pose at once, or the rest pose for none.</summary>
    public void Start(Clip? clip, double seconds = 0)
    {
        var before = borrowed;
        (Clip, Seconds, borrowed) = (clip, seconds, clip is null ? [] : Bind(clip));
        foreach (var property in before)
        {
            if (Array.IndexOf(borrowed, property) < 0)
                property?.Release();
        }
        Pose();
    }

    public void Advance(double delta)
    {
        var (clip, from) = (Clip, Seconds);
        Seconds += delta;
        if (clip is null || (from > clip.Length && !clip.IsLooping))
            return;

        Pose();
        clip.MakeCalls(player.Object, from, from + delta, clip.IsLooping);
    }

    private void Pose()
    {
        if (Clip is not { } clip)
            return;

        // Switching an object runs its hooks, and those may start another clip.
        var time = clip.TimeAfter(Seconds, clip.IsLooping);
        for (var i = 0; i < borrowed.Length && Clip == clip; i++)
            borrowed[i]?.Show(clip.Tracks[i], time);
    }

    private AnimatedProperty?[] Bind(Clip clip)
    {
        if (bindings.TryGetValue(clip, out var bound))
            return bound;

        bound = bindings[clip] = new AnimatedProperty?[clip.Tracks.Length];
        for (var i = 0; i < bound.Length; i++)
        {
            var track = clip.Tracks[i];
            bound[i] = Find(track);
            if (bound[i] is null)
                Log.Error($"The clip '{clip}' of {player} finds no {track.Channel} to animate at '{track.Path}'.");
        }
        return bound;
    }

    private AnimatedProperty? Find(Track track)
    {
        // A player that switched itself off could never play on.
        if (track is { Path: "", Channel: Channel.Active } || Clip.Find(player.Object, track.Path) is not { } target)
            return null;

        var key = (target, track.Channel);
        return properties[key] = properties.GetValueOrDefault(key) ?? AnimatedProperty.Of(target, track.Channel);
    }
}
