/*
 * Counts turns and, on the third, puts ice on blocks that the model picks. ExecuteAfterTurn raises
 * the count and either calls back at once or chooses targets and starts FireRoutine. The effect
 * launched there calls Freeze, which changes model and sprites and only then lets the turn go on.
 * Machines share one list of blocks aimed at, while each keeps its own targets and its own pending
 * callback.
 */
namespace OrvelSoft;

/// <summary>Charges for three turns and then freezes blocks anywhere on the board. A hit makes it start again.</summary>
public sealed partial class BlockSpriteIceMachine : BlockSpriteObstacleBase
{
    public const string KEY_ICE_COUNT = "iceCount";
    public const int VALUE_ICE_COUNT = 1;

    private const int TOTAL_PER_TURN = 3;

    /// <summary>
    /// This machine's own targets. They are kept apart from the shared list because the first
    /// machine to finish Freeze empties that one, while others may still have snow in the air.
    /// </summary>
    private readonly List<BlockInfo> _listBlockInfoTarget = [];

    /// <summary>The turns charged; -1 after a hit, so that the end of that turn does not count.</summary>
    private int _nCurrentTurn;
    /// <summary>
    /// The most blocks frozen in one firing.
    /// </summary>
    private int _nIceCount;
    /// <summary>
    /// Set when the machine fires and dropped when it is disabled; Freeze does nothing when it is
    /// null.
    /// </summary>
    private Action? _onComplete;

    /// <summary>The blocks already aimed at, so that machines which fire together choose different ones.</summary>
    public static List<BlockInfo> blockInfoTargetList => TurnState.Current.Shared<BlockSpriteIceMachine, BlockInfo>();

    public override void SetInfo(E_ObstacleBlock eObstacleBlock_)
    {
        SetInfo(Looks.ICE_MACHINE.aniObstacle, eObstacleBlock_);
        blockInfoTargetList.Clear();
        _nCurrentTurn = 0;
        Play(IdleState(tier: 1));
    }

    public override void SetObstacleValue(ObstacleValueList? obstacleValueList_) =>
        _nIceCount = GetObstacleValue(obstacleValueList_, KEY_ICE_COUNT, VALUE_ICE_COUNT);

    /// <summary>
    /// Closes from the tier reached, and has nothing to close when no turn is charged. After a hit
    /// at 2 charged turns, close 2 plays and the count becomes -1; the end of that turn lifts it to
    /// 0 in silence, and the next one opens tier 1.
    /// </summary>
    public override void Resolve(E_ObstacleBlock eObstacleBlock_)
    {
        base.Resolve(eObstacleBlock_);
        if (_nCurrentTurn >= 1)
        {
            PlaySound(SoundFileName.bx_icemachine_hit);
            Play(CloseState(_nCurrentTurn));
        }
        _nCurrentTurn = -1;
    }

    public override bool ExecuteAfterTurn(Action onComplete_)
    {
        if (++_nCurrentTurn >= 1)
        {
            PlaySound(SoundFileName.bx_icemachine_open);
            Play(OpenState(_nCurrentTurn));
        }
        if (_nCurrentTurn < TOTAL_PER_TURN)
        {
            onComplete_();
            return true;
        }

        (_nCurrentTurn, _onComplete) = (0, onComplete_);
        // Targets are chosen here and not in the routine, so they are already in the shared list
        // when the next machine chooses. The count is back at 0 by then, and the callback is kept
        // for later.
        ChooseTargets();
        StartRoutine(FireRoutine());
        return true;
    }

    protected override void OnDisable() => _onComplete = null;

    private void ChooseTargets()
    {
        _listBlockInfoTarget.Clear();
        // Ends early when the model has no further block to offer, so there may be fewer targets
        // than _nIceCount, or none.
        for (var i = 0; i < _nIceCount && Model.GetChangeTargetEverywhere(blockInfoTargetList) is { } target; i++)
        {
            blockInfoTargetList.Add(target);
            _listBlockInfoTarget.Add(target);
        }
    }

    private IEnumerator FireRoutine()
    {
        yield return null;
        // With no target no effect is launched and Freeze is not called, so the turn has to be
        // released here.
        if (_listBlockInfoTarget.Count == 0)
        {
            _onComplete?.Invoke();
            yield break;
        }

        PlaySound(SoundFileName.bx_icemachine_fire);
        BlockEffectManager.Instance.PlaySlateNubb(
            trans.Position,
            _listBlockInfoTarget,
            Looks.ICE_MACHINE.goParticle,
            Freeze,
            true
        );
    }

    private void Freeze()
    {
        // The stage was left while the snow was in the air.
        if (_onComplete is null)
            return;

        foreach (var target in _listBlockInfoTarget)
        {
            target.AddObstacleNotChangeBlock(E_ObstacleBlock.ICE);
            // The model takes the ice even where the cell has no sprite to show it.
            View.GetBlockSprite(target.row, target.column)?.AddObstacle(E_ObstacleBlock.ICE);
        }
        PlaySound(ExtraSoundFileName.ice_creating);
        blockInfoTargetList.Clear();
        _onComplete();
    }
}
