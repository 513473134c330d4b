/*
 * Gives a count bomb its burning fuse, as one state machine and the scene objects that it moves.
 * The clips find their parts by name, so "Spark", "Alarm", "Blast" and Debris must be spelt alike
 * in the clips and in BuildFuse. The counter plays the three states by name, and fails the level
 * once the explosion clip has ended.
 */
using static OrvelSoft.ObstacleLook;

namespace OrvelSoft;

public sealed partial class BlockSpriteCountBomb
{
    internal const string IdleState = "block_bomb_idle";
    internal const string DangerState = "block_bomb_danger";
    private const string ExplosionState = "block_bomb_explosion";

    /// <summary>
    /// The danger loop's keys end on the values they began with, so it repeats without a jump. In
    /// the explosion the spark peaks at 0.35 and is gone by 0.4, while blast and debris start at
    /// 0.36 to cover its going.
    /// </summary>
    private static readonly StateMachine states = StateMachine.Of(
        Clip.Loop(IdleState, 0.8).Spin("Spark", 180).Wave("Spark", Channel.Scale, 0.2, cycles: 3),
        Clip.Loop(DangerState, 0.45)
            .Spin("Spark", 180)
            .Scale("Spark", (0, 1.2), (0.2, 1.7), (0.45, 1.2))
            .Alpha("Alarm", (0, 0.15), (0.15, 1), (0.45, 0.15))
            .Scale("Alarm", (0, 0.95), (0.15, 1.1), (0.45, 0.95)),
        Clip.Once(ExplosionState, 1)
            .Scale("Spark", (0, 1.5), (0.35, 2.4), (0.4, 0))
            .Alpha("Alarm", (0, 0.3), (0.08, 1), (0.16, 0.3), (0.24, 1), (0.3, 0.4), (0.36, 1))
            .Show("Blast", from: 0.36)
            .Scale("Blast", (0.36, 0.3), (0.7, 3, Ease.OutCubic))
            .Alpha("Blast", (0.5, 1), (0.9, 0))
            .Emit(Debris, 0.36)
    );

    /// <summary>The burning fuse and the alarm, which a block sprite lays over a count bomb's face.</summary>
    internal static Animator BuildFuse(SceneObject parent)
    {
        var fuse = parent.Child("CountBomb");
        // The idle clip does not touch the alarm, so this alpha of 0 keeps it hidden until danger.
        fuse.SpriteChild("Alarm", SpriteName.Obstacles.bomb_alarm, y: -2).Alpha = 0;
        fuse.SpriteChild("Spark", SpriteName.Obstacles.fuse_spark, -28, 29);

        var blast = fuse.SpriteChild("Blast", SpriteName.Fx.flare, z: FlyingDepth - 1);
        blast.Color = Color.Hex(0xFFC24A);
        // Stays off until the explosion clip shows it at 0.36.
        blast.Object.SetActive(false);

        var smoke = Dust(0x6A6278) with { Life = (0.45, 0.6), Speed = (220, 320), Scale = (0.9, 1.4) };
        var embers = Pieces(14, SpriteName.Obstacles.fuse_spark) with { Life = (0.4, 0.6), Speed = (220, 420) };
        // Without PlaysOnEnable = false the debris would not wait for the clip's Emit.
        fuse.Child(Debris, z: FlyingDepth).Add(new ParticleSystem(smoke, embers) { PlaysOnEnable = false });
        return fuse.Add(new Animator(states));
    }
}
