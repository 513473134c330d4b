/*
 * Builds the animated object that idols and slates share, and the clips that it plays. SetInfo
 * starts the idle loop, ShowExcavateAni plays the mining clip, and a slate then plays the lucky or
 * unlucky one, at whose end it is hidden. An idol stops after mining and moves by tweens instead.
 */
using static OrvelSoft.ObstacleLook;

namespace OrvelSoft;

public abstract partial class BoruSkillTileBase
{
    protected const string LuckyState = "block_boru_slate_nubb";
    protected const string UnluckyState = "block_boru_slate_garro";

    /// <summary>How far into its last state a slate lets its comets go.</summary>
    protected const float VolleyDelay = 0.5f;

    private const string IdleState = "block_boru_slate_idle";
    private const string MiningState = "block_boru_slate_mining";
    private const string Shine = "Body/Shine";
    private const double LiftedScale = 1.1;
    /// <summary>
    /// Mining ends at this height and at LiftedScale, and Spending starts from both, so the piece
    /// does not jump between the clips.
    /// </summary>
    private const double LiftedHeight = 12;
    /// <summary>
    /// Longer than VolleyDelay, which leaves 0.85 - 0.5 = 0.35 seconds to dwindle after the comets
    /// go.
    /// </summary>
    private const double SpentSeconds = 0.85;

    private static readonly StateMachine states = StateMachine.Of(
        Clip.Loop(IdleState, 3.2).Alpha(Shine, (0, 0), (2.4, 0), (2.75, 0.25), (3.2, 0)),
        Clip.Once(MiningState, 0.5)
            .Scale(Body, (0, 1), (0.22, 1.24, Ease.OutQuad), (0.5, LiftedScale))
            .MoveY(Body, (0, 0), (0.3, LiftedHeight, Ease.OutQuad))
            .Shake(Body, Channel.Angle, 6, cycles: 2)
            .Alpha(Shine, (0, 0), (0.1, 0.45), (0.5, 0))
            .Emit(Debris),
        Spending(LuckyState).Turn(Body, (0, 0), (VolleyDelay, 8), (SpentSeconds, -120, Ease.InQuad)),
        Spending(UnluckyState).Wave(Body, Channel.X, 4, cycles: 10)
    );

    /// <summary>A piece without its behaviour or its picture, which the view adds.</summary>
    internal static SceneObject Build(SceneObject parent)
    {
        var glitter = Pieces(14, SpriteName.Fx.spark) with
        {
            Radius = (30, 60),
            Scale = (0.3, 0.55),
            Life = (0.35, 0.48),
            Gravity = 300,
        };
        var look = ObstacleLook.Build(parent, states, sprite: null, glitter).Object;
        var binding = look.Get<BlockSpriteRendererBindingItem>()!;
        var body = binding.spriteRenderer[0];
        // Starts invisible, since only the clips raise its alpha; it is found by the path in
        // Shine, so the child's name must match.
        var shine = body.Object.SpriteChild("Shine", null, z: -1);
        (shine.Blend, shine.Alpha) = (Blend.Additive, 0);
        // ShowSprite gives the picture to the renderers listed here, so without the shine in the
        // list it would have nothing to light up.
        binding.spriteRenderer = [body, shine];
        return look;
    }

    /// <summary>A slate glows up until its volley, and then dwindles away.</summary>
    private static Clip Spending(string state) =>
        Clip.Once(state, SpentSeconds)
            .MoveY(Body, (0, LiftedHeight), (VolleyDelay, BoruSlateBase.VolleyHeight))
            .Scale(Body, (0, LiftedScale), (0.35, 0.95), (VolleyDelay + 0.05, 1.2), (SpentSeconds, 0, Ease.InQuad))
            .Alpha(Shine, (0, 0), (VolleyDelay, 0.6))
            .Emit(Debris, VolleyDelay);
}
