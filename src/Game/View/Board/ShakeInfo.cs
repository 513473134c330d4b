namespace OrvelSoft;

/// <summary>An object that shakes with the board, and its local position at rest.</summary>
public readonly record struct ShakeInfo(SceneObject? transform, Vector3 localPosition);
