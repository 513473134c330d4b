namespace Host;

/// <summary>Where the content build's output lies.</summary>
public static class ContentFolder
{
    /// <summary>The sub-folder with the bundles of templates, sounds, sprites and fonts.</summary>
    public const string ResourceBundles = "AssetBundles/Android";

    /// <summary>artifacts/content, for a program that runs from artifacts/bin/PROJECT/CONFIGURATION.</summary>
    public static string InRepository { get; } = Path.GetFullPath("../../../content", AppContext.BaseDirectory);

    /// <summary>The "content" folder beside a published game, else the repository's.</summary>
    public static string Default { get; } =
        Path.Combine(AppContext.BaseDirectory, "content") is var beside && Directory.Exists(beside)
            ? beside
            : InRepository;
}
