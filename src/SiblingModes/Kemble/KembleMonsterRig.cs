namespace OrvelSoft;

/// <summary>
/// The nine monsters as cut-out skeletons of a body, a head, two arms and the feet. A kind is drawn for its natural
/// footprint (two cells square for the big ones, one for the small) and scaled to the one that its stage gives it.
/// </summary>
public static class KembleMonsterRig
{
    public const string Idle = "Idle";
    public const string Damage = "Damage";
    public const string Death = "Death";
    public const string Avoid = "Avoid";

    private const string Body = "body";
    private const string Head = "head";
    private const string ArmL = "arm_l";
    private const string ArmR = "arm_r";
    private const string Feet = "feet";
    private const string All = "all";

    private static readonly Rig[] rigs =
    [
        .. Enumerable.Range(1, 9).Select(kind => Assemble((KembleMonster.E_Index)kind)),
    ];

    /// <summary>The cells of a side of the square that the kind is drawn for.</summary>
    public static int NaturalCells(KembleMonster.E_Index eIndex) =>
        eIndex
            is KembleMonster.E_Index.KEMBLE_MONSTER_M_M_FU
                or KembleMonster.E_Index.KEMBLE_MONSTER_M_M_GMON
                or KembleMonster.E_Index.KEMBLE_MONSTER_M_M_GDE
                or KembleMonster.E_Index.KEMBLE_MONSTER_M_M_SMALL_TURTLE
            ? 1
            : 2;

    /// <summary>The kind's skeleton data; that of the first kind for a kind out of range.</summary>
    public static Rig Of(KembleMonster.E_Index eIndex) => rigs[Math.Clamp((int)eIndex - 1, 0, rigs.Length - 1)];

    /// <summary>Adds a child that shows the kind standing.</summary>
    public static Skeleton Build(SceneObject parent, KembleMonster.E_Index eIndex) =>
        parent.Child($"Monster{(int)eIndex}").Add(new Skeleton(Of(eIndex)));

    /// <summary>The first letters of the kind's sprites under "kemble/".</summary>
    public static string SpritePrefix(KembleMonster.E_Index eIndex) =>
        eIndex switch
        {
            KembleMonster.E_Index.KEMBLE_MONSTER_B_M_DOL => "dol",
            KembleMonster.E_Index.KEMBLE_MONSTER_B_M_SPH => "sph",
            KembleMonster.E_Index.KEMBLE_MONSTER_B_M_TEMPORARY => "tmp",
            KembleMonster.E_Index.KEMBLE_MONSTER_M_M_FU => "fu",
            KembleMonster.E_Index.KEMBLE_MONSTER_M_M_GMON => "gmon",
            KembleMonster.E_Index.KEMBLE_MONSTER_M_M_GDE => "gde",
            KembleMonster.E_Index.KEMBLE_MONSTER_B_M_KENKONG => "kk",
            KembleMonster.E_Index.KEMBLE_MONSTER_B_M_BIG_TURTLE => "bt",
            _ => "st",
        };

    /// <summary>Where the parts join, from the creature's centre with y down, as its pictures are drawn.</summary>
    private static (double Body, double Head, double ArmX, double ArmY, double Feet) Joints(
        KembleMonster.E_Index eIndex
    ) =>
        eIndex switch
        {
            KembleMonster.E_Index.KEMBLE_MONSTER_B_M_DOL => (0, 24, 50, 2, 50),
            KembleMonster.E_Index.KEMBLE_MONSTER_B_M_SPH => (32, 16, 22, 38, 44),
            KembleMonster.E_Index.KEMBLE_MONSTER_B_M_TEMPORARY => (0, 12, 48, 10, 52),
            KembleMonster.E_Index.KEMBLE_MONSTER_M_M_FU => (0, 8, 25, -3, 25),
            KembleMonster.E_Index.KEMBLE_MONSTER_M_M_GMON => (0, 8, 24, 9, 23),
            KembleMonster.E_Index.KEMBLE_MONSTER_M_M_GDE => (0, 8, 23, 8, 24),
            KembleMonster.E_Index.KEMBLE_MONSTER_B_M_KENKONG => (0, 0, 42, -20, 52),
            KembleMonster.E_Index.KEMBLE_MONSTER_B_M_BIG_TURTLE => (0, 14, 52, 34, 36),
            _ => (0, 7, 24, 18, 19),
        };

    private static bool IsTurtle(KembleMonster.E_Index eIndex) =>
        eIndex
            is KembleMonster.E_Index.KEMBLE_MONSTER_B_M_BIG_TURTLE
                or KembleMonster.E_Index.KEMBLE_MONSTER_M_M_SMALL_TURTLE;

