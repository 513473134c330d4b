namespace OrvelSoft;

/// <summary>
/// The walker as a cut-out: a body with a backpack, a head, two arms and two feet, standing on its shadow in the middle
/// of its cell. Each part is drawn in the frame of the whole figure with its pivot on its joint, so each bone stands
/// where its joint is; up is positive.
/// </summary>
public static class TrellWalkerRig
{
    public const string Idle = "Idle";
    public const string Walk = "Walk";
    public const string Bump = "Bump";
    public const string Ride = "Ride";
    public const string Cheer = "Cheer";

    private const string All = "all";
    private const string Shadow = "shadow";
    private const string Body = "body";
    private const string Head = "head";
    private const string ArmL = "arm_l";
    private const string ArmR = "arm_r";
    private const string FootL = "foot_l";
    private const string FootR = "foot_r";

    /// <summary>The seconds of one step from cell to cell.</summary>
    public static float StepSeconds => GameConfig.trellCharacterMoveSeconds;

    private static readonly Rig rig = Assemble();

    public static Rig Of() => rig;

    /// <summary>Adds a child that shows the walker standing.</summary>
    public static Skeleton Build(SceneObject parent)
    {
        var walker = parent.Child("Walker").Add(new Skeleton(rig));
        walker.Play(Idle, loop: true);
        return walker;
    }

    private static Rig Assemble()
    {
        double step = StepSeconds;
        var built = Rig.Of("trell/walker_")
            .Bone(Shadow, 0, -32, Shadow, z: 9)
            .Bone(All)
            .Bone($"{All}/{FootL}", -7, -24, FootL, z: 4)
            .Bone($"{All}/{FootR}", 7, -24, FootR, z: 4)
            .Bone($"{All}/{Body}", 0, -6, Body, z: 3)
            .Bone($"{Body}/{ArmL}", -13, 2, ArmL, z: 2)
            .Bone($"{Body}/{ArmR}", 13, 2, ArmR, z: 2)
            .Bone($"{Body}/{Head}", 0, 12, Head, z: 1);

        var idle = Clip.Loop(Idle, 1.6)
            .Stretch(Body, (0, 1, 1), (0.8, 1.03, 0.97), (1.6, 1, 1))
            .MoveY(Head, (0, 0), (0.8, -1.2), (1.6, 0))
            .Wave(ArmL, Channel.Angle, 5)
            .Wave(ArmR, Channel.Angle, 5, phase: 0.5)
            .Wave(Head, Channel.Angle, 2, cycles: 1, phase: 0.25);

        // One stride for each step: the feet swing in turn, the body bobs twice and the arms swing against the feet.
        var walk = Clip.Loop(Walk, step)
            .Turn(FootL, (0, -22), (step / 2, 22), (step, -22))
            .Turn(FootR, (0, 22), (step / 2, -22), (step, 22))
            .MoveY(All, (0, 0), (step / 4, 4), (step / 2, 0), (step * 3 / 4, 4), (step, 0))
            .Turn(ArmL, (0, 25), (step / 2, -25), (step, 25))
            .Turn(ArmR, (0, -25), (step / 2, 25), (step, -25))
            .Turn(All, (0, -4), (step / 2, -4), (step, -4));

        // Walking into a fence or a box: the walker knocks against it, winces and shakes its head.
        var bump = Clip.Once(Bump, 0.7)
            .Swap(Head, (0, "head_hurt"), (0.6, "head"))
            .MoveX(All, (0, 0), (0.08, 6), (0.25, -4), (0.7, 0))
            .Stretch(Body, (0, 1, 1), (0.08, 0.86, 1.12), (0.3, 1.06, 0.95), (0.7, 1, 1))
            .Shake(Head, Channel.Angle, 8, cycles: 3, from: 0.15)
            .Turn(ArmL, (0, 0), (0.1, 40), (0.7, 0))
            .Turn(ArmR, (0, 0), (0.1, -40), (0.7, 0));

        // Carried by a belt or a platform: arms out for balance, a little sway.
        var ride = Clip.Once(Ride, 0.3)
            .Turn(ArmL, (0, 0), (0.1, 70), (0.25, 70), (0.3, 0))
            .Turn(ArmR, (0, 0), (0.1, -70), (0.25, -70), (0.3, 0))
            .Shake(All, Channel.Angle, 5, cycles: 2);

        var cheer = Clip.Loop(Cheer, 0.8)
            .Swap(Head, (0, "head_happy"))
            .MoveY(All, (0, 0), (0.3, 18, Ease.OutQuad), (0.6, 0, Ease.InQuad), (0.8, 0))
            .Turn(ArmL, (0, 150), (0.3, 170), (0.8, 150))
            .Turn(ArmR, (0, -150), (0.3, -170), (0.8, -150))
            .Stretch(Body, (0, 1, 1), (0.6, 1.1, 0.9), (0.8, 1, 1));

        return built.Playing(idle, walk, bump, ride, cheer).Mixing(0.08);
    }
}
