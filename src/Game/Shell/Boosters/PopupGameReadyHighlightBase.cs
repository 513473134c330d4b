namespace OrvelSoft;

/// <summary>A dark cover, above which the things that a booster changes are lifted while it plays.</summary>
public abstract class PopupGameReadyHighlightBase : AbstractPopup
{
    private const int MoveEffectOrder = 12;

    public SceneObject trsMoveEffect = null!;
    public Skeleton skeletonAnimMoveEffect = null!;

    /// <summary>Runs on every close.</summary>
    protected Action? _onHide;

    /// <summary>While set, the popup refuses to close.</summary>
    protected bool _bMoveEffectPlaying;

    private static ThreeMatchModel Model => ThreeMatchModel.Instance;

    private static Wait ChangeDelay => Wait.Seconds(GameConfig.Instance.vemmTimeChangeBlockEffectSeconds);

    public override void Show()
    {
        base.Show();
        skeletonAnimMoveEffect.Object.SetActive(false);
    }

    public override void Hide()
    {
        if (_bMoveEffectPlaying)
            return;

        HighlightManager.Instance.UnregistAll();
        base.Hide();
    }

    /// <summary>What a tap or the time-out does.</summary>
    public virtual void HideProcess() { }

    public virtual void OnHighlight() { }

    public virtual void OffHighlight() { }

    /// <summary>Makes specials of random plain blocks, and returns those. Their sprites follow in a moment.</summary>
    public List<BlockInfo> CreateSpecialBlock(E_SpecialBlock kind, int count)
    {
        List<BlockInfo> blocks = [.. GameModeBase.GetBlockListShuffle().Take(count)];
        foreach (var block in blocks)
        {
            block.eSpecialBlock = kind;
            StartRoutine(SetSpecialBlockRoutine(block, kind));
        }
        return blocks;
    }

    /// <summary>Puts an obstacle on random blocks, and returns those. Their sprites follow in a moment.</summary>
    public List<BlockInfo> CreateObstacleBlock(E_ObstacleBlock kind, int count)
    {
        var isLayer = BlockDataInspector.Instance.GetData(kind) is { isIncludeNormalBlock: true };
        List<BlockInfo> blocks = [];
        for (var i = 0; i < count; i++)
        {
            if (Model.GetChangeObstacleTargetEverywhere() is not { } block)
                continue;

            if (isLayer)
                block.AddObstacle(kind);
            else
                block.Renewal(kind);
            blocks.Add(block);
            StartRoutine(SetObstacleBlockRoutine(block, kind, isLayer));
        }
        return blocks;
    }

    protected override void OrvelAwake()
    {
        _bApplyAndroidBackButton = false;
        skeletonAnimMoveEffect ??= ItemInspector.Instance.CreateItemSkeletonAnim(
            trsMoveEffect,
            MoveEffectOrder,
            nameof(Layer.UI)
        );
    }

    protected override void SetPopupShowType() => _ePopupShowType = E_PopupShowType.NONE_HIDE;

    protected override void OnHide()
    {
        base.OnHide();
        _onHide?.Invoke();
    }

    /// <summary>Unlocks the touch after a delay, and closes a little later if nobody has tapped.</summary>
    protected IEnumerator BookingCloseRoutine(float delay)
    {
        yield return Wait.Seconds(delay);
        _bMoveEffectPlaying = false;
        yield return Wait.Seconds(GameConfig.Instance.inGameReadyItemAutoSkipTime);
        HideProcess();
    }

    /// <summary>Lifts a block's sprite under a flash, and returns it.</summary>
    private static BlockSprite? Spotlight(BlockInfo block)
    {
        if (Container.Instance.currentScene.currentView.GetBlockSprite(block).OrNull() is not { } sprite)
            return null;

        BlockEffectManager.Instance.PlayReadyItemSkill(sprite.Object.Position);
        HighlightManager.Instance.Regist(BlockEffectManager.Instance.Object);
        HighlightManager.Instance.Regist(sprite.Object);
        return sprite;
    }

    private static IEnumerator SetSpecialBlockRoutine(BlockInfo block, E_SpecialBlock kind)
    {
        yield return ChangeDelay;
        Spotlight(block)?.SetSpecialBlock(block.eBlock, kind, true);
        OVSound.Instance.effect.Play(SoundFileName.item_ready);
    }

    private static IEnumerator SetObstacleBlockRoutine(BlockInfo block, E_ObstacleBlock kind, bool isLayer)
    {
        yield return ChangeDelay;
        var sprite = Container.Instance.currentScene.currentView.GetBlockSprite(block).OrNull();
        if (isLayer)
            sprite?.AddObstacle(kind);
        else
            sprite?.Renewal(kind);
        Spotlight(block);
    }
}
