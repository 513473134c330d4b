/*
 * Shows a puff that idles until its levels are used up, then plays its death clip. Resolve lets
 * the base handle the hit first and breaks the puff only when isUsedUp holds afterwards.
 */
using static OrvelSoft.ObstacleLook;

namespace OrvelSoft;

/// <summary>A puff that a monster blew over a block; a hit beside it or on it blows it away.</summary>
public sealed class BlockSpriteKemblePuriPuri : BlockSpriteObstacleBase
{
    private const string Idle = "block_puripuri_idle";
    private const string Death = "block_puripuri_death";

    /// <summary>
    /// The two waves have opposite signs, so the puff narrows as it grows taller and widens as it
    /// sinks.
    /// </summary>
    private static readonly StateMachine states = StateMachine.Of(
        Clip.Loop(Idle, 1.8).Wave(Body, Channel.ScaleX, 0.05).Wave(Body, Channel.ScaleY, -0.05),
        Shatter(Death)
    );

    public override void SetInfo(E_ObstacleBlock eObstacleBlock_)
    {
        SetInfo(BlockKembleResourceInspector.Instance.KEMBLE_PURI_PURI.aniObstacle, eObstacleBlock_);
        Play(Idle);
    }

    public override void Resolve(E_ObstacleBlock eObstacleBlock_)
    {
        base.Resolve(eObstacleBlock_);
        if (isUsedUp)
            Break(Death, SoundFileName.wooden_box);
    }

    internal static Animator BuildLook(SceneObject parent) =>
        Build(parent, states, SpriteName.Kemble.puripuri, Dust(0xFFC8E0), Pieces(6, SpriteName.Fx.puff));
}
