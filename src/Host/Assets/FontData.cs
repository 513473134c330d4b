namespace Host;

/// <summary>The bytes of a font file from a bundle. They are shared: don't change them.</summary>
public sealed record FontData(string Name, byte[] Bytes)
{
    public const string BundleName = "font";
    public const string MainName = "MainFont_ttf";
    public const string HangulName = "HangulFont_ttf";
}
