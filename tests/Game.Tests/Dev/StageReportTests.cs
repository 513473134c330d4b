/*
 * Feeds hand-made play records to Report and checks what it works out: clear rates by stage and
 * map, their CSV text, the stars of quick wins, and the contact sheet of opened boards. A record
 * holds the moves used in each round, not those left over, so the tests about moves left also pass
 * the moves given to each stage.
 */
using ContentBuild;
using SkiaSharp;

namespace Game.Tests;

public class StageReportTests
{
    private static PlayRecord Play(string stage, PlayResult result, int stars = 0) =>
        new(stage, 0, result, [12], 1000, stars, 10, null);

    [Fact]
    public void Plays_become_one_line_a_stage_that_reads_back_as_it_was_written()
    {
        var lines = Report.Measure([
            Play("31", PlayResult.Cleared, stars: 3),
            Play("2", PlayResult.Failed),
            Play("31", PlayResult.Failed),
            Play("2", PlayResult.Failed),
        ]);

        // Sorted as numbers: as text, "31" would come before "2".
        Assert.Equal([2, 31], lines.Select(line => line.Stage));
        // Stage 31 was cleared in one of two plays, hence 0.5. The share of three stars is 1.0
        // because it counts wins only, and its one win earned three.
        Assert.Equal((0, 0.5, 1.0), (lines[0].Cleared, lines[1].Cleared, lines[1].ThreeStars));
        Assert.Equal([(1, 0.0), (2, 0.5)], Report.MapMeans(lines));
        Assert.Equal(Report.Csv(lines), Report.Csv(Report.ReadCsv(Report.Csv(lines))));
        // The heading and the two stages fill three lines, so the damaged one is the fourth.
        var damaged = Assert.Throws<InvalidDataException>(() =>
            Report.ReadCsv(Report.Csv(lines) + "32,0.5,lots,3,0\n")
        );
        Assert.Contains("Line 4", damaged.Message);
    }

    [Fact]
    public void Quick_wins_are_checked_against_the_typical_win_of_their_stage()
    {
        static PlayRecord Win(string stage, int moves, int score, int stars) =>
            new(stage, 0, PlayResult.Cleared, [moves], score, stars, 10, null);
        PlayRecord[] records =
        [
            // Given 20 moves, the wins leave 18, 17, 10, 8 and 5; the typical one scores 19000, for two stars.
            Win("31", 2, 17000, 1),
            Win("31", 3, 18000, 2),
            Win("31", 10, 20000, 2),
            Win("31", 12, 25000, 3),
            Win("31", 15, 19000, 2),
            new("31", 0, PlayResult.Failed, [20], 30000, 0, 10, null),
            // All alike, so none is quicker than the others.
            Win("32", 5, 9000, 1),
            Win("32", 5, 12000, 2),
            Win("33", 5, 30000, 3),
        ];
        var moves = new Dictionary<int, int>
        {
            [31] = 20,
            [32] = 15,
            [33] = 40,
        };

        // In stage 31 the median of moves left is 10, so the wins that left 18 and 17 are quick,
        // and the first has one star against the typical two. The failed play does not count.
        Assert.Equal(new Report.QuickWins(Quick: 2, Fewer: 1), Report.CheckQuickWins(records, moves));

        var lines = Report.StarsByMovesLeft(records, moves);
        // The index of a line is the number of moves left, from 0 up to MostMovesLeft.
        Assert.Equal(Report.MostMovesLeft + 1, lines.Count);
        Assert.Equal((1, 0, 0), (lines[18].One, lines[18].Two, lines[18].Three));
        // One win of stage 31 left 20 - 10 = 10 moves and both of stage 32 left 15 - 5 = 10, which
        // makes one win with one star and two with two.
        Assert.Equal((1, 2, 0), (lines[10].One, lines[10].Two, lines[10].Three));
        // 35 left: on the last line, with those that left 20 or more.
        Assert.Equal(3.0, lines[^1].Mean);
        Assert.Equal(8, lines.Sum(line => line.Wins));
        Assert.StartsWith("moves_left,", Report.StarsCsv(lines));
    }

    [Fact]
    public void Wins_that_leave_as_many_moves_as_the_median_are_checked_with_ties()
    {
        static PlayRecord Win(int moves, int score, int stars) =>
            new("1", 0, PlayResult.Cleared, [moves], score, stars, 10, null);
        // Given 15 moves, most wins take two; the middle one by score earns two stars, and two that left as many one.
        PlayRecord[] records =
        [
            Win(2, 17000, 1),
            Win(2, 17500, 1),
            Win(2, 20500, 2),
            Win(2, 21000, 2),
            Win(1, 22000, 2),
            Win(8, 30000, 3),
        ];
        var moves = new Dictionary<int, int> { [1] = 15 };

        // The moves left are 13 four times, 14 and 7, so the median is 13 and only the 14 lies
        // above it. With ties the four 13s count too, which gives five quick wins, two of them
        // with a single star.
        Assert.Equal(new Report.QuickWins(Quick: 1, Fewer: 0), Report.CheckQuickWins(records, moves));
        Assert.Equal(new Report.QuickWins(Quick: 5, Fewer: 2), Report.CheckQuickWins(records, moves, ties: true));
    }

    [Fact]
    public void A_contact_sheet_shows_each_board_as_it_opens_and_says_of_one_that_did_not()
    {
        var stages = new StageBook().CompileStages();
        using var first = Report.Open(stages[0], null, seed: 1);
        // An opening without a board carries its fault instead, and the sheet must still be drawn.
        using var missing = new Report.Opening(stages[1], null, "no such layout", null);

        using var sheet = SKBitmap.Decode(Report.Sheet(1, [first, missing]));

        Assert.Null(first.Fault);
        Assert.Equal((253, 253), (first.Board!.Width, first.Board.Height));
        // More than 6 × 253 = 1518 wide, although only two openings were given.
        Assert.True(sheet.Width > 6 * 253 && sheet.Height > 253);
        // The board was drawn, not left blank.
        using var board = SKBitmap.FromImage(first.Board);
        Assert.True(board.Pixels.Distinct().Count() > 200);
    }
}
