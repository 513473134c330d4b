namespace Host;

/// <summary>A joint of a <see cref="Rig"/> in its set-up pose, and the cut-out that it carries.</summary>
/// <param name="Parent">The index of a bone before it, or -1.</param>
internal sealed record Bone(string Name, int Parent, BonePose Setup, float Z, Blend Blend);

/// <summary>
/// The bones, skins and clips of a <see cref="Skeleton"/>. It is immutable, like its clips, whose paths are bone names:
/// <code>
/// private static readonly Rig crab = Rig.Of("crab/")
///     .Bone("body", 0, 30, "shell")
///     .Bone("body/claw", 34, 6, "claw_open", angle: 20, z: 1)
///     .Bone("body/eyes", 0, 22, "eyes")
///     .Skin("gold", ("shell", "shell_gold"))
///     .Playing(Clip.Loop("idle", 1).Wave("claw", Channel.Angle, 12).Swap("claw", (0, "claw_open"), (0.8, "claw_shut")));
/// </code>
/// A bone passes its pose, opacity, colour and being hidden on to its children. The bone "" is the root of all.
/// </summary>
public sealed record Rig
{
    private Rig(string spritePrefix) => SpritePrefix = spritePrefix;

    public IReadOnlyList<Clip> Clips { get; private init; } = [];

    /// <summary>The seconds over which one clip blends into the next, unless <see cref="Skeleton.SetMix"/> says otherwise.</summary>
    public float DefaultMix { get; private init; }

    internal string SpritePrefix { get; }

    internal Bone[] Bones { get; private init; } = [new("", Parent: -1, new BonePose(), Z: 0, Blend.Normal)];

    /// <summary>The indices of the bones from back to front.</summary>
    internal int[] DrawOrder { get; private init; } = [0];

    internal Dictionary<string, Dictionary<string, string?>> Skins { get; private init; } = [];

    /// <param name="spritePrefix">Stands before every sprite name of the rig, its skins and its clips, unless that has a "/".</param>
    public static Rig Of(string spritePrefix = "") => new(spritePrefix);

    /// <summary>Adds a bone, with its sprite's pivot on the joint.</summary>
    /// <param name="name">"parent/name", or the name alone for a child of the root. Clips use the name alone.</param>
    /// <param name="z">Smaller is in front, whatever the parent's is. Of equals, the later bone is in front.</param>
    /// <param name="hidden">It shows only in the clips that <see cref="Clip.Show"/> it.</param>
    public Rig Bone(
        string name,
        double x = 0,
        double y = 0,
        string? sprite = null,
        double angle = 0,
        double scale = 1,
        double z = 0,
        Color? color = null,
        Blend blend = Blend.Normal,
        bool hidden = false
    )
    {
        var names = name.Split('/');
        var parent = names.Length == 1 ? 0 : IndexOf(names[^2]);
        if (parent < 0 || IndexOf(names[^1]) >= 0)
            throw new ArgumentException($"The bone '{name}' needs a name of its own, and its parent before it.");

        var setup = new BonePose
        {
            Position = new((float)x, (float)y),
            Angle = (float)angle,
            Scale = new((float)scale),
            Color = color ?? Color.White,
            IsShown = !hidden,
            Sprite = sprite,
        };
        Bone[] bones = [.. Bones, new(names[^1], parent, setup, (float)z, blend)];
        return this with
        {
            Bones = bones,
            DrawOrder = [.. Enumerable.Range(0, bones.Length).OrderByDescending(i => bones[i].Z)],
        };
    }

    /// <summary>Adds a skin, which shows other sprites, or none, in place of some that the bones and clips name.</summary>
    public Rig Skin(string name, params (string Sprite, string? Instead)[] swaps) =>
        this with
        {
            Skins = new(Skins) { [name] = swaps.ToDictionary() },
        };

    /// <summary>Adds clips. Whether one loops is said when it is played.</summary>
    public Rig Playing(params Clip[] clips) => this with { Clips = [.. Clips, .. clips] };

    /// <summary>Sets the <see cref="DefaultMix"/>.</summary>
    public Rig Mixing(double seconds) => this with { DefaultMix = (float)seconds };

    /// <summary>The clip of that name, if there is one.</summary>
    public Clip? Find(string clip) => Clips.FirstOrDefault(each => each.Name == clip);

    internal int IndexOf(string bone) => Array.FindIndex(Bones, each => each.Name == bone);
}
