using static Zav.E_ZavAnimationState;
using static Zav.ZavPose;

namespace Zav;

public static partial class ZavRig
{
    /// <summary>The base of the costume's skin names.</summary>
    public const string CostumeSkins = "zav";

    /// <summary>
    /// Zav as a character costume: the idle clip that costumes play first, and a face for each of the three skins
    /// "zav_01" to "zav_03".
    /// </summary>
    public static Rig Costume => costume.Value;

    private static readonly Lazy<Rig> costume = new(DressUp);

    /// <summary>Gives new costumes a Zav, whatever character they are asked for.</summary>
    public static void DressCostumes() =>
        CharacterManager.Instance.SetSkeletonSource(_ =>
            (SceneObject.Create("Zav").Add(new Skeleton(Costume)), CostumeSkins)
        );

    private static Rig DressUp()
    {
        var idle = Clip.Loop(CharacterManager.IDLE1, 1.6)
            .Scale("upright", (0, 1), (0.8, 1.04, Ease.InOutQuad), (1.6, 1));
        var setup = new ZavFigure(Standing(0), _ => 0).Joints();
        return Data.Playing([idle, .. CostumeMoves().Select(move => move.ToClip(setup))])
            .Skin($"{CostumeSkins}_01")
            .Skin($"{CostumeSkins}_02", ("mouth_smile", "mouth_grin"))
            .Skin($"{CostumeSkins}_03", ("mouth_smile", "mouth_open"), ("lid_open", "lid_happy"));
    }

    /// <summary>
    /// The moods a popup may ask a costume for, each one of Zav's own moves under the costume's name, and a sad one that
    /// only a costume needs.
    /// </summary>
    private static IEnumerable<ZavMove> CostumeMoves()
    {
        var moves = Moves.ToDictionary(move => move.State);
        ZavMove As(string name, E_ZavAnimationState state) => moves[state] with { Name = name, LeadsInto = NONE };
        return
        [
            As(CharacterManager.IDLE2, E_ZavAnimationState.front_look_around),
            As(CharacterManager.DELIGHT1, E_ZavAnimationState.happy_clear_c),
            As(CharacterManager.DELIGHT2, E_ZavAnimationState.happy_clear),
            new(E_ZavAnimationState.NONE, 3.2, Downcast) { Name = CharacterManager.SADNESS, IsLoop = true },
            As(CharacterManager.KEMBLE_ATTACK, E_ZavAnimationState.half_side_sumo),
            As(CharacterManager.GARRO_EMERGENCY, E_ZavAnimationState.side_look_around),
            As(CharacterManager.SABBO_SATISFACTION, E_ZavAnimationState.happy_zav_time),
            As(CharacterManager.TRELL_DASH, E_ZavAnimationState.side_run_very_fast),
        ];
    }

    /// <summary>Head hung and arms limp, with a slow sigh now and then.</summary>
    private static ZavPose Downcast(double t) =>
        Facing(t) with
        {
            Y = -3 - 1.5 * Sin(t),
            Stretch = -0.03 + 0.02 * Sin(t),
            Nod = 13 + 3 * Sin(t - 0.1),
            Ears = -14,
            NearArm = -8,
            FarArm = 8,
            TailWave = Wave(3, t),
            Eyes = EyeShape.Shut,
            Mouth = MouthShape.Oh,
        };
}
