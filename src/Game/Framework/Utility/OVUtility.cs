namespace OrvelSoft;

/// <summary>The framework's toolbox.</summary>
public static partial class OVUtility
{
    /// <summary>Teleport entries carry even codes, their exits odd ones.</summary>
    public static bool IsTeleportEntry(E_Tile eTile) => (int)eTile % 2 == 0;

    /// <summary>A roll from 0 to 100, both included.</summary>
    public static int GetProbability100() => Rng.Game.Range(0, 101);

    /// <summary>Appends the item unless it is listed. True when it was appended.</summary>
    public static bool AddListNotContains<T>(List<T> list, T item)
    {
        if (list.Contains(item))
            return false;

        list.Add(item);
        return true;
    }

    public static void AddRangeListNotContains<T>(List<T> list0, List<T> list1) =>
        list1.ForEach(item => AddListNotContains(list0, item));

    public static void ExceptList<T>(List<T> list0, List<T> list1) => list0.RemoveAll(list1.Contains);

    /// <summary>Shuffles the first <paramref name="n"/> elements in place, or all of them.</summary>
    public static void ShuffleList<T>(IList<T> list, int? n = null)
    {
        int count = n ?? list.Count;
        for (int i = 0; i < count; i++)
        {
            int j = Rng.Game.Range(i, count);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }

    /// <inheritdoc cref="ShuffleList"/>
    public static void ShuffleArray<T>(T[] array, int? n = null) => ShuffleList(array, n);

    /// <summary>Looks a member up by its exact name.</summary>
    public static bool TryConvertEnumToEnum<T>(string name, out T result)
        where T : struct, Enum
    {
        result = default;
        return Enum.IsDefined(typeof(T), name) && Enum.TryParse(name, out result);
    }
}
