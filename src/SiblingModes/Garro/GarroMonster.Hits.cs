/*
 * Takes hits, shows them, and sends a monster off the road. Damage checks the state, stops the
 * walk where the hit interrupts it, lowers the hit points and hands over to PlayAni; the end of
 * the clip, or a timed routine, then calls ResumeTween to set it walking again. Running out of hit
 * points does not kill by itself: Die is a separate call. Death and the finished attack at the
 * road's end both lead to Remove, which empties the monster for its pools, so SetInfo and Spawn
 * must run before it walks again.
 */
namespace OrvelSoft;

// What hurts a monster, how it shows, and how it leaves: dead, or at the road's end.
public sealed partial class GarroMonster
{
    /// <summary>
    /// Remove clears the particles, so this is also how long the death burst can be seen.
    /// </summary>
    private const float DeathSeconds = 0.5f;

    /// <summary>Whether the attack hurt it.</summary>
    public bool Damage(GarroWave.E_Attack eAttack)
    {
        // A refused hit leaves the walk untouched. A mole counts as evading only while in MOVE, so
        // it can be hurt during its pause.
        if (_bPauseGame || _eState is E_State.TELEPORT or E_State.ATTACK_NUBB or E_State.DIE || IsEvadeState())
        {
            if (IsEvadeState() && eAttack == GarroWave.E_Attack.ATTACK_TOWER)
                PlayAni(E_AnimationType.EXPLOSION_MISS);
            return false;
        }

        // A quiet hit lets the walk's tween run on. This is read before the item mark below turns
        // into MOVE, so a marked armadillo is interrupted and takes the full damage.
        bool quiet =
            type == E_Index.GARRO_MONSTER_ARMADILLO && _eState == E_State.MOVE
            || type == E_Index.GARRO_MONSTER_STONE && eAttack != GarroWave.E_Attack.INFLUENCE_SPECIAL;
        if (!quiet)
            StopTweenAndRoutine();
        // ResumeTween returns at once while the mark stands, so it must be gone before the clip
        // ends or the monster would not walk on.
        if (_eState == E_State.WAIT_FOR_DAMAGE_BY_ITEM)
            _eState = E_State.MOVE;
        psEffectHit.Play();

        var config = GameConfig.Instance;
        // The first arm catches PARTS whatever the attack, so each hit costs it the same amount,
        // the one ComeApart divides by.
        int damage = eAttack switch
        {
            _ when type == E_Index.GARRO_MONSTER_PARTS => config.attackDamageToMonster,
            GarroWave.E_Attack.INFLUENCE_SPECIAL => config.attackDamageToMonsterBySpecial,
            GarroWave.E_Attack.ATTACK_TOWER => config.attackDamageToMonsterByTower,
            _ => config.attackDamageToMonster,
        };
        // A walking armadillo takes only a percentage: with 50, damage 3 becomes 1.5 and rounds to
        // 2, while damage 1 becomes 0.5 and rounds to 0.
        if (quiet && type == E_Index.GARRO_MONSTER_ARMADILLO && (_monsterInfo.option?.Length ?? 0) >= 3)
            damage = (int)Math.Round(Option(2) * 0.01 * damage, MidpointRounding.ToEven);
        // Must come before the subtraction, as the step is worked out from the hit points before
        // this hit.
        if (type == E_Index.GARRO_MONSTER_PARTS)
            ComeApart();

        if (eAttack == GarroWave.E_Attack.INFLUENCE_SPECIAL)
            PlayAni(E_AnimationType.DAMAGE_BY_SPECIAL);
        else if (!quiet)
            PlayAni(eAttack == GarroWave.E_Attack.ATTACK_TOWER ? E_AnimationType.EXPLOSION : E_AnimationType.DAMAGE);

        _nHP = Math.Max(0, _nHP - damage);
        OVSound.Instance.effect.Play(SoundFileName.gthe_hit);
        ShowHp();
        return true;
    }

    /// <summary>The gauge's fill is as long as the hit points left; below a third it turns red.</summary>
    private void ShowHp()
    {
        // An original of zero gives an empty gauge instead of a division by zero. Exactly a third,
        // such as 1 of 3, still shows the normal fill.
        float left = _nOriginalHP > 0 ? (float)_nHP / _nOriginalHP : 0;
        transGauge.LocalScale = transGauge.LocalScale.WithX(left);
        spriteRendererGauge.Sprite = Sprite.Named(
            left < 1f / 3 ? SpriteName.Garro.hp_bar_fill_low : SpriteName.Garro.hp_bar_fill
        );
    }

