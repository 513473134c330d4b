namespace Dev;

/// <summary>The first start on an empty data folder.</summary>
internal sealed class BootShots : IShotList
{
    public IEnumerable<Shot> Shots => [new("boot/title", Title)];

    private static void Title(Shoot shoot)
    {
        GameApp.Start();
        shoot.SaveStrip(frames: 12, secondsApart: 0.5, suffix: "strip");
        shoot.Save();
    }
}
