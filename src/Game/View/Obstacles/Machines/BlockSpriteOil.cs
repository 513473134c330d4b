/*
 * Shows a cell of gas and takes its part in the spreading. Placing gas and hitting it both go
 * through Resolve, which marks the turn so that no gas spreads in the rest of it. After a turn
 * each cell hands over to the drum class, where the first caller uses up the one spread and later
 * callers merely call back.
 */
using static OrvelSoft.E_ObstacleBlock;
using static OrvelSoft.ObstacleLook;

namespace OrvelSoft;

/// <summary>A cloud of poison gas, which spreads after every turn in which none was hit.</summary>
public sealed class BlockSpriteOil : BlockSpriteObstacleBase
{
    private const string SpreadState = "block_disturb_oil";
    private const string ClearState = "block_disturb_oil_delete";

    /// <summary>
    /// The two scale waves have opposite signs, so the cloud flattens as it widens. Only the spread
    /// state leads on to idle; the clear state has no successor.
    /// </summary>
    private static readonly StateMachine states = StateMachine
        .Of(
            Clip.Loop("idle", 2.2)
                .Wave(Body, Channel.ScaleX, 0.035)
                .Wave(Body, Channel.ScaleY, -0.035)
                .Wave(Body, Channel.Y, 1.2, cycles: 2),
            Clip.Once(SpreadState, 0.35)
                .Scale(Body, (0, 0.3), (0.35, 1, Ease.OutBack))
                .Alpha(Body, (0, 0.3), (0.12, 1)),
            Clip.Once(ClearState, BreakSeconds)
                .Scale(Body, (0, 1), (0.3, 1.4, Ease.OutQuad))
                .Alpha(Body, (0, 1), (0.26, 0))
                .Hide("Fumes")
                .Emit(Debris)
        )
        .Then(SpreadState, "idle");

    public override void SetInfo(E_ObstacleBlock eObstacleBlock_)
    {
        SetInfo(Looks.OIL.aniObstacle, eObstacleBlock_);
        // New gas is sent through Resolve for its spread clip, and this also sets the turn's mark.
        Resolve(eObstacleBlock_);
    }

    public override void Resolve(E_ObstacleBlock eObstacleBlock_)
    {
        base.Resolve(eObstacleBlock_);
        BlockSpriteOilMachine.isInfluenceCurrentTurn = true;
        // Gas that is used up plays its clearing; otherwise the spread clip plays, provided the
        // obstacle is still OIL.
        if (isUsedUp)
        {
            Break(ClearState, SoundFileName.oil_match);
        }
        else if (eObstacleBlock == OIL)
        {
            // The sound needs a scene that reports a state other than READY, so gas laid out
            // before play begins makes none.
            if (Container.Registered?.currentScene?.GetPlayingState() is not (null or E_PlayingState.READY))
                PlaySound(SoundFileName.oildrum_breeding);
            Play(SpreadState);
        }
    }

    public override bool ExecuteAfterTurn(Action onComplete_) => BlockSpriteOilMachine.SpreadAfterTurn(onComplete_);

    internal static Animator BuildLook(SceneObject parent)
    {
        var look = Build(parent, states, SpriteName.Obstacles.gas, Dust(0xA98AD0));
        // The copy made by "with" widens the area from 14 to 44 for the cloud alone; the drum
        // keeps the narrow one.
        look.Object.Child("Fumes", y: 14).Add(new ParticleSystem(Bubbles(perSecond: 1.3) with { Area = (44, 10) }));
        return look;
    }

    /// <summary>
    /// Shared with the drum, which asks for 4 a second where a cloud asks for 1.3. A bubble grows
    /// from a fifth of its size to full size by half its life.
    /// </summary>
    internal static Emitter Bubbles(double perSecond) =>
        Emitter.Stream(perSecond, SpriteName.Obstacles.gas_bubble) with
        {
            Delay = -1,
            Life = (0.8, 1.1),
            Area = (14, 0),
            Direction = (70, 110),
            Speed = (14, 22),
            Scale = (0.6, 1),
            ScaleOverLife = [(0, 0.2), (0.5, 1)],
        };
}
