/*
 * Runs a coin box through its cycle of counting, opening and throwing. Resolve counts hits and
 * sets a flag when the box is full; ExecuteAfterTurn acts on that flag, resets the count, picks
 * the targets and starts one flight for each coin. A flight ends in Land, which turns the target
 * into a coin, and CheckComplete reports the step as done once all the flights are counted. The
 * target list is shared between the boxes, so that they can take each other's picks into account.
 */
using System.Collections;
using static OrvelSoft.E_ObstacleBlock;
using static OrvelSoft.ObstacleLook;

namespace OrvelSoft;

/// <summary>
/// A coin box. It counts the hits beside it; once it has its fill, it opens at the end of the turn, throws coins onto
/// random blocks and starts counting again. It never leaves the board.
/// </summary>
public sealed class BlockSpriteRuinsCoinBox : BlockSpriteObstacleBase
{
    private const string GreenIdle = "block_coinbox_green_idle";
    private const string GreenHit = "block_coinbox_green_hit";
    private const string GreenOpen = "block_coinbox_green_open";
    private const string RedIdle = "block_coinbox_red_idle_1";
    private const string RedOpen = "block_coinbox_red_open";

    /// <summary>
    /// Resolve builds the red hit names from the count, so the clips for 1, 2 and 3 must exist
    /// here. The red hits name no state to return to, since their picture shows how far the box has
    /// filled.
    /// </summary>
    private static readonly StateMachine states = StateMachine
        .Of(
            Showing(GreenIdle, SpriteName.Ruins.coinbox_green),
            Showing(RedIdle, SpriteName.Ruins.coinbox_red),
            Flinch(GreenHit).Swap(Body, (0, SpriteName.Ruins.coinbox_green)),
            RedHit(1, SpriteName.Ruins.coinbox_red_2),
            RedHit(2, SpriteName.Ruins.coinbox_red_3),
            RedHit(3, SpriteName.Ruins.coinbox_red_lit),
            Opening(GreenOpen, SpriteName.Ruins.coinbox_green, SpriteName.Ruins.coinbox_green_open),
            Opening(RedOpen, SpriteName.Ruins.coinbox_red, SpriteName.Ruins.coinbox_red_open)
        )
        .Then(GreenHit, GreenIdle)
        .Then(GreenOpen, GreenIdle)
        .Then(RedOpen, RedIdle);

    /// <summary>
    /// Both the hits needed to fill the box and the coins it throws: 3 for a red box, 1 for any
    /// other.
    /// </summary>
    private int _nInfluenceTotalCount;
    private int _nInfluenceCurrentCount;
    private bool _bExecuteCurrentTurn;
    /// <summary>
    /// Flights that are over in the present opening, those without a target included.
    /// </summary>
    private int _nFlyCount;
    private Action? _onComplete;

    /// <summary>The blocks that the coins of this after-turn step are flying to.</summary>
    public static List<BlockInfo> blockInfoTargetList => TurnState.Current.Shared<BlockSpriteRuinsCoinBox, BlockInfo>();

    public int hitCount => _nInfluenceCurrentCount;

    private bool isRed => eObstacleBlock == RUINS_COIN_BOX_3;

    public override void SetInfo(E_ObstacleBlock eObstacleBlock_)
    {
        SetInfo(BlockRuinsResourceInspector.Instance.RUINS_COIN_BOX.aniObstacle, eObstacleBlock_);
        blockInfoTargetList.Clear();
        ResetCount();
        _nInfluenceTotalCount = isRed ? 3 : 1;
        Play(isRed ? RedIdle : GreenIdle);
    }

    /// <summary>A hit. The box keeps its own code, whatever it is told.</summary>
    public override void Resolve(E_ObstacleBlock eObstacleBlock_)
    {
        // Equality sets the flag on the very hit that fills the box. A red box is ready at its
        // third hit; a fourth still counts and sounds, but has no clip to play.
        if (++_nInfluenceCurrentCount == _nInfluenceTotalCount)
            _bExecuteCurrentTurn = true;
        PlaySound(SoundFileName.box_hit);
        if (!isRed)
            Play(GreenHit);
        else if (_nInfluenceCurrentCount <= 3)
            Play($"block_coinbox_red_hit_{_nInfluenceCurrentCount}");
    }

    public override bool ExecuteAfterTurn(Action onComplete_)
    {
        if (!_bExecuteCurrentTurn)
        {
            // A box that is not full has to answer at once, as no flight will do it later.
            onComplete_();
            return true;
        }

        _onComplete = onComplete_;
        // Hits that arrive while the coins fly now count toward the next opening. The total stays,
        // because the loop below and CheckComplete depend on it.
        ResetCount();
        Play(isRed ? RedOpen : GreenOpen);
        _nFlyCount = 0;
        for (int coin = 0; coin < _nInfluenceTotalCount; coin++)
        {
            // A pick joins the shared list before the next one is made, so that the next search is
            // given it.
            var target = Model.GetChangeTargetEverywhere(blockInfoTargetList);
            if (target is not null)
                blockInfoTargetList.Add(target);
            // Started even without a target: the flight then only counts itself, and the total is
            // still reached.
            StartRoutine(FlyToTargetBlockRoutine(target));
        }
        return true;
    }

    public IEnumerator FlyToTargetBlockRoutine(BlockInfo? target)
    {
        // The wait keeps a flight without a target from completing the step while ExecuteAfterTurn
        // is still starting the others.
        yield return Wait.Frame;
        if (target is null)
        {
            CheckComplete();
            yield break;
        }

        var from = View.GetPosition(coordinate.row, coordinate.column, 0);
        var to = View.GetPosition(target.row, target.column, 0);
        PlaySound(SoundFileName.boxopen_nubb);
        BlockEffectManager.Instance.PlayFlyParticle(
            BlockEffectFlyParticle.E_Type.PARABOLA,
            GameConfig.Instance.ruinsCoinFlySeconds,
            from,
            to,
            () => Land(target, to)
        );
    }

    /// <summary>Counts a landed coin; the step is over when the last has landed.</summary>
    public void CheckComplete()
    {
        if (++_nFlyCount == _nInfluenceTotalCount)
            _onComplete?.Invoke();
    }

    public void ResetCount() => (_nInfluenceCurrentCount, _bExecuteCurrentTurn) = (0, false);

    /// <summary>
    /// No sprite is given, since the idle clips put on the green or the red picture themselves.
    /// </summary>
    internal static Animator BuildLook(SceneObject parent) =>
        Build(parent, states, sprite: null, Pieces(8, SpriteName.Fx.spark));

    protected override void OrvelOnDestroy()
    {
        // A coin that lands after this finds no callback to call.
        base.OrvelOnDestroy();
        _onComplete = null;
    }

    private static Clip RedHit(int hit, string after) => Flinch($"block_coinbox_red_hit_{hit}").Swap(Body, (0, after));

    private static Clip Opening(string state, string shut, string open) =>
        Clip.Once(state, 0.7)
            .Swap(Body, (0, shut), (0.15, open), (0.65, shut))
            .Scale(Body, (0, 1), (0.12, 1.18, Ease.OutBack), (0.5, 1.05), (0.7, 1))
            .Emit(Debris, 0.15);

    private void Land(BlockInfo target, Vector3 at)
    {
        // The board's block changes before its sprite, and it changes even if no sprite is found
        // for it.
        BlockEffectManager.Instance.PlayChangePositive(at);
        target.Renewal(RUINS_NUBB_COIN);
        View.GetBlockSprite(target)?.Renewal(RUINS_NUBB_COIN);
        CheckComplete();
        blockInfoTargetList.Clear();
    }
}
