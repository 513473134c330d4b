namespace ContentBuild;

/// <summary>The members of a banded enumeration that name a thing: neither a sentinel nor "none".</summary>
internal static class Codes<T>
    where T : struct, Enum
{
    private static readonly Dictionary<string, T> ByName = Enum.GetNames<T>()
        .Where(name =>
            !name.StartsWith("NONE") && name.Split('_')[^1] is not ("MIN" or "MAX" or "MINIMUM" or "MAXIMUM")
        )
        .ToDictionary(name => name, Enum.Parse<T>);

    public static T? Find(string name) => ByName.TryGetValue(name, out var code) ? code : null;

    public static bool Contains(T code) => ByName.ContainsValue(code);
}