    /// <summary>A PARTS monster loses a piece at each hit, and walks on smaller and at another speed.</summary>
    private void ComeApart()
    {
        int a = GameConfig.Instance.attackDamageToMonster;
        // With a damage of 1, hit points 5, 4, 3 and 2 give steps 0 to 3, which read speeds from
        // options 1 to 4 and sizes from 6 to 9; hence the ten options required. Anything else sets
        // both to 0.
        int step = a > 0 && _nHP % a == 0 ? 5 - _nHP / a : -1;
        bool known = step is >= 0 and <= 3 && (_monsterInfo.option?.Length ?? 0) >= 10;
        _nSpeed = known ? Option(1 + step) : 0;
        // Both sizes are set because Move copies the default size back over the current one.
        _nDefaultSize = _nSize = known ? Option(6 + step) : 0;
    }

    /// <summary>What it deals when it reaches the road's end.</summary>
    public int GetAttckToNubbLife()
    {
        if (type != E_Index.GARRO_MONSTER_STONE)
            return 1;
        if (_monsterInfo.option is { Length: > 0 } option)
            return (int)option[0];

        OVDebug.LogError($"GetDamage에서 option설정이 잘못됨. length : {_monsterInfo.option?.Length ?? 0}");
        return 1;
    }

    /// <summary>
    /// A walking mole is passed over, as Damage would refuse it in that state.
    /// </summary>
    public void SetStateWaotForDamageByItem()
    {
        if (!IsEvadeState())
            _eState = E_State.WAIT_FOR_DAMAGE_BY_ITEM;
    }

    public void Die()
    {
        // A second call would fly the goal icon again and schedule a second Remove.
        if (_eState == E_State.DIE)
            return;
        _eState = E_State.DIE;
        StopTweenAndRoutine();
        // SetInfo leaves -1 for a kind that has no collect goal.
        if ((int)_eCollectMissionType != -1 && GameRoomUI.Registered is { } hud)
        {
            var icon = hud.mission.collectMission.GetPosition(_eCollectMissionType);
            CollectMissionEffectManager.Instance.Fly(position, icon, _eCollectMissionType);
        }
        PlayDieEffect();
    }

    /// <summary>Hides the body, bursts, and goes back to the pool.</summary>
    public void PlayDieEffect()
    {
        transMonster.SetActive(false);
        transTotalGauge.SetActive(false);
        psEffectDeath.Play();
        CallAfter(DeathSeconds, Remove);
    }

    /// <summary>
    /// Spawn and Remove both call this, so a reused monster shows no particles from its last life.
    /// </summary>
    private void ClearEffects()
    {
        psEffectDeath.Clear();
        psEffectHitSmall.Clear();
        psEffectHitLarge.Clear();
        psEffectMiss.Clear();
    }

    /// <summary>The wave sets every monster still when the round ends.</summary>
    public void EndGame()
    {
        // DIE makes Damage, Move and the wind fan refuse it, and a later Die return without burst
        // or goal. Nothing here schedules Remove.
        _eState = E_State.DIE;
        PlayAni(E_AnimationType.MOVE);
    }

    /// <summary>Back to the pools. The wave's list is for the caller to mend.</summary>
    public void Remove()
    {
        CancelPauseTimer();
        StopTweenAndRoutine();
        CancelDelayedCalls();
        _eState = E_State.NONE;
        ClearEffects();
        // Undoes the hiding in PlayDieEffect, which SetInfo does not do.
        transMonster.SetActive(true);
        transTotalGauge.SetActive(true);
        damagedByBoobyTrapCoordinate = Coordinate.empty;
        // The body returns under the current kind. Clearing the field matters, since SetInfo
        // fetches a body only when it is null.
        if (_skeletonMonster is { } body)
        {
            body.Object.SetActive(false);
            GarroMonsterPool.Instance.Release(type, body);
            _skeletonMonster = null;
        }
        Hide();
        OVSceneObjectPool<GarroMonster>.Instance.Release(this);
    }

