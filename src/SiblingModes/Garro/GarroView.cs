/*
 * Links the tile grid of the road mode to its wave of monsters. The wave needs its waypoints
 * before StartWave, which hands it the start tile, the callbacks and the end rectangle. From then
 * on OnUpdate offers the cells of the laid traps to the wave, and ResolveInfluence passes on
 * explosions. The wave decides which monsters are hurt or moved and returns counts, which drive
 * the tile animations and the traps' DecreaseCount. The trap list lives from Initialize, or the
 * first added trap, until Clear.
 */
using static OrvelSoft.E_Tile;

namespace OrvelSoft;

/// <summary>What a lever or lamp does when its trap has hit or pushed monsters.</summary>
public interface IBlockSpriteGarroBoobyTrap
{
    /// <summary>
    /// Takes the number of monsters hit or pushed in this frame, so one call can count for several;
    /// OnUpdate calls it only with a number above zero.
    /// </summary>
    void DecreaseCount(int nCount);
}

/// <summary>A laid trap and the road cell it acts on.</summary>
public readonly record struct BoobyTrapInfo(IBlockSpriteGarroBoobyTrap blockSprite, TileInfo tileInfo);

/// <summary>
/// The board of the road mode: it owns the wave, keeps the laid traps and lets them act every frame, and turns the
/// explosions that reach the road into hits on monsters.
/// </summary>
public sealed class GarroView : GameViewBase
{
    public GarroWave wave = null!;

    private List<BoobyTrapInfo>? _listBoobytrapInfo;
    private Action? _onTrapThorn;
    private DelegateFailLevel? _onFailLevel;

    /// <summary>The lives that arrivals take, told to the controller.</summary>
    public Action<int>? onMonsterArrive;

    private static ThreeMatchModel Model => ThreeMatchModel.Instance;

    /// <summary>
    /// The live list, not a copy, so later additions and removals show through it; empty before
    /// Initialize and after Clear.
    /// </summary>
    public IReadOnlyList<BoobyTrapInfo> boobytrapList => _listBoobytrapInfo ?? [];

    protected override void OrvelAwake()
    {
        base.OrvelAwake();
        wave ??= Object.Child("Wave").Add<GarroWave>();
    }

    public void Initialize()
    {
        if (_listBoobytrapInfo is null)
            _listBoobytrapInfo = [];
        else
            _listBoobytrapInfo.Clear();
    }

    public void StartWave(int nSection, DelegateFailLevel? onFailLevel, Action? onDieMonster, Action? onTrapThorn)
    {
        (_onFailLevel, _onTrapThorn) = (onFailLevel, onTrapThorn);
        // The pattern needs at least two waypoints, a start and an end. With fewer no wave starts,
        // though the callbacks above are already stored.
        if (wave.waypointList is not [var first, .., var last])
            return;

        var cave = GetTileSprite(first.row, first.column)?.GetChild<TileSpriteGarroRoadPosition>();
        wave.StartWave(cave, OnMonsterArriveToNubb, onDieMonster);
        // The end cell's centre, widened by half a cell each way: for row 2, column 3 the centre
        // is (136, 204) and the 68 by 68 rectangle begins at (102, 170).
        var end = GetLocalPosition(last.row, last.column);
        wave.SetRectEndPosition(new(end.X - 34, end.Y - 34, 68, 68));
    }

    /// <summary>
    /// Rows run along X and columns along Y, the same layout that GarroWave.CheckOverlap uses; the
    /// two must agree or monsters would miss the end.
    /// </summary>
    private static Vector2 GetLocalPosition(int row, int column) => new(row * 68, column * 68);

    /// <summary>Each monster that finishes its attack at the road's end takes its damage in lives.</summary>
    public void OnMonsterArriveToNubb(int nDamage) => onMonsterArrive?.Invoke(nDamage);

    public void AddBoobytrapList(IBlockSpriteGarroBoobyTrap trap, TileInfo tileInfo)
    {
        // Records compare by trap and tile together, so laying the same pair again adds nothing
        // and the trap does not act twice in a frame.
        var record = new BoobyTrapInfo(trap, tileInfo);
        _listBoobytrapInfo ??= [];
        if (!_listBoobytrapInfo.Contains(record))
            _listBoobytrapInfo.Add(record);
    }

    /// <summary>Takes away the record of that trap on that cell; another kind of trap on the cell keeps its own.</summary>
    public void RemoveBoobytrapList(IBlockSpriteGarroBoobyTrap trap, TileInfo tileInfo) =>
        _listBoobytrapInfo?.Remove(new(trap, tileInfo));

    /// <summary>
    /// The trap's record has to leave the list too, or the next OnUpdate switches the lamp on again
    /// for monsters on that cell.
    /// </summary>
    public void TurnOffSignalLamp(int nRow, int nColumn) => wave.ChangeSignalLamp(nRow, nColumn, false);

    public override void SetStateWaotForDamageByItem(int row, int column) =>
        wave.SetStateWaotForDamageByItem(row, column);

    public void CompleteMission() => BlockEffectManager.Instance.HidePoisonCloud();

