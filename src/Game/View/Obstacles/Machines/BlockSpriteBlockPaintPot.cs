namespace OrvelSoft;

/// <summary>The fruit machine: three hits fill it, and after the turn it makes three blocks its own colour.</summary>
public sealed partial class BlockSpriteBlockPaintPot : BlockSpriteSequence
{
    /// <summary>The hits that fill it.</summary>
    public const int INFLUENCE_CURRENT_COUNT = 3;

    private const int DropCount = 3;
    private const float SettleSeconds = 0.3f;

    private int _nFlyCount;
    private int _nInfluenceCurrentCount;
    private Action? _onComplete;
    private E_Block _eBlock;

    /// <summary>The blocks already aimed at, so that pots which fire together choose different ones.</summary>
    public static List<BlockInfo> blockInfoTargetList =>
        TurnState.Current.Shared<BlockSpriteBlockPaintPot, BlockInfo>();

    public override void SetInfo(E_ObstacleBlock eObstacleBlock_)
    {
        SetInfo(Looks.BLOCK_PAINT_POT.aniObstacle, eObstacleBlock_);
        blockInfoTargetList.Clear();
        if ((E_Block)(eObstacleBlock_ - E_ObstacleBlock.BLOCK_PAINT_POT_TINDLE) is var color and <= E_Block.BORU)
            _eBlock = color;
        ResetCount();
        Play(IdleState(_eBlock, charge: 0));
    }

    public void ResetCount() => _nInfluenceCurrentCount = 0;

    public override void Resolve(E_ObstacleBlock eObstacleBlock_)
    {
        var charge = ++_nInfluenceCurrentCount;
        if (charge < INFLUENCE_CURRENT_COUNT)
        {
            PlaySound(SoundFileName.bx_paint_charge);
            Play(FillingState(_eBlock, charge), () => Play(IdleState(_eBlock, charge)));
        }
        else if (charge == INFLUENCE_CURRENT_COUNT)
        {
            Play(FullState(_eBlock));
        }
    }

    public override bool IsFire() => _nInfluenceCurrentCount >= INFLUENCE_CURRENT_COUNT;

    public override void Fire(Action onComplete_)
    {
        if (!IsFire())
        {
            onComplete_();
            return;
        }

        (_onComplete, _nFlyCount) = (onComplete_, 0);
        ResetCount();
        Play(FiringState(_eBlock), () => Play(IdleState(_eBlock, charge: 0)));
        for (var i = 0; i < DropCount; i++)
        {
            var target = Model.GetChangeTargetEverywhere(blockInfoTargetList, _eBlock);
            if (target is not null)
                blockInfoTargetList.Add(target);
            StartRoutine(DropRoutine(target));
        }
    }

    private IEnumerator DropRoutine(BlockInfo? target)
    {
        yield return null;
        if (target is null)
        {
            FinishDrop();
            yield break;
        }

        var from = View.GetPosition(coordinate.row, coordinate.column, 0);
        var to = View.GetPosition(target.row, target.column, 0);
        PlaySound(SoundFileName.bx_paint_fire);
        BlockEffectManager.Instance.PlayFlyParticlePaint(_eBlock, from, to, () => Paint(target, to));
    }

    private void Paint(BlockInfo target, Vector3 position)
    {
        // A drop flies on when its stage is left or restarted, and must not paint the next board.
        if (_onComplete is null)
            return;

        PlaySound(SoundFileName.bx_paint_change);
        BlockEffectManager.Instance.PlayChangePositive(position);
        var sprite = View.GetBlockSprite(target.row, target.column);
        if (target.hasObstacle)
        {
            // The only layers a target can have are those that a block wears with its special, as a count bomb its
            // counter: the paint goes under them, so that the bomb keeps counting and the box still opens.
            target.eBlock = _eBlock;
            sprite?.SetSpecialBlock(_eBlock, target.eSpecialBlock, bPlayAni_: false);
        }
        else
        {
            target.Renewal(_eBlock);
            sprite?.Renewal(target.eBlock);
        }
        Model.AddMoveBlock(target);
        FinishDrop();
        blockInfoTargetList.Clear();
    }

    private void FinishDrop()
    {
        if (++_nFlyCount == DropCount)
            StartRoutine(SettleRoutine());
    }

    private IEnumerator SettleRoutine()
    {
        yield return YieldInstructionCache.WaitForSeconds(SettleSeconds);
        _onComplete?.Invoke();
    }

    protected override void OnDisable() => _onComplete = null;
}
