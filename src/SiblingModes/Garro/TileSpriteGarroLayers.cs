using static OrvelSoft.ObstacleLook;

namespace OrvelSoft;

/// <summary>A road piece; under a stop or slow skill an overlay shows on it.</summary>
public sealed class TileSpriteGarroRoad : TileSpriteChildBase
{
    internal const string StopIdle = "skill_garromode_tile_stop_idle";
    internal const string SlowIdle = "skill_garromode_tile_slow_idle";

    /// <summary>The overlay fades away: the skill is over.</summary>
    internal const string StopEnd = "skill_garromode_tile_stop_end";
    internal const string SlowEnd = "skill_garromode_tile_slow_end";

    /// <summary>
    /// Just over its own piece, and under whatever lies on the road above it: the cave, the house, thorns, fans,
    /// crosswalks and teleports stay in sight.
    /// </summary>
    private const float SkillTileDepth = -5;

    private const string Stop = "Stop";
    private const string Slow = "Slow";

    private Animator? _aniSkillTile;
    private bool _bSlowSkill;

    /// <summary>The overlay, once a skill has shown on this piece.</summary>
    public Animator? skillTile => _aniSkillTile;

    public override void Initialize(E_Tile eTile)
    {
        base.Initialize(eTile);
        SetSprite(TileGarroResourceInspector.Instance.GARRO_ROAD.GetSprite(eTile));
    }

    /// <summary>The overlay copies the piece, so a new piece changes it too.</summary>
    public override void SetSprite(Sprite? sprite)
    {
        base.SetSprite(sprite);
        if (_aniSkillTile is not null)
            CopySprite();
    }

    public override void Hide()
    {
        base.Hide();
        _aniSkillTile?.Object.Destroy();
        _aniSkillTile = null;
    }

    public void PlayStopSkillAni()
    {
        CreateSkillTile();
        _bSlowSkill = false;
        _aniSkillTile!.Play(StopIdle);
    }

    public void PlaySlowSkillAni()
    {
        CreateSkillTile();
        _bSlowSkill = true;
        _aniSkillTile!.Play(SlowIdle);
    }

    /// <summary>Fades the overlay out, if there is one.</summary>
    public void StopSkillAni() => _aniSkillTile?.Play(_bSlowSkill ? SlowEnd : StopEnd);

    private void CreateSkillTile()
    {
        if (_aniSkillTile is not null)
            return;
        _aniSkillTile = BlockGarroResourceInspector.Instance.aniSkillGarroTile.Copy(trans);
        _aniSkillTile.Object.LocalPosition = new(0, 0, SkillTileDepth);
        CopySprite();
    }

    private void CopySprite() =>
        _aniSkillTile!.Get<BlockSpriteRendererBindingItem>()!.spriteRenderer[0].Sprite = spriteRenderer?.Sprite;

    /// <summary>
    /// The piece again over itself, tinted by the skill, under frost (stop) or goo (slow) that breathes while it
    /// lasts.
    /// </summary>
    internal static Animator BuildSkillTile(SceneObject parent)
    {
        var frost = Color.Hex(0xBDEBFF);
        var goo = Color.Hex(0xE0C8FF);
        var states = StateMachine.Of(
            Clip.Loop(StopIdle, 1.6)
                .Show(Stop)
                .Hide(Slow)
                .Alpha(Body, (0, 1))
                .Tint(Body, (0, frost), (0.8, Color.Hex(0x9ADCFF)), (1.6, frost))
                .Alpha(Stop, (0, 0.85), (0.8, 1), (1.6, 0.85))
                .Wave(Stop, Channel.Scale, 0.04),
            Clip.Loop(SlowIdle, 2)
                .Show(Slow)
                .Hide(Stop)
                .Alpha(Body, (0, 1))
                .Tint(Body, (0, goo), (1, Color.Hex(0xCFAEFF)), (2, goo))
                .Alpha(Slow, (0, 1))
                .Stretch(Slow, (0, 1, 1), (1, 1.05, 0.95), (2, 1, 1)),
            Fade(StopEnd, Stop, Slow),
            Fade(SlowEnd, Slow, Stop)
        );
        var look = ObstacleLook.Build(parent, states, sprite: null);
        look.Object.SpriteChild(Stop, SpriteName.Garro.skill_tile_stop, z: -0.01f);
        look.Object.SpriteChild(Slow, SpriteName.Garro.skill_tile_slow, z: -0.01f);
        look.Object.Name = "SkillTile";
        return look;
    }

