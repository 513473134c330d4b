/*
 * Defines the clips that BlockSprite's animators play, in static tables that the sprites share.
 * The largest covers the block itself, from rest and landing to hints, wind-ups and shuffles;
 * smaller ones serve the shine, the pharaoh, the turning backings and the obstacle stack. Clips
 * find their targets by child path from the animator's object, so the paths must match the names
 * given in Build. HintState and ShineState supply the names both for defining a clip and for
 * playing it, which keeps the two in step.
 */
using static OrvelSoft.E_Direction;

namespace OrvelSoft;

public sealed partial class BlockSprite
{
    private const string RestState = "ani_tindle_normal";
    private const string LandingState = "ani_tindle_drop_default";
    private const string RainbowLandingState = "ani_tindle_drop_nubb";
    /// <summary>
    /// Both wind-ups leave the body swollen, at 1.22 and 1.4, since on removal the burst follows as
    /// soon as they end.
    /// </summary>
    private const string WindUpState = "ani_tindle_special";
    private const string SpecialWindUpState = "ani_tindle_special_special";

    // The pivot squashes and rocks on the floor; the body swells and turns about its centre.
    private const string Pivot = "Pivot";
    private const string Body = "Pivot/Body";
    private const string Icon = "Pivot/Body/Icon";
    private const string Glow = "Pivot/Body/Normal/Glow";

    private static readonly StateMachine blockStates = StateMachine.Of([
        Clip.Still(RestState),
        Clip.Once(LandingState, 0.3)
            .Stretch(Pivot, (0, 0.96, 1.05), (0.06, 1.16, 0.8), (0.15, 0.94, 1.08), (0.23, 1.03, 0.97), (0.3, 1, 1))
            .MoveY(Pivot, (0, 0), (0.06, -4), (0.15, 3), (0.23, 0)),
        Clip.Once(RainbowLandingState, 0.34)
            .Stretch(Pivot, (0, 1, 1), (0.05, 1.12, 0.86), (0.14, 0.97, 1.04), (0.27, 1.04, 0.96), (0.34, 1, 1))
            .MoveY(Pivot, (0, 0), (0.05, -3), (0.16, 8, Ease.OutQuad), (0.27, 0, Ease.InQuad)),
        Clip.Loop("ani_tindle_width", 0.8).Wave(Body, Channel.ScaleX, 0.06).Wave(Body, Channel.ScaleY, -0.035),
        Clip.Loop("ani_tindle_length", 0.8).Wave(Body, Channel.ScaleY, 0.06).Wave(Body, Channel.ScaleX, -0.035),
        Clip.Loop("ani_tindle_bomb", 1)
            .Scale(Body, (0, 1), (0.1, 1.08), (0.22, 0.98), (0.32, 1.05), (0.5, 1), (1, 1))
            .Scale(Icon, (0, 1), (0.5, 1.3, Ease.OutQuad))
            .Alpha(Icon, (0, 0.45), (0.5, 0)),
        Clip.Loop("ani_tindle_nubb", 2.4)
            .Wave(Body, Channel.Scale, 0.04, cycles: 2)
            .Wave("Pivot/Body/Normal", Channel.Angle, 12),
        Clip.Once("ani_tindle_look", 0.8)
            .Turn(Pivot, (0, 0), (0.18, -9), (0.42, -7), (0.62, 4), (0.8, 0))
            .Stretch(Pivot, (0, 1, 1), (0.16, 0.95, 1.07), (0.45, 0.98, 1.03), (0.62, 1.03, 0.97), (0.8, 1, 1)),
        Clip.Once(WindUpState, 0.24)
            .Scale(Body, (0, 1), (0.07, 0.86), (0.24, 1.22, Ease.OutQuad))
            .Shake(Body, Channel.Angle, 10),
        Clip.Once(SpecialWindUpState, 0.3)
            .Scale(Body, (0, 1), (0.09, 0.78), (0.3, 1.4, Ease.OutQuad))
            .Shake(Body, Channel.Angle, 16, cycles: 4),
        Clip.Once("ani_tindle_shuffle_disappear", 0.25)
            .Scale(Body, (0, 1), (0.07, 1.12), (0.25, 0, Ease.InQuad))
            .Turn(Body, (0, 0), (0.25, -140, Ease.InQuad)),
        Clip.Once("ani_tindle_shuffle_regen", 0.3)
            .Scale(Body, (0, 0), (0.3, 1, Ease.OutBack))
            .Turn(Body, (0, 140), (0.3, 0, Ease.OutCubic)),
        HintClip(NONE).Scale(Body, (0, 1), (0.22, 1.12), (0.45, 0.98), (0.67, 1.12), (0.9, 1)),
        .. new[] { TOP, RIGHT, BOTTOM, LEFT }.Select(NudgeClip),
    ]);

