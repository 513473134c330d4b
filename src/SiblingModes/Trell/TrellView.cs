using System.Collections;
using static OrvelSoft.E_Tile;

namespace OrvelSoft;

/// <summary>
/// The board of the road-walk mode: the walker on its road, the road guide that runs along it, the soles that the walker
/// spends, and the moving roads that slide with the belts after each turn.
/// </summary>
public sealed partial class TrellView : GameViewBase
{
    private const float PlatformDepth = 8000;
    private const float GuideDepth = 7999;
    private const float MovingRoadSeconds = 0.3f;
    private const float GuideStepSeconds = 0.4f;
    private const float GuideHideSeconds = 0.3f;

    private List<MovingRoadMoveInfo> _listMovingRoadMoveInfo = [];
    private MovingRoadTile? _movingRoadTile;
    private readonly List<SpriteRenderer> _listMovingRoadTileSprite = [];
    private int _nMoveMovingRoadTotalCount;
    private int _nMoveMovingRoadCurrentCount;
    private Action? onMoveMovingRoad;
    private bool _bCompleteOperateConveyerBelt = true;
    private bool _bCompleteMoveMovingRoad = true;
    private bool _bTrellMoveInfoOn;
    private SpriteRenderer? _goRoadGuide;
    private Routine? _routineRoadGuide;

    private static ThreeMatchModel Model => ThreeMatchModel.Instance;

    private static TrellModel Road => TrellModel.Instance;

    public MovingRoadTile? movingRoadTile => _movingRoadTile;

    public bool isTrellMoveInfoOn => _bTrellMoveInfoOn;

    public override void Create(
        int nCurrentSection,
        LevelMapSection blockSectionCurrent,
        int nSectionCount,
        E_Direction eDirectionScroll
    )
    {
        _bTrellMoveInfoOn = false;
        base.Create(nCurrentSection, blockSectionCurrent, nSectionCount, eDirectionScroll);
    }

    /// <summary>Once the section is in play and its road found: its moving roads, and the walker on the road's start.</summary>
    public void StartRoad()
    {
        CreateMovingRoad(_nRow, _nColumn);
        CreateWalker();
        CreateTreasure();
    }

    /// <summary>An explosion that breaks an egg's last tier waits for its soles to be chosen and to start flying.</summary>
    public override IEnumerator ExplodeBlockRoutine(ExplodeBlockInfo explodeBlockInfo)
    {
        if (CheckTrellEgg(explodeBlockInfo.influenceList))
            _listRoutineExplodeEffect.Add(StartRoutine(WaitSeconds(GameConfig.Instance.trellEggEffectMoveSeconds)));
        yield return base.ExplodeBlockRoutine(explodeBlockInfo);
    }

    /// <summary>Whether one of the blocks is an egg on its last tier, which a hit hatches.</summary>
    public static bool CheckTrellEgg(List<BlockInfo> blocks) =>
        blocks.Exists(block => block.eObstacleBlock == E_ObstacleBlock.TRELL_EGG_1);

    private static IEnumerator WaitSeconds(float seconds)
    {
        yield return Wait.Seconds(seconds);
    }

    public override void Clear()
    {
        base.Clear();
        ClearMovingRoadSprites();
        HideWalker();
        HideTreasure();
        HideGuide();
    }

    public override void LeaveInGame()
    {
        base.LeaveInGame();
        _goRoadGuide?.Object.Destroy();
        _goRoadGuide = null;
        ClearMovingRoadSprites();
        DestroyWalker();
        DestroyTreasure();
    }

