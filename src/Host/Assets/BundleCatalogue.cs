namespace Host;

/// <summary>The one asset of a manifest bundle: all the bundles of its folder.</summary>
public sealed record BundleCatalogue(IReadOnlyList<BundleCatalogue.Entry> Bundles)
{
    /// <param name="Hash">32 hex digits that change when the bundle does; its manifest text repeats them.</param>
    /// <param name="Dependencies">The bundles that it needs directly.</param>
    public sealed record Entry(string Name, string Hash, string[] Dependencies);
}
