namespace ContentBuild;

/// <summary>The <c>key=value</c> settings of some lines. A later one overrides an earlier one.</summary>
internal sealed class RecipeSettings
{
    private readonly Dictionary<string, Word> unread = [];

    public RecipeSettings(params RecipeLine[] lines)
    {
        foreach (var line in lines)
        {
            foreach (string[] halves in line.Assignments.Select(assignment => assignment.Split('=', 2)))
                unread[halves[0]] = new Word(halves[1], line);
        }
    }

    public double Number(string key, double fallback, double min, double max)
    {
        if (!unread.Remove(key, out var setting))
            return fallback;

        double value = setting.Line.ParseNumber(setting.Text);
        return value >= min && value <= max ? value : throw setting.Line.Error($"{key} must be from {min} to {max}");
    }

    public double Decibels(string key) => Number(key, 0, min: -60, max: 24);

    public double Semitones(string key) => Number(key, 0, min: -48, max: 48);

    /// <summary>A setting that is a note name.</summary>
    public int Pitch(string key, int fallback) =>
        unread.Remove(key, out var setting) ? Notation.ParsePitch(setting.Text, setting.Line) : fallback;

    /// <summary>A list such as <c>1,2:0.5</c>, where a missing second number is 1.</summary>
    public IEnumerable<(double First, double Second)> Pairs(string key) =>
        unread.Remove(key, out var setting)
            ? setting
                .Text.Split(',')
                .Select(pair => pair.Split(':', 2).Select(setting.Line.ParseNumber).ToArray())
                .Select(pair => (pair[0], pair.Length > 1 ? pair[1] : 1))
            : [];

    /// <summary>Call this last: a setting that nobody has asked for is a misspelt one.</summary>
    public void RejectUnread()
    {
        foreach (var (key, setting) in unread)
            throw setting.Line.Error($"unknown setting '{key}'");
    }
}