    /// <summary>
    /// Hits a block. A sole that the hit takes gives its steps to the walker and goes as a plain block; one that the hit
    /// leaves stays a sole.
    /// </summary>
    public override BlockInfo.E_Resolve ResolveBlock(
        BlockInfo blockInfo,
        ExplodeBlockInfo? explodeBlockInfo,
        E_SpecialBlockMix eSpecialBlockMix,
        bool bResolveAll
    )
    {
        if (!IsSole(blockInfo))
        {
            int taken = Road.takedSoleInfoList.FindIndex(sole =>
                (sole.row, sole.column) == (blockInfo.row, blockInfo.column)
            );
            if (taken >= 0)
            {
                FlyTrellSole(blockInfo);
                Road.RemoveTakedSoleInfo(taken);
            }
            return base.ResolveBlock(blockInfo, explodeBlockInfo, eSpecialBlockMix, bResolveAll);
        }

        var (special, before) = (blockInfo.eSpecialBlock, blockInfo.eSpecialBlockBeforeByNew);
        var kind = IsSoleKind(before) ? before : special;
        var (row, column, color) = (blockInfo.row, blockInfo.column, blockInfo.eBlock);
        if (IsSoleKind(special))
            blockInfo.eSpecialBlock = E_SpecialBlock.NONE_SPECIAL;
        blockInfo.eSpecialBlockBeforeByNew = E_SpecialBlock.NONE_SPECIAL;

        var result = base.ResolveBlock(blockInfo, explodeBlockInfo, eSpecialBlockMix, bResolveAll);
        bool isTaken = result == BlockInfo.E_Resolve.EXPLODE_BLOCK || (IsSoleKind(before) && !IsSoleKind(special));
        if (!isTaken)
        {
            // The hit left the block: it stays the sole it was, and gives its steps when it goes.
            if (result == BlockInfo.E_Resolve.NONE || IsSoleKind(special))
                (blockInfo.eSpecialBlock, blockInfo.eSpecialBlockBeforeByNew) = (special, before);
            return result;
        }
        Road.AddMoveCount(kind);
        FlyTrellSole(row, column, color);
        return result;
    }

    private static bool IsSoleKind(E_SpecialBlock kind) =>
        kind is > E_SpecialBlock.TRELL_SOLE_MIN and < E_SpecialBlock.TRELL_SOLE_MAX;

    /// <summary>A sole, or a block that was one before this match made a new special of it, and bare of obstacles.</summary>
    public static bool IsSole(BlockInfo block) =>
        !block.hasObstacle
        && (
            block.eSpecialBlock is > E_SpecialBlock.TRELL_SOLE_MIN and < E_SpecialBlock.TRELL_SOLE_MAX
            || block.eSpecialBlockBeforeByNew is > E_SpecialBlock.TRELL_SOLE_MIN and < E_SpecialBlock.TRELL_SOLE_MAX
        );

    /// <summary>The block stops being a sole, and a sole's icon flies from it to the walker.</summary>
    public void FlyTrellSole(BlockInfo blockInfo)
    {
        if (IsSoleKind(blockInfo.eSpecialBlock))
            blockInfo.eSpecialBlock = E_SpecialBlock.NONE_SPECIAL;
        FlyTrellSole(blockInfo.row, blockInfo.column, blockInfo.eBlock);
    }

    private void FlyTrellSole(int row, int column, E_Block color)
    {
        OVSound.Instance.effect.Play(SoundFileName.trellsole_get);
        var to = walker is { } shown ? shown.Object.Position : GetPosition(row, column);
        CollectMissionEffectManager.Instance.FlyTrellSole(GetPosition(row, column), to, color);
    }

    /// <summary>Whether the cell is the road's end, where the treasure lies.</summary>
    public bool IsCompleteMission(int row, int column) =>
        Model.GetTileInfo(row, column)?.IsRange(TRELL_ROAD_POSITION_END_MIN, TRELL_ROAD_POSITION_END_MAX) == true;

    /// <summary>The treasure leaves the road's end and flies to its goal from the open chest.</summary>
    public void PlayTreasureAni()
    {
        var end = GetEndPosition();
        if (Model.GetTileInfo(end) is { } tile)
        {
            var code = tile.GetTileInRange(TRELL_ROAD_POSITION_END_MIN, TRELL_ROAD_POSITION_END_MAX);
            GetTileSprite(end.row, end.column)?.RemoveTile(code);
        }
        const E_CollectMissionType goal = E_CollectMissionType.TRELL_TREASURE;
        var icon = GameRoomUI.Instance.mission.collectMission.GetPosition(goal);
        CollectMissionEffectManager.Instance.Fly(TreasurePosition(), icon, goal);
    }

