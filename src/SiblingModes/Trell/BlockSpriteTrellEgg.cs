using static OrvelSoft.E_ObstacleBlock;
using static OrvelSoft.ObstacleLook;

namespace OrvelSoft;

/// <summary>
/// An egg of up to four tiers. Each hit knocks a layer off; when the last tier breaks, the egg picks plain blocks of the
/// board to become soles, which fly out of it once the turn's explosion is over.
/// </summary>
public sealed class BlockSpriteTrellEgg : BlockSpriteObstacleBase
{
    public const string KEY_ADD_SOLE_COUNT = "addSoleCount";
    public const int VALUE_ADD_SOLE_COUNT = 1;
    public const string KEY_SOLE_TYPE = "soleType";
    public const int VALUE_SOLE_TYPE = 1;

    private const string BrokenIdle = "block_egg_broken_idle";
    private const string Hatch = "block_egg_tier1_broken";
    private const string ShellLow = "ShellLow";
    private const string ShellTop = "ShellTop";

    /// <summary>The layer that each tier loses at its hit: the cap of the fourth, the leaves of the third, the nest of the second.</summary>
    private static readonly string[] Layers = ["", "", "Nest", "Leaves", "Cap"];

    private static readonly StateMachine states = StateMachine.Of([
        .. Enumerable.Range(1, 4).Select(tier => Showing(Idle(tier), $"trell/egg_{tier}")),
        .. Enumerable
            .Range(2, 3)
            .Select(tier =>
                Flinch(Broken(tier))
                    .Swap(Body, (0, $"trell/egg_{tier}"), (0.05, $"trell/egg_{tier - 1}"))
                    .Show(Layers[tier], 0.05, 0.3)
                    .Move(Layers[tier], (0.05, 0, 0), (0.3, tier % 2 == 0 ? -18 : 18, 30, Ease.OutQuad))
                    .Turn(Layers[tier], (0.05, 0), (0.3, tier % 2 == 0 ? -40 : 40))
                    .Alpha(Layers[tier], (0.15, 1), (0.3, 0))
                    .Emit(Debris, 0.04)
            ),
        Showing(BrokenIdle, SpriteName.Trell.egg_broken),
        Clip.Once(Hatch, BreakSeconds)
            .Swap(Body, (0, null))
            .Show(ShellLow, 0, BreakSeconds)
            .Show(ShellTop, 0, BreakSeconds)
            .Move(ShellLow, (0, 0, 0), (BreakSeconds, 0, -14, Ease.InQuad))
            .Move(ShellTop, (0, -6, -12), (BreakSeconds, -20, 26, Ease.OutQuad))
            .Turn(ShellTop, (0, -28), (BreakSeconds, -90))
            .Alpha(ShellLow, (0.15, 1), (BreakSeconds, 0))
            .Alpha(ShellTop, (0.15, 1), (BreakSeconds, 0))
            .Emit(Debris, 0),
    ]);

    private int _nAddSoleCount = VALUE_ADD_SOLE_COUNT;
    private int _nSoleType = VALUE_SOLE_TYPE;
    private BlockSprite? _blockSpriteParent;

    // Shared by every egg, for the turn.
    private static List<BlockInfo> _listTrellEggTarget => TurnState.Current.Shared<BlockSpriteTrellEgg, BlockInfo>();

    private static List<BlockSpriteTrellEgg> _listBrokenEgg =>
        TurnState.Current.Shared<BlockSpriteTrellEgg, BlockSpriteTrellEgg>();

    private static List<TrellEggInfo> _listTrellEggInfo =>
        TurnState.Current.Shared<BlockSpriteTrellEgg, TrellEggInfo>();

    public int addSoleCount => _nAddSoleCount;

    public E_SpecialBlock soleKind => E_SpecialBlock.TRELL_SOLE_MIN + _nSoleType;

    public override void SetData(BlockSprite blockSprite_)
    {
        base.SetData(blockSprite_);
        _blockSpriteParent = blockSprite_;
    }

    public override void SetObstacleValue(ObstacleValueList? obstacleValueList_)
    {
        _nAddSoleCount = GetObstacleValue(obstacleValueList_, KEY_ADD_SOLE_COUNT, VALUE_ADD_SOLE_COUNT);
        _nSoleType = GetObstacleValue(obstacleValueList_, KEY_SOLE_TYPE, VALUE_SOLE_TYPE);
    }

    public override void SetInfo(E_ObstacleBlock eObstacleBlock_)
    {
        SetInfo(BlockTrellResourceInspector.Instance.TRELL_EGG.aniObstacle, eObstacleBlock_);
        (_nAddSoleCount, _nSoleType) = (VALUE_ADD_SOLE_COUNT, VALUE_SOLE_TYPE);
        PlayIdle();
    }

    public void PlayIdle()
    {
        if (eObstacleBlock is >= TRELL_EGG_1 and <= TRELL_EGG_4)
            Play(Idle(eObstacleBlock - TRELL_EGG_MIN));
    }

    public override void Resolve(E_ObstacleBlock eObstacleBlock_)
    {
        base.Resolve(eObstacleBlock_);
        switch (eObstacleBlock)
        {
            case TRELL_EGG_1 or TRELL_EGG_2 or TRELL_EGG_3:
                PlaySound(SoundFileName.trell_egg_break);
                Play(Broken(eObstacleBlock - TRELL_EGG_MIN + 1), PlayIdle);
                break;
            case TRELL_EGG_MIN or NONE_OBSTACLE:
                AddSole();
                _listBrokenEgg.Add(this);
                Play(BrokenIdle);
                // The block sprite stays until the soles have flown out of it.
                ExecuteEndAnimationCallback(false);
                break;
        }
    }

