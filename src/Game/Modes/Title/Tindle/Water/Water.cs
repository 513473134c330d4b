namespace FERNLOCK;

/// <summary>
/// A surface of water that spreads into open blocks and recedes from drying ones. Each block is a square of cells, whose
/// values feed one another. It has no rules of its own: it is told what is open, and asked how full a block is.
/// </summary>
/// <remarks>
/// Only the values run all the time, and only until they have settled. Meshes and bubbles are made when someone draws.
/// Blocks are named by (x, y) from the lower left; commands skip those outside the grid.
/// </remarks>
public sealed partial class Water : Component
{
    /// <summary>A cell counts as wet from this value on.</summary>
    private const float Wet = 1;

    public float block_size = 10;
    public int block_cols = 9;
    public int block_rows = 9;

    /// <summary>Cells along the side of a block.</summary>
    public int resolution = 5;

    /// <summary>How many cells to each side a cell exchanges with.</summary>
    public int sample_count = 2;

    public float water_speed = 1;
    public float dry_speed = 1;

    /// <summary>How much more than wet a cell must be to show water instead of foam.</summary>
    public float edge_size = 0.6f;

    /// <summary>How far inside the grid's border the outermost cells stand.</summary>
    public float edge_vertex_offset = 1;

    public float cell_max_value = 16;

    public Bubble bubble = null!;

    /// <summary>In lines from the bottom; empty after <see cref="Clear"/>.</summary>
    public BLOCK[] blocks { get; private set; } = [];

    /// <summary>In lines from the bottom, across all blocks.</summary>
    private CELL[] cells = [];

    private int CellCols => block_cols * resolution;

    private int CellRows => block_rows * resolution;

    /// <summary>Builds a closed, empty grid from the fields.</summary>
    public void Initialize()
    {
        Clear();
        blocks =
        [
            .. Grid(block_cols, block_rows).Select(at => new BLOCK(at.X, at.Y, new Vector2(at.X, at.Y) * block_size)),
        ];
        cells = [.. Grid(CellCols, CellRows).Select(at => CreateCell(at.X, at.Y))];
        foreach (var cell in cells)
            cell.block.cells.Add(cell);

        InitializeMeshes();
        bubble.Initialize();
    }

    /// <summary>Leaves it without a grid until the next <see cref="Initialize"/>.</summary>
    public void Clear()
    {
        (blocks, cells) = ([], []);
        foreach (var renderer in Renderers)
            renderer.Clear();
        foreach (var band in crest_renderer?.bands ?? [])
            band.mesh.Clear();
        crest_renderer?.SetBeads([]);
        bubble.Clear();
    }

    /// <summary>Closes and empties every block.</summary>
    public void Reset()
    {
        foreach (var block in blocks)
        {
            Close(block);
            block.dryable = false;
        }
        Stir();
        bubble.Reset();
    }

    /// <summary>Lets water into these blocks, also if they were drying.</summary>
    public void OpenTile(Vector2[] list) => Change(list, block => (block.open, block.dry) = (true, false));

    /// <summary>Empties these blocks at once, and keeps water out.</summary>
    public void CloseTile(Vector2[] list) => Change(list, Close);

    /// <summary>Sets the middle cell of each of these that can fill to just wet. In a full block that makes a ripple.</summary>
    public void StartWater(Vector2[] list) =>
        Change(
            list,
            block =>
            {
                if (block.isFilling)
                    block.cells[block.cells.Count / 2].value = Wet;
            }
        );

    /// <summary>Makes a hole in each of these blocks, from which it drains.</summary>
    public void DryWater(Vector2[] list)
    {
        Change(
            list,
            block =>
            {
                block.dry = block.dryable = true;
                block.cells[Rng.Game.Range(0, block.cells.Count)].value = 0;
            }
        );
        bubble.DryWater(list);
    }

    /// <summary>Keeps bubbles out of these blocks.</summary>
    public void BubbleBlock(Vector2[] list)
    {
        Change(list, bubble.Bar);
        bubble.DryWater(list);
    }

    public void WaterSpeedChange(float speed) => water_speed = speed;

    public bool IsTileOpen(Vector2 position) => BlockAt(position) is { open: true };

    /// <summary>The share of a block's cells that are wet, from 0 to 1.</summary>
    public float GetWaterQuantity(Vector2 position) => BlockAt(position)?.quantity ?? 0;

    /// <inheritdoc cref="GetWaterQuantity(Vector2)"/>
    public float GetWaterQuantity(int index) => blocks.ElementAtOrDefault(index)?.quantity ?? 0;

    /// <summary>Like the quantity, but a cell that is not yet wet counts in part.</summary>
    public float GetBlockAmount(int x, int y) =>
        BlockAt(new(x, y))?.cells.Average(cell => Maths.Clamp01(cell.value)) ?? 0;

    /// <summary>Null outside the grid.</summary>
    public BLOCK? BlockAt(Vector2 position) =>
        blocks.Length > 0 && new Rect(0, 0, block_cols, block_rows).Contains(position)
            ? blocks[(int)position.Y * block_cols + (int)position.X]
            : null;

    protected override void OnStart()
    {
        if (blocks.Length == 0)
            Initialize();
    }

    protected override void OnUpdate()
    {
        Exchange(Time.Delta);
        UpdateDebugPanel();
    }

    private static IEnumerable<(int X, int Y)> Grid(int width, int height) =>
        Enumerable.Range(0, width * height).Select(i => (i % width, i / width));

    private static void Close(BLOCK block)
    {
        block.open = block.dry = false;
        block.cells.ForEach(cell => cell.value = cell.temp = 0);
    }

    private CELL CreateCell(int x, int y)
    {
        float Place(int index, int count) =>
            index == 0 ? edge_vertex_offset
            : index == count - 1 ? block_size * count / resolution - edge_vertex_offset
            : block_size * (index + 0.5f) / resolution;

        return new(
            blocks[y / resolution * block_cols + x / resolution],
            x,
            y,
            new(Place(x, CellCols), Place(y, CellRows))
        );
    }

    private void Change(Vector2[] list, Action<BLOCK> change)
    {
        foreach (var block in list.Select(BlockAt).OfType<BLOCK>())
        {
            change(block);
            Stir();
        }
    }

    /// <param name="position">Its lower left corner.</param>
    public sealed class BLOCK(int x, int y, Vector2 position)
    {
        public readonly int x = x;
        public readonly int y = y;
        public readonly Vector2 position = position;

        public bool open;
        public bool dry;

        /// <summary>It has been told to dry at some time.</summary>
        public bool dryable;

        internal readonly List<CELL> cells = [];

        /// <summary>It takes water from its neighbours, or is full already.</summary>
        public bool isFilling => open && !dry;

        /// <summary>The share of its cells that are wet.</summary>
        public float quantity => cells.Count(cell => cell.value >= Wet) / (float)cells.Count;
    }

    /// <summary>A cell of a closed block always holds 0.</summary>
    internal sealed class CELL(BLOCK block, int x, int y, Vector2 position)
    {
        public readonly BLOCK block = block;
        public readonly int x = x;
        public readonly int y = y;
        public readonly Vector2 position = position;

        public float value;

        /// <summary>The value after the sideways half of an exchange.</summary>
        public float temp;
    }
}
