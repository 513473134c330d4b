namespace OrvelSoft;

/// <summary>The two ends of a path, and which cells, indexed [x, y], can be walked on.</summary>
public sealed record SearchParameters(Coordinate StartLocation, Coordinate EndLocation, bool[,] Map);
