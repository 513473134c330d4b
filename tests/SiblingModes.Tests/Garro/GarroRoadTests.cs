namespace SiblingModes.Tests;

/// <summary>The road found from its cave, and the waypoints that a monster walks.</summary>
public sealed class GarroRoadTests
{
    [Theory]
    [InlineData("cave+grLR grLR grLR grLR+den", "(0, 0) (3, 0)", "(0, 0) (1, 0) (2, 0) (3, 0)")]
    // Down the left edge, then right along the bottom: only the corner turns.
    [InlineData("cave+grTB R R / grRT grLR grLR+den", "(0, 1) (0, 0) (2, 0)", "(0, 1) (0, 0) (1, 0) (2, 0)")]
    // The blue entry goes on at its exit, wherever that lies; both are waypoints.
    [InlineData(
        "cave+grLR grLR+blue0 R R / blue0x+grLR grLR+den R R",
        "(0, 1) (1, 1) (0, 0) (1, 0)",
        "(0, 1) (1, 1) (0, 0) (1, 0)"
    )]
    // A piece that doesn't open back toward the road is not joined.
    [InlineData("cave+grLR grTB grLR+den", "(0, 0) (0, 0)", "(0, 0)")]
    // Two ways on from the cave: right comes before below.
    [InlineData("grLB grLR grLR / cave+grRB grLT+den R / grRT grLR grLT", "(0, 1) (1, 1)", "(0, 1) (1, 1)")]
    // The last code of a corner's band, LEFT_BOTTOM or RIGHT_BOTTOM, turns as its first does.
    [InlineData("cave+grLR 800010798 / R grT+den", "(0, 1) (1, 1) (1, 0)", "(0, 1) (1, 1) (1, 0)")]
    [InlineData("800011998 grL+den / cave+grT R", "(0, 0) (0, 1) (1, 1)", "(0, 0) (0, 1) (1, 1)")]
    // A ring ends beside its start: a cell on the road is never taken twice.
    [InlineData("cave+grRB grLB / grRT grLT", "(0, 1) (1, 1) (1, 0) (0, 0)", "(0, 1) (1, 1) (1, 0) (0, 0)")]
    public void The_road_runs_from_the_cave_and_turns_at_corners_and_teleports(
        string sketch,
        string waypoints,
        string road
    )
    {
        using var board = new BareBoard();
        board.Load(sketch);

        var found = GarroModel.Instance.GetWaypoint(0);

        Assert.Equal(waypoints, string.Join(' ', found!.Select(tile => tile.coordinate)));
        Assert.Equal(road, string.Join(' ', GarroModel.Instance.roadTileInfoList.Select(tile => tile.coordinate)));
    }

    [Fact]
    public void A_teleport_whose_exit_is_on_the_road_already_says_so_and_the_road_goes_on_beside_it()
    {
        using var board = new BareBoard();
        board.Load("cave+grLR+blue0+blue0x grLR+den");

        var errors = board.Host.CollectErrors(() => GarroModel.Instance.GetWaypoint(0));

        Assert.Equal(
            ["The teleport GARRO_MONSTER_TELEPORT_BLUE_ENTRY_0 at (0, 0) leads back onto the road, at (0, 0)."],
            errors
        );
        Assert.Equal(
            "(0, 0) (1, 0)",
            string.Join(' ', GarroModel.Instance.roadTileInfoList.Select(tile => tile.coordinate))
        );
    }

    [Fact]
    public void A_board_without_a_cave_has_no_road_and_says_so()
    {
        using var board = new BareBoard();
        board.Load("grLR grLR+den");

        Assert.Equal(
            ["적의 출발지점이 없습니다."],
            board.Host.CollectErrors(() => Assert.Null(GarroModel.Instance.GetWaypoint(0)))
        );
    }

    [Fact]
    public void A_monster_row_is_found_by_its_key_or_kind_and_a_missing_one_gives_the_first_row()
    {
        var config = new GarroConfig
        {
            monster =
            [
                new() { monster_index = 5, index = GarroMonster.E_Index.GARRO_MONSTER_BAT },
                new() { monster_index = 9, index = GarroMonster.E_Index.GARRO_MONSTER_MOLE },
            ],
        };
        using var host = new HeadlessHost(new());

        Assert.Equal(9, config.GetMonsterInfo(GarroMonster.E_Index.GARRO_MONSTER_MOLE).monster_index);
        Assert.Equal(GarroMonster.E_Index.GARRO_MONSTER_MOLE, config.GetMonsterInfo(9).index);
        Assert.Equal(
            ["3 sprite에 해당하는 monster정보가 없습니다."],
            host.CollectErrors(() => Assert.Same(config.monster[0], config.GetMonsterInfo(3)))
        );
    }
}
