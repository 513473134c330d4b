using static OrvelSoft.E_Tile;

namespace OrvelSoft;

/// <summary>
/// Brings monsters onto the road wave after wave, for ever, on real-time timers; keeps the monsters on the board, and
/// applies everything that hits them.
/// </summary>
public sealed class GarroWave : TransformBehaviour
{
    public delegate void DelegateMonsterArriveToNubb(int nDamage);

    public enum E_PlayingState
    {
        PLAYING = 0,
        END = 1,
    }

    public enum E_Attack
    {
        NONE = 0,
        INFLUENCE_MATCH = 1,
        INFLUENCE_SPECIAL = 2,
        BOOBY_TRAP_THORN = 3,
        ATTACK_TOWER = 4,
    }

    private const int FirstDepth = 2900;

    /// <summary>Told of every monster that reaches the road's end, with the lives it takes.</summary>
    public DelegateMonsterArriveToNubb? delegateMonsterArriveToNubb;

    private E_PlayingState _ePlayingState;
    private GarroWaveInfo[]? _arrWaveInfo;
    private List<TileInfo> _listTileInfoWaypoint = [];
    private List<GarroMonster> _listSpawnMonster = [];
    private List<GarroMonster> _listAttackedMonsterAtCurrentTurn = [];
    private int _nMonsterDepth = FirstDepth;
    private Rect _rectEndPosition;
    private Action? _onDieMonster;
    private int _nCurrentWave;
    private int _nCurrentMonsterCount;
    private GarroWaveInfo _currentWaveInfo;
    private float _nRemainMakeTime;
    private float _nOrderWaveGroupDelay;
    private double _nRealtimeSinceStartup;
    private Routine? _routineSpawnMonster;
    private TileSpriteGarroRoadPosition? _tileSpriteStartPosition;
    private float _nStopSkillTileSeconds;

    public List<TileInfo> waypointList
    {
        get => _listTileInfoWaypoint;
        set => _listTileInfoWaypoint = value;
    }

    /// <summary>The monsters on the board, in spawn order.</summary>
    public IReadOnlyList<GarroMonster> monsterList => _listSpawnMonster;

    public void SetWaypoint(List<TileInfo> waypoints) => _listTileInfoWaypoint = waypoints;

    public void SetRectEndPosition(Rect rect) => _rectEndPosition = rect;

    public void StartWave(TileSpriteGarroRoadPosition? start, DelegateMonsterArriveToNubb? onArrive, Action? onDie)
    {
        (delegateMonsterArriveToNubb, _onDieMonster) = (onArrive, onDie);
        _arrWaveInfo = GarroConfig.Instance.GetWaveInfoList();
        if (_arrWaveInfo is null)
        {
            OVDebug.LogError("wave정보가 없습니다.");
            return;
        }

        _listSpawnMonster.Clear();
        _nMonsterDepth = FirstDepth;
        StartWave(0);
        _tileSpriteStartPosition = start;
    }

    public void StartWave(int nCurrentWave)
    {
        if (nCurrentWave >= (_arrWaveInfo?.Length ?? 0))
        {
            OVDebug.LogError($"{nCurrentWave}는 없는 wave정보입니다.");
            return;
        }

        _ePlayingState = E_PlayingState.PLAYING;
        _currentWaveInfo = _arrWaveInfo![nCurrentWave];
        _nCurrentWave = nCurrentWave;
        _nCurrentMonsterCount = 0;
        RestartSpawn(_currentWaveInfo.wave_delay);
    }

    private void RestartSpawn(float wait)
    {
        _routineSpawnMonster?.Stop();
        _routineSpawnMonster = StartRoutine(SpawnMonster(wait));
    }

