/*
 * Works out an explosion's effect on a monster first and shows it later. CheckInfluence changes
 * the hit points at once and files the explosion's origin, either in the list of waiting hurts or
 * as the place of death. IsDamageCoordinate and IsDeathCoordinate then look up an origin, update
 * the gauge and tell the caller whether it matches. The hurt and death clips are started by
 * separate calls, PlayDamageAni and PlayDieAni.
 */
using static OrvelSoft.E_ObstacleBlock;

namespace OrvelSoft;

// Hit points: a hit, its showing, and death.
public sealed partial class KembleMonster
{
    /// <summary>
    /// Takes one explosion's hit, once however many of its cells the explosion reaches. True when it has no hit points
    /// left.
    /// </summary>
    public bool CheckInfluence(ExplodeBlockInfo explodeBlockInfo, int nDamage)
    {
        // Already dead: reports death again, but adds no score and leaves the place of death as it
        // was.
        if (_nCurrentHP <= 0)
            return true;

        bool isAvoid = _kembleMonsterSkillOrder.IsAvoidMatch(explodeBlockInfo);
        foreach (var cell in _listCoordinate)
        {
            if (!explodeBlockInfo.influenceList.Exists(block => IsHitOn(block, cell)))
                continue;

            if (isAvoid)
            {
                // A dodge costs no hit points and scores nothing; only this flag remains, for
                // IsDamageCoordinate to show.
                _bAvoid = true;
                return false;
            }

            _bInfluenceCurrentTurn = true;
            GameRoomUI.Instance.score.AddScore(
                GameConfig.Instance.GetDefaultScore(E_Block.OBSTACLE) + Model.defaultComboScore
            );
            _nCurrentHP -= nDamage;
            if (_nCurrentHP <= 0)
            {
                // Kept from going below zero: 3 points less a hit of 5 gives -2, stored as 0. The
                // killing origin is not added to the waiting hurts.
                _nCurrentHP = 0;
                deathCoordinate = explodeBlockInfo.coordinate;
                return true;
            }
            _listCoordiDamage.Add(explodeBlockInfo.coordinate);
            return false;
        }
        return false;
    }

    /// <summary>Shows the hurt of the explosion with that origin, if it has one waiting.</summary>
    public bool IsDamageCoordinate(int nRow, int nColumn)
    {
        if (_listCoordiDamage.Count == 0 && _bAvoid)
        {
            // The flag stays, so every explosion until the next refill shows the dodge again.
            PlayAvoidAni();
            return false;
        }

        // A waiting hurt outranks a dodge, so the flag is dropped even if this origin matches
        // none. Remove takes out a single entry, so two hits from one origin are shown by two
        // calls.
        _bAvoid = false;
        if (!_listCoordiDamage.Remove(new(nRow, nColumn)))
            return false;

        // Uses the points left now, not those after this particular hit: with 10 points and two
        // waiting hits of 3, both showings pass 4 of 10.
        transGaugeBar.LocalScale = new(GaugeFill(_nCurrentHP, _monsterInfo.hp), 1, 1);
        return true;
    }

    /// <summary>Whether the explosion with that origin killed it.</summary>
    public bool IsDeathCoordinate(int nRow, int nColumn)
    {
        if (deathCoordinate != new Coordinate(nRow, nColumn))
            return false;

        transGaugeBar.LocalScale = new(0, 1, 1);
        return true;
    }

    public void PlayDamageAni()
    {
        // A dead monster starts no hurt clip, which would otherwise cut into its death, and its
        // skill count stays as it is.
        if (_nCurrentHP <= 0)
            return;

        if (HitSound(index) is { } sound)
            OVSound.Instance.effect.Play(sound);
        // Done before the clip is tried, so the count is reset even when the rig has no hurt clip.
        _kembleMonsterSkillCondition.ResetSkillConditionCount();
        PlayOnceThenIdle(_monsterAni.damage);
    }

    /// <summary>Only the turtles show a dodge.</summary>
    public void PlayAvoidAni()
    {
        if (index is E_Index.KEMBLE_MONSTER_B_M_BIG_TURTLE or E_Index.KEMBLE_MONSTER_M_M_SMALL_TURTLE)
            PlayOnceThenIdle(_monsterAni.avoid);
    }

    public void PlayIdleAni()
    {
        if (_skeletonMonster.Exists())
            AnimationPlayer.PlaySkeleton(_skeletonMonster, _monsterAni.idle, bLoop: true);
    }

    /// <summary>Frees its cells and goes, once its death has played.</summary>
    public void PlayDieAni()
    {
        goGauge.SetActive(false);
        GameRoomUI.Instance.score.AddScore(_monsterInfo.score);
        if (DieSound(index) is { } sound)
            OVSound.Instance.effect.Play(sound);
        // The cells are freed before the death clip starts; only Clear waits for its end, or runs
        // at once when there is no skeleton.
        ClearBlockAfterDie(_listCoordinate[0], _monsterInfo.row_size, _monsterInfo.column_size);
        if (_skeletonMonster.Exists())
            AnimationPlayer.PlaySkeleton(_skeletonMonster, _monsterAni.die, Clear);
        else
            Clear();
    }

    /// <summary>The seconds of its kind's death.</summary>
    public float GetDieAniTime() => KembleMonsterRig.Of(index).Find(KembleMonsterRig.Death)?.Length ?? 0;

    private static bool IsHitOn(BlockInfo block, Coordinate cell) =>
        block.eObstacleBlock is >= KEMBLE_MONSTER_POSITION_MIN and <= KEMBLE_MONSTER_POSITION_MAX
        && block.coordinate == cell;

    internal static string? HitSound(E_Index kind) =>
        kind switch
        {
            E_Index.KEMBLE_MONSTER_B_M_DOL => ExtraSoundFileName.dollmuge_hit,
            E_Index.KEMBLE_MONSTER_B_M_SPH => SoundFileName.sphinx_hit,
            E_Index.KEMBLE_MONSTER_M_M_FU => SoundFileName.puripuri_hit,
            E_Index.KEMBLE_MONSTER_M_M_GMON => SoundFileName.greenmon_hit,
            E_Index.KEMBLE_MONSTER_M_M_GDE => SoundFileName.gthe_hit,
            E_Index.KEMBLE_MONSTER_B_M_KENKONG
            or E_Index.KEMBLE_MONSTER_B_M_BIG_TURTLE
            or E_Index.KEMBLE_MONSTER_M_M_SMALL_TURTLE => SoundFileName.kenkong_hit,
            _ => null,
        };

    /// <summary>
    /// Derived from the hit sound by swapping the ending, so "x_hit" gives "x_die"; a kind without
    /// a hit sound has no death sound either.
    /// </summary>
    internal static string? DieSound(E_Index kind) => HitSound(kind)?.Replace("_hit", "_die");

    private void PlayOnceThenIdle(string clip)
    {
        // When the rig lacks the clip, whatever is playing goes on undisturbed.
        if (!_skeletonMonster.Exists() || _skeletonMonster.Rig.Find(clip) is null)
            return;

        AnimationPlayer.PlaySkeleton(_skeletonMonster, clip);
        _skeletonMonster.Enqueue(_monsterAni.idle, loop: true);
    }
}
