/*
 * Runs a countdown that ties the lamp's colour to a crosswalk layer on a neighbouring road cell.
 * Resolve lays the layer through GarroTraps and sets the time; OnUpdate counts it down, then takes
 * the layer away and tells the view. The chosen cell stays in _tileInfoBoobytrap, so later hits
 * use it again.
 */
namespace OrvelSoft;

/// <summary>A signal lamp beside the road: a hit turns it green and lays a crosswalk where monsters wait, for a while.</summary>
public sealed class BlockSpriteGarroSignalLamp : BlockSpriteObstacleBase, IBlockSpriteGarroBoobyTrap
{
    internal const string IdleRed = "block_signal_lamp_idle_red";
    internal const string GoBlue = "block_signal_lamp_go_blue";
    internal const string GoRed = "block_signal_lamp_go_red";

    private TileInfo? _tileInfoBoobytrap;
    private float _nSignalLampSeconds;

    public TileInfo? trapTile => _tileInfoBoobytrap;

    public override void SetInfo(E_ObstacleBlock eObstacleBlock_)
    {
        SetInfo(BlockGarroResourceInspector.Instance.GARRO_SIGNAL_LAMP.aniObstacle, eObstacleBlock_);
        (_tileInfoBoobytrap, _nSignalLampSeconds) = (null, 0);
        Play(IdleRed);
    }

    public override void Resolve(E_ObstacleBlock eObstacleBlock_)
    {
        base.Resolve(eObstacleBlock_);
        Play(GoBlue);
        PlaySound(SoundFileName.garrulight_green);
        // A hit while the lamp is still green only restarts the time. Laying again would add a
        // second layer, while the end of the countdown takes away just one.
        if (_nSignalLampSeconds <= 0)
            GarroTraps.Lay(
                this,
                ref _tileInfoBoobytrap,
                coordinate,
                E_Tile.GARRO_CROSSWALK,
                E_Tile.GARRO_CROSSWALK_MIN,
                E_Tile.GARRO_CROSSWALK_MAX
            );
        _nSignalLampSeconds = GameConfig.Instance.garroSignalLampSeconds;
    }

    protected override void OnUpdate()
    {
        // A missing scene gives null, which counts as paused here, so the time stands still.
        if (_nSignalLampSeconds <= 0 || Container.Registered?.currentScene?.IsPauseGame() != false)
            return;
        _nSignalLampSeconds -= Time.Delta;
        if (_nSignalLampSeconds > 0)
            return;

        Play(GoRed);
        PlaySound(SoundFileName.garrulight_red);
        GarroTraps.Take(this, _tileInfoBoobytrap, E_Tile.GARRO_CROSSWALK);
        if (_tileInfoBoobytrap is { } cell && View is GarroView view)
            view.TurnOffSignalLamp(cell.row, cell.column);
    }

    /// <summary>
    /// Empty because this trap ends by time and not by a count of monsters.
    /// </summary>
    public void DecreaseCount(int nCount) { }

    protected override void OrvelOnDestroy()
    {
        base.OrvelOnDestroy();
        _tileInfoBoobytrap = null;
    }
}
