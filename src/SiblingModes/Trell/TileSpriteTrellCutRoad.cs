using static OrvelSoft.E_Tile;
using static OrvelSoft.ObstacleLook;

namespace OrvelSoft;

/// <summary>An electric fence on one side of a cell. It switches on and off after every turn; while on, it stops the walker.</summary>
public sealed class TileSpriteTrellCutRoad : TileSpriteChildBase
{
    /// <summary>On the cell's edge, in front of the blocks (behind their obstacles), so that a live fence shows.</summary>
    private const int FenceDepth = GameDepthZ.BLOCK_NORMAL - 100;

    internal const string HorizontalOn = "block_electricityfence_horizontal_on";
    internal const string HorizontalOff = "block_electricityfence_horizontal_off";
    internal const string VerticalOn = "block_electricityfence_vertical_on";
    internal const string VerticalOff = "block_electricityfence_vertical_off";

    private const string Live = "Live";
    private const string Spark = "Spark";

    private bool _bOn;
    private Animator? _aniTile;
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

    public Animator? aniTile => _aniTile;

    /// <summary>The clip that shows a fence's state: bottom and top fences run across the cell, left and right along it.</summary>
    public static string StateName(E_Direction side, bool on) =>
        side is E_Direction.BOTTOM or E_Direction.TOP ? (on ? HorizontalOn : HorizontalOff)
        : on ? VerticalOn
        : VerticalOff;

    public override void Initialize(E_Tile eTile)
    {
        base.Initialize(eTile);
        (_bOn, _eDirection) = (IsOn(eTile), SideOf(eTile));
        _aniTile ??= TileTrellResourceInspector.Instance.TRELL_CUT_ROAD.aniTile.Copy(trans);
        _aniTile.Object.LocalPosition = Vector3.Zero;
        var side = _eDirection.ToString().ToLowerInvariant();
        Renderer(Body).Sprite = Sprite.Named($"trell/fence_{side}_off");
        Renderer(Live).Sprite = Sprite.Named($"trell/fence_{side}_on");
        Renderer(Spark).Sprite = Sprite.Named($"trell/fence_{side}_spark");
        SetZ(FenceDepth);
        // As laid out, the fence stands in its state at once; only a switch is seen.
        _aniTile.Play(StateName(_eDirection, _bOn), _bOn ? 0 : 1);
    }

    /// <summary>Switches over, and leaves the turn to go on at once.</summary>
    public override bool ExecuteAfterTurn(Action onComplete)
    {
        _bOn = !_bOn;
        PlayAni();
        OVSound.Instance.effect.Play(_bOn ? ExtraSoundFileName.trell_fence_on : ExtraSoundFileName.trell_fence_off);
        return false;
    }

    /// <summary>Shows the fence's state: a live wire crackles; a dying one flickers out.</summary>
    public void PlayAni() => _aniTile?.Play(StateName(_eDirection, _bOn));

    private SpriteRenderer Renderer(string name) => _aniTile!.Object.FindChild(name)!.Get<SpriteRenderer>()!;

    /// <summary>Dead posts and wire, the live bolt over them and a spark that jumps along it.</summary>
    internal static Animator BuildLook(SceneObject parent)
    {
        Clip On(string name) =>
            Clip.Loop(name, 0.9)
                .Show(Live)
                .Alpha(Live, (0, 1), (0.3, 0.75), (0.42, 1), (0.9, 1))
                .Show(Spark)
                .Alpha(Spark, (0, 0), (0.08, 1), (0.18, 0), (0.5, 0), (0.56, 1), (0.64, 0), (0.9, 0))
                .Scale(Live, (0, 1), (0.08, 1.04), (0.18, 1));
        Clip Off(string name) =>
            Clip.Once(name, 0.4)
                .Show(Live, 0, 0.4)
                .Alpha(Live, (0, 1), (0.07, 0.15), (0.13, 0.9), (0.2, 0.3), (0.4, 0))
                .Hide(Spark)
                .Hide(Live, 0.4);
        var look = Build(
            parent,
            StateMachine.Of(On(HorizontalOn), Off(HorizontalOff), On(VerticalOn), Off(VerticalOff)),
            OrvelSoft.SpriteName.Trell.fence_bottom_off
        );
        look.Object.SpriteChild(Live, OrvelSoft.SpriteName.Trell.fence_bottom_on, z: -0.01f);
        var spark = look.Object.SpriteChild(Spark, OrvelSoft.SpriteName.Trell.fence_bottom_spark, z: -0.02f);
        spark.Blend = Blend.Additive;
        return look;
    }
}
