using System.Reflection;

namespace OrvelSoft;

/// <summary>An inspector declares one field for each kind; its list of items is gathered from those.</summary>
internal static class InspectorItems
{
    /// <summary>The inspector's public fields that hold such an item, in the order of their declaration.</summary>
    public static List<TItem> Gather<TItem>(Component inspector) =>
        [
            .. inspector
                .GetType()
                .GetFields(BindingFlags.Public | BindingFlags.Instance)
                .OrderBy(field => field.MetadataToken)
                .Select(field => field.GetValue(inspector))
                .OfType<TItem>(),
        ];

    /// <summary>The items, then those of the described kinds that no item begins with, in the order of their codes.</summary>
    public static List<TItem> WithTheUnlisted<TItem, TKind, TCode>(
        List<TItem> items,
        IEnumerable<TKind> kinds,
        Func<TItem, TCode> minOfItem,
        Func<TKind, TCode> minOfKind,
        Func<TKind, TItem> itemOf
    )
    {
        var listed = items.Select(minOfItem).ToHashSet();
        return [.. items, .. kinds.Where(kind => !listed.Contains(minOfKind(kind))).Select(itemOf)];
    }
}
