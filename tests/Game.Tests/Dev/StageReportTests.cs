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

        Assert.Equal([2, 31], lines.Select(line => line.Stage));
        Assert.Equal((0, 0.5, 1.0), (lines[0].Cleared, lines[1].Cleared, lines[1].ThreeStars));
        Assert.Equal([(1, 0.0), (2, 0.5)], Report.MapMeans(lines));
        Assert.Equal(Report.Csv(lines), Report.Csv(Report.ReadCsv(Report.Csv(lines))));
        var damaged = Assert.Throws<InvalidDataException>(() =>
            Report.ReadCsv(Report.Csv(lines) + "32,0.5,lots,3,0\n")
        );
        Assert.Contains("Line 4", damaged.Message);
    }

    [Fact]
    public void A_contact_sheet_shows_each_board_as_it_opens_and_says_of_one_that_did_not()
    {
        var stages = new StageBook().CompileStages();
        using var first = Report.Open(stages[0], null, seed: 1);
        using var missing = new Report.Opening(stages[1], null, "no such layout", null);

        using var sheet = SKBitmap.Decode(Report.Sheet(1, [first, missing]));

        Assert.Null(first.Fault);
        Assert.Equal((253, 253), (first.Board!.Width, first.Board.Height));
        Assert.True(sheet.Width > 6 * 253 && sheet.Height > 253);
        // The board was drawn, not left blank.
        using var board = SKBitmap.FromImage(first.Board);
        Assert.True(board.Pixels.Distinct().Count() > 200);
    }
}