    private static readonly StateMachine shineStates = StateMachine.Of([
        Clip.Still("off"),
        .. BlockColors.All.Select(color => ShineClip(color, $"blocks/{color.Word()}_shine")),
        ShineClip(E_Block.SPECIAL_5, SpriteName.Blocks.rainbow_shine),
    ]);

    /// <summary>
    /// The outline fades in during the first half of the 0.3 seconds, then the looping glow takes
    /// over.
    /// </summary>
    private static readonly StateMachine pharaohStates = StateMachine
        .Of(
            Clip.Loop("glow", 1).Wave("Outline", Channel.Scale, 0.05),
            Clip.Once("BlockPharaoh_generate", 0.3)
                .Scale("Face", (0, 0.7), (0.3, 1, Ease.OutBack))
                .Scale("Outline", (0, 1.6), (0.3, 1, Ease.OutCubic))
                .Alpha("Outline", (0, 0), (0.15, 1))
        )
        .Then("BlockPharaoh_generate", "glow");

    /// <summary>
    /// A whole turn in 8 seconds ends where it began, so the loop shows no seam; 8 cycles make one
    /// swell a second.
    /// </summary>
    private static readonly StateMachine backingTurn = StateMachine.Of(
        Clip.Loop("turn", 8).Spin("", -360).Wave("", Channel.Scale, 0.04, cycles: 8)
    );

    /// <summary>
    /// Shares LandingState's name because PlayLanding plays it on the obstacle stack when the block
    /// part is inactive. The empty path moves the stack's parent, so the layers bounce together.
    /// </summary>
    private static readonly Clip obstacleLanding = Clip.Once(LandingState, 0.24)
        .Stretch("", (0, 1, 1), (0.06, 1.08, 0.9), (0.15, 0.98, 1.03), (0.24, 1, 1))
        .MoveY("", (0, 0), (0.06, -4), (0.15, 2), (0.24, 0));

    /// <summary>
    /// Lower-cases the enum's name, so TOP gives "ani_tindle_hint_top".
    /// </summary>
    private static string HintState(E_Direction direction) =>
        direction == NONE ? "ani_tindle_hint" : $"ani_tindle_hint_{direction}".ToLowerInvariant();

    /// <summary>
    /// TINDLE needs its own case, or the word rule would give "ani_tindle_shine_tindle". A value
    /// with no case and no word gives null, on which ShineFace does nothing.
    /// </summary>
    private static string? ShineState(E_Block color) =>
        color switch
        {
            E_Block.TINDLE => "ani_tindle_shine",
            E_Block.SPECIAL_5 => "ani_tindle_shine_nubb",
            _ => color.Word() is { } word ? $"ani_tindle_shine_{word}" : null,
        };

    /// <summary>
    /// The glow peaks at 0.22 and 0.67 seconds, the same keys at which the callers' body motion
    /// peaks, and ends at 0 alpha.
    /// </summary>
    private static Clip HintClip(E_Direction direction) =>
        Clip.Once(HintState(direction), 0.9).Alpha(Glow, (0, 0), (0.22, 0.35), (0.45, 0.05), (0.67, 0.35), (0.9, 0));

    /// <summary>Leans twice toward the cell that the block should go to, stretching on the way.</summary>
    private static Clip NudgeClip(E_Direction direction)
    {
        const double reach = 13;
        // The offset's row drives x and its column drives y. An offset of row 1, column 0 leans
        // the body 13 along x and swings it back about 2.2 past its place between the leans.
        var (x, y) = (direction.Offset().row * reach, direction.Offset().column * reach);
        var (wide, tall) = direction.IsVertical() ? (0.94, 1.1) : (1.1, 0.94);
        return HintClip(direction)
            .Move(Body, (0, 0, 0), (0.22, x, y), (0.45, -x / 6, -y / 6), (0.67, x, y), (0.9, 0, 0))
            .Stretch(Body, (0, 1, 1), (0.22, wide, tall), (0.45, 1, 1), (0.67, wide, tall), (0.9, 1, 1));
    }

    /// <summary>
    /// Call it only with a colour for which ShineState gives a name, as the null check is
    /// suppressed.
    /// </summary>
    private static Clip ShineClip(E_Block color, string silhouette) =>
        Clip.Once(ShineState(color)!, 0.4)
            .Swap("Flash", (0, silhouette))
            .Alpha("Flash", (0, 0), (0.12, 0.6), (0.4, 0))
            .Scale("Spark", (0, 0), (0.18, 0.8), (0.4, 0))
            .Spin("Spark", -90);
}