    /// <summary>Picks the blocks that become this egg's soles, each of a random colour of the level.</summary>
    public void AddSole()
    {
        var colors = Model.appearBlocks;
        for (int i = 0; i < _nAddSoleCount && colors.Length > 0; i++)
        {
            var color = colors[Rng.Game.Range(0, colors.Length)];
            if (GetChangeTargetEverywhere() is { } target)
                _listTrellEggInfo.Add(
                    new(target.coordinate, trans.Position, color, soleKind, _blockSpriteParent, _aniObstacle)
                );
        }
    }

    /// <summary>
    /// A plain block or an empty cell of the board, not chosen yet this turn and not a sole already; it is chosen now.
    /// </summary>
    public BlockInfo? GetChangeTargetEverywhere()
    {
        List<BlockInfo> candidates =
        [
            .. Model.AllBlocks().Where(block => block.coordinate != coordinate && IsTarget(block)).Distinct(),
        ];
        if (Model.ShuffleByPriority(candidates) is not { } chosen)
            return null;
        _listTrellEggTarget.Add(chosen);
        return chosen;
    }

    private static bool IsTarget(BlockInfo block) =>
        !_listTrellEggTarget.Contains(block)
        && block.eSpecialBlock is not (> E_SpecialBlock.TRELL_SOLE_MIN and < E_SpecialBlock.TRELL_SOLE_MAX)
        && (TrellModel.IsPlainBlock(block) || block.IsNone());

    /// <summary>Forgets the turn's targets and soles.</summary>
    public static void ClearTrellEggInfoList()
    {
        _listTrellEggTarget.Clear();
        _listTrellEggInfo.Clear();
    }

    /// <summary>
    /// Forgets also the eggs that broke and wait to hatch, when the round ends or starts again before they have: their
    /// layers go back to the pool, and a new egg that takes one must not hatch in their stead.
    /// </summary>
    public static void ForgetBrokenEggs()
    {
        ClearTrellEggInfoList();
        _listBrokenEgg.Clear();
    }

    /// <summary>
    /// Flies the soles of the eggs that broke out to their cells; each broken egg then hatches and its block sprite goes,
    /// once, whether it made soles or not. Calls back with true when soles flew and have all arrived, with false at once
    /// when there were none.
    /// </summary>
    public static void ExecuteTrellEggInfoList(Action<bool>? onCompleteAll)
    {
        var eggs = _listBrokenEgg.ToList();
        _listBrokenEgg.Clear();
        foreach (var egg in eggs)
            egg.HatchAndRelease();

        var records = _listTrellEggInfo.ToList();
        ClearTrellEggInfoList();
        if (records.Count == 0)
        {
            onCompleteAll?.Invoke(false);
            return;
        }

        int left = records.Count;
        foreach (var record in records)
        {
            BlockEffectManager.Instance.PlayCreateTrellSoleBlock(
                record.coordinate,
                record.occurPosition,
                record.eBlock,
                record.eSpecialBlock,
                () =>
                {
                    if (--left == 0)
                        onCompleteAll?.Invoke(true);
                }
            );
        }
    }

    private void HatchAndRelease()
    {
        PlaySound(SoundFileName.trell_egg_remove);
        var parent = _blockSpriteParent;
        Play(Hatch, () => Release(parent));
    }

    private static void Release(BlockSprite? parent)
    {
        // The cell may have a new sprite by now; only the egg's own, unless it went back to the pool already.
        if (!parent.Exists() || !parent.IsShowInHierachy() || View.GetBlockSprite(parent.row, parent.column) == parent)
            return;
        parent.Reset();
        parent.HideAllChild();
        View.HideAndReleaseBlockSprite(parent);
    }

    internal static Animator BuildLook(SceneObject parent)
    {
        var look = Build(
            parent,
            states,
            SpriteName.Trell.egg_4,
            Pieces(5, SpriteName.Trell.egg_shell_low, SpriteName.Trell.egg_shell_top)
        );
        foreach (
            var (name, sprite) in new[]
            {
                ("Cap", SpriteName.Trell.egg_cap),
                ("Leaves", SpriteName.Trell.egg_leaves),
                ("Nest", SpriteName.Trell.egg_nest),
                (ShellLow, SpriteName.Trell.egg_shell_low),
                (ShellTop, SpriteName.Trell.egg_shell_top),
            }
        )
            look.Object.SpriteChild(name, sprite, z: -0.1f).Object.SetActive(false);
        return look;
    }

    private static string Idle(int tier) => $"block_egg_tier{tier}_idle";

    private static string Broken(int tier) => $"block_egg_tier{tier}_broken";

    protected override void OrvelOnDestroy()
    {
        _blockSpriteParent = null;
        base.OrvelOnDestroy();
    }
}

/// <summary>A sole that an egg makes: where it lands, where it flies from, its colour and kind, and the egg it leaves.</summary>
public readonly record struct TrellEggInfo(
    Coordinate coordinate,
    Vector3 occurPosition,
    E_Block eBlock,
    E_SpecialBlock eSpecialBlock,
    BlockSprite? blockSpriteParent,
    Animator aniTrellEgg
);