    public Vector3 GetEndPosition(int nSection)
    {
        var end = Model.GetCoordinateBySection(GARRO_ROAD_END_POSITION_MIN, GARRO_ROAD_END_POSITION_MAX, nSection);
        return GetPosition(end.row, end.column);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (_listBoobytrapInfo is not { Count: > 0 } traps)
            return;

        // The count is fixed up front, so a trap added during the pass waits for the next frame;
        // the second test in the loop ends it safely if records are removed meanwhile.
        int count = traps.Count;
        for (int i = 0; i < count && i < traps.Count; i++)
        {
            var (trap, tile) = traps[i];
            var (row, column) = tile.coordinate;
            if (tile.IsRange(GARRO_THORN_MIN, GARRO_THORN_MAX) && trap is BlockSpriteGarroLeverThorn)
            {
                // The wave skips a monster already marked by this cell, so standing on the thorns
                // does not cost it a hit every frame.
                int hits = wave.AttackMonsterByInfluence(row, column, GarroWave.E_Attack.BOOBY_TRAP_THORN);
                wave.CheckExistMonsterInMap();
                if (hits > 0)
                {
                    GetTileSprite(row, column)?.GetChild<TileSpriteGarroThorn>()?.PlayAttackAni();
                    trap.DecreaseCount(hits);
                    _onTrapThorn?.Invoke();
                }
            }
            else if (tile.IsRange(GARRO_WIND_FAN_MIN, GARRO_WIND_FAN_MAX) && trap is BlockSpriteGarroLeverWindFan)
            {
                // Counts only monsters that really moved, so a fan that pushes nobody neither
                // plays nor uses up its lever.
                int pushed = wave.GoBackByWindFan(row, column);
                if (pushed > 0)
                {
                    GetTileSprite(row, column)?.GetChild<TileSpriteGarroWindFan>()?.PlayWindFanAni();
                    trap.DecreaseCount(pushed);
                }
            }
            else if (tile.IsRange(GARRO_CROSSWALK_MIN, GARRO_CROSSWALK_MAX) && trap is BlockSpriteGarroSignalLamp)
            {
                // Repeated every frame, so monsters that step onto the crosswalk later are stopped
                // as well; no count is taken here.
                wave.ChangeSignalLamp(row, column, true);
            }
        }
    }

    public override void StopGame()
    {
        base.StopGame();
        wave.StopLevel();
    }

    /// <summary>Blocks pass through road cells: their blocks get the pass-through mask before any sprite is made.</summary>
    public override void Create(
        int nCurrentSection,
        LevelMapSection blockSectionCurrent,
        int nSectionCount,
        E_Direction eDirectionScroll
    )
    {
        for (int column = 0; column < Model.column; column++)
        for (int row = 0; row < Model.row; row++)
        {
            if (Model.GetTileInfoBySection(row, column, nCurrentSection) is { } tile)
                AddThroughMask(tile, Model.GetBlockInfoBySection(row, column, nCurrentSection));
        }
        base.Create(nCurrentSection, blockSectionCurrent, nSectionCount, eDirectionScroll);
    }

    /// <summary>
    /// Cells off the road, cells without a block and blocks already masked are left alone, so
    /// Create and CreateTileSprite can both call this for one cell.
    /// </summary>
    private static void AddThroughMask(TileInfo tileInfo, BlockInfo? block)
    {
        if (
            tileInfo.IsRange(GARRO_ROAD_MIN, GARRO_ROAD_MAX)
            && block is not null
            && !block.IsExist(E_ObstacleBlock.EMPTY_THROUGH_MASK)
        )
            block.AddObstacle(E_ObstacleBlock.EMPTY_THROUGH_MASK);
    }

    public override TileSprite CreateTileSprite(TileInfo tileInfo)
    {
        var sprite = base.CreateTileSprite(tileInfo);
        AddThroughMask(tileInfo, Model.GetBlockInfo(tileInfo));
        return sprite;
    }

    public override void ResolveInfluence(ExplodeBlockInfo explodeBlockInfo, bool bResolveAll)
    {
        // Looks through the model's whole explosion list, not just the record passed in: one 5x5
        // mix among them kills all the monsters, whichever record is being resolved.
        if (Model.explodeBlockInfoList.Exists(record => record.eSpecialBlockMix == E_SpecialBlockMix.SPECIAL_5x5))
            wave.ResolveAll();
        else
            wave.ResolveInfluence(explodeBlockInfo);
        base.ResolveInfluence(explodeBlockInfo, bResolveAll);
    }

    public override IEnumerator PlayExplodeCombineSpecialBlockEffect(ExplodeBlockInfo explodeBlockInfo)
    {
        if (explodeBlockInfo.eSpecialBlockMix == E_SpecialBlockMix.SPECIAL_5x5)
        {
            // Pausing stores the time left until the next spawn. The resume runs as a routine of
            // its own, beside the base effect, so its delay does not hold that effect up.
            wave.Pause();
            StartRoutine(ResumeAfter5x5());
        }
        yield return base.PlayExplodeCombineSpecialBlockEffect(explodeBlockInfo);
    }

    private IEnumerator ResumeAfter5x5()
    {
        yield return Wait.Seconds(GameConfig.Instance.bomb5x5TotalDelay);
        BlockEffectManager.Instance.HidePoisonCloud();
        // If the level was stopped meanwhile, the wave's END state keeps this from starting new
        // spawns.
        wave.Resume();
    }

    public override float GetHintTime() => GameConfig.Instance.blockMatchHintGarroSeconds;

    public override void Clear()
    {
        base.Clear();
        // Stops spawning and forgets waypoints and monsters without removing the monsters
        // themselves; waypoints must be set again before the next StartWave.
        wave.Clear();
        _listBoobytrapInfo?.Clear();
        _listBoobytrapInfo = null;
        StopAllRoutines();
    }
}
