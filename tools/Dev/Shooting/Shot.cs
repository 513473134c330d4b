namespace Dev;

/// <summary>The shots of one subject. Every class that implements this is found; they live in the Shots folder.</summary>
public interface IShotList
{
    IEnumerable<Shot> Shots { get; }
}

/// <summary>Something to look at, and how to get there from an empty world.</summary>
/// <param name="Name">Its file's path without ".png", such as "popups/pause".</param>
/// <param name="Drive">Plays up to the moment. If it saves no picture itself, the frame that it ends on is saved.</param>
public sealed record Shot(string Name, Action<Shoot> Drive)
{
    /// <summary>Changes what the world starts with, such as its seed or the saves in its data folder.</summary>
    public Func<WorldOptions, WorldOptions> Prepare { get; init; } = options => options;

    /// <summary>The shots of all lists, by name.</summary>
    public static IEnumerable<Shot> All() =>
        typeof(Shot)
            .Assembly.GetTypes()
            .Where(type => type is { IsAbstract: false } && type.IsAssignableTo(typeof(IShotList)))
            .SelectMany(type => ((IShotList)Activator.CreateInstance(type)!).Shots)
            .OrderBy(shot => shot.Name, StringComparer.Ordinal);

    /// <summary>Writes its pictures below a folder, from a world of its own on the calling thread.</summary>
    /// <returns>What was wrong with the texts that its pictures show, one line each.</returns>
    public IReadOnlyCollection<string> Take(string folder, string language)
    {
        using var host = GameDriving.NewHost(Prepare(new() { Language = language }));
        var shoot = new Shoot(host, Path.Combine(folder, Name));
        Drive(shoot);
        if (!shoot.HasSaved)
            shoot.Save();
        return shoot.TextFaults;
    }
}
