using System.Text.RegularExpressions;

namespace Dev;

/// <summary>
/// Looks at the texts that a frame draws, and tells of those that stick out of their box, lack a letter, had to
/// shrink so far that they look out of place beside their neighbours, or leave a word alone on a line.
/// </summary>
internal static class TextCheck
{
    /// <summary>Below this share of its size, a text that best fit shrank reads as a mistake.</summary>
    public const float SmallestFair = 0.7f;

    /// <summary>Runs <paramref name="draw"/>, and adds a line to <paramref name="faults"/> for each text it drew badly.</summary>
    public static void Watch(Action draw, ISet<string> faults)
    {
        var drawn = new HashSet<Text>();
        var watched = SceneObject
            .FindAll<Text>()
            .Select(text => (text, Seen: (Action)(() => drawn.Add(text))))
            .ToList();
        watched.ForEach(pair => pair.text.Drawing += pair.Seen);
        try
        {
            draw();
        }
        finally
        {
            watched.ForEach(pair => pair.text.Drawing -= pair.Seen);
        }

        foreach (var text in drawn.Where(text => text.Value.Trim().Length > 0))
            if (FaultOf(text) is { } fault)
                faults.Add($"{fault} at {Where(text)}: \"{text.Value.ReplaceLineEndings("\\n")}\"");
    }

    private static string? FaultOf(Text text) =>
        text.HasMissingGlyph ? "a letter missing"
        : text.Overflows ? "sticks out"
        : text.ShownScale < SmallestFair ? $"shrunk to {text.ShownScale:P0}"
        : LeavesAWordAlone(text) ? "leaves a word alone on a line"
        : null;

    /// <summary>
    /// A word that wrapping left on a line of its own, a third as long as the longest line or shorter, reads as a
    /// mistake. A line that the text breaks itself is meant.
    /// </summary>
    private static bool LeavesAWordAlone(Text text)
    {
        var lines = text.Lines.ToList();
        var written = Regex.Replace(text.Value, "<[^>]*>", "").Split('\n').Select(line => line.Trim()).ToHashSet();
        var longest = lines.Max(line => line.Length);
        return lines.Count > 1
            && lines.Exists(line => !line.Contains(' ') && !written.Contains(line) && line.Length * 3 <= longest);
    }

    private static string Where(Text text)
    {
        var centre = text.Object.LocalToWorld(new(text.ShownArea.Center, 0));
        return $"({centre.X:F0}, {centre.Y:F0})";
    }
}
