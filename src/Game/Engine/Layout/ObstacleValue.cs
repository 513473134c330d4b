namespace OrvelSoft;

/// <summary>One named parameter of an obstacle layer.</summary>
public readonly record struct ObstacleValue(string key, int value);
