/*
 * Holds the water back on one cell from the moment the dam is laid until it is used up. SetInfo
 * marks the cell as obstructed and plays the build clip, which hands over to the idle one. Resolve
 * passes the hit to the base, then opens the cell and plays the break.
 */
using static OrvelSoft.ObstacleLook;

namespace OrvelSoft;

/// <summary>A pile of logs, which holds the water back until a match beside it breaks it.</summary>
public sealed class BlockSpriteTindleBeaverDam : BlockSpriteTindleBase
{
    private const string IdleState = "block_beaver_idle";
    private const string BuildState = "block_beaver_blowin";
    private const string BreakState = "block_beaver_break";

    /// <summary>
    /// The logs drop from 46 above and land at 0.2, the moment the debris flies and just before the
    /// squash at 0.26.
    /// </summary>
    private static readonly StateMachine states = StateMachine.Of(
        Clip.Still(IdleState),
        Clip.Once(BuildState, 0.55)
            .MoveY(Body, (0, 46), (0.2, 0, Ease.InQuad))
            .Alpha(Body, (0, 0), (0.1, 1))
            .Stretch(Body, (0.18, 0.92, 1.08), (0.26, 1.16, 0.82), (0.38, 0.96, 1.05), (0.5, 1, 1))
            .Emit(Debris, 0.2),
        Shatter(BreakState)
    );

    public override void SetInfo(E_ObstacleBlock eObstacleBlock_)
    {
        SetInfo(TindleLooks.TINDLE_BEAVER_DAM.aniObstacle, eObstacleBlock_);
        SetObstruct(true);
        Play(BuildState, () => Play(IdleState));
    }

    public override void Resolve(E_ObstacleBlock eObstacleBlock_)
    {
        // Must come first: isUsedUp is read only once the base has dealt with the hit.
        base.Resolve(eObstacleBlock_);
        if (!isUsedUp)
            return;

        // Opens the cell before the break clip starts, so the water need not wait for the
        // animation.
        SetObstruct(false);
        Break(BreakState, SoundFileName.wooden_box);
    }

    internal static Animator BuildLook(SceneObject parent) =>
        Build(parent, states, SpriteName.Water.dam, Pieces(7, SpriteName.Obstacles.splinter), Splash(6));
}
