/*
 * Draws a fossil with an idle state and a break in which the body also spins. SetInfo only binds
 * the animator; Resolve lets the base class handle the hit, then plays the break if the layer is
 * used up, or the idle state if the code is still WHEEL.
 */
using static OrvelSoft.E_ObstacleBlock;
using static OrvelSoft.ObstacleLook;

namespace OrvelSoft;

/// <summary>A fossil, which falls like a block and breaks at one hit.</summary>
public sealed class BlockSpriteWheel : BlockSpriteObstacleBase
{
    private const string IdleState = "block_disturb_wheel_idle";
    private const string BrokenState = "block_disturb_wheel_broken";

    /// <summary>
    /// The spin is added to the common burst, so the timing and debris stay those of the other
    /// obstacles.
    /// </summary>
    private static readonly StateMachine states = StateMachine.Of(
        Clip.Still(IdleState),
        Shatter(BrokenState).Spin(Body, -240)
    );

    public override void SetInfo(E_ObstacleBlock eObstacleBlock_) => SetInfo(Looks.WHEEL.aniObstacle, eObstacleBlock_);

    public override void Resolve(E_ObstacleBlock eObstacleBlock_)
    {
        base.Resolve(eObstacleBlock_);
        if (isUsedUp)
            Break(BrokenState, SoundFileName.wheel_remove);
        else if (eObstacleBlock == WHEEL)
            Play(IdleState);
    }

    internal static Animator BuildLook(SceneObject parent) =>
        Build(parent, states, SpriteName.Obstacles.fossil, Dust(0xF4E8D0), Pieces(8, SpriteName.Obstacles.chip_bone));
}