    /// <summary>The road's first cell in the section; (0, 0) without a road.</summary>
    public Coordinate GetStartPosition(int section) => Road.roadToGoList.Count > 0 ? Road.roadToGoList[0] : new(0, 0);

    /// <summary>The road's last cell; (0, 0) without a road.</summary>
    public Coordinate GetEndPosition() => Road.roadToGoList.Count > 0 ? Road.roadToGoList[^1] : new(0, 0);

    public void CheckTrellMoveInfo()
    {
        if (!_bTrellMoveInfoOn)
        {
            if (Road.IsTakeEscapeTool())
                _bTrellMoveInfoOn = true;
            OVDebug.Log("현재 길위에서 너브의 위치를 알아올 수 없습니다");
        }
    }

    public void RemoveTrellMoveInfo(int row, int column)
    {
        if (!Road.IsTakeEscapeTool())
            _bTrellMoveInfoOn = false;
        BlockEffectManager.Instance.RemoveTrellMoveInfo(row, column);
    }

    public void ResetTrellMoveInfo() => _bTrellMoveInfoOn = false;

    /// <summary>Arrows along the road ahead of the walker, one for each step it has, in gold or, with fire, in red.</summary>
    public void ShowTrellMoveInfo()
    {
        var road = Road.roadToGoList;
        int from = road.IndexOf(_coordiWalker);
        if (from < 0)
            return;
        _bTrellMoveInfoOn = true;
        for (int i = from; i < Math.Min(road.Count - 1, from + Road.currentTurnToolCount); i++)
        {
            var (cell, next) = (road[i], road[i + 1]);
            var way = BlockEffectTrellMoveInfo.GetMoveInfoDirection(
                cell.row,
                cell.column,
                next.row,
                next.column,
                Road.isTakeFireSole
            );
            BlockEffectManager.Instance.PlayTrellMoveInfo(cell.row, cell.column, way);
        }
    }

    // The road guide.

    /// <summary>Runs the guide along the road from its start.</summary>
    public void ShowRoadGuide()
    {
        CreateRoadGuide();
        _goRoadGuide!.Object.SetActive(true);
        ShowRoadGuide(0);
    }

    public void ShowRoadGuide(int nIndex)
    {
        if (_goRoadGuide?.Object is not { } guide)
            return;
        guide.SetActive(true);
        var road = Road.roadToGoList;
        if (nIndex >= road.Count)
        {
            StopRoadGuideRoutine();
            _routineRoadGuide = StartRoutine(HideGuideRoutine());
            return;
        }

        var (row, column) = road[nIndex];
        var at = OVUtility.GetVector3ByCoordnate(row, column, GuideDepth);
        if (Road.IsNubbTeleportExit(nIndex) || nIndex == 0)
        {
            // At the start, and out of a teleport, the guide appears at once and goes on.
            guide.CancelTweens();
            guide.LocalPosition = at;
            ShowRoadGuide(nIndex + 1);
            return;
        }
        guide.TweenLocalPosition(at, GuideStepSeconds).Then(() => ShowRoadGuide(nIndex + 1));
    }

    public void CreateRoadGuide()
    {
        if (_goRoadGuide is not null)
            return;
        _goRoadGuide = Object.SpriteChild("RoadGuide", SpriteName.Trell.guide, z: GuideDepth);
        _goRoadGuide.Object.SetActive(false);
    }

    public void HideGuide()
    {
        StopRoadGuideRoutine();
        if (_goRoadGuide?.Object is { } guide)
        {
            guide.CancelTweens();
            guide.SetActive(false);
        }
    }

    public void StopRoadGuideRoutine()
    {
        _routineRoadGuide?.Stop();
        _routineRoadGuide = null;
    }

    private IEnumerator HideGuideRoutine()
    {
        yield return Wait.Seconds(GuideHideSeconds);
        _goRoadGuide?.Object.SetActive(false);
        _routineRoadGuide = null;
    }
}
