namespace OrvelSoft;

/// <summary>A cell that may receive the piece which its marker code is named after.</summary>
public readonly record struct RandomArea(int row, int column, E_Tile eTile);
