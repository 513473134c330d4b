namespace OrvelSoft;

/// <summary>
/// One walking enemy of the road mode. It walks from waypoint to waypoint in real time, may stop now and then, is stopped
/// by lamps, pushed back by fans and hurt by matches, thorns and towers, and either dies or attacks at the road's end.
/// </summary>
public sealed partial class GarroMonster : TransformBehaviour
{
    public delegate void DelegateArriveToNubb(GarroMonster monster);

    public SceneObject transMonster = null!;
    public SceneObject transGauge = null!;
    public SceneObject transTotalGauge = null!;
    public SpriteRenderer spriteRendererGauge = null!;
    public ParticleSystem psEffectDeath = null!;
    public ParticleSystem psEffectHitSmall = null!;
    public ParticleSystem psEffectHitLarge = null!;
    public ParticleSystem psEffectMiss = null!;

    /// <summary>The hit burst of its kind: the large one for a golem.</summary>
    private ParticleSystem psEffectHit => type == E_Index.GARRO_MONSTER_STONE ? psEffectHitLarge : psEffectHitSmall;

    /// <summary>Told when it has finished its attack at the road's end.</summary>
    public DelegateArriveToNubb? delegateArriveToNubb;

    /// <summary>The trap cell that last hit or pushed it; empty for none.</summary>
    public Coordinate damagedByBoobyTrapCoordinate = Coordinate.empty;

    private GarroMonsterInfo _monsterInfo = new();
    private int _nOriginalHP;
    private int _nHP;
    private float _nSpeed;
    private float _nZ;
    private int _nCurrentWayPoint;
    private List<TileInfo> _listTileInfoWaypoint = [];
    private E_Direction _eDirectionBody;
    private float _nDefaultSize;
    private float _nSize;
    private bool _bLastWayPoint;
    private Rect _rectEndPosition;
    private E_State _eState;
    private Skeleton? _skeletonMonster;
    private GarroMonsterAniName _aniNameInfo;
    private E_CollectMissionType _eCollectMissionType = (E_CollectMissionType)(-1);
    private List<E_State> _listPauseReason = [];
    private List<Coordinate> _listAttackedByThorn = [];
    private bool _bPauseGame;
    private bool _bPauseMove;
    private E_TeleportState _eTeleportState;
    private float _nStopSkillSecond;

    /// <summary>The walk-and-pause timer: seconds left, and whether it runs. It counts scaled time, as tweens do.</summary>
    private float? _nPauseTimer;
    private bool _bPauseTimerRunning;
    private Action? _onPauseTimer;

    public Vector3 localPosition => trans.LocalPosition;

    public Vector3 position => trans.Position;

    /// <summary>The length of its hit box along the road, in cells: its own, not its row's.</summary>
    public float size => _nSize;

    public E_Direction bodyDirection => _eDirectionBody;

    public E_Index type => _monsterInfo.index;

    public E_State state => _eState;

    public int hp => _nHP;

    public E_CollectMissionType eCollectMissionType => _eCollectMissionType;

    public Skeleton? skeleton => _skeletonMonster;

    /// <summary>Its body walks underground, where nothing reaches it.</summary>
    public bool IsEvadeState() => type == E_Index.GARRO_MONSTER_MOLE && _eState == E_State.MOVE;

    public bool IsDie() => _eState == E_State.DIE;

    private bool IsInfluenceable =>
        !_bPauseGame && _eState is not (E_State.ATTACK_NUBB or E_State.DIE) && Object.IsActive;

    private bool IsPausingKind =>
        type is E_Index.GARRO_MONSTER_SPIDER or E_Index.GARRO_MONSTER_ARMADILLO or E_Index.GARRO_MONSTER_MOLE;

    private float Option(int index) => _monsterInfo.option is { } option && index < option.Length ? option[index] : 0;