    private IEnumerator SpawnMonster(float wait)
    {
        _nRealtimeSinceStartup = Time.RealNow;
        _nOrderWaveGroupDelay = wait;
        if (_ePlayingState != E_PlayingState.PLAYING)
            yield break;

        yield return Wait.Seconds(wait);

        if (_nCurrentMonsterCount >= _currentWaveInfo.monster_count)
        {
            int next = _nCurrentWave + 1 < _arrWaveInfo!.Length ? _nCurrentWave + 1 : 0;
            _routineSpawnMonster = null;
            StartWave(next);
            yield break;
        }

        var monster = MakeMonster(GarroConfig.Instance.GetMonsterInfo(_currentWaveInfo.monster_index));
        monster.Spawn();
        _tileSpriteStartPosition?.PlaySpawnMonsterAni();
        if (!_listSpawnMonster.Contains(monster))
            _listSpawnMonster.Add(monster);

        _nCurrentMonsterCount++;
        _routineSpawnMonster = null;
        RestartSpawn(_currentWaveInfo.monster_delay);
    }

    private GarroMonster MakeMonster(GarroMonsterInfo row)
    {
        var monster = OVSceneObjectPool<GarroMonster>.Instance.Get(
            BlockGarroResourceInspector.Registered?.templateGarroMonster ?? Template.Of(GarroMonster.Build)
        );
        monster.Object.SetParent(trans, keepWorldPose: false);
        monster.Object.Layer = Object.Layer;
        monster.SetInfo(row, _listTileInfoWaypoint, _rectEndPosition, OnArriveTargetWaypoint);
        monster.Show();
        monster.SetLocalZ(--_nMonsterDepth);
        return monster;
    }

    public void Pause()
    {
        _nRemainMakeTime = _nOrderWaveGroupDelay - (float)(Time.RealNow - _nRealtimeSinceStartup);
        foreach (var monster in _listSpawnMonster.ToArray())
            monster.Pause();
        StopAllRoutines();
        _routineSpawnMonster = null;
    }

    public void Resume()
    {
        foreach (var monster in _listSpawnMonster.ToArray())
            monster.Resume();
        if (_ePlayingState == E_PlayingState.PLAYING)
            RestartSpawn(_nRemainMakeTime);
    }

    /// <summary>Stops the wave's routines, spawning among them.</summary>
    public void StopWave()
    {
        StopAllRoutines();
        _routineSpawnMonster = null;
    }

    public void StopLevel()
    {
        _ePlayingState = E_PlayingState.END;
        foreach (var monster in _listSpawnMonster)
        {
            monster.EndGame();
            monster.StopTweenAndRoutine();
        }
        StopWave();
    }

    /// <summary>
    /// Every monster bursts and goes back to its pool. They leave the road at once: a trap or a match that found one
    /// of them there after its pool had it again would hurt and count a monster that is gone.
    /// </summary>
    public void PlayDieEffectAllMonster()
    {
        foreach (var monster in _listSpawnMonster.ToArray())
            monster.PlayDieEffect();
        _listSpawnMonster.Clear();
    }

    public void RemoveAllMonster()
    {
        foreach (var monster in _listSpawnMonster.ToArray())
            monster.Remove();
        _listSpawnMonster.Clear();
    }

    public void Clear()
    {
        StopWave();
        _listTileInfoWaypoint = [];
        _listSpawnMonster.Clear();
    }

    /// <summary>When the board stays empty of monsters for a moment, the next one comes at once.</summary>
    public void CheckExistMonsterInMap()
    {
        // Behind the pause popup nothing may come onto the road.
        if (_ePlayingState != E_PlayingState.END && Container.Registered?.currentScene?.IsPauseGame() != true)
            StartRoutine(CheckExistMonster());
    }

    private IEnumerator CheckExistMonster()
    {
        yield return Wait.Seconds(GameConfig.Instance.garroMonsterAppearImmediatelySeconds);
        if (_listSpawnMonster.Count == 0 && _ePlayingState == E_PlayingState.PLAYING)
            RestartSpawn(0);
    }

    public void ExecuteOnDieMonster() => _onDieMonster?.Invoke();

