/*
 * Draws a jail as a double or single window, chosen by its obstacle code. SetInfo shows the idle
 * state of the code; Resolve lets the base class handle the hit, then either bursts the last
 * window or cracks the double one into the single.
 */
using static OrvelSoft.E_ObstacleBlock;
using static OrvelSoft.ObstacleLook;

namespace OrvelSoft;

/// <summary>A barred window, single or double, that holds the block behind it in place.</summary>
public sealed class BlockSpriteJail : BlockSpriteObstacleBase
{
    private const string SingleState = "block_prison_idle";
    private const string DoubleState = "block_prison2_idle";
    private const string SingleBrokenState = "block_prison_broken";
    private const string DoubleBrokenState = "block_prison_broken_2";

    private static readonly StateMachine states = StateMachine.Of(
        Showing(SingleState, SpriteName.Obstacles.jail_1),
        Showing(DoubleState, SpriteName.Obstacles.jail_2),
        Shatter(SingleBrokenState),
        Crack(DoubleBrokenState, SpriteName.Obstacles.jail_2, SpriteName.Obstacles.jail_1)
    );

    public override void SetInfo(E_ObstacleBlock eObstacleBlock_)
    {
        SetInfo(Looks.JAIL.aniObstacle, eObstacleBlock_);
        PlayIdle();
    }

    public override void Resolve(E_ObstacleBlock eObstacleBlock_)
    {
        // This comes first because the checks below read the state after the hit. JAIL_1 at that
        // point means that the double window has just lost a layer, so the clip goes from jail_2
        // to jail_1 and then settles on the single window.
        base.Resolve(eObstacleBlock_);
        if (isUsedUp)
            Break(SingleBrokenState, SoundFileName.grating_remove);
        else if (eObstacleBlock == JAIL_1)
            Play(DoubleBrokenState, PlayIdleForce2);
    }

    /// <summary>
    /// Codes other than the two windows have no idle state and leave the animator alone.
    /// </summary>
    public void PlayIdle()
    {
        if (eObstacleBlock is JAIL_1 or JAIL_2)
            Play(eObstacleBlock == JAIL_1 ? SingleState : DoubleState);
    }

    /// <summary>Shows the single window, whatever the code.</summary>
    public void PlayIdleForce2() => Play(SingleState);

    internal static Animator BuildLook(SceneObject parent) =>
        Build(parent, states, SpriteName.Obstacles.jail_1, Pieces(6, SpriteName.Obstacles.bar));
}
