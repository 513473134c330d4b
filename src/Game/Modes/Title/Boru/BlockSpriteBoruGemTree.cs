using static OrvelSoft.E_ObstacleBlock;

namespace OrvelSoft;

/// <summary>A palm: each hit grows a coconut, and after the turn of the third it throws them onto three blocks.</summary>
public sealed partial class BlockSpriteBoruGemTree : BlockSpriteSequence
{
    /// <summary>The hits that it takes, and the coconuts that it throws.</summary>
    private const int nInfluenceTotalCount = 3;

    private readonly Countdown _flights = new();
    private int nInfluenceCurrentCount;

    /// <summary>The blocks already aimed at, so that palms which throw together choose different ones.</summary>
    public static List<BlockInfo> blockInfoTargetList => TurnState.Current.Shared<BlockSpriteBoruGemTree, BlockInfo>();

    public override void SetInfo(E_ObstacleBlock eObstacleBlock_)
    {
        SetInfo(BlockBoruResourceInspector.Instance.BORU_GEM_TREE.aniObstacle, eObstacleBlock_);
        blockInfoTargetList.Clear();
        ResetCount();
        PlayTreeIdle();
    }

    public override void Resolve(E_ObstacleBlock eObstacleBlock_)
    {
        PlaySound(SoundFileName.tree_hit);
        if (!IsFire())
            Play(GrowingState(++nInfluenceCurrentCount), PlayTreeIdle);
    }

    public override bool IsFire() => nInfluenceCurrentCount == nInfluenceTotalCount;

    public override void Fire(Action onComplete_)
    {
        if (IsFire())
            Throw(onComplete_);
        else
            onComplete_();
    }

    public void ResetCount() => nInfluenceCurrentCount = 0;

    public void PlayTreeIdle() => Play(IdleState(nInfluenceCurrentCount));

    protected override void OnDisable() => _flights.Cancel();

    private void Throw(Action onComplete)
    {
        PlaySound(SoundFileName.bx_paint_fire);
        ResetCount();
        Play(ThrowingState, PlayTreeIdle);
        _flights.Start(nInfluenceTotalCount, onComplete);
        for (int i = 0; i < nInfluenceTotalCount; i++)
            StartRoutine(FlyToTargetBlockRoutine());
    }

    private IEnumerator FlyToTargetBlockRoutine()
    {
        var target = Model.GetChangeTargetEverywhere(blockInfoTargetList);
        if (target is not null)
            blockInfoTargetList.Add(target);

        yield return null;
        if (target is null)
        {
            _flights.Report();
            yield break;
        }

        PlaySound(SoundFileName.bx_tree_fire);
        var landing = View.GetPosition(target.row, target.column, 0);
        BlockEffectManager.Instance.PlayFlyParticleGemTree(
            BlockEffectFlyParticleCandy.E_Type.PARABOLA,
            GameConfig.Instance.ruinsCoinFlySeconds,
            View.GetPosition(coordinate.row, coordinate.column, 0),
            landing,
            () => Land(target, landing)
        );
    }

    private void Land(BlockInfo target, Vector3 position)
    {
        // A coconut flies on when its stage is left or restarted, and must not land on the next board.
        if (!_flights.isWaiting)
            return;

        BlockEffectManager.Instance.PlayChangePositive(position);
        target.Renewal(BORU_GEM);
        View.GetBlockSprite(target.row, target.column)?.Renewal(BORU_GEM);
        blockInfoTargetList.Clear();
        _flights.Report();
    }
}
