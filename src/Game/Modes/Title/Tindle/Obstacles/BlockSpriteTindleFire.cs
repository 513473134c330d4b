/*
 * Shows a stranded fish as a looping animation until PutOutFire plays its rescue. SetInfo starts
 * the loop; the rescue clip runs to its end before its callback hides and releases the block
 * sprite, so that sprite must stay alive until then. BuildLook makes the animator, and its child
 * names have to match those in the clips. Nothing here marks the cell as obstructed.
 */
using static OrvelSoft.ObstacleLook;

namespace OrvelSoft;

/// <summary>A stranded fish, which flaps in its puddle until the water gets there.</summary>
public sealed class BlockSpriteTindleFire : BlockSpriteTindleBase
{
    /// <summary>
    /// Shared with the resource inspector's item, so the still picture and the first frame of the
    /// loop stay the same.
    /// </summary>
    internal const string SadFish = SpriteName.Water.fish_sad;

    private const string BurningState = "block_fire_burning";
    private const string OffState = "block_fire_base_off";

    /// <summary>
    /// The second gasp at 1.5 goes with a hop: up 9 by 1.66, down at 1.82 as the drops splash, a
    /// smaller hop of 4, and at rest by 2.04. The sad face is back at 2.1, so the loop can restart
    /// at 2.4 without a jump.
    /// </summary>
    private static readonly StateMachine states = StateMachine.Of(
        Clip.Loop(BurningState, 2.4)
            .Swap(
                Body,
                (0, SadFish),
                (0.5, SpriteName.Water.fish_gasp),
                (0.8, SadFish),
                (1.5, SpriteName.Water.fish_gasp),
                (2.1, SadFish)
            )
            .MoveY(
                Body,
                (1.5, 0),
                (1.66, 9, Ease.OutQuad),
                (1.82, 0, Ease.InQuad),
                (1.93, 4, Ease.OutQuad),
                (2.04, 0, Ease.InQuad)
            )
            .Shake(Body, Channel.Angle, 16, from: 1.5)
            .Wave(Body, Channel.ScaleY, 0.03, cycles: 3)
            .Emit(Debris, 1.82),
        Clip.Once(OffState, BreakSeconds)
            .Swap(Body, (0, SpriteName.Water.fish_happy))
            .Scale(Body, (0, 1), (0.1, 1.25), (0.3, 0, Ease.InQuad))
            .Turn(Body, (0, 0), (0.3, 50))
            .Alpha("Puddle", (0, 1), (0.1, 0))
            .Show("Ring")
            .Scale("Ring", (0, 0.3), (BreakSeconds, 1.5, Ease.OutCubic))
            .Alpha("Ring", (0.1, 1), (BreakSeconds, 0))
            .Emit(Debris)
    );

    public override void SetInfo(E_ObstacleBlock eObstacleBlock_)
    {
        SetInfo(TindleLooks.TINDLE_FIRE.aniObstacle, eObstacleBlock_);
        Play(BurningState);
    }

    /// <summary>Plays its rescue, and then releases the sprite that carries it.</summary>
    public void PutOutFire(BlockSprite blockSprite) =>
        Play(OffState, () => View.HideAndReleaseBlockSprite(blockSprite));

    internal static Animator BuildLook(SceneObject parent)
    {
        var look = Build(parent, states, SadFish, Splash(6));
        look.Object.SpriteChild("Puddle", SpriteName.Water.puddle, y: -20, z: 1);
        // Starts inactive, because only the rescue clip shows it.
        look.Object.SpriteChild("Ring", SpriteName.Fx.ring, z: FlyingDepth).Object.SetActive(false);
        return look;
    }
}
