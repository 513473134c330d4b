namespace OrvelSoft;

/// <summary>The sides on which a guard box wears steel.</summary>
/// <param name="Name">In its sprite's and its break's name: where the sides lie on a numeric keypad.</param>
/// <param name="Initials">Of left, right, top and bottom.</param>
internal readonly record struct GuardedSides(string Name, string Initials)
{
    private const int CodeStep = E_ObstacleBlock.GUARD_BOX_RIGHT - E_ObstacleBlock.GUARD_BOX_LEFT;

    /// <summary>In the order of the codes.</summary>
    public static IReadOnlyList<GuardedSides> All { get; } =
    [
        new("4", "L"),
        new("6", "R"),
        new("8", "T"),
        new("2", "B"),
        new("1", "LB"),
        new("3", "RB"),
        new("9", "RT"),
        new("7", "LT"),
        new("248", "LTB"),
        new("268", "RTB"),
        new("486", "LRT"),
        new("426", "LRB"),
        new("46", "LR"),
        new("28", "TB"),
        new("all", "LRTB"),
    ];

    public bool IsBombBox => Initials.Length == 4;

    /// <summary>A code's place in <see cref="All"/>. One that names no sides counts as the first.</summary>
    public static int IndexOf(E_ObstacleBlock code) => Find(code) ?? 0;

    /// <summary>The sides from which a box can be hit. A code that names no sides has none open.</summary>
    public static IEnumerable<E_Direction> GetOpenSides(E_ObstacleBlock code) =>
        Enum.GetValues<E_Direction>()
            .Where(side => side.IsStraight() && Find(code) is { } index && !All[index].Has(side));

    public bool Has(E_Direction side) => Initials.Contains($"{side}"[0]);

    private static int? Find(E_ObstacleBlock code) =>
        Math.DivRem(code - E_ObstacleBlock.GUARD_BOX_LEFT, CodeStep) is (>= 0 and var index, 0) && index < All.Count
            ? index
            : null;
}
