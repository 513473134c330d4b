namespace Game.Tests;

/// <summary>A data folder and a clock that outlast the game, which can be started on them again and again.</summary>
internal sealed class Phone : IDisposable
{
    private HeadlessHost? host;

    public MemoryFolder Files { get; } = new();

    /// <summary>It begins at 2030-06-15 21:00, nine hours ahead of UTC.</summary>
    public ManualClock Clock { get; set; } =
        new(TimeZoneInfo.CreateCustomTimeZone("+9", TimeSpan.FromHours(9), null, null));

    public HeadlessHost Host => host!;

    /// <summary>Quits the game if it runs, and wakes the saved player in a new world with the tables loaded.</summary>
    public UserInfoManager Start()
    {
        host?.Dispose();
        host = GameDriving.NewHost(new() { DataFolder = Files, WallClock = Clock });
        host.FrameSeconds = 0;
        var player = UserInfoManager.Build(host.World.Root);
        ResourceLoader.Build(host.World.Root);
        TableDataManager.Build(host.World.Root);
        host.Step(frames: 12);
        return player;
    }

    public void Wait(double minutes) => Clock.Advance(TimeSpan.FromMinutes(minutes));

    public void Dispose() => host?.Dispose();
}
