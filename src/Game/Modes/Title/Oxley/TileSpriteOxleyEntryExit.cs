/*
 * Puts an exit's arrow and mask under its cell. Initialize creates or reuses both parts, and Hide
 * destroys them, so a layer that is shown again builds new ones.
 */
namespace OrvelSoft;

/// <summary>The mark under a cell through which beehives leave the board, and the mask that they vanish behind.</summary>
public sealed class TileSpriteOxleyEntryExit : TileSpriteChildBase
{
    private const int ExitZ = 1000;
    /// <summary>
    /// Half a block reaches the cell's lower edge, and 11 more puts the mark below it.
    /// </summary>
    private const int ExitDrop = GameConfig.BLOCK_SIZE / 2 + 11;

    private static readonly Clip idle = Clip.Loop("idle", 1.1).Wave("Arrow", Channel.Y, 2);

    public SceneObject? goMask;

    private Animator? _aniExit;

    public override void Initialize(E_Tile eTile)
    {
        base.Initialize(eTile);
        if (!eTile.IsRange(E_Tile.OXLEY_EXIT_MIN, E_Tile.OXLEY_EXIT_MAX))
            return;

        _aniExit ??= TileOxleyResourceInspector.Instance.OXLEY_ENTRY_EXIT.aniTile.Copy(trans);
        _aniExit.Object.LocalPosition = new(0, -ExitDrop, 0);
        goMask ??= BlockCommonResourceInspector.Instance.GetMaskBlock(trans);
        // A whole block down, the mask is centred on the place just under the cell.
        goMask.LocalPosition = new(0, -GameConfig.BLOCK_SIZE, 0);
        SetZ(ExitZ);
    }

    public override void Hide()
    {
        base.Hide();
        _aniExit?.Object.Destroy();
        // The fields must be cleared as well, or the next Initialize would keep the destroyed
        // objects.
        goMask?.Destroy();
        (_aniExit, goMask) = (null, null);
    }

    internal static Animator BuildExit(SceneObject parent)
    {
        var exit = parent.Child("Exit");
        exit.SpriteChild("Badge", SpriteName.Floors.exit_badge);
        exit.SpriteChild("Arrow", SpriteName.Floors.exit_arrow, z: -1);
        return exit.Add(new Animator(idle));
    }
}