    private static Clip Fade(string state, string shown, string hidden) =>
        Clip.Once(state, 0.35)
            .Show(shown)
            .Hide(hidden)
            .Alpha(Body, (0, 1), (0.35, 0))
            .Alpha(shown, (0, 1), (0.35, 0))
            .Scale(shown, (0, 1), (0.35, 1.2));
}

/// <summary>Thorns that spring up when a monster steps on them.</summary>
public sealed class TileSpriteGarroThorn : TileSpriteChildBase
{
    internal const string TrapOn = "block_trap_on";

    private Animator? _aniTile;

    public override void Initialize(E_Tile eTile)
    {
        base.Initialize(eTile);
        _aniTile ??= TileGarroResourceInspector.Instance.GARRO_THORN.aniObstacle.Copy(trans);
        _aniTile.Play(TrapOn);
    }

    public void PlayAttackAni()
    {
        _aniTile?.Play(TrapOn);
        OVSound.Instance.effect.Play(SoundFileName.garrutrap_thorn);
    }
}

/// <summary>A fan in the road that opens to blow monsters back.</summary>
public sealed class TileSpriteGarroWindFan : TileSpriteChildBase
{
    internal const string Idle = "inobj_steam_tuyere_idle";
    internal const string Open = "inobj_steam_tuyere_open";
    internal const string Close = "inobj_steam_tuyere_close";

    private Animator? _aniWindFan;

    public override void Initialize(E_Tile eTile)
    {
        base.Initialize(eTile);
        _aniWindFan = TileGarroResourceInspector.Instance.GARRO_WIND_FAN.aniObstacle.Copy(trans);
        PlayIdleAni();
    }

    public override void Hide()
    {
        base.Hide();
        _aniWindFan?.Object.Destroy();
        _aniWindFan = null;
    }

    public void PlayWindFanAni() => StartRoutine(AnimationPlayer.PlayAnimator(_aniWindFan!, Open, PlayCloseWindFanAni));

    public void PlayCloseWindFanAni() => StartRoutine(AnimationPlayer.PlayAnimator(_aniWindFan!, Close, PlayIdleAni));

    public void PlayIdleAni() => _aniWindFan?.Play(Idle);
}

/// <summary>Stripes across the road where monsters wait while a lamp is green.</summary>
public sealed class TileSpriteGarroCrosswalk : TileSpriteChildBase
{
    public override void SetCoordinate(Coordinate cell)
    {
        base.SetCoordinate(cell);
        var (row, column) = cell;
        var look = TileGarroResourceInspector.Instance.GARRO_CROSSWALK;
        if (IsRoadTile(row + 1, column) || IsRoadTile(row - 1, column))
            SetSprite(look.GetHorizontalSprite());
        else if (IsRoadTile(row, column + 1) || IsRoadTile(row, column - 1))
            SetSprite(look.GetVerticalSprite());
    }

    public static bool IsRoadTile(int nRow, int nColumn) =>
        ThreeMatchModel.Instance.GetTileInfo(nRow, nColumn)?.IsRange(E_Tile.GARRO_ROAD_MIN, E_Tile.GARRO_ROAD_MAX)
        == true;
}

/// <summary>A teleport pad on the road.</summary>
public sealed class TileSpriteGarroMonsterTeleport : TileSpriteChildBase
{
    private const float PadDepth = -50;

    private SceneObject? _goTeleport;

    public override void Initialize(E_Tile eTile)
    {
        base.Initialize(eTile);
        _goTeleport = TileGarroResourceInspector.Instance.GARRO_MONSTER_TELEPORT.GetSceneObject(eTile).Copy(trans);
        // In front of the road piece of its cell, whichever of the two the stage lays first.
        _goTeleport.LocalPosition = new(0, 0, PadDepth);
    }

    public override void Hide()
    {
        base.Hide();
        _goTeleport?.Destroy();
        _goTeleport = null;
    }
}
