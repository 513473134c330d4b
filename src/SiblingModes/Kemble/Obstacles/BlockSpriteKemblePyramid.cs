using static OrvelSoft.ObstacleLook;

namespace OrvelSoft;

/// <summary>A little pyramid that the sphinx raises from a block; a hit beside it or on it crumbles it.</summary>
public sealed class BlockSpriteKemblePyramid : BlockSpriteObstacleBase
{
    private const string Idle = "block_Sphinx_pyramid_idle";
    private const string Broken = "block_Sphinx_pyramid_broken";

    private static readonly StateMachine states = StateMachine.Of(Clip.Still(Idle), Shatter(Broken));

    public override void SetInfo(E_ObstacleBlock eObstacleBlock_)
    {
        SetInfo(BlockKembleResourceInspector.Instance.KEMBLE_PYRAMID.aniObstacle, eObstacleBlock_);
        Play(Idle);
    }

    public override void Resolve(E_ObstacleBlock eObstacleBlock_)
    {
        base.Resolve(eObstacleBlock_);
        if (isUsedUp)
            Play(Broken, OnResolveAll);
    }

    internal static Animator BuildLook(SceneObject parent) =>
        Build(parent, states, SpriteName.Kemble.pyramid, Dust(0xE8C890), Pieces(7, SpriteName.Kemble.pyramid_piece));
}