    private static Rig Assemble(KembleMonster.E_Index eIndex)
    {
        double size = 68 * NaturalCells(eIndex);
        var (kind, turtle) = ((int)eIndex, IsTurtle(eIndex));

        // Each kind moves in its own way: how fast it breathes, how far it bobs, how it swings its arms.
        double breath = 1.2 + 0.15 * (kind % 4);
        double bob = size * (turtle ? 0.015 : 0.03 + 0.005 * (kind % 3));
        double swing = turtle ? 6 : 10 + 3 * (kind % 3);
        double wobble = eIndex == KembleMonster.E_Index.KEMBLE_MONSTER_B_M_TEMPORARY ? 0.08 : 0.03;
        double jump = size * 0.45;

        // Each part's pivot is its joint, so the bones stand where the joints are, up from the creature's centre.
        var joint = Joints(eIndex);
        var rig = Rig.Of($"kemble/{SpritePrefix(eIndex)}_")
            .Bone(All)
            .Bone($"{All}/{Feet}", 0, -joint.Feet, Feet, z: 2)
            .Bone($"{All}/{Body}", 0, -joint.Body, Body, z: 1)
            .Bone($"{Body}/{ArmL}", -joint.ArmX, joint.Body - joint.ArmY, ArmL, z: 3)
            .Bone($"{Body}/{ArmR}", joint.ArmX, joint.Body - joint.ArmY, ArmR, z: 3)
            .Bone($"{Body}/{Head}", 0, joint.Body - joint.Head, Head, z: 0);

        var idle = Clip.Loop(Idle, breath)
            .Stretch(Body, (0, 1, 1), (breath / 2, 1 + wobble, 1 - wobble), (breath, 1, 1))
            .MoveY(Head, (0, 0), (breath / 2, -bob), (breath, 0))
            .Wave(ArmL, Channel.Angle, swing)
            .Wave(ArmR, Channel.Angle, swing, phase: 0.5)
            .Wave(Head, Channel.Angle, turtle ? 4 : 3, cycles: 1, phase: 0.25);

        var damage = Clip.Once(Damage, 0.5)
            .Swap(Head, (0, "head_hurt"), (0.45, "head"))
            .Stretch(Body, (0, 1, 1), (0.06, 1.18, 0.82), (0.2, 0.92, 1.1), (0.5, 1, 1))
            .Shake(Body, Channel.X, size * 0.05, cycles: 4)
            .Turn(ArmL, (0, 0), (0.08, 35), (0.5, 0))
            .Turn(ArmR, (0, 0), (0.08, -35), (0.5, 0))
            .Tint(Body, (0, Color.White), (0.05, Color.Hex(0xFF8080)), (0.3, Color.White));

        var death = Clip.Once(Death, 1.0)
            .Swap(Head, (0, "head_hurt"))
            .Shake(Body, Channel.Angle, 8, cycles: 4)
            .Scale(All, (0, 1), (0.3, 1.12), (1.0, 0.1, Ease.InBack))
            .Turn(All, (0, 0), (0.3, 0), (1.0, 200, Ease.InQuad))
            .Alpha(All, (0, 1), (0.6, 1), (1.0, 0));

        // Turtles pull head, arms and feet into the shell; the others duck and lean aside.
        var avoid = turtle
            ? Clip.Once(Avoid, 0.7)
                .Scale(Head, (0, 1), (0.12, 0), (0.55, 0), (0.7, 1))
                .Scale(ArmL, (0, 1), (0.12, 0), (0.55, 0), (0.7, 1))
                .Scale(ArmR, (0, 1), (0.12, 0), (0.55, 0), (0.7, 1))
                .Scale(Feet, (0, 1), (0.12, 0), (0.55, 0), (0.7, 1))
                .Shake(Body, Channel.Angle, 6, cycles: 2, from: 0.15)
            : Clip.Once(Avoid, 0.7)
                .MoveX(All, (0, 0), (0.15, -size * 0.2), (0.55, -size * 0.2), (0.7, 0))
                .Turn(All, (0, 0), (0.15, 12), (0.55, 12), (0.7, 0));

        var cast = Clip.Once("near_block", 1.0)
            .Turn(ArmL, (0, 0), (0.25, -150, Ease.OutBack), (0.75, -150), (1.0, 0))
            .Turn(ArmR, (0, 0), (0.25, 150, Ease.OutBack), (0.75, 150), (1.0, 0))
            .MoveY(Body, (0, 0), (0.25, size * 0.06), (0.75, size * 0.06), (1.0, 0))
            .Shake(Head, Channel.Angle, 6, cycles: 3, from: 0.25);

        var hop = Clip.Once("near_move", 1.33)
            .Stretch(Body, (0, 1, 1), (0.4, 1.2, 0.8), (0.55, 0.85, 1.2), (1.0, 1.15, 0.85), (1.33, 1, 1))
            .MoveY(All, (0, 0), (0.45, -size * 0.05), (0.75, jump, Ease.OutQuad), (1.0, 0, Ease.InQuad), (1.33, 0))
            .Turn(ArmL, (0, 0), (0.5, -60), (1.0, 0))
            .Turn(ArmR, (0, 0), (0.5, 60), (1.0, 0));

        var sidestep = Clip.Once("swap_move", 1.0)
            .Stretch(Body, (0, 1, 1), (0.4, 1.15, 0.85), (0.6, 0.9, 1.1), (1.0, 1, 1))
            .MoveY(All, (0, 0), (0.5, -size * 0.04), (0.75, size * 0.25, Ease.OutQuad), (1.0, 0, Ease.InQuad));

        return rig.Playing(
                idle,
                damage,
                death,
                avoid,
                cast,
                cast.As("random_block"),
                hop,
                hop.As("random_move"),
                sidestep,
                avoid.As("match_avoid")
            )
            .Mixing(0.1);
    }
}
