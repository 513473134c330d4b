namespace Dev;

/// <summary>A board's floor and frame in a booted game, without blocks or a controller.</summary>
public sealed class BareFloor
{
    private readonly SceneObject root;
    private readonly Dictionary<Coordinate, TileSprite> tiles = [];

    /// <param name="picture">
    /// Lines of cells, the top one first: "." is plain floor, "o" a hole, and anything else the codes of the layers on
    /// plain floor, joined by "_".
    /// </param>
    /// <param name="centre">Where the middle of the board lies on the screen.</param>
    public BareFloor(string picture, Vector2 centre = default)
    {
        var lines = picture
            .Split('\n')
            .Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .ToArray();
        LoadModel(lines);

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

    public TileSprite this[int x, int y] => tiles[new(x, y)];

    private static void LoadModel(string[][] lines)
    {
        string[] cells = [.. lines.SelectMany(line => line)];
        var section = new LevelMapSection
        {
            row = lines[0].Length,
            column = lines.Length,
            initType = E_InitType.MOTIONLESS_FIX,
            blocks = [.. cells.Select(_ => "-1/-1/-1")],
            tiles =
            [
                .. cells.Select(cell =>
                    cell switch
                    {
                        "." => "10000",
                        "o" => "22000",
                        _ => $"10000_{cell}",
                    }
                ),
            ],
            blockTypes = [E_Block.TINDLE, E_Block.KEMBLE, E_Block.OXLEY, E_Block.GARRO, E_Block.SABBO],
        };
        LevelMap.Instance.SetLayout("floor", [section]);
        Model.Create(LevelMap.Instance.sections, E_GameMode.OXLEY);
    }

    private void Lay(TileInfo cell)
    {
        var looks = TileCommonResourceInspector.Instance;
        (tiles[cell.coordinate] = looks.templateTileSprite.Copy(root)).SetInfo(cell);

        var code = cell.GetTileInRange(E_Tile.CONVEYER_BELT_BLOCK_MIN, E_Tile.CONVEYER_BELT_BLOCK_TILE_MAX);
        if (code == E_Tile.NONE_TILE)
            return;

        var belt = looks.CONVEYER_BELT_BLOCK_TILE.templateConveyerBelt.Copy(root);
        belt.SetSprite(code);
        belt.SetPosition(cell.row, cell.column, GameDepthZ.CONVEYER_BELT_BLOCK);
        Belts.Add(belt);
    }
}
