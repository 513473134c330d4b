using static OrvelSoft.ObstacleLook;

namespace OrvelSoft;

/// <summary>A coconut, which falls like a block and is collected by a hit beside it.</summary>
public sealed class BlockSpriteBoruGem : BlockSpriteObstacleBase
{
    private const string IdleState = "Block_Redgem";
    private const string CollectedState = "Block_Redgem_Get";

    private static readonly StateMachine states = StateMachine.Of(
        Clip.Loop(IdleState, 2.6).Wave(Body, Channel.Angle, 5),
        Shatter(CollectedState)
    );

    public override void SetInfo(E_ObstacleBlock eObstacleBlock_)
    {
        SetInfo(BlockBoruResourceInspector.Instance.BORU_GEM.aniObstacle, eObstacleBlock_);
        Play(IdleState);
    }

    /// <remarks>
    /// A coconut has one level, so every hit takes it off its cell and the code that comes is NONE_OBSTACLE. No lower
    /// bound of a band ever comes here: the board drops a layer when its code reaches its own.
    /// </remarks>
    public override void Resolve(E_ObstacleBlock eObstacleBlock_)
    {
        base.Resolve(eObstacleBlock_);
        if (!isUsedUp)
            return;

        ((BoruView)View).FlyToGoal(coordinate, E_CollectMissionType.BORU_GEM);
        Play(CollectedState, OnResolveAll);
    }

    internal static Animator BuildLook(SceneObject parent) =>
        Build(parent, states, SpriteName.Effects.coconut, Dust(0xFFFFFA), Pieces(4, SpriteName.Obstacles.husk));
}
