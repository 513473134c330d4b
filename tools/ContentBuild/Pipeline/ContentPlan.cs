namespace ContentBuild;

/// <summary>What the steps read, and where they put what the game is to get. Any thread may add to it.</summary>
internal sealed class ContentPlan
{
    public const string ConfigBundle = "jsoncommon";
    public const string TableBundle = "jsontable";
    public const string StageBundle = "jsonleveltheme1";

    /// <summary>The sub-folder of a built content folder with the bundles of configs, tables and stages.</summary>
    public const string JsonBundles = "JsonData/Android";

    private readonly string sources;
    private readonly BakeCache cache;
    private readonly BundleSet jsonData = new(JsonBundles);
    private readonly Dictionary<string, (Blob Data, string Source)> looseFiles = [];

    public ContentPlan(string sources, BakeCache cache)
    {
        this.sources = sources;
        this.cache = cache;
        foreach (var bundle in (string[])[ConfigBundle, TableBundle, StageBundle])
            jsonData.Declare(bundle);
    }

    /// <summary>The bundles of templates, sounds, sprites and fonts.</summary>
    public BundleSet Resources { get; } = new(ContentFolder.ResourceBundles);

    /// <summary>The path of a folder under content/.</summary>
    public string SourceFolder(string name) => Path.Combine(sources, name);

    /// <summary>The files in and below a folder of content/, in a fixed order; none if it is missing.</summary>
    public IReadOnlyList<string> SourceFiles(string folder, string pattern) => FilesIn(SourceFolder(folder), pattern);

    public static IReadOnlyList<string> FilesIn(string folder, string pattern = "*") =>
        Directory.Exists(folder)
            ? [.. Directory.EnumerateFiles(folder, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal)]
            : [];

    /// <summary>Bytes that are slow to make. <paramref name="inputs"/> must hold everything that they depend on.</summary>
    public Blob Cached(IEnumerable<string> inputs, Func<byte[]> make)
    {
        var fingerprint = Fingerprint.Of(inputs);
        return new Blob(fingerprint, () => cache.Get(fingerprint, make));
    }

    /// <summary>Adds a text asset that the game's JSON-data loader finds by name.</summary>
    public void AddJson(string bundle, string name, string json, string source) =>
        jsonData.Add(bundle, new Asset(name, BundleFormat.Text, Blob.Of(json), source));

    /// <summary>Adds one of the title's tables, which are plain files: "json/NAME.json".</summary>
    public void AddTable(string name, string json, string source) => AddFile($"json/{name}.json", json, source);

    public void AddFile(string path, string text, string source)
    {
        lock (looseFiles)
        {
            if (!looseFiles.TryAdd(path, (Blob.Of(text), source)))
                throw new ContentException(source, 0, $"\"{path}\" is also made from {looseFiles[path].Source}.");
        }
    }

    /// <summary>Every file of the output, by its path with forward slashes.</summary>
    public IEnumerable<(string Path, Blob Data)> Files() =>
        [
            .. jsonData.Files(),
            .. Resources.Files(),
            Resources.Summary(),
            .. looseFiles.Select(file => (file.Key, file.Value.Data)),
        ];
}
