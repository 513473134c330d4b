/*
 * Runs one acorn from its placing to its release. Init places it and settles whether Zav will butt
 * or roll; the base class's OnUpdate then watches its x, and calls OnApproach at the reaction
 * distance and OnContact at ContactX. Contact bursts the acorn, takes it off the turning planet
 * and starts the wait after which it goes back to the spawn manager's pool.
 */
namespace Zav;

/// <summary>A big acorn in the way, which Zav butts or rolls through for bonus points.</summary>
public sealed class InGame_SkeletonObject() : InGame_SpawnedObject(E_Object.OBSTACLE)
{
    private const float RollingShare = 0.3f;
    /// <summary>
    /// Must stay longer than FallSeconds: the pieces have faded out after 0.8 seconds, so hiding
    /// the acorn at 1.3 cuts nothing off.
    /// </summary>
    private const float ReleaseDelay = 1.3f;
    private const double FallSeconds = 0.8;

    // The acorn stands ahead of its object, so that Zav's head is what hits it.
    private static readonly Rig Acorn = Rig.Of("show/")
        .Bone("foot", 70, -2, angle: -4)
        .Bone("foot/whole", sprite: "acorn")
        .Bone("foot/left", -14, 30, "acorn_half", hidden: true)
        .Bone("foot/right", 14, 30, "acorn_half", hidden: true)
        .Bone("foot/cap", 0, 71, "acorn_cap", hidden: true)
        .Playing(
            Clip.Once("big_acorn_idle", 2.4)
                .Wave("whole", Channel.Angle, 5, cycles: 4)
                .Wave("whole", Channel.ScaleY, 0.04, cycles: 8),
            Clip.Once("big_acorn", FallSeconds)
                .Hide("whole")
                .Stretch("right", (0, -1, 1))
                .With(Flung("left", x: 60, y: 260, turn: 200))
                .With(Flung("right", x: 260, y: 300, turn: -320))
                .With(Flung("cap", x: 170, y: 430, turn: -460))
        );

    public Skeleton ani = null!;

    /// <summary>Where the burst is measured from.</summary>
    public SceneObject spawnPoint = null!;

    /// <summary>
    /// Drawn once in each Init and then kept, because the distance at which Zav reacts and the
    /// animation he plays must belong to the same choice.
    /// </summary>
    private bool _bIsRollingDestroy;

    public float breakXPos => Planet.IsFlying ? Planet.obastacleAddValueBreakPointAtFly : 0;

    protected override float[] ReactionDistances =>
        _bIsRollingDestroy ? zavAni.arrayDistanceRoll : zavAni.arrayDistanceButt;

    /// <summary>
    /// Worked out anew at each check, so an acorn already on its way follows a change between
    /// running and flying. On the ground the limit is 40.
    /// </summary>
    protected override float ContactX => breakXPos + 40;

    internal static InGame_SkeletonObject Build(SceneObject parent)
    {
        var obstacle = parent.Child("Acorn").Add<InGame_SkeletonObject>();
        obstacle.spawnPoint = obstacle.transformInner = obstacle.Object.Child("Inner", y: 20);
        obstacle.ani = obstacle.transformInner.Add(new Skeleton(Acorn));
        return obstacle;
    }

    public void Init(Vector3 position, float angle)
    {
        Place(position, angle);
        // A reused copy last played its burst, so the idle clip has to be started again.
        ani.Play("big_acorn_idle");
        _bIsRollingDestroy = Rng.Visual.Fraction() < RollingShare;
    }

    protected override void OnApproach() => Planet.SetAnimationBeat(_bIsRollingDestroy);

    /// <summary>
    /// Runs once for each Init, since the base class leaves the Spawned phase before it calls this.
    /// </summary>
    protected override void OnContact()
    {
        OVSound.Instance.effect.Play(ExtraSoundFileName.zav_obstacle);
        ani.Play("big_acorn");
        Planet.SpawnStoneEffect(spawnPoint.Position.XY(), Planet.IsFlying);
        // The still parent keeps the pieces where Zav met the acorn; under the spawner they would
        // ride on with the planet while they fall.
        InGame_SpawnManager.Instance.SetSkeletonParentSlow(this);
        InGame_ZavScoreEffectManager.Instance.Show(Object.Position, 0, isFood: false);
        StartRoutine(ReleaseLater());
    }

    /// <summary>A piece thrown at a speed, which falls and fades.</summary>
    private static Clip Flung(string bone, double x, double y, double turn) =>
        Clip.Once(bone, FallSeconds)
            .Show(bone)
            .Drive(bone, Channel.X, time => x * time)
            .Drive(bone, Channel.Y, time => (y - 650 * time) * time)
            .Spin(bone, turn)
            .Alpha(bone, (0.45, 1), (FallSeconds, 0));

    private IEnumerator ReleaseLater()
    {
        yield return Wait.Seconds(ReleaseDelay);
        InGame_SpawnManager.Instance.ReleaseSkeletonObject(this);
    }
}
