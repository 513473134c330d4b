namespace Host;

/// <summary>
/// Draws a <see cref="Rig"/> and plays its clips, in the world or below a <see cref="Canvas"/>. While it is switched off
/// its time stands still.
/// <code>
/// var crab = parent.Child("Crab").Add(new Skeleton(rig));
/// crab.Play("pinch");
/// crab.Enqueue("idle", loop: true);
/// crab.Completed += clip => Log.Info($"{clip} is over");
/// </code>
/// </summary>
public sealed partial class Skeleton(Rig rig) : Renderer
{
    private readonly Queue<Entry> queue = new();
    private readonly Dictionary<(string From, string To), float> mixes = [];
    private Entry? current;
    private double seconds;
    private bool isOnShow;

    /// <summary>A clip has reached its end; a looping one does so once a cycle. It is told the clip's name.</summary>
    public event Action<string>? Completed;

    public Rig Rig => rig;

    /// <summary>The name of the clip that is playing, or that has ended and holds its last pose.</summary>
    public string? Current => current?.Clip.Name;

    /// <summary>Multiplies the passing of time; 0 freezes it.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Mirrors it about its origin.</summary>
    public bool FlipX { get; set; }

    /// <summary>One of the rig's skins; null for its plain sprites. An unknown one is an error, and changes nothing.</summary>
    public string? Skin
    {
        get;
        set
        {
            if (value is null || rig.Skins.ContainsKey(value))
                field = value;
            else
                Log.Error($"{this} has no skin '{value}'.");
        }
    }

    /// <summary>Plays a clip from its start, in place of the present one and of all that is queued.</summary>
    public void Play(string clip, bool loop = false)
    {
        if (Find(clip) is not { } found)
            return;

        queue.Clear();
        Begin(new(found, loop, delay: 0));
    }

    /// <summary>Plays a clip after the last one asked for has ended, or has finished the cycle that it is in.</summary>
    /// <param name="delay">If above 0, it takes over once that one has played for so many seconds instead.</param>
    public void Enqueue(string clip, bool loop = false, float delay = 0)
    {
        if (Find(clip) is not { } found)
            return;

        queue.Enqueue(new(found, loop, delay));
        if (current is null)
            Begin(queue.Dequeue());
    }

    /// <summary>Sets the seconds over which one clip blends into another.</summary>
    public void SetMix(string from, string to, float mixSeconds)
    {
        if (Find(from) is not null && Find(to) is not null)
            mixes[(from, to)] = mixSeconds;
    }

    /// <summary>Drops what is left of earlier clips, so that the set-up pose shows wherever the present clip has no track.</summary>
    public void ResetToSetupPose() => (mixLength, isOnShow) = (0, false);

    /// <summary>Stops playing, empties the queue and shows the set-up pose.</summary>
    public void Clear()
    {
        queue.Clear();
        current = null;
        ResetToSetupPose();
    }

    protected override void OnAnimate()
    {
        isOnShow = true;
        if (current is not { } playing || Speed <= 0)
            return;

        var (clip, from) = (playing.Clip, seconds);
        var to = seconds += Object.World.Clock.Delta * Speed;
        var end = clip.Length * (playing.Loop ? Math.Floor(from / clip.Length) + 1 : 1);
        clip.MakeCalls(Object, from, to, playing.Loop);

        // A call or a listener may play something else, which then has the say.
        if (current == playing && from <= end && end < to)
            Completed?.Invoke(clip.Name);
        if (current != playing || !queue.TryPeek(out var next))
            return;

        var due = next.Delay > 0 ? next.Delay : end;
        if (due < to)
            Begin(queue.Dequeue());
    }

    // A pose that nobody has been seeing is nothing to blend from.
    protected override void OnDisable() => ResetToSetupPose();

    private void Begin(Entry entry)
    {
        BeginMix(
            isOnShow && Current is { } from ? mixes.GetValueOrDefault((from, entry.Clip.Name), rig.DefaultMix) : 0
        );
        (current, seconds) = (entry, 0);
        Bind(entry.Clip);
    }

    private Clip? Find(string name)
    {
        var clip = rig.Find(name);
        if (clip is null)
            Log.Error($"{this} has no clip '{name}'.");
        return clip;
    }

    /// <summary>One request to play a clip. Two alike are still two, so it is compared by identity.</summary>
    private sealed class Entry(Clip clip, bool loop, float delay)
    {
        public Clip Clip => clip;
        public bool Loop => loop;
        public float Delay => delay;
    }
}
