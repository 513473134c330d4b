/*
 * Holds the Zav machine's look and its states: an idle and a charging clip for each colour, and
 * one break clip that all colours share. IdleState and ChargingState name the clips both here and
 * where they are played, so a change to either name reaches both sides.
 */
using static OrvelSoft.ObstacleLook;

namespace OrvelSoft;

public sealed partial class BlockSpriteNubbMachine
{
    private const string BrokenState = "block_colorlock_broken";

    // The colour lies in the sprites, so the seven colours' states move alike.
    private static readonly StateMachine states = StateMachine.Of([
        .. BlockColors.All.Select(color => Clip.Loop(IdleState(color), 2.4).Wave(Body, Channel.ScaleY, 0.015)),
        .. BlockColors.All.Select(color =>
            Clip.Once(ChargingState(color), 0.28)
                .Stretch(Body, (0, 1, 1), (0.08, 1.13, 0.9), (0.18, 0.95, 1.08), (0.28, 1, 1))
        ),
        Shatter(BrokenState),
    ]);

    internal static Animator BuildLook(SceneObject parent)
    {
        var look = Build(
            parent,
            states,
            SpriteName.Obstacles.zav_machine_tank,
            Dust(0xD0FBDF),
            Pieces(10, SpriteName.Obstacles.cog, SpriteName.Fx.star)
        );
        var body = look.Object.FindChild(Body)!;
        body.Add<FadeGroup>();
        var fill = body.SpriteChild("Fill", null, y: -26);
        // The order counts: SetInfo puts the face in renderers[0] and the fill in renderers[1],
        // and ShowGauge scales the second. Both start without a sprite because the colour is not
        // known until SetInfo.
        look.Get<BlockSpriteRendererBindingItem>()!.spriteRenderer = [body.SpriteChild("Face", null), fill];
        return look;
    }

    private static string IdleState(E_Block color) => $"block_colorlock_{color.Word()}_idle";

    private static string ChargingState(E_Block color) => $"block_colorlock_{color.Word()}_charging";
}
