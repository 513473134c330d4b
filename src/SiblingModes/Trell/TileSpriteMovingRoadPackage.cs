using static OrvelSoft.E_Tile;
using static OrvelSoft.ObstacleLook;

namespace OrvelSoft;

/// <summary>A cell of a moving road's track. Its rails rattle, and a glint runs along them, each time the platform moves.</summary>
public sealed class TileSpriteMovingRoadPackage : TileSpriteChildBase
{
    internal const string TileAnimation = "tileAnimation";

    private Animator? _aniTile;
    private E_Direction _eDirection;

    public Animator? aniTile => _aniTile;

    /// <summary>The cell's place on its track; NONE until the view has told it.</summary>
    public E_Direction eDirection => _eDirection;

    public override void Initialize(E_Tile eTile)
    {
        base.Initialize(eTile);
        if (eTile is >= TRELL_MOVING_ROAD and <= TRELL_MOVING_ROAD_PACKAGE_MAX - 1)
            _aniTile?.Object.SetActive(false);
    }

    /// <summary>Lays the rails for the cell's place on a track of this alignment.</summary>
    public void SetDirection(E_Alignment eMoveDirection, E_Direction eDirection)
    {
        _eDirection = eDirection;
        _aniTile?.Object.Destroy();
        _aniTile = TileTrellResourceInspector
            .Instance.TRELL_MOVING_ROAD_PACKAGE.GetMovingRoadAnimator(eMoveDirection, eDirection)
            .Copy(trans);
        _aniTile.Object.LocalPosition = Vector3.Zero;
        _aniTile.Object.FindChild(Body)!.Get<SpriteRenderer>()!.Sprite = Sprite.Named(
            TrackSprite(eMoveDirection, eDirection)
        );
    }

    public void MoveLoad() => _aniTile?.Play(TileAnimation);

    public override void Hide()
    {
        base.Hide();
        // Forgotten too, so that a reused layer never plays on rails that are gone.
        _aniTile?.Object.Destroy();
        _aniTile = null;
    }

    /// <summary>The rails' picture: the single cell of a one-cell track, or an end or the middle of a longer one.</summary>
    public static string TrackSprite(E_Alignment alignment, E_Direction place) =>
        (alignment, place) switch
        {
            (E_Alignment.NONE, _) or (_, E_Direction.NONE) => SpriteName.Trell.track_one,
            (E_Alignment.VERTICAL, E_Direction.CENTER) => SpriteName.Trell.track_center_v,
            (_, E_Direction.CENTER) => SpriteName.Trell.track_center_h,
            _ => $"trell/track_{place.ToString().ToLowerInvariant()}",
        };

    /// <summary>Rails along x (a horizontal track) or along y, with a glint that runs down them.</summary>
    internal static Animator BuildLook(SceneObject parent, bool alongX)
    {
        var run = Clip.Once(TileAnimation, 0.45)
            .Shake(Body, alongX ? Channel.X : Channel.Y, 1.5, 3)
            .Show("Glint", 0, 0.45)
            .Alpha("Glint", (0, 0), (0.1, 1), (0.45, 0));
        run = alongX
            ? run.MoveX("Glint", (0, -30), (0.45, 30, Ease.OutQuad)).MoveY("Glint", (0, 13))
            : run.MoveY("Glint", (0, -30), (0.45, 30, Ease.OutQuad)).MoveX("Glint", (0, 13));
        var look = Build(parent, StateMachine.Of(Clip.Still("idle").Hide("Glint"), run), SpriteName.Trell.track_one);
        var glint = look.Object.SpriteChild("Glint", SpriteName.Fx.spark, z: -0.01f);
        glint.Blend = Blend.Additive;
        glint.Object.SetLocalScale(0.55f);
        glint.Object.SetActive(false);
        return look;
    }
}

/// <summary>The rails of the moving roads' tracks.</summary>
public sealed class TileResourceInspectorItemTrellMovingRoadPackage()
    : TileResourceInspectorItemBase(TRELL_MOVING_ROAD_BACK_MIN, TRELL_MOVING_ROAD_BACK_MAX)
{
    public readonly Template<Animator> aniHorizontal = Template.Of<Animator>(parent =>
        TileSpriteMovingRoadPackage.BuildLook(parent, alongX: true)
    );
    public readonly Template<Animator> aniVertical = Template.Of<Animator>(parent =>
        TileSpriteMovingRoadPackage.BuildLook(parent, alongX: false)
    );

    /// <summary>The track is drawn by its layer once the view knows each cell's place on it.</summary>
    public override Sprite? GetSprite(E_Tile code) => null;

    public Template<Animator> GetMovingRoadAnimator(E_Alignment eMoveDirection, E_Direction eDirection) =>
        eMoveDirection == E_Alignment.VERTICAL ? aniVertical : aniHorizontal;
}
