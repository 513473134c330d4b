/*
 * Shows a jewel as a hive with a bee around it. BuildLook makes the shared look without a picture;
 * SetInfo puts in the one for the jewel's code and, if the block is showing, starts a routine that
 * may twinkle once.
 */
namespace OrvelSoft;

/// <summary>A beehive, which falls like a block until it drops through an exit.</summary>
public sealed class BlockSpriteOxleyJewel : BlockSpriteObstacleBase
{
    private const string TwinkleState = "block_oxley_relic_twinkle_crown";
    private const float LongestTwinkleWait = 2;

    /// <summary>
    /// The clips find their parts by name, so "Bee" and "Spark" must match the children made in
    /// BuildLook. Three cycles in a three-second loop make the bee bob once a second.
    /// </summary>
    private static readonly StateMachine states = StateMachine
        .Of(
            Clip.Loop("idle", 3)
                .Wave("Body", Channel.Angle, 2.5)
                .Wave("Bee", Channel.X, 7)
                .Wave("Bee", Channel.Y, 4, cycles: 3)
                .Wave("Bee", Channel.Angle, 12, cycles: 2),
            Clip.Once(TwinkleState, 0.6)
                .Show("Spark")
                .Scale("Spark", (0, 0), (0.25, 1), (0.6, 0))
                .Spin("Spark", 90)
                .Shake("Body", Channel.Scale, 0.07, cycles: 2)
        )
        .Then(TwinkleState, "idle");

    /// <summary>
    /// Whatever the caller asks, the base is told that this is no fall.
    /// </summary>
    public override void SetCoordinate(int nRow_, int nColumn_, bool bFall_) =>
        base.SetCoordinate(nRow_, nColumn_, bFall_: false);

    public override void SetInfo(E_ObstacleBlock eObstacleBlock_)
    {
        var item = BlockOxleyResourceInspector.Instance.OXLEY_JEWEL;
        SetInfo(item.aniObstacle, eObstacleBlock_);
        renderers[0].Sprite = item.GetSprite(eObstacleBlock_);
        if (IsShowInHierachy())
            StartRoutine(PlayIdleAniRoutine());
    }

    internal static Animator BuildLook(SceneObject parent)
    {
        var look = ObstacleLook.Build(parent, states, sprite: null);
        look.Object.SpriteChild("Bee", SpriteName.Obstacles.bee, 19, 19);
        look.Object.SpriteChild("Spark", SpriteName.Fx.spark, -10, 22).Object.SetActive(false);
        return look;
    }

    private IEnumerator PlayIdleAniRoutine()
    {
        // The random wait keeps crowns set up together from twinkling in unison.
        yield return Wait.Seconds(Rng.Visual.Range(0, LongestTwinkleWait));
        if (eObstacleBlock == E_ObstacleBlock.OXLEY_JEWEL_CROWN)
            Play(TwinkleState);
    }
}
