/*
 * Plays two clips of one state machine: SetInfo takes the look from the mode's resource inspector
 * and starts the idle sway, and Resolve swaps it for the shatter.
 */
using static OrvelSoft.ObstacleLook;

namespace OrvelSoft;

/// <summary>A wooden box on the road. One hit breaks it; until then it stops the walker, unless a fire sole burns it.</summary>
public sealed class BlockSpriteTrellBox : BlockSpriteObstacleBase
{
    /// <summary>
    /// Names the clip in the state machine and is also what Play is given, so both uses must stay
    /// the same.
    /// </summary>
    private const string Idle = "block_gronetrell_idle";
    private const string Broken = "block_gronetrell_broken";

    private static readonly StateMachine states = StateMachine.Of(
        Clip.Loop(Idle, 2.4).Wave(Body, Channel.Angle, 1.5, cycles: 1),
        Shatter(Broken)
    );

    public override void SetInfo(E_ObstacleBlock eObstacleBlock_)
    {
        SetInfo(BlockTrellResourceInspector.Instance.TRELL_BOX.aniObstacle, eObstacleBlock_);
        PlayIdle();
    }

    public void PlayIdle() => Play(Idle);

    public override void Resolve(E_ObstacleBlock eObstacleBlock_)
    {
        base.Resolve(eObstacleBlock_);
        PlaySound(ExtraSoundFileName.trell_box_break);
        // OnResolveAll goes in as the clip's callback, so the box finishes resolving after the
        // shatter, not at the hit.
        Play(Broken, OnResolveAll);
    }

    internal static Animator BuildLook(SceneObject parent) =>
        Build(
            parent,
            states,
            SpriteName.Trell.box,
            Dust(0xC89058),
            Pieces(7, SpriteName.Trell.box_piece_1, SpriteName.Trell.box_piece_2, SpriteName.Trell.box_piece_3)
        );
}
