using System.Runtime.CompilerServices;

namespace FERNLOCK;

// Finding the water's outline by marching squares: once for all that is wet, which shows foam, and once for the deeper
// water that is drawn over it.
public sealed partial class Water
{
    private const string CellSizeName = "_Size";

    /// <summary>It still counts as watched for this long after it was last drawn.</summary>
    private const double WatchedSeconds = 1;

    public BlockRenderer dry_renderer = null!;
    public BlockRenderer cell_renderer = null!;
    public BlockRenderer edge_renderer = null!;
    public BlockRenderer block_renderer = null!;

    /// <summary>For each cell, three vertex numbers: its own, and the crossings to its right and above it.</summary>
    private int[] cache_vertex_index = [];

    private bool areMeshesStale;
    private double lastDrawn = double.NegativeInfinity;

    /// <summary>Whether anyone is looking. What is only for show rests while nobody is.</summary>
    public bool isWatched => Time.RealNow - lastDrawn < WatchedSeconds;

    private BlockRenderer[] Renderers => [dry_renderer, cell_renderer, edge_renderer, block_renderer];

    /// <summary>Sets how wide one repeat of the water's texture is.</summary>
    public void SetCellMaterialSize(float size) => cell_renderer.meshRenderer.Material.SetFloat(CellSizeName, size);

    /// <summary>Brings the meshes up to date with the values.</summary>
    public void UpdateMeshes()
    {
        lastDrawn = Time.RealNow;
        if (!areMeshesStale || cells.Length == 0)
            return;

        areMeshesStale = false;
        Trace(cell_renderer, Wet + edge_size);
        Trace(edge_renderer, Wet);
        TraceCrest();
        if (block_renderer.Object.IsActive && dry_renderer.Object.IsActive)
            UpdateBlock();
    }

    /// <summary>The point between two cells at which the value passes a level.</summary>
    private static Vector2 Smooth(CELL a, CELL b, float level) =>
        Vector2.Lerp(a.position, b.position, (level - a.value) / (b.value - a.value));

    private void InitializeMeshes()
    {
        cache_vertex_index = new int[3 * cells.Length];
        Stir();
    }

    private void Trace(BlockRenderer renderer, float level)
    {
        renderer.Begin();
        UpdateCacheVertex(renderer, level);
        UpdateMesh(renderer, level);
        renderer.End();
    }

    // Optimised from its first call, and so compiled ahead of need from a start's notes: left to the tiers, its long loop
    // would be recompiled in the middle of a frame, on the main thread.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void UpdateCacheVertex(BlockRenderer renderer, float level)
    {
        var (width, height) = (CellCols, CellRows);
        for (int i = 0; i < cells.Length; i++)
        {
            var cell = cells[i];
            bool isInside = cell.value >= level;
            if (isInside)
                cache_vertex_index[3 * i] = renderer.AddPosition(cell.position);
            if (cell.x + 1 < width && cells[i + 1].value >= level != isInside)
                cache_vertex_index[3 * i + 1] = renderer.AddPosition(Smooth(cell, cells[i + 1], level));
            if (cell.y + 1 < height && cells[i + width].value >= level != isInside)
                cache_vertex_index[3 * i + 2] = renderer.AddPosition(Smooth(cell, cells[i + width], level));
        }
    }

    /// <summary>
    /// Walks clockwise around each square of four cells. The corners inside and the crossings that it meets form a convex
    /// shape, which joins two opposite corners where only they are inside.
    /// </summary>
    private void UpdateMesh(BlockRenderer renderer, float level)
    {
        var (width, height) = (CellCols, CellRows);
        Span<int> shape = stackalloc int[6];
        for (int i = 0; i < width * (height - 1); i++)
        {
            if (cells[i].x == width - 1)
                continue;

            ReadOnlySpan<int> corners = [i, i + width, i + width + 1, i + 1];
            ReadOnlySpan<int> crossings = [3 * i + 2, 3 * (i + width) + 1, 3 * (i + 1) + 2, 3 * i + 1];
            int count = 0;
            for (int side = 0; side < 4; side++)
            {
                bool isInside = cells[corners[side]].value >= level;
                if (isInside)
                    shape[count++] = cache_vertex_index[3 * corners[side]];
                if (cells[corners[(side + 1) % 4]].value >= level != isInside)
                    shape[count++] = cache_vertex_index[crossings[side]];
            }
            renderer.AddShape(shape[..count]);
        }
    }

    /// <summary>Squares over the closed blocks, and over the open ones that have dried before.</summary>
    private void UpdateBlock()
    {
        block_renderer.Begin();
        dry_renderer.Begin();
        foreach (var block in blocks.Where(block => !block.open || block.dryable))
            (block.open ? dry_renderer : block_renderer).AddSquare(new(block.position, new(block_size)));
        block_renderer.End();
        dry_renderer.End();
    }
}
