/*
 * Draws a crate with a sprite for each set of guarded sides, and throws off the matching steel
 * plates when it breaks. The clips are built once for each entry of GuardedSides.All, and Resolve
 * picks one by the box's code. BuildLook makes four hidden plates, named after their directions,
 * which is how the clips find them.
 */
using static OrvelSoft.ObstacleLook;

namespace OrvelSoft;

/// <summary>A crate with steel on some sides, which only a hit from another side breaks. With all four it is the bomb box.</summary>
public sealed class BlockSpriteGuardBox : BlockSpriteObstacleBase
{
    private const string DefenceState = "block_disturb_guard_defence";
    private const float PlateOffset = 27;

    private static readonly StateMachine states = StateMachine.Of([
        Clip.Still("idle"),
        Clip.Once(DefenceState, 0.28)
            .Shake(Body, Channel.X, 4, cycles: 4)
            .Show("Glint")
            .Scale("Glint", (0, 0.4), (0.08, 1.3), (0.28, 0))
            .Spin("Glint", 60),
        .. GuardedSides.All.Select(BrokenClip),
    ]);

    /// <summary>
    /// The order matters: BuildLook turns each plate by 90 degrees times its index, so top is 0,
    /// left 90, bottom 180 and right 270.
    /// </summary>
    private static E_Direction[] Sides => [E_Direction.TOP, E_Direction.LEFT, E_Direction.BOTTOM, E_Direction.RIGHT];

    public override void SetInfo(E_ObstacleBlock eObstacleBlock_)
    {
        SetInfo(Looks.GUARD_BOX.aniObstacle, eObstacleBlock_);
        renderers[0].Sprite = Looks.GUARD_BOX.GetSprite(eObstacleBlock_);
    }

    /// <summary>Any hit that gets here breaks it. It keeps its code, which says what plates fly off.</summary>
    public override void Resolve(E_ObstacleBlock eObstacleBlock_)
    {
        // The code must still be the one with the sides in it, so the base method is not called.
        // GUARD_BOX_LEFT, for example, is index 0, named "4", and plays
        // block_disturb_guard_broken_4.
        var sides = GuardedSides.All[GuardedSides.IndexOf(eObstacleBlock)];
        Break(BrokenState(sides), sides.IsBombBox ? SoundFileName.bx_bombbox_remove : SoundFileName.guard_remove);
    }

    /// <summary>Shrugs off a hit on a guarded side.</summary>
    public void PlayGuardAni()
    {
        Play(DefenceState);
        PlaySound(SoundFileName.guard);
    }

    internal static Animator BuildLook(SceneObject parent)
    {
        var look = Build(parent, states, sprite: null, Dust(0xFFE6B8), Pieces(7, SpriteName.Obstacles.splinter));
        foreach (var (turns, side) in Sides.Index())
        {
            var (x, y) = side.Offset();
            var plate = look.Object.SpriteChild(
                $"{side}",
                SpriteName.Obstacles.plate,
                x * PlateOffset,
                y * PlateOffset,
                FlyingDepth
            );
            plate.Object.LocalAngle = 90 * turns;
            // Plates stay hidden until a break clip shows them, since the crate's own sprite
            // stands for the whole box before that.
            plate.Object.SetActive(false);
        }
        look.Object.SpriteChild("Glint", SpriteName.Fx.spark, -16, 18).Object.SetActive(false);
        return look;
    }

    private static string BrokenState(GuardedSides sides) =>
        sides.IsBombBox ? "block_disturb_guard_bobmbox" : $"block_disturb_guard_broken_{sides.Name}";

    /// <summary>
    /// Starts from the common burst and adds one flying plate for each guarded side: "LB" gets the
    /// left and bottom plates, and the bomb box gets all four.
    /// </summary>
    private static Clip BrokenClip(GuardedSides sides) =>
        Sides.Where(sides.Has).Aggregate(Shatter(BrokenState(sides)), ThrowPlate);

    /// <summary>
    /// The plate appears at 0.06 s, when the body is at its largest, and has faded out by
    /// BreakSeconds, when the layer is hidden.
    /// </summary>
    private static Clip ThrowPlate(Clip clip, E_Direction side)
    {
        var (plate, (x, y)) = ($"{side}", side.Offset());
        return clip.Show(plate, from: 0.06)
            .Move(plate, (0.06, 0, 0), (BreakSeconds, x * 34, y * 34, Ease.OutCubic))
            .Turn(plate, (0.06, 0), (BreakSeconds, 50, Ease.OutQuad))
            .Alpha(plate, (0.2, 1), (BreakSeconds, 0));
    }
}
