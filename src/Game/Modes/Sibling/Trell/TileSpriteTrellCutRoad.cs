using static OrvelSoft.E_Tile;

namespace OrvelSoft;

/// <summary>An electric fence on one side of a cell. It switches on and off after every turn; while on, it stops the walker.</summary>
public sealed class TileSpriteTrellCutRoad : TileSpriteChildBase
{
    /// <summary>On the cell's edge, in front of the blocks (behind their obstacles), so that a live fence shows.</summary>
    private const int FenceDepth = GameDepthZ.BLOCK_NORMAL - 100;

    private bool _bOn;
    private E_Direction _eDirection;

    public bool isOn => _bOn;

    /// <summary>The side of the cell the fence stands on.</summary>
    public E_Direction eDirection => _eDirection;

    /// <summary>Whether a fence code is laid out switched on.</summary>
    public static bool IsOn(E_Tile code) => code >= TRELL_CUT_ROAD_BOTTOM_ON;

    /// <summary>The side of a fence code: bottom, left, top, right, off codes first.</summary>
    public static E_Direction SideOf(E_Tile code) =>
        ((int)(code - TRELL_CUT_ROAD_BOTTOM_OFF) % 4) switch
        {
            0 => E_Direction.BOTTOM,
            1 => E_Direction.LEFT,
            2 => E_Direction.TOP,
            _ => E_Direction.RIGHT,
        };

    /// <summary>The fence's picture, drawn on its side of the cell, live or dead.</summary>
    public static string SpriteName(E_Tile code) => SpriteName(SideOf(code), IsOn(code));

    private static string SpriteName(E_Direction side, bool on) =>
        $"trell/fence_{side.ToString().ToLowerInvariant()}_{(on ? "on" : "off")}";

    public override void Initialize(E_Tile eTile)
    {
        base.Initialize(eTile);
        (_bOn, _eDirection) = (IsOn(eTile), SideOf(eTile));
        ShowState();
        SetZ(FenceDepth);
    }

    /// <summary>Switches over, and leaves the turn to go on at once.</summary>
    public override bool ExecuteAfterTurn(Action onComplete)
    {
        _bOn = !_bOn;
        ShowState();
        return false;
    }

    private void ShowState() => SetSprite(Sprite.Named(SpriteName(_eDirection, _bOn)));
}
