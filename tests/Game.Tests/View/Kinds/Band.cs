namespace Game.Tests;

/// <summary>
/// One kind of <see cref="E_ObstacleBlock"/> or <see cref="E_Tile"/>: the codes strictly between X_MIN and X_MAX, where
/// no wider band holds them. The bands nested in a kind (a belt's directions, a laser's colours) are a part of it.
/// </summary>
internal sealed record Band<T>(string Name, T Min, T Max)
    where T : struct, Enum
{
    private static readonly string[] names = Enum.GetNames<T>();

    /// <summary>Every kind, in the order of its codes.</summary>
    public static IReadOnlyList<Band<T>> All { get; } = FindAll();

    /// <summary>
    /// The names X_MIN that stand for a kind without an X_MAX, and so hold no code: such a kind cannot be placed.
    /// </summary>
    public static IReadOnlyList<string> Unbounded { get; } =
    [
        .. from name in names
        where name.EndsWith("_MIN") && !names.Contains(name[..^4] + "_MAX")
        where !All.Any(band => band.Holds(Enum.Parse<T>(name)) || Equals(band.Min, Enum.Parse<T>(name)))
        select name[..^4],
    ];

    /// <summary>Its named codes, without the bounds of the bands nested in it.</summary>
    public IReadOnlyList<T> Members =>
        [
            .. Enum.GetValues<T>()
                .Distinct()
                .Where(Holds)
                .Where(code =>
                    Enum.GetNames<T>()
                        .Where(name => Equals(Enum.Parse<T>(name), code))
                        .Any(name => !name.EndsWith("_MIN") && !name.EndsWith("_MAX"))
                ),
        ];

    public bool Holds(T code) => Value(Min) < Value(code) && Value(code) < Value(Max);

    public override string ToString() => Name;

    private static long Value(T code) => Convert.ToInt64(code);

    private static List<Band<T>> FindAll()
    {
        List<Band<T>> bands =
        [
            .. from name in names
            where name.EndsWith("_MIN") && names.Contains(name[..^4] + "_MAX")
            let kind = name[..^4]
            select new Band<T>(kind, Enum.Parse<T>(name), Enum.Parse<T>(kind + "_MAX")),
        ];
        return
        [
            .. bands
                .Where(band =>
                    !bands.Exists(wider =>
                        wider != band
                        && Value(wider.Min) <= Value(band.Min)
                        && Value(band.Max) <= Value(wider.Max)
                        && (Value(wider.Min), Value(wider.Max)) != (Value(band.Min), Value(band.Max))
                    )
                )
                .OrderBy(band => Value(band.Min)),
        ];
    }
}
