/*
 * Draws the floors of the road mode, one class for each kind. Initialize fetches the look from
 * TileGarroResourceInspector, as a sprite or as a copy placed under the layer's own transform. The
 * fan and the teleport destroy their copy in Hide, while the thorns keep theirs for the next use.
 * The crosswalk waits for SetCoordinate instead, because its look depends on the neighbouring
 * cells.
 */
namespace OrvelSoft;

/// <summary>A road piece; under a stop or slow skill an overlay shows on it.</summary>
public sealed class TileSpriteGarroRoad : TileSpriteChildBase
{
    public override void Initialize(E_Tile eTile)
    {
        base.Initialize(eTile);
        SetSprite(TileGarroResourceInspector.Instance.GARRO_ROAD.GetSprite(eTile));
    }
}

/// <summary>Thorns that spring up when a monster steps on them.</summary>
public sealed class TileSpriteGarroThorn : TileSpriteChildBase
{
    internal const string TrapOn = "block_trap_on";

    private Animator? _aniTile;

    public override void Initialize(E_Tile eTile)
    {
        base.Initialize(eTile);
        // Copied only the first time: nothing here destroys it on Hide, so a second copy would
        // pile up on the first.
        _aniTile ??= TileGarroResourceInspector.Instance.GARRO_THORN.aniObstacle.Copy(trans);
        _aniTile.Play(TrapOn);
    }

    public void PlayAttackAni()
    {
        _aniTile?.Play(TrapOn);
        OVSound.Instance.effect.Play("garrutrap_thorn");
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
        // Copies anew on each call, so Hide has to come between two calls to remove the old fan.
        _aniWindFan = TileGarroResourceInspector.Instance.GARRO_WIND_FAN.aniObstacle.Copy(trans);
        PlayIdleAni();
    }

    public override void Hide()
    {
        base.Hide();
        _aniWindFan?.Object.Destroy();
        // Once this is null, a late PlayIdleAni does nothing.
        _aniWindFan = null;
    }

    /// <summary>
    /// Starts the chain: the end of Open calls PlayCloseWindFanAni, and the end of Close calls
    /// PlayIdleAni. Initialize must have run first.
    /// </summary>
    public void PlayWindFanAni() => StartRoutine(AnimationPlayer.PlayAnimator(_aniWindFan!, Open, PlayCloseWindFanAni));

    public void PlayCloseWindFanAni() => StartRoutine(AnimationPlayer.PlayAnimator(_aniWindFan!, Close, PlayIdleAni));

    public void PlayIdleAni() => _aniWindFan?.Play(Idle);
}

/// <summary>Stripes across the road where monsters wait while a lamp is green.</summary>
public sealed class TileSpriteGarroCrosswalk : TileSpriteChildBase
{
    /// <summary>
    /// Rows are tested first, so at a bend the horizontal stripes win. Without a road beside it the
    /// sprite stays as it was.
    /// </summary>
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

    /// <summary>
    /// A cell without tile info gives null, which the comparison turns into false.
    /// </summary>
    public static bool IsRoadTile(int nRow, int nColumn) =>
        ThreeMatchModel.Instance.GetTileInfo(nRow, nColumn)?.IsRange(E_Tile.GARRO_ROAD_MIN, E_Tile.GARRO_ROAD_MAX)
        == true;
}

/// <summary>A teleport pad on the road.</summary>
public sealed class TileSpriteGarroMonsterTeleport : TileSpriteChildBase
{
    private SceneObject? _goTeleport;

    public override void Initialize(E_Tile eTile)
    {
        base.Initialize(eTile);
        _goTeleport = TileGarroResourceInspector.Instance.GARRO_MONSTER_TELEPORT.GetSceneObject(eTile).Copy(trans);
        _goTeleport.LocalPosition = Vector3.Zero;
    }

    public override void Hide()
    {
        base.Hide();
        _goTeleport?.Destroy();
        _goTeleport = null;
    }
}
