namespace Dev;

/// <summary>What a player sees standing in a cell: a fruit, a special, and the top one of the obstacles over them.</summary>
/// <param name="Strength">How many hits the obstacle still takes; 0 without one, or if nothing removes it.</param>
public readonly record struct Piece(
    E_Block Color,
    E_SpecialBlock Special,
    E_ObstacleBlock Obstacle,
    int Strength,
    PieceTraits Traits
)
{
    /// <summary>Nothing, or a block that has yet to fall in and so cannot be counted on.</summary>
    public static readonly Piece None = Bare(E_Block.NONE_BLOCK);

    public bool IsNone => Color is E_Block.NONE_BLOCK or E_Block.EMPTY && !HasObstacle;

    public bool HasObstacle => Obstacle != E_ObstacleBlock.NONE_OBSTACLE;

    /// <summary>Whether it lines up with others of its colour.</summary>
    public bool Matches => Color.IsPlainColor() && Is(PieceTraits.Breaks) && !Is(PieceTraits.FeelsNeighbors);

    public static Piece Bare(E_Block color, E_SpecialBlock special = E_SpecialBlock.NONE_SPECIAL) =>
        new(
            color,
            special,
            E_ObstacleBlock.NONE_OBSTACLE,
            Strength: 0,
            PieceTraits.Swaps | PieceTraits.Falls | PieceTraits.Breaks
        );

    public static Piece Of(BlockInfo block)
    {
        if (block.listObstacleBlock is not [.., var top])
            return Bare(block.eBlock, block.eSpecialBlock);

        var traits =
            If(top.isSwap, PieceTraits.Swaps)
            | If(top.isMove, PieceTraits.Falls)
            | If(top.isRemove, PieceTraits.Breaks)
            | If(top.isInfluencedObstacle, PieceTraits.FeelsNeighbors)
            | If(top.isThrough, PieceTraits.LetsThrough)
            | If(top.isIncludeNormalBlock && !top.isResolveAll, PieceTraits.FreesFruit);
        int strength =
            !top.isRemove ? 0
            : top.isResolveAll ? 1
            : top.eObstacleBlock - top.eObstacleBlockMin;
        return new(block.eBlock, block.eSpecialBlock, top.eObstacleBlock, strength, traits);

        static PieceTraits If(bool holds, PieceTraits trait) => holds ? trait : 0;
    }

    public bool Is(PieceTraits trait) => (Traits & trait) != 0;

    /// <summary>What one hit leaves of it.</summary>
    public Piece AfterHit() =>
        !Is(PieceTraits.Breaks) ? this
        : Strength > 1 ? this with { Strength = Strength - 1 }
        : Is(PieceTraits.FreesFruit) ? Bare(Color, Special)
        : None;
}

[Flags]
public enum PieceTraits
{
    Swaps = 1,
    Falls = 2,
    Breaks = 4,

    /// <summary>A match beside it hits it.</summary>
    FeelsNeighbors = 8,

    /// <summary>Falling pieces pass through its cell.</summary>
    LetsThrough = 16,

    /// <summary>The fruit under the obstacle stays when that breaks.</summary>
    FreesFruit = 32,
}
