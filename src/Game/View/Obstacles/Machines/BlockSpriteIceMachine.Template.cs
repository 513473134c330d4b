/*
 * Builds the look of the ice machine and the states for its three tiers, each with an idle, an
 * open and a close clip. Clips takes sprite and crystal size from the charge before and after a
 * tier, so that each clip starts as the one before it ended. BuildSnowflake makes a separate
 * spinning flake with a trail.
 */
using static OrvelSoft.ObstacleLook;

namespace OrvelSoft;

// A snow globe in which a crystal grows, with a lamp for each turn charged. Tier n opens from n - 1 lamps to n.
public sealed partial class BlockSpriteIceMachine
{
    private const string Crystal = "Body/Crystal";

    /// <summary>
    /// The nine clips are the seed, and each tier then adds its two transitions. Opening tier 1
    /// leads to idle 2 and opening tier 2 to idle 3, but opening tier 3 leads to close 3 and so to
    /// idle 1. A close from a lower tier also ends in idle 1.
    /// </summary>
    private static readonly StateMachine states = Enumerable
        .Range(1, TOTAL_PER_TURN)
        .Aggregate(
            StateMachine.Of([.. Enumerable.Range(1, TOTAL_PER_TURN).SelectMany(Clips)]),
            (machine, tier) =>
                machine
                    .Then(OpenState(tier), tier < TOTAL_PER_TURN ? IdleState(tier + 1) : CloseState(tier))
                    .Then(CloseState(tier), IdleState(1))
        );

    internal static Animator BuildLook(SceneObject parent)
    {
        var look = Build(parent, states, Globe(0), Dust(0xE4F8FF), Pieces(5, SpriteName.Obstacles.shard));
        // Must hang under Body with this name, because the clips reach it by the path in the
        // constant Crystal.
        look.Object.FindChild(Body)!.SpriteChild("Crystal", SpriteName.Obstacles.snowflake, y: 9);
        return look;
    }

    internal static SceneObject BuildSnowflake(SceneObject parent)
    {
        var flake = parent.Child("Snowflake");
        var trail = Emitter.Stream(50, SpriteName.Fx.spark) with
        {
            InWorld = true,
            Life = 0.3,
            Speed = (10, 50),
            Scale = (0.25, 0.5),
            Colors = [Color.Hex(0xBDEEFF), Color.White],
        };
        flake.Child("Trail").Add(new ParticleSystem(trail));
        flake.SpriteChild(Body, SpriteName.Obstacles.snowflake);
        flake.Add(new Animator(Clip.Loop("fly", 0.6).Spin(Body, -360)));
        return flake;
    }

    private static string IdleState(int tier) => $"block_icemachine_tier{tier}_idle";

    private static string OpenState(int tier) => $"block_icemachine_tier{tier}_open";

    private static string CloseState(int tier) => $"block_icemachine_tier{tier}_close";

    private static string Globe(int charge) => $"obstacles/ice_machine_{charge}";

    /// <summary>
    /// Charges 0 to 3 give 0.45, 0.7, 0.95 and 1.2.
    /// </summary>
    private static double CrystalSize(int charge) => 0.45 + 0.25 * charge;

    private static Clip[] Clips(int tier)
    {
        // Tier 2 goes from 0.7 to 0.95, and tier 3 idles at that same 0.95. The idle loop shortens
        // with the square of the tier: 9, 2.25 and 1 seconds.
        var (before, after) = (CrystalSize(tier - 1), CrystalSize(tier));
        return
        [
            Clip.Loop(IdleState(tier), 9.0 / (tier * tier))
                .Swap(Body, (0, Globe(tier - 1)))
                .Scale(Crystal, (0, before))
                .Spin(Crystal, -180),
            Clip.Once(OpenState(tier), 0.35)
                .Swap(Body, (0, Globe(tier)))
                .Stretch(Body, (0, 1, 1), (0.1, 0.92, 1.12), (0.22, 1.05, 0.96), (0.35, 1, 1))
                .Scale(Crystal, (0, before), (0.35, after, Ease.OutBack))
                .Spin(Crystal, -120),
            Crack(CloseState(tier), Globe(tier), Globe(0)).Scale(Crystal, (0, after), (0.25, CrystalSize(0))),
        ];
    }
}
