namespace Zav;

/// <summary>Where a caught star flies to, and what happens when it gets there.</summary>
public readonly record struct SpawnStarInfo(Vector3 goalPos, Action? onRelease);