    public void SetInfo(
        GarroMonsterInfo monsterInfo,
        List<TileInfo> waypoints,
        Rect rectEndPosition,
        DelegateArriveToNubb? onArrive
    )
    {
        CancelPauseTimer();
        _rectEndPosition = rectEndPosition;
        delegateArriveToNubb = onArrive;
        _monsterInfo = monsterInfo;
        _nHP = _nOriginalHP = monsterInfo.hp;
        _nDefaultSize = _nSize = monsterInfo.size;
        _listTileInfoWaypoint = waypoints;
        _nCurrentWayPoint = 0;
        _nSpeed = monsterInfo.speed;
        (_bPauseGame, _bPauseMove) = (false, false);
        _listPauseReason.Clear();
        _listAttackedByThorn.Clear();
        _bLastWayPoint = waypoints.Count < 3;
        (_eState, _eTeleportState, _eDirectionBody) = (E_State.NONE, E_TeleportState.NONE, E_Direction.NONE);

        if (_skeletonMonster is null && GarroMonsterPool.Instance.Get(type) is { } body)
        {
            _skeletonMonster = body;
            body.Object.SetActive(true);
            body.Object.SetParent(transMonster, keepWorldPose: false);
            body.Object.Layer = Object.Layer;
            body.Object.LocalPosition = Vector3.Zero;
            body.Object.LocalScale = Vector3.One;
            body.Object.LocalAngle = 0;
            AnimationPlayer.SetSkeletonSkin(body, "default");
            body.SortingOrder = 2;
        }

        // By name only: a kind outside the table would read as its number, and that number as some other goal.
        _eCollectMissionType =
            Enum.GetName(type) is { } name && Enum.TryParse<E_CollectMissionType>(name, out var goal)
                ? goal
                : (E_CollectMissionType)(-1);
        if ((int)_eCollectMissionType == -1)
            OVDebug.LogError($"{type}에 해당하는 수집미션이 없습니다.");

        _aniNameInfo = GarroMonsterAniName.Of(type, _aniNameInfo);
        transTotalGauge.LocalPosition = transTotalGauge.LocalPosition.WithY(type == E_Index.GARRO_MONSTER_BAT ? 4 : 0);
        ShowHp();
    }

    public override void SetLocalZ(float nZ_)
    {
        _nZ = nZ_;
        base.SetLocalZ(nZ_);
    }

    public void Spawn()
    {
        ClearEffects();
        trans.LocalScale = Vector3.One;
        transTotalGauge.LocalScale = Vector3.One;
        SetPosition();
        Move();
    }

    /// <summary>Stands it on the waypoint it last reached, facing the next.</summary>
    public void SetPosition()
    {
        trans.LocalPosition = WaypointPosition(_nCurrentWayPoint);
        RotateIntoMoveDirection();
    }

    private Vector3 WaypointPosition(int index)
    {
        var tile = _listTileInfoWaypoint[Math.Clamp(index, 0, _listTileInfoWaypoint.Count - 1)];
        return OVUtility.GetVector3ByCoordnate(tile.row, tile.column, _nZ);
    }

    private void RotateIntoMoveDirection()
    {
        var (from, to) = (WaypointPosition(_nCurrentWayPoint), WaypointPosition(_nCurrentWayPoint + 1));
        double theta = Math.Atan2(to.Y - from.Y, to.X - from.X);
        (_eDirectionBody, float angle, float flip) = theta switch
        {
            < -1 => (E_Direction.BOTTOM, 90f, 1f),
            < 1 => (E_Direction.RIGHT, 0f, -1f),
            < 2 => (E_Direction.TOP, 90f, -1f),
            _ => (E_Direction.LEFT, 0f, 1f),
        };
        transMonster.LocalAngle = angle;
        transMonster.LocalScale = transMonster.LocalScale.WithX(flip);
        transTotalGauge.LocalScale = transTotalGauge.LocalScale.WithX(flip);
    }

    /// <summary>Walks on toward the next waypoint, unless something holds it.</summary>
    public void Move()
    {
        if (_eTeleportState != E_TeleportState.NONE)
            return;
        if (_eState == E_State.WAIT_FOR_SKILL_BY_TELEPORT)
        {
            RotateIntoMoveDirection();
            _eState = E_State.MOVE;
            PauseMove();
            return;
        }
        if (!IsInfluenceable)
            return;
        if (_listPauseReason.Count > 0)
        {
            PlayAni(AnimationOf(_listPauseReason[0]));
            return;
        }

        _eState = E_State.MOVE;
        trans.CancelTweens();
        var target = WaypointPosition(_nCurrentWayPoint + 1);
        float seconds =
            _nSpeed > 0 ? Vector2.Distance(localPosition.XY(), target.XY()) / _nSpeed : float.PositiveInfinity;
        if (float.IsFinite(seconds))
            trans.TweenLocalPosition(target, seconds).Then(OnMove);
        PlayAni(E_AnimationType.MOVE);
        _nSize = _nDefaultSize;
        RotateIntoMoveDirection();
        ReservePauseMove();
        _bPauseMove = false;
    }

