using static OrvelSoft.E_Direction;
using static OrvelSoft.E_ObstacleBlock;
using static OrvelSoft.ObstacleLook;

namespace OrvelSoft;

/// <summary>
/// A pipe that each hit turns a quarter clockwise. It lets water through, on all sides, if both its ends faced a channel
/// when it came to rest.
/// </summary>
public sealed class BlockSpriteTindlePipe : BlockSpriteTindleBase
{
    private const string RestState = "block_pipe_rotation_init";
    private const string TurnState = "block_pipe_rotation";

    // The body already shows the new position, and swings into it from the old one.
    private static readonly StateMachine states = StateMachine.Of(
        Clip.Still(RestState),
        Clip.Once(TurnState, 0.35)
            .Turn(Body, (0, 90), (0.22, -10, Ease.OutQuad), (0.35, 0))
            .Scale(Body, (0, 1), (0.1, 1.12), (0.3, 1))
    );

    /// <summary>The position that a hit turns a pipe into.</summary>
    public static E_ObstacleBlock Turned(E_ObstacleBlock pipe) =>
        pipe switch
        {
            TINDLE_PIPE_LEFT_RIGHT => TINDLE_PIPE_TOP_BOTTOM,
            TINDLE_PIPE_TOP_BOTTOM => TINDLE_PIPE_LEFT_RIGHT,
            TINDLE_PIPE_LEFT_TOP => TINDLE_PIPE_RIGHT_TOP,
            TINDLE_PIPE_RIGHT_TOP => TINDLE_PIPE_RIGHT_BOTTOM,
            TINDLE_PIPE_RIGHT_BOTTOM => TINDLE_PIPE_LEFT_BOTTOM,
            TINDLE_PIPE_LEFT_BOTTOM => TINDLE_PIPE_LEFT_TOP,
            _ => pipe,
        };

    /// <summary>The sides that a pipe opens to; none for an unknown code.</summary>
    public static E_Direction[] EndsOf(E_ObstacleBlock pipe) =>
        pipe switch
        {
            TINDLE_PIPE_LEFT_RIGHT => [LEFT, RIGHT],
            TINDLE_PIPE_TOP_BOTTOM => [TOP, BOTTOM],
            TINDLE_PIPE_LEFT_TOP => [LEFT, TOP],
            TINDLE_PIPE_RIGHT_TOP => [RIGHT, TOP],
            TINDLE_PIPE_RIGHT_BOTTOM => [RIGHT, BOTTOM],
            TINDLE_PIPE_LEFT_BOTTOM => [LEFT, BOTTOM],
            _ => [],
        };

    public override void SetInfo(E_ObstacleBlock eObstacleBlock_)
    {
        SetInfo(TindleLooks.TINDLE_PIPE.aniObstacle, eObstacleBlock_);
        SetPipe(RestState);
    }

    /// <summary>Only the layer knows how it is turned: the model's code stays as it was laid out.</summary>
    public override void Resolve(E_ObstacleBlock eObstacleBlock_)
    {
        if (!GameViewBase.IsScenePlaying())
            return;

        eObstacleBlock = Turned(eObstacleBlock);
        SetPipe(TurnState);
    }

    internal static Animator BuildLook(SceneObject parent)
    {
        var look = Build(parent, states, sprite: null);
        look.Object.SpriteChild("Turntable", SpriteName.Water.pipe_turntable, z: 1);
        return look;
    }

    private void SetPipe(string state)
    {
        bool isOpen = EndsOf(eObstacleBlock) is [_, _] ends && ends.All(IsOpenedWaterRoad);
        SetObstruct(!isOpen);
        renderers[0].Sprite = TindleLooks.TINDLE_PIPE.GetSprite(eObstacleBlock);
        Play(state);
    }

    private bool IsOpenedWaterRoad(E_Direction side) => TindleModel.IsChannel(Model.GetTileInfo(coordinate.Step(side)));
}
