namespace ContentBuild;

/// <summary>One named thing in a bundle.</summary>
/// <param name="Extension">One of <see cref="BundleFormat"/>'s; it decides the type that the game gets.</param>
/// <param name="Source">The file to blame for it.</param>
internal sealed record Asset(string Name, string Extension, Blob Data, string Source, int Line = 0)
{
    public string FileName => Name + Extension;
}
