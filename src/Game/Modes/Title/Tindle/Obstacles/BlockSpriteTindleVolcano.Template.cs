/*
 * Holds the volcano's clips and builds the object tree that they move. The class's other half
 * plays them by the state constants: idle while it counts down, explode when the count runs out,
 * death when the water arrives. The clips reach the glow, smoke and lava by child name, so a child
 * renamed in BuildLook must be renamed in the clips too.
 */
using static OrvelSoft.ObstacleLook;

namespace OrvelSoft;

public sealed partial class BlockSpriteTindleVolcano
{
    private const string IdleState = "block_volcano_idle";
    private const string ExplodeState = "Block_volcano_explode";
    private const string DeathState = "Block_volcano_death";
    /// <summary>
    /// Ties the blast together: the body is flattest, the glow begins to swell and the lava bursts
    /// at this moment, and Erupt hides the counter after the same delay.
    /// </summary>
    private const float SecondsToBlast = 0.3f;
    /// <summary>
    /// Height of the crater, where the glow and the lava sit; the smoke starts 3 higher, at 24.
    /// </summary>
    private const float CraterY = 21;

    /// <summary>
    /// Both one-shot clips end in a callback, so their lengths set the pace: the stage fails 1.2
    /// after an eruption starts, and the score for a volcano put out comes after 0.7.
    /// </summary>
    private static readonly StateMachine states = StateMachine.Of(
        Clip.Loop(IdleState, 1.6).Wave(Body, Channel.ScaleY, 0.025).Wave("Glow", Channel.Scale, 0.2),
        Clip.Once(ExplodeState, 1.2)
            .Stretch(Body, (0, 1, 1), (SecondsToBlast, 1.2, 0.78), (0.4, 0.88, 1.3), (0.7, 1, 1))
            .Shake(Body, Channel.X, 4, cycles: 14)
            .Scale("Glow", (SecondsToBlast, 1), (0.5, 6, Ease.OutCubic), (1.2, 1.5))
            .Emit("Lava", SecondsToBlast),
        Clip.Once(DeathState, 0.7)
            .Swap(Body, (0, SpriteName.Water.volcano_cold))
            .Hide("Glow")
            .Hide("Smoke")
            .Stretch(Body, (0, 1, 1), (0.08, 1.1, 0.9), (0.2, 1, 1), (0.5, 0.8, 0.2, Ease.InQuad))
            .MoveY(Body, (0.2, 0), (0.5, -22, Ease.InQuad))
            .Alpha(Body, (0.3, 1), (0.5, 0))
            .Emit(Debris)
    );

    internal static Animator BuildLook(SceneObject parent)
    {
        // The negative gravity makes this dust rise. It is the debris of the death clip, and the
        // ash below is derived from it.
        var steam = Dust(0xFFFFFF) with { Life = (0.5, 0.68), Gravity = -320, Scale = (0.6, 0.9) };
        var look = Build(parent, states, SpriteName.Water.volcano_hot, steam);

        var glow = look.Object.SpriteChild("Glow", SpriteName.Effects.glow, y: CraterY, z: -0.5f);
        (glow.Color, glow.Blend) = (Color.Hex(0xFF8A20).WithAlpha(0.6f), Blend.Additive);
        glow.Object.SetLocalScale(0.4f);

        var smoke = Emitter.Stream(2.5, SpriteName.Fx.puff) with
        {
            Life = (0.9, 1.2),
            Direction = (70, 100),
            Speed = (16, 24),
            Spin = (-40, 40),
            Scale = (0.22, 0.32),
            ScaleOverLife = [(0, 0.4), (1, 1.4)],
            AlphaOverLife = [(0, 0.8), (1, 0)],
            Colors = [Color.Hex(0x8A7E90)],
        };
        // Streams from the start, unlike the lava, until the death clip hides it.
        look.Object.Child("Smoke", y: CraterY + 3, z: FlyingDepth).Add(new ParticleSystem(smoke));

        var lava = Emitter.Stream(70, 0.35, SpriteName.Fx.drop) with
        {
            Life = (0.45, 0.6),
            Direction = (55, 125),
            Speed = (280, 520),
            Gravity = 1400,
            Scale = (0.6, 1.2),
            Colors = [Color.Hex(0xFF5A14), Color.Hex(0xFF9A1F), Color.Hex(0xFFE24A)],
        };
        // Keeps the steam's life and upward drift, and changes only colour and size.
        var ash = steam with { Colors = [Color.Hex(0x6A6278)], Scale = (0.9, 1.3) };
        // Ash and lava share one system that must not play when enabled, or an idle volcano would
        // spout; the explode clip sets it off.
        look.Object.Child("Lava", y: CraterY, z: FlyingDepth)
            .Add(new ParticleSystem(ash, lava) { PlaysOnEnable = false });
        return look;
    }
}
