using System.Runtime.CompilerServices;

namespace FERNLOCK;

// How the values move. Filling cells gain a share of their neighbours' water, drying cells a share of their neighbours'
// want of it: first sideways, then up and down, like a blur in two passes.
public sealed partial class Water
{
    private const float Weight = 0.016216f;

    private bool isSettled;

    private void Stir() => (isSettled, areMeshesStale) = (false, true);

    private void Exchange(float seconds)
    {
        if (isSettled || seconds == 0)
            return;

        bool hasFilled = UpdateCellFill(seconds);
        bool hasDried = UpdateCellDry(seconds);
        isSettled = !hasFilled && !hasDried && water_speed > 0;
        areMeshesStale = true;
    }

    private bool UpdateCellFill(float seconds) => Exchange(isDry: false, restLevel: 0, seconds * water_speed);

    private bool UpdateCellDry(float seconds) => Exchange(isDry: true, restLevel: cell_max_value, seconds * dry_speed);

    /// <summary>One exchange among the open blocks that are drying, or among those that are not.</summary>
    /// <param name="restLevel">The value at which a neighbour has no effect.</param>
    /// <returns>Whether any value changed.</returns>
    // Optimised from its first call, and so compiled ahead of need from a start's notes: left to the tiers, its long loop
    // would be recompiled in the middle of a frame, on the main thread.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool Exchange(bool isDry, float restLevel, float rate)
    {
        foreach (var block in blocks)
        {
            if (block.open && block.dry == isDry)
            {
                foreach (var cell in block.cells)
                    GatherSideways(cell, isDry, restLevel);
            }
        }

        bool hasChanged = false;
        foreach (var block in blocks)
        {
            if (block.open && block.dry == isDry)
            {
                foreach (var cell in block.cells)
                    hasChanged |= GatherUpAndDown(cell, isDry, restLevel, rate);
            }
        }
        return hasChanged;
    }

    private void GatherSideways(CELL cell, bool isDry, float restLevel)
    {
        int width = CellCols;
        cell.temp = cell.value;
        for (int x = Math.Max(cell.x - sample_count, 0); x <= cell.x + sample_count && x < width; x++)
        {
            var other = cells[cell.y * width + x];
            if (other != cell && other.block.dry == isDry)
                cell.temp += Weight * (other.value - restLevel);
        }
    }

    /// <returns>Whether the cell's value changed.</returns>
    private bool GatherUpAndDown(CELL cell, bool isDry, float restLevel, float rate)
    {
        var (width, height) = (CellCols, CellRows);
        float target = cell.temp;
        for (
            int y = Math.Max(cell.y - sample_count, 0);
            cell.temp <= cell_max_value && y <= cell.y + sample_count && y < height;
            y++
        )
        {
            var other = cells[y * width + cell.x];
            if (other != cell && other.block.dry == isDry)
                target += Weight * (other.temp - restLevel);
        }

        float value = Math.Clamp(cell.value + (target - cell.value) * rate, 0, cell_max_value);
        bool hasChanged = value != cell.value;
        cell.value = value;
        return hasChanged;
    }
}
