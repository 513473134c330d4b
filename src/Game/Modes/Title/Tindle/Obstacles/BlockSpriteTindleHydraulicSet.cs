using static OrvelSoft.E_ObstacleBlock;
using static OrvelSoft.ObstacleLook;

namespace OrvelSoft;

/// <summary>A floodgate, drawn as a water wheel. Each hit bars it or sets it turning again.</summary>
public sealed class BlockSpriteTindleHydraulicSet : BlockSpriteTindleBase
{
    private const string OpenState = "block_floodgate_open";
    private const string OpenIdleState = "block_floodgate_open_idle";
    private const string CloseState = "block_floodgate_close";
    private const string CloseIdleState = "block_floodgate_close_idle";
    private const string Bar = "Bar";

    // The wheel repeats every 45 degrees, so that no change of state makes it jump far.
    private static readonly StateMachine states = StateMachine.Of(
        Clip.Still(CloseIdleState),
        Clip.Loop(OpenIdleState, 0.5).Spin(Body, -45).Hide(Bar),
        Clip.Once(OpenState, 0.45)
            .Turn(Body, (0, 0), (0.45, -135, Ease.OutQuad))
            .MoveY(Bar, (0, 0), (0.25, 30, Ease.OutQuad))
            .Turn(Bar, (0, 0), (0.25, 25))
            .Alpha(Bar, (0.1, 1), (0.25, 0))
            .Emit(Debris, 0.05),
        Clip.Once(CloseState, 0.45)
            .Turn(Body, (0, 45), (0.15, 0))
            .Shake(Body, Channel.Angle, 7, from: 0.15)
            .MoveY(Bar, (0, 30), (0.15, 0, Ease.InQuad), (0.22, 4), (0.3, 0))
            .Alpha(Bar, (0, 0), (0.08, 1))
    );

    private bool isOpen => eObstacleBlock == TINDLE_HYDRAULIC_SET_OPEN;

    public override void SetInfo(E_ObstacleBlock eObstacleBlock_)
    {
        SetInfo(TindleLooks.TINDLE_HYDRAULIC_SET.aniObstacle, eObstacleBlock_);
        SetGate();
    }

    /// <summary>Only the layer knows whether it is open: the model's code stays as it was laid out.</summary>
    public override void Resolve(E_ObstacleBlock eObstacleBlock_)
    {
        if (!GameViewBase.IsScenePlaying())
            return;

        eObstacleBlock = isOpen ? TINDLE_HYDRAULIC_SET_CLOSE : TINDLE_HYDRAULIC_SET_OPEN;
        PlaySound(isOpen ? SoundFileName.tindle_canal_on : SoundFileName.tindle_canal_off);
        SetGate();
    }

    internal static Animator BuildLook(SceneObject parent)
    {
        var look = Build(parent, states, SpriteName.Water.wheel, Splash(8));
        look.Object.SpriteChild("Stand", SpriteName.Water.wheel_stand, z: 1);
        look.Object.SpriteChild(Bar, SpriteName.Water.wheel_bar, z: -1);
        return look;
    }

    private void SetGate()
    {
        SetObstruct(!isOpen);
        if (isOpen)
            Play(OpenState, () => Play(OpenIdleState));
        else
            Play(CloseState, () => Play(CloseIdleState));
    }
}
