namespace OrvelSoft;

/// <summary>The names of the bands of codes.</summary>
internal static class KindNames
{
    /// <summary>X, for the bounds named X_MIN and X_MAX; the numbers if no such names have them.</summary>
    public static string Of<T>(T min, T max)
        where T : struct, Enum =>
        Enum.GetNames<T>()
            .Where(name => name.EndsWith("_MIN") && Equals(Enum.Parse<T>(name), min))
            .Select(name => name[..^4])
            .FirstOrDefault(kind => Enum.TryParse<T>(kind + "_MAX", out var upper) && Equals(upper, max))
        ?? $"{Convert.ToInt64(min)}..{Convert.ToInt64(max)}";
}
