namespace OrvelSoft;

// A row is a cell's horizontal index and a column its vertical one. Points are in the board's local space.
public static partial class OVUtility
{
    /// <summary>The centre of a cell.</summary>
    public static Vector2 GetVector2ByCoordnate(int row, int column) =>
        new Vector2(row, column) * GameConfig.BLOCK_SIZE;

    /// <summary>The centre of a cell, at depth <paramref name="z"/>.</summary>
    public static Vector3 GetVector3ByCoordnate(int row, int column, float z) =>
        new(GetVector2ByCoordnate(row, column), z);

    /// <summary>The centre of a rectangle of cells, given its lower-left cell and its size.</summary>
    public static Vector2 GetVector2ByMultiBlockCenterPosition(int row, int column, int rowSize, int columnSize) =>
        GetVector2ByCoordnate(row, column) + GetVector2ByCoordnate(rowSize - 1, columnSize - 1) / 2;

    /// <inheritdoc cref="GetVector2ByMultiBlockCenterPosition"/>
    public static Vector3 GetVector3ByMultiBlockCenterPosition(
        int row,
        int column,
        int rowSize,
        int columnSize,
        float z
    ) => new(GetVector2ByMultiBlockCenterPosition(row, column, rowSize, columnSize), z);

    /// <summary>Whether a drag is long enough to mean a swap.</summary>
    public static bool IsDistanceSwap(Vector2 start, Vector2 end) =>
        Vector2.Distance(start, end)
        > (Container.Registered?.heightRatio ?? 1) * GameConfig.BLOCK_SIZE * GameConfig.Instance.dragSensitivity;

    /// <inheritdoc cref="IsDistanceSwap(Vector2, Vector2)"/>
    public static bool IsDistanceSwap(Vector3 start, Vector3 end) => IsDistanceSwap(start.XY(), end.XY());

    /// <summary>Teleport entries carry even codes, and their exits odd ones.</summary>
    public static bool IsTeleportEntry(E_Tile eTile) => (int)eTile % 2 == 0;

    /// <summary>A roll from 0 to 100, both included.</summary>
    public static int GetProbability100() => Rng.Game.Range(0, 101);
}