    /// <summary>
    /// Blown back along its leg, never past where the leg began. Whether it was: the paused game, the house and death
    /// hold it, and a teleport keeps it till it is out. Blown off a crosswalk, it no longer waits for that lamp, which
    /// when it turns red lets go only of the monsters on it; on another green one it is held again at once.
    /// </summary>
    public bool GoBackByWindFan()
    {
        if (!IsInfluenceable || _eTeleportState != E_TeleportState.NONE)
            return false;
        OVSound.Instance.effect.Play(SoundFileName.garru_tornado);
        StopTweenAndRoutine();
        // OnMove stops raising the index at the last waypoint but one, so the next entry exists in
        // a list of two or more.
        var (c, n) = (_listTileInfoWaypoint[_nCurrentWayPoint], _listTileInfoWaypoint[_nCurrentWayPoint + 1]);
        var f = damagedByBoobyTrapCoordinate;
        int g = GameConfig.Instance.garroWindFanGoBackCount;
        // Counted from the trap cell, not from where the monster stands. On a leg from row 2 to
        // row 8 with a push of 2, a trap at row 5 sends it to row 3, and one at row 3 only to row
        // 2.
        Coordinate target =
            c.row < n.row ? new(Math.Max(f.row - g, c.row), f.column)
            : c.row > n.row ? new(Math.Min(f.row + g, c.row), f.column)
            : c.column < n.column ? new(f.row, Math.Max(f.column - g, c.column))
            : new(f.row, Math.Min(f.column + g, c.column));
        trans
            .TweenLocalPosition(OVUtility.GetVector3ByCoordnate(target.row, target.column, _nZ), 1)
            .Eased(Ease.InSine)
            .Then(() =>
            {
                damagedByBoobyTrapCoordinate = Coordinate.empty;
                // Move stops at any pause reason left, so this goes first. The waypoint index is
                // unchanged, and the same leg is walked again.
                _listPauseReason.Remove(E_State.SIGNAL_LAMP);
                Move();
            });
        PlayAni(E_AnimationType.WIND_FAN);
        return true;
    }

    public void PlayAni(E_AnimationType eAnimationType)
    {
        if (eAnimationType == E_AnimationType.ATTACK_GARRO)
        {
            if (GameRoomUI.Registered?.mission.conditionMove.remainCount == 1)
                GameRoomUI.Registered.inGameItem.bButtonEnabled = false;
            // Without a visible body no clip will end, so the attack is completed here and now.
            if (_skeletonMonster is null || !IsShowInHierachy())
            {
                OnPlayAttackGarroAni();
                return;
            }
        }
        if (_skeletonMonster is not { } body || !IsShowInHierachy())
        {
            // The walk was stopped for this hit and no clip will end to resume it, so the resume
            // is scheduled directly.
            if (eAnimationType is E_AnimationType.DAMAGE or E_AnimationType.EXPLOSION)
                CallAfter(0, ResumeTween);
            return;
        }

        var names = _aniNameInfo;
        switch (eAnimationType)
        {
            case E_AnimationType.ATTACK_GARRO:
                AnimationPlayer.PlaySkeleton(body, names.attackGarro, OnPlayAttackGarroAni);
                break;
            case E_AnimationType.DAMAGE_BY_SPECIAL:
                AnimationPlayer.PlaySkeleton(body, names.damageBySpecial);
                OVSound.Instance.effect.Play(DamageSound(type));
                // The wait is timed, not tied to the clip's end. StopTweenAndRoutine ends it, so a
                // further interrupting special hit starts it afresh.
                StartRoutine(ResumeAfter(GameConfig.Instance.pauseSecondsBySpecial));
                break;
            case E_AnimationType.DAMAGE:
                AnimationPlayer.PlaySkeleton(body, names.damage, ResumeTween);
                OVSound.Instance.effect.Play(DamageSound(type));
                break;
            case E_AnimationType.EXPLOSION:
                AnimationPlayer.PlaySkeleton(body, names.explosion, ResumeTween);
                break;
            case E_AnimationType.EXPLOSION_MISS:
                psEffectMiss.Play();
                break;
            case E_AnimationType.PAUSE_MOVE:
                AnimationPlayer.PlaySkeleton(body, names.pause);
                break;
            case E_AnimationType.MOVE:
                AnimationPlayer.PlaySkeleton(body, names.move, bLoop: true);
                break;
            case E_AnimationType.WIND_FAN:
                // No callback is needed, as the end of the push calls Move.
                AnimationPlayer.PlaySkeleton(body, names.windFan);
                break;
            case E_AnimationType.SIGNAL_LAMP or E_AnimationType.STOP_SKILL:
                AnimationPlayer.PlaySkeleton(body, names.signalLamp, bLoop: true);
                break;
        }
    }

    private IEnumerator ResumeAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        ResumeTween();
    }

    private void OnPlayAttackGarroAni()
    {
        // The round may end while the attack clip plays; EndGame has then set DIE, and the arrival
        // is not reported.
        if (_eState == E_State.DIE)
            return;
        // Told before Remove, so the receiver still finds the monster with its state and body.
        delegateArriveToNubb?.Invoke(this);
        Remove();
    }
}
