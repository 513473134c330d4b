namespace OrvelSoft;

/// <summary>A short way to write an obstacle kind's rules. <see cref="ObstacleBlock"/> says what each means.</summary>
[Flags]
public enum ObstacleRules
{
    None = 0,
    Remove = 1 << 0,
    Influenced = 1 << 1,
    Through = 1 << 2,
    Move = 1 << 3,
    Swap = 1 << 4,
    IncludeNormalBlock = 1 << 5,
    Execute = 1 << 6,
    ResolveAll = 1 << 7,

    /// <summary>Worn down by explosions beside it.</summary>
    Crumbling = Remove | Influenced,

    /// <summary>Falls and is swapped like a block.</summary>
    Loose = Move | Swap,

    /// <summary>Sits on a block, and goes when that block is matched.</summary>
    Wrapping = Remove | IncludeNormalBlock | ResolveAll,
}