    private void OnMove()
    {
        if (_nCurrentWayPoint < _listTileInfoWaypoint.Count - 2)
        {
            StopTweenAndRoutine();
            _nCurrentWayPoint++;
            var code = _listTileInfoWaypoint[_nCurrentWayPoint]
                .GetTileInRange(E_Tile.GARRO_MONSTER_TELEPORT_MIN, E_Tile.GARRO_MONSTER_TELEPORT_MAX);
            if (code != E_Tile.NONE_TILE && (code - E_Tile.GARRO_MONSTER_TELEPORT_MIN) % 2 == 1)
            {
                EnterTeleport();
                return;
            }
            _bLastWayPoint = _nCurrentWayPoint >= _listTileInfoWaypoint.Count - 2;
            Move();
        }
        else
        {
            ArriveToNubb();
        }
    }

    public void ArriveToNubb()
    {
        _eState = E_State.ATTACK_NUBB;
        StopTweenAndRoutine();
        _bLastWayPoint = false;
        PlayAni(E_AnimationType.ATTACK_GARRO);
    }

    protected override void OnUpdate()
    {
        if (_listPauseReason.Contains(E_State.STOP_SKILL) && _nStopSkillSecond > 0 && !IsScenePaused())
        {
            _nStopSkillSecond -= Time.Delta;
            if (_nStopSkillSecond <= 0)
            {
                _listPauseReason.Remove(E_State.STOP_SKILL);
                Move();
            }
        }

        if (_bPauseTimerRunning && _nPauseTimer is { } left)
        {
            _nPauseTimer = left - Time.Delta;
            if (_nPauseTimer <= 0)
            {
                _bPauseTimerRunning = false;
                var fire = _onPauseTimer;
                _nPauseTimer = null;
                fire?.Invoke();
            }
        }

        // The monster posed at the cave before play has not come out, and looks for no end: it would attack the house
        // during the opening, where the wave's end is not yet known.
        if (_bLastWayPoint && _eState != E_State.NONE && IsOverlap(_rectEndPosition))
            ArriveToNubb();
    }

    private static bool IsScenePaused() => Container.Registered?.currentScene?.IsPauseGame() == true;

    /// <summary>The hit box, from its local position, its direction and its current size.</summary>
    public Rect GetHitBox()
    {
        if (_eDirectionBody == E_Direction.NONE)
            return default;

        float h = GameConfig.Instance.blockHalfSize,
            length = _nSize * 68;
        var (x, y) = (localPosition.X, localPosition.Y);
        return _eDirectionBody is E_Direction.RIGHT or E_Direction.LEFT
            ? new(x - length / 2, y - h, length, 68)
            : new(x - h, y - length / 2, 68, length);
    }

    /// <summary>Whether the hit box and the rectangle overlap; touching edges do not.</summary>
    public bool IsOverlap(Rect rect)
    {
        var box = GetHitBox();
        return box.X < rect.X + rect.Width
            && rect.X < box.X + box.Width
            && box.Y < rect.Y + rect.Height
            && rect.Y < box.Y + box.Height;
    }

    private void EnterTeleport()
    {
        (_eTeleportState, _eState) = (E_TeleportState.ENTER, E_State.TELEPORT);
        trans.TweenScale(0, GameConfig.Instance.blockFallSeconds).Then(ExitTeleport);
    }

    private void ExitTeleport()
    {
        if (!IsInfluenceable)
            return;
        JumpToExit();
        trans.TweenScale(1, GameConfig.Instance.blockFallSeconds).Then(OnExitTeleport);
    }

    private void JumpToExit()
    {
        _eTeleportState = E_TeleportState.EXIT;
        trans.CancelTweens();
        trans.LocalPosition = WaypointPosition(_nCurrentWayPoint + 1);
    }

    private void OnExitTeleport()
    {
        _eTeleportState = E_TeleportState.NONE;
        if (_eState == E_State.TELEPORT)
            _eState = E_State.MOVE;
        OnMove();
    }

    /// <summary>Keeps the walking time running, or starts a new one: it then stops for a while.</summary>
    private void ReservePauseMove()
    {
        if (!IsPausingKind)
            return;
        if (!_bPauseMove && _nPauseTimer is not null)
        {
            _bPauseTimerRunning = true;
            return;
        }
        StartPauseTimer(68 / Math.Max(_nSpeed, 0.0001f) * Option(0), PauseMove);
    }

