namespace ContentBuild;

/// <summary>What a block of a stage file describes, from the outermost in.</summary>
public enum SourceLevel
{
    File,
    Stage,
    Round,
    Section,
}

/// <summary>
/// A block of a stage file as it is written: its settings, signs and grids, and the blocks inside it. It can be parsed,
/// built or changed by a tool, compiled, and written back with its comments.
/// </summary>
/// <param name="title">A stage's number, or a sample's name.</param>
public sealed class StageSource(SourceLevel level, string title = "")
{
    private readonly List<StageSource> children = [];

    public SourceLevel Level => level;
    public string Title { get; set; } = title;
    public StageSource? Parent { get; private set; }
    public IReadOnlyList<StageSource> Children => children;

    public List<string> Comments { get; } = [];
    public OrderedDictionary<string, SourceValue> Settings { get; } = [];
    public OrderedDictionary<string, SourceValue> Legend { get; } = [];
    public List<SourceGrid> Grids { get; } = [];

    /// <summary>The place to blame for a fault of the whole block.</summary>
    public SourcePlace Place { get; init; } = SourcePlace.Memory;

    /// <summary>The text of the setting that holds here. Setting it changes this block only; null removes it.</summary>
    public string? this[string key]
    {
        get => Find(key)?.Text;
        set
        {
            if (value is null)
                Settings.Remove(key);
            else
                Settings[key] = (Settings.GetValueOrDefault(key) ?? new(value, Place)) with { Text = value };
        }
    }

    /// <summary>Reads the text of a stage file.</summary>
    /// <exception cref="ContentException">A line makes no sense.</exception>
    public static StageSource Parse(string text, string file = SourcePlace.MemoryName) =>
        SourceReader.Read(text, new(SourceLevel.File) { Place = new(file, 0) });

    /// <summary>Puts a block inside this one, and answers it.</summary>
    public StageSource Add(StageSource child)
    {
        child.Parent = this;
        children.Add(child);
        return child;
    }

    /// <summary>Puts a block in the place of one inside this one.</summary>
    public void Replace(StageSource child, StageSource replacement)
    {
        int at = children.IndexOf(child);
        if (at < 0)
            throw new ArgumentException($"{child.Title} is not inside {Title}.", nameof(child));
        replacement.Parent = this;
        children[at] = replacement;
        child.Parent = null;
    }

    /// <summary>The setting of this block, or else of the nearest one around it.</summary>
    public SourceValue? Find(string key) => Settings.GetValueOrDefault(key) ?? Parent?.Find(key);

    /// <summary>The legend entry of this block, or else of the nearest one around it.</summary>
    public SourceValue? FindSign(string sign) => Legend.GetValueOrDefault(sign) ?? Parent?.FindSign(sign);

    /// <summary>The rounds of a stage or the sections of a round. A block without any is its own only one.</summary>
    public IReadOnlyList<StageSource> Split(SourceLevel into) =>
        children is [var first, ..] && first.Level == into ? children : [this];

    /// <summary>The block in the notation, its grids aligned.</summary>
    public override string ToString() => SourceWriter.Write(this);

    internal SourceValue Require(string key) => Find(key) ?? throw Place.Fault($"\"{key}:\" is missing.");
}
