namespace OrvelSoft;

/// <summary>A sole taken this turn, by its cell and colour.</summary>
public readonly record struct TrellTakedSoleInfo(int row, int column, E_Block eBlock);
