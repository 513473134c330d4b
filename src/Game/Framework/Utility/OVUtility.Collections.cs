using System.Diagnostics.CodeAnalysis;

namespace OrvelSoft;

public static partial class OVUtility
{
    /// <summary>Appends the item unless the list has it; true if it was appended.</summary>
    public static bool AddListNotContains<T>(List<T> list, T item)
    {
        if (list.Contains(item))
            return false;

        list.Add(item);
        return true;
    }

    public static void AddRangeListNotContains<T>(List<T> list0, IEnumerable<T> list1)
    {
        foreach (var item in list1)
            AddListNotContains(list0, item);
    }

    /// <summary>Removes from the first list every occurrence of the second one's elements.</summary>
    public static void ExceptList<T>(List<T> list0, IEnumerable<T> list1) =>
        list0.RemoveAll(list1.ToHashSet().Contains);

    /// <summary>Shuffles the first <paramref name="n"/> elements, or all of them, with the game's random source.</summary>
    public static void ShuffleList<T>(IList<T> list, int? n = null)
    {
        var count = n ?? list.Count;
        for (var i = 0; i < count; i++)
        {
            var j = Rng.Game.Range(i, count);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }

    /// <inheritdoc cref="ShuffleList"/>
    public static void ShuffleArray<T>(T[] array, int? n = null) => ShuffleList(array, n);

    public static void ArrayAdd<T>([NotNull] ref T[]? array, T item) => array = [.. array ?? [], item];

    /// <summary>Appends to an array that is present.</summary>
    public static void ArrayAdd<T>([NotNullIfNotNull(nameof(array))] ref T[]? array, T[] items) =>
        array = array is null ? null : [.. array, .. items];

    /// <summary>Removes the first element that equals the item.</summary>
    public static void ArrayRemove<T>(ref T[] array, T item)
    {
        if (Array.IndexOf(array, item) is >= 0 and var index)
            array = [.. array[..index], .. array[(index + 1)..]];
    }

    /// <summary>Resizes an array that is present.</summary>
    public static void ArrayResize<T>([NotNullIfNotNull(nameof(array))] ref T[]? array, int length)
    {
        if (array is not null)
            Array.Resize(ref array, length);
    }

    /// <summary>Replaces the destination by the start of a source that is present; by all of it for a negative length.</summary>
    public static void ArrayCopy<T>(
        T[]? source,
        [NotNullIfNotNull(nameof(destination))] ref T[]? destination,
        int length = -1
    )
    {
        if (source is not null)
            destination = source[..(length < 0 ? source.Length : length)];
    }

    /// <summary>Whether the collection is present and has this index.</summary>
    public static bool VerifyIsRange<T>([NotNullWhen(true)] IReadOnlyCollection<T>? collection, int index) =>
        collection is not null && index >= 0 && index < collection.Count;

    /// <summary>Whether a code lies strictly between the two sentinels of a band.</summary>
    public static bool IsRangeEnum<T>(T min, T max, T value)
        where T : struct, Enum =>
        Comparer<T>.Default.Compare(min, value) < 0 && Comparer<T>.Default.Compare(value, max) < 0;

    /// <summary>Finds the member of that exact name; 0 and false if there is none.</summary>
    public static bool TryConvertEnumToEnum<T>(string name, out T result)
        where T : struct, Enum
    {
        result = default;
        return Enum.IsDefined(typeof(T), name) && Enum.TryParse(name, out result);
    }

    /// <summary>Finds the member that has the same name as one of another enumeration.</summary>
    public static bool TryConvertEnumToEnum<T>(Enum value, out T result)
        where T : struct, Enum => TryConvertEnumToEnum(value.ToString(), out result);
}