    public void ResolveInfluence(ExplodeBlockInfo explodeBlockInfo)
    {
        _listAttackedMonsterAtCurrentTurn.Clear();
        var model = ThreeMatchModel.Instance;
        var attack = model.IsInfluenceBySpecial(explodeBlockInfo)
            ? E_Attack.INFLUENCE_SPECIAL
            : E_Attack.INFLUENCE_MATCH;
        foreach (var block in explodeBlockInfo.influenceList.ToArray())
        {
            if (model.GetTileInfo(block)?.IsRange(GARRO_ROAD_MIN, GARRO_ROAD_MAX) == true)
                AttackMonster(block.row, block.column, attack);
        }
    }

    /// <summary>Every monster dies, as a 5x5 mix makes them.</summary>
    public void ResolveAll()
    {
        foreach (var monster in _listSpawnMonster.ToArray())
            monster.Die();
        _listSpawnMonster.Clear();
        _onDieMonster?.Invoke();
    }

    /// <summary>The number of thorn hits; a tower's request is answered by its own routine.</summary>
    public int AttackMonster(int nRow, int nColumn, E_Attack eAttack)
    {
        int hits =
            eAttack == E_Attack.ATTACK_TOWER
                ? AttackMonsterByTower(nRow, nColumn)
                : AttackMonsterByInfluence(nRow, nColumn, eAttack);
        CheckExistMonsterInMap();
        return hits;
    }

    public int AttackMonsterByInfluence(int nRow, int nColumn, E_Attack eAttack)
    {
        int hits = 0;
        var cell = new Coordinate(nRow, nColumn);
        foreach (var monster in _listSpawnMonster.ToArray())
        {
            bool thorn = eAttack == E_Attack.BOOBY_TRAP_THORN;
            if (thorn && monster.IsAttackedThorn(nRow, nColumn))
                continue;
            if (!IsPossibleAttackMonster(monster, nRow, nColumn))
                continue;
            if (!thorn && _listAttackedMonsterAtCurrentTurn.Contains(monster))
                continue;
            if (thorn && monster.damagedByBoobyTrapCoordinate == cell)
                continue;
            if (!monster.Damage(eAttack))
                continue;

            if (thorn)
            {
                monster.damagedByBoobyTrapCoordinate = cell;
                monster.AddAttackedByThorn(cell);
                hits++;
            }
            else
            {
                _listAttackedMonsterAtCurrentTurn.Add(monster);
            }
            DieMonster(monster);
        }
        return hits;
    }

    /// <summary>
    /// A resolved tower fires one shot at the head monster. The answer is the number of shots, for the tower to show.
    /// </summary>
    public int AttackMonsterByTower(int nRow, int nColumn)
    {
        if (GetMonsterAtTheHead() is null)
            return 0;
        StartRoutine(TowerShot(0));
        return 1;
    }

    private IEnumerator TowerShot(float delay)
    {
        yield return Wait.Seconds(delay);
        if (GetMonsterAtTheHead() is not { } head)
            yield break;
        OVSound.Instance.effect.Play(SoundFileName.garru_cannon);
        if (head.Damage(E_Attack.ATTACK_TOWER))
            DieMonster(head);
    }

    public bool DieMonster(GarroMonster monster)
    {
        if (monster.hp > 0)
            return false;
        monster.Die();
        _listSpawnMonster.Remove(monster);
        _onDieMonster?.Invoke();
        return true;
    }

    public int GoBackByWindFan(int nRow, int nColumn)
    {
        int pushed = 0;
        var cell = new Coordinate(nRow, nColumn);
        foreach (var monster in _listSpawnMonster.ToArray())
        {
            if (
                !CheckOverlap(monster, nRow, nColumn)
                || monster.hp <= 0
                || monster.damagedByBoobyTrapCoordinate == cell
            )
                continue;
            // A monster that the fan cannot move now is neither counted, which would swing the lever back for nothing,
            // nor marked, which would let it walk over the fan afterwards.
            var before = monster.damagedByBoobyTrapCoordinate;
            monster.damagedByBoobyTrapCoordinate = cell;
            if (monster.GoBackByWindFan())
                pushed++;
            else
                monster.damagedByBoobyTrapCoordinate = before;
        }
        return pushed;
    }

