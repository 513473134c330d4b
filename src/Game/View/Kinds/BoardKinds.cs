using System.Collections.Concurrent;
using System.Reflection;

namespace OrvelSoft;

/// <summary>
/// Every obstacle and floor kind that is described. Nobody lists them: a description is a static field of type
/// <see cref="ObstacleKind"/> or <see cref="FloorKind"/> in a mode's table of its kinds, which its file names with a
/// <see cref="KindTableAttribute"/>, in the game or in an assembly that a mode outside the game adds here at start,
/// before any world boots. So a mode's kinds come with the mode, and neither the view nor the engine names them.
/// </summary>
public static class BoardKinds
{
    /// <summary>
    /// The assemblies and, once first asked for, the kinds that each describes. Adding one reads nothing: the tables are
    /// read on the first look-up, on whichever thread asks first, once.
    /// </summary>
    private static readonly ConcurrentDictionary<Assembly, Lazy<Found>> byAssembly = new();

    /// <summary>All that is found, by how many assemblies it was found in, so that an added one is seen.</summary>
    private static readonly ConcurrentDictionary<int, Lazy<Found>> merged = new();

    /// <summary>Every obstacle kind, in the order of its codes.</summary>
    public static IReadOnlyList<ObstacleKind> Obstacles => Current.Obstacles;

    /// <summary>Every floor kind, in the order of its codes.</summary>
    public static IReadOnlyList<FloorKind> Floors => Current.Floors;

    private static Found Current
    {
        get
        {
            Add(typeof(BoardKinds).Assembly);
            var count = byAssembly.Count;
            return merged
                .GetOrAdd(count, _ => new(() => Found.Merge(byAssembly.Values.Select(found => found.Value))))
                .Value;
        }
    }

    /// <summary>Adds the kinds that an assembly describes, to be read when first asked for. Adding it twice is harmless.</summary>
    public static void Add(Assembly assembly) => byAssembly.GetOrAdd(assembly, _ => new(() => Find(assembly)));

    /// <summary>The kind whose band holds the code; null if none does.</summary>
    public static ObstacleKind? Obstacle(E_ObstacleBlock code) => Current.Obstacle(code, withMin: false);

    /// <summary>The kind whose band holds the code or begins with it, as X_MIN is a layer that the last hit used up.</summary>
    public static ObstacleKind? ObstacleFrom(E_ObstacleBlock code) => Current.Obstacle(code, withMin: true);

    /// <summary>The kind whose band holds the code; null if none does.</summary>
    public static FloorKind? Floor(E_Tile code) => Current.Floor(code);

    /// <summary>The obstacle kind whose band begins with this X_MIN; null if none is described.</summary>
    public static ObstacleKind? ObstacleOf(E_ObstacleBlock min) => Obstacles.FirstOrDefault(kind => kind.Min == min);

    /// <summary>The floor kind whose band begins with this X_MIN; null if none is described.</summary>
    public static FloorKind? FloorOf(E_Tile min) => Floors.FirstOrDefault(kind => kind.Min == min);

    private static Found Find(Assembly assembly)
    {
        const BindingFlags statics = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static;
        var values = (
            from table in assembly.GetCustomAttributes<KindTableAttribute>()
            from field in table.Table.GetFields(statics).OrderBy(field => field.MetadataToken)
            where field.IsInitOnly && (field.FieldType == typeof(ObstacleKind) || field.FieldType == typeof(FloorKind))
            select field.GetValue(null)
        ).ToList();
        return new([.. values.OfType<ObstacleKind>()], [.. values.OfType<FloorKind>()]);
    }

    private sealed class Found(ObstacleKind[] obstacles, FloorKind[] floors)
    {
        public IReadOnlyList<ObstacleKind> Obstacles => obstacles;

        public IReadOnlyList<FloorKind> Floors => floors;

        public static Found Merge(IEnumerable<Found> each)
        {
            var all = each.ToList();
            return new(
                [.. all.SelectMany(found => found.Obstacles).Distinct().OrderBy(kind => kind.Min)],
                [.. all.SelectMany(found => found.Floors).Distinct().OrderBy(kind => kind.Min)]
            );
        }

        /// <summary>Kinds do not overlap, so the last that begins below the code is the only one that may hold it.</summary>
        public ObstacleKind? Obstacle(E_ObstacleBlock code, bool withMin)
        {
            int at = LastAtOrBelow(obstacles, kind => kind.Min, code);
            return at >= 0 && code < obstacles[at].Max && (withMin || code > obstacles[at].Min) ? obstacles[at] : null;
        }

        public FloorKind? Floor(E_Tile code)
        {
            int at = LastAtOrBelow(floors, kind => kind.Min, code);
            return at >= 0 && floors[at].Holds(code) ? floors[at] : null;
        }

        private static int LastAtOrBelow<TKind, TCode>(TKind[] kinds, Func<TKind, TCode> min, TCode code)
            where TCode : struct, Enum
        {
            var (low, high) = (0, kinds.Length - 1);
            while (low <= high)
            {
                int middle = (low + high) / 2;
                if (Comparer<TCode>.Default.Compare(min(kinds[middle]), code) <= 0)
                    low = middle + 1;
                else
                    high = middle - 1;
            }
            return high;
        }
    }
}
