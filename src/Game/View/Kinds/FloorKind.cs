namespace OrvelSoft;

/// <summary>
/// Everything about one floor kind, in one place, as <see cref="ObstacleKind"/> has it for an obstacle: the band of its
/// codes and its rules, the mode whose looks it has and the class that draws it, its signs, what it scores, its
/// sounds, a sample of it, and what clearing it is worth to the bot.
/// </summary>
/// <param name="Min">X_MIN, below its codes.</param>
/// <param name="Max">X_MAX, above its codes.</param>
public sealed record FloorKind(E_Tile Min, E_Tile Max, FloorRules Rules)
{
    /// <summary>The mode whose tile resource inspector holds its looks, and draws it once that wakes.</summary>
    public E_GameMode Mode { get; init; } = E_GameMode.COMMON;

    /// <summary>The class that draws its layers; null for the plain layer, which shows its inspector item's sprite.</summary>
    public FloorLayer? Layer { get; init; }

    /// <inheritdoc cref="ObstacleKind.Signs"/>
    public IReadOnlyList<StageSign> Signs { get; init; } = [];

    /// <inheritdoc cref="ObstacleKind.Note"/>
    public string Note { get; init; } = "";

    /// <inheritdoc cref="ObstacleKind.Score"/>
    public KindScore? Score { get; init; }

    /// <inheritdoc cref="ObstacleKind.Sounds"/>
    public IReadOnlyList<string> Sounds { get; init; } = [];

    /// <inheritdoc cref="ObstacleKind.Sample"/>
    public string? Sample { get; init; }

    /// <summary>How a player picks it out on the board.</summary>
    public KindLook Look { get; init; } = KindLook.Tone;

    /// <summary>What a hit that clears a level of it is worth to a player, counted in plain fruit, as the bot sees it.</summary>
    public double? Worth { get; init; }

    /// <inheritdoc cref="ObstacleKind.Lacks"/>
    public IReadOnlyList<(KindPart Part, string Why)> Lacks { get; init; } = [];

    /// <inheritdoc cref="ObstacleKind.Name"/>
    public string Name => KindNames.Of(Min, Max);

    /// <summary>Its rules, as the tile data inspector holds them.</summary>
    public TileInspectorItemBase Item =>
        new(Min, Max, Mode)
        {
            isPossibleResolve = Rules.HasFlag(FloorRules.Resolve),
            isExecute = Rules.HasFlag(FloorRules.Execute),
        };

    public bool Holds(E_Tile code) => code.IsRange(Min, Max);

    public override string ToString() => Name;
}

/// <summary>A short way to write a floor kind's rules. <see cref="ChildTile"/> says what each means.</summary>
[Flags]
public enum FloorRules
{
    None = 0,

    /// <summary>A removal on the cell hits the layer.</summary>
    Resolve = 1 << 0,

    /// <summary>The layer acts by itself after every turn.</summary>
    Execute = 1 << 1,
}

/// <summary>The class that draws a kind's floor layers, and how to take one from the pool.</summary>
public sealed record FloorLayer(Type Class, Func<E_Tile, E_Tile, TileSpriteChildBase> Take)
{
    /// <summary>Layers of <typeparamref name="T"/>, out of the pool of the world that asks.</summary>
    public static FloorLayer Of<T>()
        where T : TileSpriteChildBase, new() => new(typeof(T), (min, max) => TileChildPool.Instance.Get<T>(min, max));
}
