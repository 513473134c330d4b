using static OrvelSoft.E_Tile;

namespace OrvelSoft;

/// <summary>The pooled picture of one belt cell. It stays in place while the belt carries blocks, or floors too, across it.</summary>
public class ConveyerBeltTileSprite : TransformBehaviour
{
    private const string RunningState = "tileAnimation";
    private const int Phases = 4;

    private static readonly StateMachine straightStates = States("straight");
    private static readonly StateMachine bendStates = States("bend");

    public SpriteRenderer spriteRenderer = null!;

    private SceneObject? _goConveyerBelt;
    private Animator? _aniConveyerBelt;

    public int row { get; set; }

    public int column { get; set; }

    /// <summary>Shows the belt of that code. Any other code changes nothing.</summary>
    public void SetSprite(E_Tile eTile)
    {
        var looks = TileCommonResourceInspector.Instance;
        if (eTile.IsRange(CONVEYER_BELT_BLOCK_TILE_MIN, CONVEYER_BELT_BLOCK_TILE_MAX))
            SetSceneObject(looks.CONVEYER_BELT_BLOCK_TILE.GetSceneObject(eTile));
        else if (eTile.IsRange(CONVEYER_BELT_BLOCK_MIN, CONVEYER_BELT_BLOCK_MAX))
            SetSprite(looks.CONVEYER_BELT_BLOCK.GetSprite(eTile));
    }

    public void SetSprite(Sprite? sprite)
    {
        spriteRenderer.Enabled = true;
        spriteRenderer.Sprite = sprite;
    }

    /// <summary>Shows a copy of the template, if there is one, in place of any earlier copy.</summary>
    public void SetSceneObject(Template? template)
    {
        _goConveyerBelt.OrNull()?.Destroy();
        _goConveyerBelt = template?.Copy(trans);
        _aniConveyerBelt = _goConveyerBelt?.Get<Animator>();
    }

    /// <summary>Runs an animated belt on by one cell.</summary>
    public void PlayConveyerBeltAni() => _aniConveyerBelt.OrNull()?.Play(RunningState);

    public void SetPosition(int nRow, int nColumn, float nZ) =>
        trans.LocalPosition = OVUtility.GetVector3ByCoordnate(nRow, nColumn, nZ);

    /// <summary>Empties it and hands it back to its pool.</summary>
    public virtual void Reset()
    {
        SetSceneObject(null);
        spriteRenderer.Sprite = null;
        OVSceneObjectPool<ConveyerBeltTileSprite>.Instance.Release(this);
        Hide();
    }

    internal static ConveyerBeltTileSprite Build(SceneObject parent)
    {
        var root = parent.Child(nameof(ConveyerBeltTileSprite));
        return root.Add(new ConveyerBeltTileSprite { spriteRenderer = root.Add<SpriteRenderer>() });
    }

    /// <summary>The animated belt of one shape.</summary>
    internal static Template Track(BeltPiece piece) =>
        new(
            "Track",
            parent =>
            {
                var track = parent.Child("Track");
                track.LocalAngle = piece.Angle;
                track.Add(new SpriteRenderer { FlipY = piece.IsMirrored });
                return track.Add(new Animator(piece.IsBend ? bendStates : straightStates)).Object;
            }
        );

    /// <summary>A cell has two arrows, so one step of the belt shows their phases twice.</summary>
    private static StateMachine States(string form)
    {
        string[] frames = [.. Enumerable.Range(0, 2 * Phases + 1).Select(i => $"floors/track_{form}_{i % Phases}")];
        return StateMachine.Of(
            Clip.Still("idle").Frames("", frames[0]),
            Clip.Once(RunningState, GameConfig.CONVEYER_BELT_MOVE_SECONDS).Frames("", frames)
        );
    }
}
