/*
 * Lays a board from a text picture on a bare floor, without starting a stage. Lay does the setup
 * that all the shots share and returns the floor. The frame shots stop there, while Fever and
 * Kinds go on to change or animate what Lay returned.
 */
namespace Dev;

/// <summary>The board's frame in every theme and in fever, and every common floor.</summary>
internal sealed class FloorShots : IShotList
{
    /// <summary>Has every shape of frame piece.</summary>
    private const string Ragged = """
        _ . . . _ . . _ _
        . . . . . . . . _
        . _ . . _ _ _ . .
        . . . . . . . . .
        _ _ . _ . . _ _ .
        . . . _ . . _ _ .
        . _ . . . _ . . .
        . . _ . . . . _ _
        _ . . . _ . . . .
        """;

    /// <summary>
    /// Nine rows of nine cells parted by spaces, where a plus sign joins several ids in one cell,
    /// as in 40400+43002. Keep the count when adding a kind.
    /// </summary>
    private const string Furnished = """
        40800 40100 40500 .     41800 41200 41500 .     60001
        40400 .     40300 .     41300 .     41400 .     .
        40700 40200 40600 .     41700 41100 41600 .     60000
        .     80000 .     80001 80002 80003 .     .     _
        50800 50100 50500 .     51800 51200 51500 .     60003
        50400 .     50300 .     51300 .     51400 .     40400+43002
        50700 50200 50600 .     51700 51100 51600 .     40400+43003
        40100+43001 40100 40100 40100+43000 . 80000+80001+80002+80003 . . .
        600026000 600026000 . 60002 . . . 600026000 .
        """;

    public IEnumerable<Shot> Shots =>
        [
            .. Enum.GetValues<E_Theme>()
                .Where(theme => theme != E_Theme.NONE)
                .Select(theme => new Shot($"floors/frame-{theme}", shoot => Lay(shoot, theme, Ragged))),
            new("floors/fever", Fever),
            new("floors/kinds", Kinds),
        ];

    private static BareFloor Lay(Shoot shoot, E_Theme theme, string picture)
    {
        // The floor is made last, once the title is unloaded and the theme's resources have been
        // requested and given a second of host time.
        shoot.Host.Boot();
        Container.Instance.UnloadMainTitle();
        ResourceLoader.Instance.LoadBrl(theme);
        TileOxleyResourceInspector.Create(null);
        shoot.Host.Run(1);
        return new(picture, centre: new(0, -129));
    }

    private static void Fever(Shoot shoot)
    {
        Lay(shoot, E_Theme.jungle, Ragged).Frame.SetFever(true);
        shoot.Host.Run(0.15);
    }

    private static void Kinds(Shoot shoot)
    {
        var floor = Lay(shoot, E_Theme.jungle, Furnished);
        shoot.Host.Run(0.3);
        shoot.Save();

        // Seams show at sizes where a cell is no whole number of pixels.
        shoot.Host.SaveFrame(shoot.NewFile("zoomed"), scale: 1.37f);

        // Belts and teleports are started together, without host time between them, so that one
        // strip of six frames shows both in motion. The still frames above must be saved before
        // this.
        floor.Belts.ForEach(belt => belt.PlayConveyerBeltAni());
        foreach (var cell in ThreeMatchModel.Instance.AllTiles())
            TeleportObserver.Instance.PlayTeleportAni(cell.row, cell.column, bPlaySound: false);
        shoot.SaveStrip(frames: 6, secondsApart: 0.05, suffix: "running");
    }
}
