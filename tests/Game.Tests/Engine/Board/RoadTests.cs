/*
 * Checks that a road joins two floors only if each opens toward the other, and that the path
 * finder goes round blocked cells or returns nothing.
 */
using static OrvelSoft.E_Tile;

namespace Game.Tests;

public sealed class RoadTests
{
    [Theory]
    [InlineData(GARRO_ROAD_RIGHT_0, GARRO_ROAD_LEFT_TOP_0, true)]
    [InlineData(GARRO_ROAD_RIGHT_0, GARRO_ROAD_RIGHT_0, false)]
    [InlineData(GARRO_ROAD_LEFT_TOP_0, GARRO_ROAD_LEFT_TOP_0, false)]
    public void Roads_connect_when_both_are_open_toward_each_other(E_Tile left, E_Tile right, bool connects)
    {
        using var board = new BareBoard();
        board.Load($"{left} {right}");
        var (a, b) = (board.Model.GetTileInfo(0, 0)!, board.Model.GetTileInfo(1, 0)!);
        var finder = new RoadFinder
        {
            roadMin = GARRO_ROAD_MIN,
            roadMax = GARRO_ROAD_MAX,
            roadRightMin = GARRO_ROAD_RIGHT_0,
            roadRightMax = GARRO_ROAD_RIGHT_MAX,
            roadLeftTopMin = GARRO_ROAD_LEFT_TOP_0,
            roadLeftTopMax = GARRO_ROAD_LEFT_TOP_MAX,
        };

        // The pair is asked in both orders, because the answer must not depend on which floor
        // comes first.
        Assert.Equal((connects, connects), (finder.IsCorrectRoad(a, b), finder.IsCorrectRoad(b, a)));
    }

    [Theory]
    [InlineData(true, "(0, 0) (0, 1) (1, 1) (2, 1) (2, 0)")]
    [InlineData(false, "")]
    public void A_path_goes_round_a_wall_if_it_can(bool hasGap, string path)
    {
        // The first index is x, so each line here is a column of the board. The wall is at (1, 0),
        // and hasGap opens or shuts (1, 1), the only way round it.
        bool[,] map =
        {
            { true, true },
            { false, hasGap },
            { true, true },
        };

        Assert.Equal(path, string.Join(' ', new PathFinder(new(new(0, 0), new(2, 0), map)).FindPath()));
    }
}
