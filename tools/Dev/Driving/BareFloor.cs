/*
 * Lays the floor of one sketched board into a running game. The constructor hands the sketch's
 * first round to the shared LevelMap, creates the shared ThreeMatchModel from it, then walks the
 * model's cells so that Lay can copy a tile, and a belt where there is one, under a common root.
 * The layout must be set before the model is created, and the model before the origin is worked
 * out.
 */
namespace Dev;

/// <summary>A board's floor and frame in a booted game, without blocks or a controller.</summary>
public sealed class BareFloor
{
    private readonly SceneObject root;
    private readonly Dictionary<Coordinate, TileSprite> tiles = [];

    /// <param name="sketch">The board in the stage notation.</param>
    /// <param name="centre">Where the middle of the board lies on the screen.</param>
    public BareFloor(string sketch, Vector2 centre = default)
    {
        LevelMap.Instance.SetLayout("floor", ContentBuild.StageCompiler.Sketch(sketch).Rounds[0].ToSections());
        Model.Create(LevelMap.Instance.sections, E_GameMode.OXLEY);

        // Tiles and belts are children of root, so moving root back by the offset of the board's
        // middle brings that middle onto centre.
        var origin = centre - OVUtility.GetVector2ByMultiBlockCenterPosition(0, 0, Model.row, Model.column);
        root = World.Current.Root.Child("Floor", origin);
        foreach (var cell in Model.AllTiles())
            Lay(cell);

        Frame = OrvelSoft.Background.Build(World.Current.Root);
        Frame.SetTileEdge(origin);
    }

    public OrvelSoft.Background Frame { get; }

    public List<ConveyerBeltTileSprite> Belts { get; } = [];

    private static ThreeMatchModel Model => ThreeMatchModel.Instance;

    /// <summary>
    /// Throws KeyNotFoundException for a coordinate at which no tile was laid.
    /// </summary>
    public TileSprite this[int x, int y] => tiles[new(x, y)];

    private void Lay(TileInfo cell)
    {
        var looks = TileCommonResourceInspector.Instance;
        (tiles[cell.coordinate] = looks.templateTileSprite.Copy(root)).SetInfo(cell);

        // NONE_TILE means that the cell has no belt, and it then keeps just its floor tile.
        var code = cell.GetTileInRange(E_Tile.CONVEYER_BELT_BLOCK_MIN, E_Tile.CONVEYER_BELT_BLOCK_TILE_MAX);
        if (code == E_Tile.NONE_TILE)
            return;

        var belt = looks.CONVEYER_BELT_BLOCK_TILE.templateConveyerBelt.Copy(root);
        belt.SetSprite(code);
        belt.SetPosition(cell.row, cell.column, GameDepthZ.CONVEYER_BELT_BLOCK);
        Belts.Add(belt);
    }
}
