namespace ContentBuild;

/// <summary>A line of a stage file.</summary>
public readonly record struct SourcePlace(string File, int Line)
{
    public const string MemoryName = "(text)";

    /// <summary>The place of whatever a tool has made.</summary>
    public static SourcePlace Memory => new(MemoryName, 0);

    public ContentException Fault(string reason) => new(File, Line, reason);

    public void Require([System.Diagnostics.CodeAnalysis.DoesNotReturnIf(false)] bool holds, string reason)
    {
        if (!holds)
            throw Fault(reason);
    }
}
