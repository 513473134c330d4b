namespace OrvelSoft;

/// <summary>
/// Everything about one obstacle kind, in one place: the band of its codes and its rules, the mode whose looks it has
/// and the class that draws it, its signs and values in a stage file, what it scores, the sounds that it makes, a sample
/// of it for the shots, and what a hit on it is worth to the bot. The block data inspector, the layer table, the prices
/// of hits, the stage legend and the bot read it from here. A kind is found by its description alone, a static field
/// of this type in its mode's table of kinds (see <see cref="BoardKinds"/>).
/// </summary>
/// <param name="Min">X_MIN, below its codes.</param>
/// <param name="Max">X_MAX, above its codes.</param>
public sealed record ObstacleKind(E_ObstacleBlock Min, E_ObstacleBlock Max, ObstacleRules Rules)
{
    /// <summary>The mode whose block resource inspector holds its looks, and draws it once that wakes.</summary>
    public E_GameMode Mode { get; init; } = E_GameMode.COMMON;

    /// <summary>The class that draws its layers; null if nothing does.</summary>
    public ObstacleLayer? Layer { get; init; }

    /// <summary>The short signs that a stage file writes it with. Its code names are signs as well.</summary>
    public IReadOnlyList<StageSign> Signs { get; init; } = [];

    /// <summary>The keys of the values that a stage gives it, in the order in which they are written without keys.</summary>
    public IReadOnlyList<string> Values { get; init; } = [];

    /// <summary>
    /// What one who writes a stage must know of it that its signs and code names do not say, such as what it looks like
    /// or where it must stand; the stage legend prints it. Empty if its signs say it all.
    /// </summary>
    public string Note { get; init; } = "";

    /// <summary>What it scores, and who adds it.</summary>
    public KindScore? Score { get; init; }

    /// <summary>The effects that it plays.</summary>
    public IReadOnlyList<string> Sounds { get; init; } = [];

    /// <summary>Cells in stage signs that show each of its levels, one after another, as the shots and tests lay them.</summary>
    public string? Sample { get; init; }

    /// <summary>How a player picks it out on the board.</summary>
    public KindLook Look { get; init; } = KindLook.Figure;

    /// <summary>What a hit on it is worth to a player, counted in plain fruit: the bot weighs its moves by this.</summary>
    public double? Worth { get; init; }

    /// <summary>The parts that it lacks on purpose, each with the reason.</summary>
    public IReadOnlyList<(KindPart Part, string Why)> Lacks { get; init; } = [];

    /// <summary>The name of its band: STONE for STONE_MIN and STONE_MAX.</summary>
    public string Name => KindNames.Of(Min, Max);

    /// <summary>Its rules, as the block data inspector holds them.</summary>
    public BlockInspectorItemBase Item => new(Min, Max, Rules, Mode);

    public bool Holds(E_ObstacleBlock code) => code.IsRange(Min, Max);

    public override string ToString() => Name;
}

/// <summary>The class that draws a kind's layers, and how to take one from the pool.</summary>
public sealed record ObstacleLayer(Type Class, Func<E_ObstacleBlock, E_ObstacleBlock, BlockSpriteObstacleBase> Take)
{
    /// <summary>Layers of <typeparamref name="T"/>, out of the pool of the world that asks.</summary>
    public static ObstacleLayer Of<T>()
        where T : BlockSpriteObstacleBase, new() =>
        new(typeof(T), (min, max) => BlockObstaclePool.Instance.Get<T>(min, max));

    /// <summary>
    /// Plain layers, which draw a kind whose rules need no code of its own from its pictures alone: a new kind that only
    /// wears down needs no class.
    /// </summary>
    public static ObstacleLayer Plain(PlainLook look) =>
        new(
            typeof(BlockSpritePlain),
            (min, max) =>
            {
                var layer = BlockObstaclePool.Instance.Get<BlockSpritePlain>(min, max);
                layer.Look = look;
                return layer;
            }
        );
}
