namespace OrvelSoft;

/// <summary>One cell of a belt. It stays where it is even when the floor on it travels.</summary>
public readonly record struct ConveyerObject(
    int row,
    int column,
    E_Tile eTile,
    ConveyerBeltTile.E_ConveyerType eType,
    ConveyerBeltTile.E_ConveyerDirection eDirection
);
