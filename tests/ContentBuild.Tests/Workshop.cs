namespace ContentBuild.Tests;

/// <summary>Sources, output and cache in a temporary folder.</summary>
internal sealed class Workshop : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("zav-content-").FullName;

    public string Output => Path.Combine(root, "output");
    public string Cache => Path.Combine(root, "cache");

    public string Source(string path = "") => Path.GetFullPath(Path.Combine(root, "content", path));

    public string Built(string path) => Path.Combine(Output, path);

    public void Write(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Source(path))!);
        File.WriteAllText(Source(path), text);
    }

    /// <summary>Writes an SVG file whose line 1 is the root element and whose body starts on line 2.</summary>
    public void Draw(string path, string body) =>
        Write("art/" + path, $"<svg xmlns='http://www.w3.org/2000/svg'>\n{body}\n</svg>");

    /// <summary>Builds, and answers the names of the files that were written.</summary>
    public string[] Build(params Action<ContentPlan>[] steps) =>
        [
            .. ContentBuilder
                .Build(Source(), Output, Cache, steps)
                .Select(path => Path.GetFileName(path))
                .Order(StringComparer.Ordinal),
        ];

    public ContentException FailedBuild()
    {
        var error = Assert.ThrowsAny<Exception>(() => Build());
        return Assert.IsType<ContentException>(
            error is AggregateException many ? many.Flatten().InnerException : error
        );
    }

    public void Dispose() => Directory.Delete(root, recursive: true);
}
