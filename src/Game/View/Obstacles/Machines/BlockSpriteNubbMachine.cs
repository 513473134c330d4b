namespace OrvelSoft;

/// <summary>The Zav machine: removed blocks of its colour fill it, and then it bursts and takes that colour along.</summary>
public sealed partial class BlockSpriteNubbMachine : BlockSpriteObstacleBase
{
    public const string KEY_FILL_COUNT = "fillCount";
    public const int VALUE_FILL_COUNT = 3;

    /// <summary>The y scale of a full gauge.</summary>
    private const float FullGauge = 0.83f;

    private readonly List<BlockSprite> _listBlockSpriteGaugeSkill = [];
    private int _nFillCount;
    private int _nCurrentFillCount;
    private int _nTotalExplode;
    private int _nCurrentExplode;
    private Action? _onComplete;

    public E_Block eBlock { get; private set; }

    public override void SetInfo(E_ObstacleBlock eObstacleBlock_)
    {
        var item = Looks.NUBB_MACHINE;
        SetInfo(item.aniObstacle, eObstacleBlock_);
        if ((E_Block)(eObstacleBlock_ - E_ObstacleBlock.NUBB_MACHINE_TINDLE) is var color and <= E_Block.BORU)
            eBlock = color;
        renderers[0].Sprite = item.arrSpriteFace[(int)eBlock];
        renderers[1].Sprite = item.arrSpriteFill[(int)eBlock];
        ShowGauge(0);
        PlayIdle();
    }

    public override void SetObstacleValue(ObstacleValueList? obstacleValueList_) =>
        (_nFillCount, _nCurrentFillCount) = (GetObstacleValue(obstacleValueList_, KEY_FILL_COUNT, VALUE_FILL_COUNT), 0);

    /// <summary>Whether it is full.</summary>
    public bool IsEnough() => _nCurrentFillCount >= _nFillCount;

    /// <summary>Counts a removed block of its colour, and answers whether it is full.</summary>
    public bool AddCount()
    {
        if (IsEnough())
            return true;

        ShowGauge(++_nCurrentFillCount / (float)_nFillCount);
        PlaySound(SoundFileName.nubb_machine_gauge);
        Play(ChargingState(eBlock), PlayIdle);
        return IsEnough();
    }

    /// <summary>If it is full, lists every block of its colour for the next explosion pass and leaves the board.</summary>
    public bool Fire(Action onComplete_)
    {
        _onComplete = onComplete_;
        if (!IsEnough())
        {
            onComplete_();
            return true;
        }

        MarkTargets();
        GameRoomUI.Instance.score.AddScore(Zav.ScoreConfig.Instance.GetScore(E_ScoreType.ObjectNubbNubbBox));
        BlockEffectManager.Instance.Play5(trans.Position, [.. _listBlockSpriteGaugeSkill]);
        PlaySound(SoundFileName.nubb_used);
        StartRoutine(BurstRoutine());
        return true;
    }

    private void PlayIdle() => Play(IdleState(eBlock));

    private void ShowGauge(float share) => renderers[1].Object.LocalScale = new(1, share * FullGauge, 1);

    private void MarkTargets()
    {
        _listBlockSpriteGaugeSkill.Clear();
        foreach (var block in Model.AllBlocks().Where(block => block.eBlock == eBlock))
        {
            var record = Model.AddExplodeBlockInfo(
                block,
                E_SpecialBlock.NONE_SPECIAL,
                E_SpecialBlockMix.NONE,
                block,
                false
            );
            Model.AddInfluenceAround(record, block);
            if (View.GetBlockSprite(block.row, block.column) is { IsAlive: true } sprite)
                _listBlockSpriteGaugeSkill.Add(sprite);
        }
    }

    private IEnumerator BurstRoutine()
    {
        yield return YieldInstructionCache.WaitForSeconds(ExplodeBlockInfo.GetSpecial5MixTime());
        Play(BrokenState, OnBroken);

        // The turn need not wait for the break as well: it goes on while the pieces still fly.
        (_nCurrentExplode, _nTotalExplode) = (0, Math.Max(_listBlockSpriteGaugeSkill.Count, 1));
        if (_listBlockSpriteGaugeSkill.Count == 0)
            CountEvent();
        foreach (var sprite in _listBlockSpriteGaugeSkill.ToArray())
            sprite.PlayChangeFace(CountEvent);
        PlaySound(SoundFileName.spnubb_used);
    }

    private void OnBroken()
    {
        View.HideAndReleaseBlockSprite(blockSpriteParent);
        CountEvent();
    }

    private void CountEvent()
    {
        if (++_nCurrentExplode != _nTotalExplode)
            return;

        Model.GetBlockInfo(coordinate)?.Reset();
        View.SetBlockSprite(coordinate.row, coordinate.column, null);
        _onComplete?.Invoke();
    }
}
