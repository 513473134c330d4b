/*
 * Checks the frame drawn around the floor and the loading of the background behind it. FindEdges
 * works from the model that a BareFloor picture fills, while the other tests drive the frame
 * object itself. In a picture the last row is y = 0 and y grows upwards, and an underscore is a
 * hole.
 */
using Background = OrvelSoft.Background;

namespace Game.Tests;

public sealed class BackgroundTests : IDisposable
{
    private readonly HeadlessHost host = GameDriving.NewHost().Boot();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// A shape names the sides on which floor lies; O marks floor that touches only at a corner. In
    /// the case with BR OTL, the hole at (1, 1) has floor below and to the right, which join in one
    /// piece, and floor at the upper left corner, which gets its own.
    /// </summary>
    [Theory]
    [InlineData(".", -1, 0, "R")]
    [InlineData(".", 0, -1, "T")]
    [InlineData(".", 1, 1, "OBL")]
    [InlineData(". . . / . _ . / . . .", 1, 1, "CUBE")]
    [InlineData(". _ . / . . .", 1, 1, "BLR")]
    [InlineData(". _ .", 1, 0, "L R")]
    [InlineData(". _ .", 1, 1, "OBL OBR")]
    [InlineData(". _ _ / _ _ . / _ . _", 1, 1, "BR OTL")]
    [InlineData(". 23000", 1, 0, "")]
    public void A_place_gets_the_pieces_that_its_neighbours_call_for(string picture, int x, int y, string shapes)
    {
        _ = new BareFloor(picture);

        var here = Background.FindEdges(ThreeMatchModel.Instance).Where(edge => edge.Place == new Background.XY(x, y));

        Assert.Equal(shapes, string.Join(' ', here.Select(edge => edge.Shape)));
    }

    [Fact]
    public void The_frame_lights_up_in_fever_and_its_pieces_serve_again()
    {
        var frame = new BareFloor(". . . / . _ . / . . .").Frame;
        int Shown(string name) => frame.Object.Descendants().Count(part => part.Name == name);
        (int, int, int) Counts() => (Shown("Edge"), Shown("fever_line"), Shown("fever_dot"));

        // Three pieces on each of four sides, four corners and one in the hole make 17.
        Assert.Equal((17, 0, 0), Counts());
        frame.SetFever(true);
        host.Step();
        Assert.Equal((17, 16, 4), Counts());
        Assert.Equal(0, frame.Object.FindBelow("fever_dot")!.Position.Z);

        var made = frame.Object.Descendants(includeInactive: true).Count();
        frame.Reset();
        Assert.Equal((0, 0, 0), Counts());
        frame.SetTileEdge(default);
        Assert.Equal((17, 0, 0), Counts());
        // Inactive parts are counted too, so an equal total proves that the second frame was built
        // from the first one's pieces.
        Assert.Equal(made, frame.Object.Descendants(includeInactive: true).Count());

        frame.ChangeFeverMode(true);
        Assert.Equal((0, 0, 0), Counts());
    }

    [Fact]
    public void Loading_completes_whatever_is_missing_and_piles_nothing_up()
    {
        var (frame, loads) = (new BareFloor(".").Frame, 0);

        MyInfo.Instance.stage.SetStageType(E_StageType.SPECIAL_DUNGEON);
        frame.LoadBackgroundImage(E_GameMode.OXLEY, () => loads++);
        frame.LoadBackgroundImage(E_GameMode.TINDLE, () => loads++);
        host.Step();
        Assert.Equal((2, 4, -7000f), (loads, BgoManager.Instance.Object.Children.Count, frame.trsBGO.LocalPosition.Z));

        MyInfo.Instance.stage.SetStageType(E_StageType.RUINS);
        frame.LoadBackgroundImage(E_GameMode.RUINS, () => loads++);
        // The third callback has run without a step in between.
        Assert.Equal((3, null), (loads, BgoManager.Instance.getThemeCurrent));
    }
}
