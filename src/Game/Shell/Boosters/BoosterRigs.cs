namespace OrvelSoft;

/// <summary>How the boosters move. Those on the board have the target at their origin, and strike when their sound does.</summary>
internal static class BoosterRigs
{
    public const string MoveEffect = "Move_Effect";
    public const string Hammer = "hammer_use";
    public const string Lightning = "lightning_use";
    public const string Egg = "egg_use";

    public const double HammerHit = 0.92;
    public const double LightningHit = 0.94;
    public const double EggHit = 0.48;

    /// <summary>The winged boot pops up over the board, and darts into the move counter.</summary>
    public static Rig ExtraMoves { get; } =
        Rig.Of()
            .Bone("gift")
            .Bone("gift/rays", sprite: SpriteName.Effects.rays, scale: 2.8, color: Kit.Gold)
            .Bone("gift/boot", sprite: SpriteName.Icons.booster_move, scale: 1.9)
            .Bone("gift/count", 62, -62, SpriteName.Boosters.plus_three, scale: 1.2)
            .Playing(
                Clip.Once(MoveEffect, 0.75)
                    .Scale("gift", (0, 0), (0.2, 1, Ease.OutBack), (0.42, 1, Ease.Linear), (0.68, 0.35, Ease.InQuad))
                    .Move("gift", (0.36, 0, 0), (0.68, HudLayout.Moves.X, HudLayout.Moves.Y, Ease.InBack))
                    .Spin("rays", -90)
                    .Show("gift", until: 0.7)
            );

    /// <summary>The hammer stands to the right of its target, so it is mirrored on the right half of the board.</summary>
    public static Rig OnBoard { get; } =
        Rig.Of("boosters/")
            .Bone("target", sprite: "target")
            .Bone("grip", 92, 62, hidden: true)
            .Bone("grip/hammer", -40, 55, SpriteName.Icons.booster_hammer, scale: 1.7)
            .Bone("bolt", 0, 122, "bolt", hidden: true)
            .Bone("cloud", 0, 140, "cloud", hidden: true)
            .Bone("egg", sprite: SpriteName.Icons.booster_cross, scale: 1.3, hidden: true)
            .Playing(HammerUse, LightningUse, EggUse);

    /// <summary>It takes its measure with a tap, winds far back and comes down.</summary>
    private static Clip HammerUse =>
        Aiming(Hammer, 1, HammerHit)
            .Show("grip")
            .Scale(
                "grip",
                (0, 0),
                (0.2, 1, Ease.OutBack),
                (0.45, 1),
                (0.8, 1.2, Ease.OutQuad),
                (HammerHit, 1, Ease.InQuad)
            )
            .Turn(
                "grip",
                (0, -10),
                (0.2, 5),
                (0.36, 42, Ease.InQuad),
                (0.8, -62, Ease.OutCubic),
                (HammerHit, 62, Ease.InCubic),
                (1, 48, Ease.OutQuad)
            )
            .Move("grip", (0.36, 0, 0), (0.8, 6, 22, Ease.OutQuad), (HammerHit, 0, 0, Ease.InCubic));

    /// <summary>A cloud drifts in, swells, strikes and drifts off.</summary>
    private static Clip LightningUse =>
        Aiming(Lightning, 2, LightningHit)
            .Show("cloud")
            .Move(
                "cloud",
                (0, 150, 40),
                (0.4, 0, 0, Ease.OutBack),
                (1.5, 0, 0, Ease.Linear),
                (1.95, -110, 70, Ease.InBack)
            )
            .Alpha("cloud", (0, 0), (0.2, 1, Ease.Linear), (1.7, 1, Ease.Linear), (1.95, 0))
            .Stretch(
                "cloud",
                (0.4, 1, 1),
                (0.84, 1.12, 1.3, Ease.InQuad),
                (LightningHit, 1.25, 0.8, Ease.OutQuad),
                (1.3, 1, 1, Ease.OutBack)
            )
            .Wave("cloud", Channel.Angle, 2.5, cycles: 9)
            .Show("bolt", from: 0.86, until: 1.3)
            .Stretch(
                "bolt",
                (0.86, 0.5, 0),
                (LightningHit, 1.2, 1, Ease.InQuad),
                (1.15, 1, 1, Ease.Linear),
                (1.3, 0, 1, Ease.InQuad)
            );

    /// <summary>It is lobbed onto its target, and bursts there.</summary>
    private static Clip EggUse =>
        Aiming(Egg, 0.5, EggHit)
            .Show("egg")
            .MoveX("egg", (0, 110), (0.42, 0, Ease.Linear))
            .MoveY("egg", (0, 90), (0.16, 160, Ease.OutQuad), (0.42, 0, Ease.InQuad))
            .Turn("egg", (0, -200), (0.42, 0, Ease.Linear))
            .Stretch(
                "egg",
                (0, 0, 0),
                (0.14, 1.2, 1.2, Ease.OutQuad),
                (0.42, 0.9, 1.1, Ease.Linear),
                (EggHit, 1.45, 0.65, Ease.OutQuad)
            );

    /// <summary>A ring closes in on the target until the hit.</summary>
    private static Clip Aiming(string name, double seconds, double hit) =>
        Clip.Once(name, seconds)
            .Show("target", until: hit)
            .Scale("target", (0, 1.8), (0.25, 1, Ease.OutBack))
            .Alpha("target", (0, 0), (0.12, 1))
            .Spin("target", -120 * seconds);
}
