namespace OrvelSoft;

/// <summary>
/// A lever beside the road: two hits swing it from left to right and lay its trap on the road; each monster the trap
/// acts on swings it one step back, and the trap goes when the lever is back at the left.
/// </summary>
public abstract class BlockSpriteGarroBoobyTrapBase : BlockSpriteObstacleBase, IBlockSpriteGarroBoobyTrap
{
    protected bool _bOn;

    /// <summary>0 left, 1 centre, 2 right.</summary>
    protected int _nCount;

    protected TileInfo? _tileInfoBoobytrap;
    private string _str0to1 = "";
    private string _str1to2On = "";
    private string _str1to2Off = "";
    private string _str2to1 = "";
    private string _str1to0 = "";
    private E_Tile _eTileTarget;
    private E_Tile _eTileTargetMin;
    private E_Tile _eTileTargetMax;

    public int count => _nCount;

    public bool isOn => _bOn;

    /// <summary>The road cell it acts on, once it has laid its trap.</summary>
    public TileInfo? trapTile => _tileInfoBoobytrap;

    protected void Initialize(
        string offIdle,
        string str0to1,
        string str1to2On,
        string str1to2Off,
        string str2to1,
        string str1to0,
        E_Tile eTileTarget,
        E_Tile eTileMin,
        E_Tile eTileMax
    )
    {
        (_str0to1, _str1to2On, _str1to2Off, _str2to1, _str1to0) = (str0to1, str1to2On, str1to2Off, str2to1, str1to0);
        (_eTileTarget, _eTileTargetMin, _eTileTargetMax) = (eTileTarget, eTileMin, eTileMax);
        Play(offIdle);
        (_tileInfoBoobytrap, _bOn, _nCount) = (null, false, 0);
    }

    public override void Resolve(E_ObstacleBlock eObstacleBlock_)
    {
        base.Resolve(eObstacleBlock_);
        switch (_nCount)
        {
            case 0:
                Play(_str0to1);
                _nCount = 1;
                break;
            case 1 when _bOn:
                Play(_str1to2On);
                _nCount = 2;
                break;
            case 1:
                _bOn = true;
                Play(_str1to2Off);
                GarroTraps.Lay(
                    this,
                    ref _tileInfoBoobytrap,
                    coordinate,
                    _eTileTarget,
                    _eTileTargetMin,
                    _eTileTargetMax
                );
                _nCount = 2;
                break;
            default:
                return;
        }
        PlaySound(SoundFileName.garrulever_move);
    }

    public void DecreaseCount(int nCount)
    {
        int before = _nCount;
        _nCount = Math.Max(0, _nCount - nCount);
        if (_nCount == 0 && before > 0)
        {
            _bOn = false;
            Play(_str1to0);
            GarroTraps.Take(this, _tileInfoBoobytrap, _eTileTarget);
        }
        else if (_nCount == 1 && before == 2)
        {
            Play(_str2to1);
        }
    }
}

/// <summary>Lays thorns that hurt each monster once.</summary>
public sealed class BlockSpriteGarroLeverThorn : BlockSpriteGarroBoobyTrapBase
{
    public override void SetInfo(E_ObstacleBlock eObstacleBlock_)
    {
        SetInfo(BlockGarroResourceInspector.Instance.GARRO_LEVER_THORN.aniObstacle, eObstacleBlock_);
        Initialize(
            GarroLeverLook.ThornOff,
            "block_lever_left2center",
            "block_lever_center2right_2",
            "block_lever_center2right",
            "block_lever_right2center",
            "block_lever_center2left",
            E_Tile.GARRO_THORN,
            E_Tile.GARRO_THORN_MIN,
            E_Tile.GARRO_THORN_MAX
        );
    }
}

/// <summary>Lays a fan that blows monsters back along the road.</summary>
public sealed class BlockSpriteGarroLeverWindFan : BlockSpriteGarroBoobyTrapBase
{
    public override void SetInfo(E_ObstacleBlock eObstacleBlock_)
    {
        SetInfo(BlockGarroResourceInspector.Instance.GARRO_LEVER_WIND_FAN.aniObstacle, eObstacleBlock_);
        Initialize(
            GarroLeverLook.FanOff,
            "block_steam_lever_left2center",
            "block_steam_lever_center2right_2",
            "block_steam_lever_center2right",
            "block_steam_lever_right2center",
            "block_steam_lever_center2left",
            E_Tile.GARRO_WIND_FAN,
            E_Tile.GARRO_WIND_FAN_MIN,
            E_Tile.GARRO_WIND_FAN_MAX
        );
    }
}
