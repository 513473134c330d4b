namespace OrvelSoft;

/// <summary>One drawn segment, for the fly effect and the success walk.</summary>
public readonly record struct LaserEffectPath(Vector3 vecFrom, Vector3 vecTo, int row, int column, int laserSequence);
