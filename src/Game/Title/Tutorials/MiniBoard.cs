/*
 * Loops a small demonstration on a board of tiles. Build lays the fixed tiles and then adds the
 * component; once enabled, it runs Repeat, which has SetUp make a fresh take, fades it in, steps
 * through the lesson's script and fades it out. The words of the lesson's grid and floor list pass
 * through Cells, Changes and Place, which gets each look from MiniThing. The two dictionaries
 * record what the current take has in its cells, so they must be emptied whenever the take is
 * replaced.
 */
namespace Zav;

/// <summary>
/// A board of five by four cells that acts a <see cref="Lesson"/> out over and over. It knows no rules: the lesson says
/// what happens. Cells are named "a1" (top left) to "e4"; "a2-c3" is a rectangle, and a list is parted by spaces.
/// </summary>
internal sealed partial class MiniBoard(Lesson lesson) : Component
{
    private const int Columns = 5;
    private const int Rows = 4;
    private const float CellSize = 68;
    private const float FadeSeconds = 0.25f;

    private readonly Dictionary<Cell, Placed> pieces = [];
    private readonly Dictionary<Cell, Placed> floors = [];

    private FadeGroup? take;
    private SceneObject floorLayer = null!;
    private SceneObject pieceLayer = null!;
    private SceneObject effectLayer = null!;

    /// <summary>How often the lesson has been played to its end.</summary>
    public int TimesPlayed { get; private set; }

    private static Vector2 Size => new Vector2(Columns, Rows) * CellSize;

    public static MiniBoard Build(SceneObject parent, Lesson lesson, Xy at)
    {
        var board = parent.Child(nameof(MiniBoard), at.X, at.Y);
        board.SetLocalScale(1.08f);
        Kit.Inset(board, at: default, Size + new Vector2(22));
        foreach (var cell in Cells("a1-e4"))
        {
            var tile =
                (cell.Column + cell.Row) % 2 == 0
                    ? SpriteName.Board.jungle_tile_dark
                    : SpriteName.Board.jungle_tile_light;
            board.ImageChild("Tile", tile, cell.Centre, (CellSize, CellSize));
        }
        return board.Add(new MiniBoard(lesson));
    }

    protected override void OnEnable() => StartRoutine(Repeat());

    /// <summary>
    /// Yields row by row, left to right, the order in which SetUp pairs cells with the words of the
    /// grid. "a2-c3" gives a2, b2, c2, a3, b3, c3; a lone "a1" serves as both corners, since its
    /// first two and last two characters are the same. The upper left corner must come first.
    /// </summary>
    private static IEnumerable<Cell> Cells(string names) =>
        from range in Words(names)
        let first = Cell.Named(range[..2])
        let last = Cell.Named(range[^2..])
        from row in Enumerable.Range(first.Row, last.Row - first.Row + 1)
        from column in Enumerable.Range(first.Column, last.Column - first.Column + 1)
        select new Cell(column, row);

    /// <summary>Reads a list such as "c2=R- a4-e4=water".</summary>
    private static IEnumerable<(Cell Cell, string Word)> Changes(string changes) =>
        from change in Words(changes)
        let halves = change.Split('=')
        from cell in Cells(halves[0])
        select (cell, halves[1]);

    private static string[] Words(string text) => text.Split([' ', '/'], StringSplitOptions.RemoveEmptyEntries);

    private IEnumerator Repeat()
    {
        while (true)
        {
            var fade = SetUp();
            yield return fade.TweenAlpha(1, FadeSeconds);
            yield return Wait.Seconds(0.4f);
            foreach (var step in lesson.Script(this))
                yield return step;
            TimesPlayed++;
            yield return Wait.Seconds(1.1f);
            yield return fade.TweenAlpha(0, FadeSeconds);
        }
    }

    private FadeGroup SetUp()
    {
        take?.Object.SetActive(false);
        take?.Object.Destroy();
        take = Object.Child("Take").Add(new FadeGroup { Alpha = 0 });
        floorLayer = take.Object.Child("Floors");
        pieceLayer = take.Object.RectChild("Pieces", size: Size + new Vector2(16)).Object;
        pieceLayer.Add<RectMask>();
        effectLayer = take.Object.Child("Effects");

        // The entries still point at looks of the old take; left in, Place would try to fade
        // those.
        pieces.Clear();
        floors.Clear();
        // Zip stops at the shorter side, so a grid of fewer than 20 words leaves the last cells
        // without an entry. The floor list comes second, so a piece named there replaces the one
        // from the grid.
        foreach (var (cell, word) in Cells("a1-e4").Zip(Words(lesson.Grid)).Concat(Changes(lesson.Floors)))
            Place(cell, word);
        return take;
    }

    /// <summary>Puts a thing into a cell, in place of the piece or the floor that was there.</summary>
    private SceneObject Place(Cell cell, string word)
    {
        var thing = MiniThing.Of(word);
        var (placed, layer) = thing.Kind == MiniThing.Role.Floor ? (floors, floorLayer) : (pieces, pieceLayer);
        // The old look is only faded here, not destroyed; it stays under its layer while the new
        // one takes over the cell's entry.
        if (placed.Remove(cell, out var old))
            old.Look.Add<FadeGroup>().TweenAlpha(0, 0.2f);
        placed[cell] = new(word, thing.Kind, thing.Build(layer, cell.Centre));
        return placed[cell].Look;
    }

    private sealed record Placed(string Word, MiniThing.Role Kind, SceneObject Look);

    private readonly record struct Cell(int Column, int Row)
    {
        /// <summary>
        /// The board's middle is the origin and y points up: a1 lies at (-136, 102), c2 at (0, 34),
        /// e4 at (136, -102).
        /// </summary>
        public Vector2 Centre => new Vector2(Column - (Columns - 1) / 2f, (Rows - 1) / 2f - Row) * CellSize;

        public Vector3 Point => new(Centre, 0);

        public static Cell Named(string name) => new(name[0] - 'a', name[1] - '1');
    }
}
