/*
 * Draws the ice over a frozen block, with one clip for freezing and one for breaking. SetInfo
 * binds the animator and then goes through Resolve, so laying the ice and updating it share one
 * path.
 */
using static OrvelSoft.E_ObstacleBlock;
using static OrvelSoft.ObstacleLook;

namespace OrvelSoft;

/// <summary>The ice in which an ice machine freezes a block.</summary>
public sealed class BlockSpriteIce : BlockSpriteObstacleBase
{
    private const string FrozenState = "block_disturb_ice";
    private const string BrokenState = "block_disturb_ice_broken";

    private static readonly StateMachine states = StateMachine.Of(
        Clip.Once(FrozenState, 0.25).Scale(Body, (0, 1.35), (0.25, 1, Ease.OutBack)).Alpha(Body, (0, 0), (0.12, 1)),
        Shatter(BrokenState)
    );

    public override void SetInfo(E_ObstacleBlock eObstacleBlock_)
    {
        SetInfo(Looks.ICE.aniObstacle, eObstacleBlock_);
        // The animator must be bound by now, because this call plays the freezing clip if the code
        // is ICE, or the break if the layer is used up.
        Resolve(eObstacleBlock_);
    }

    public override void Resolve(E_ObstacleBlock eObstacleBlock_)
    {
        base.Resolve(eObstacleBlock_);
        if (isUsedUp)
            Break(BrokenState, SoundFileName.bx_ice_obstacle_remove);
        else if (eObstacleBlock == ICE)
            Play(FrozenState);
    }

    internal static Animator BuildLook(SceneObject parent) =>
        Build(parent, states, SpriteName.Obstacles.ice, Dust(0xE4F8FF), Pieces(9, SpriteName.Obstacles.shard));
}