    private void StartPauseTimer(float seconds, Action onEnd) =>
        (_nPauseTimer, _bPauseTimerRunning, _onPauseTimer) = (seconds, true, onEnd);

    private void CancelPauseTimer() => (_nPauseTimer, _bPauseTimerRunning, _onPauseTimer) = (null, false, null);

    private void PauseMove()
    {
        if (!IsInfluenceable || _eTeleportState != E_TeleportState.NONE)
        {
            _eState = E_State.WAIT_FOR_SKILL_BY_TELEPORT;
            return;
        }
        if (_bPauseMove)
            return;

        _bPauseMove = true;
        _eState = E_State.PAUSE_MOVE;
        trans.CancelTweens();
        if ((_monsterInfo.option?.Length ?? 0) < 2)
            OVDebug.LogError("option설정이 안되어있습니다.");

        _nSize = _monsterInfo.stop_size;
        PlayAni(E_AnimationType.PAUSE_MOVE);
        if (type == E_Index.GARRO_MONSTER_SPIDER)
            StartRoutine(PoisonCloud());
        StartPauseTimer(Option(1), ResumeMove);
    }

    private IEnumerator PoisonCloud()
    {
        yield return Wait.Seconds(0.5f);
        OVSound.Instance.effect.Play(SoundFileName.spider_smoke);
        BlockEffectManager.Instance.PlayPoisonCloud(position);
    }

    private void ResumeMove()
    {
        CancelPauseTimer();
        Move();
    }

    public void ChangeSignalLamp(bool bOn)
    {
        if (bOn)
        {
            // A monster that the round's end has stilled stays still. One inside a teleport comes out first: holding it
            // there would cut its scaling short and leave it inside for ever, as nothing but the exit's end walks it on.
            if (_eState is E_State.SIGNAL_LAMP or E_State.DIE || _bPauseGame || _eTeleportState != E_TeleportState.NONE)
                return;
            AddPauseReason(E_State.SIGNAL_LAMP);
            PlayAni(E_AnimationType.SIGNAL_LAMP);
        }
        else if (!_bPauseGame)
        {
            _listPauseReason.Remove(E_State.SIGNAL_LAMP);
            Move();
        }
    }

    public void StopSkill(float seconds)
    {
        if (_bPauseGame)
            return;
        AddPauseReason(E_State.STOP_SKILL);
        PlayAni(E_AnimationType.STOP_SKILL);
        _nStopSkillSecond = seconds;
    }

    private void AddPauseReason(E_State reason)
    {
        if (!_listPauseReason.Contains(reason))
            _listPauseReason.Add(reason);
        _eState = reason;
        StopTweenAndRoutine();
    }

    private static E_AnimationType AnimationOf(E_State reason) =>
        reason == E_State.STOP_SKILL ? E_AnimationType.STOP_SKILL : E_AnimationType.SIGNAL_LAMP;

    /// <summary>The game pauses: a teleport finishes at once, and everything it does holds still.</summary>
    public void Pause()
    {
        if (_eTeleportState != E_TeleportState.NONE)
        {
            if (_eTeleportState == E_TeleportState.ENTER)
                JumpToExit();
            _eTeleportState = E_TeleportState.NONE;
            _eState = E_State.MOVE;
            trans.LocalScale = Vector3.One;
        }
        _bPauseGame = true;
        StopTweenAndRoutine();
    }

    public void Resume()
    {
        _bPauseGame = false;
        ResumeTween();
    }

    public void ResumeTween()
    {
        if (_bPauseGame || _eState == E_State.WAIT_FOR_DAMAGE_BY_ITEM)
            return;
        if (_listPauseReason.Count > 0)
        {
            PlayAni(AnimationOf(_listPauseReason[0]));
            return;
        }
        if (_eState == E_State.TELEPORT)
        {
            ExitTeleport();
            return;
        }
        CancelPauseTimer();
        Move();
    }

    /// <summary>Cancels its tweens, holds its walk-and-pause timer and stops its routines.</summary>
    public void StopTweenAndRoutine()
    {
        trans.CancelTweens();
        _bPauseTimerRunning = false;
        StopAllRoutines();
    }

    public void AddAttackedByThorn(Coordinate cell) => _listAttackedByThorn.Add(cell);

    public bool IsAttackedThorn(int row, int column) => _listAttackedByThorn.Contains(new(row, column));
}
