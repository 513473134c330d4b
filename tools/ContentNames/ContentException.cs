namespace ContentBuild;

/// <summary>A fault in a content source. It fails the build with the file's name and the line.</summary>
/// <param name="file">The source's path.</param>
/// <param name="line">Counted from 1; 0 when the fault is the whole file's.</param>
/// <param name="reason">What is wrong, for the person who edits the file.</param>
public sealed class ContentException(string file, int line, string reason)
    : Exception($"{file}{(line > 0 ? $"({line})" : "")}: error CONTENT: {reason.ReplaceLineEndings(" ")}")
{
    public string File { get; } = file;
    public int Line { get; } = line;
    public string Reason { get; } = reason;
}