    public void ChangeSignalLamp(int nRow, int nColumn, bool bOn)
    {
        foreach (var monster in _listSpawnMonster.ToArray())
            if (IsPossibleAttackMonster(monster, nRow, nColumn))
                monster.ChangeSignalLamp(bOn);
    }

    public void SetStateWaotForDamageByItem(int nRow, int nColumn)
    {
        foreach (var monster in _listSpawnMonster)
            if (IsPossibleAttackMonster(monster, nRow, nColumn) && !monster.IsEvadeState())
                monster.SetStateWaotForDamageByItem();
    }

    /// <summary>Every monster stops for a while, and the road shows it for as long.</summary>
    public void MonsterStopSkill(float seconds)
    {
        foreach (var monster in _listSpawnMonster)
            monster.StopSkill(seconds);
        // A monster takes no stop while the game is paused, so neither does the road.
        if (IsScenePaused())
            return;
        _nStopSkillTileSeconds = Math.Max(_nStopSkillTileSeconds, seconds);
        foreach (var road in RoadLayers())
            road.PlayStopSkillAni();
    }

    /// <summary>The road's overlay lasts as the monsters' stop does: game pauses do not count.</summary>
    protected override void OnUpdate()
    {
        if (_nStopSkillTileSeconds <= 0 || IsScenePaused())
            return;
        _nStopSkillTileSeconds -= Time.Delta;
        if (_nStopSkillTileSeconds <= 0)
            foreach (var road in RoadLayers())
                road.StopSkillAni();
    }

    private static bool IsScenePaused() => Container.Registered?.currentScene?.IsPauseGame() == true;

    private static IEnumerable<TileSpriteGarroRoad> RoadLayers()
    {
        var view = Container.Registered?.currentScene?.currentView;
        foreach (var tile in GarroModel.Instance.roadTileInfoList)
            if (view?.GetTileSprite(tile.row, tile.column)?.GetChild<TileSpriteGarroRoad>() is { } road)
                yield return road;
    }

    /// <summary>The monster furthest along the road, or none.</summary>
    public GarroMonster? GetMonsterAtTheHead()
    {
        var road = GarroModel.Instance.roadTileInfoList;
        for (int i = road.Count - 1; i >= 0; i--)
            foreach (var monster in _listSpawnMonster)
                if (CheckOverlap(monster, road[i].row, road[i].column))
                    return monster;
        return null;
    }

    /// <summary>A monster posed on the start for the opening highlight; it does not walk.</summary>
    public GarroMonster? GetInitHighlightMonster()
    {
        if (_listTileInfoWaypoint.Count == 0 || GarroConfig.Instance.GetWaveInfoList() is not [var first, ..])
            return null;
        var monster = MakeMonster(GarroConfig.Instance.GetMonsterInfo(first.monster_index));
        monster.PlayAni(GarroMonster.E_AnimationType.MOVE);
        monster.SetPosition();
        return monster;
    }

    public void OnArriveTargetWaypoint(GarroMonster monster)
    {
        _listSpawnMonster.Remove(monster);
        delegateMonsterArriveToNubb?.Invoke(monster.GetAttckToNubbLife());
    }

    public bool IsPossibleAttackMonster(GarroMonster monster, int nRow, int nColumn) =>
        CheckOverlap(monster, nRow, nColumn) && monster.hp > 0 && _listSpawnMonster.Contains(monster);

    public static bool CheckOverlap(GarroMonster monster, int nRow, int nColumn)
    {
        float h = GameConfig.Instance.blockHalfSize;
        return monster.IsOverlap(new(nRow * 68 - h, nColumn * 68 - h, 68, 68));
    }
}
