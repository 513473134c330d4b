/*
 * Turns stage openings into a PNG grid in two steps. Open runs a stage in its own host, draws one
 * frame and crops the board out of it; a failure there becomes an Opening that carries a message
 * in place of an image. Sheet then lays a list of these openings out in rows, with Caption and
 * Shorten preparing the text under each tile. Both steps size the board from BoardOnScreen and
 * BoardScale, so the crops fit their tiles without resizing. Sheet only reads the openings, so
 * disposing them stays with the caller.
 */
using ContentBuild;
using SkiaSharp;

namespace Dev;

// Contact sheets: each map's stages as they open, with what the bot made of them.
public static partial class Report
{
    /// <summary>
    /// Scales the drawn frame, the crop and the tile alike: 632 pixels become 252.8, rounded to
    /// 253.
    /// </summary>
    private const float BoardScale = 0.4f;
    /// <summary>
    /// CaptionHeight has to hold both caption lines, whose baselines lie 15 and 31 pixels below the
    /// tile.
    /// </summary>
    private const int SheetColumns = 6,
        CaptionHeight = 36,
        TitleHeight = 46,
        Gap = 8;

    /// <summary>The board and a little of its frame, in pixels from the top left of the full-size screen.</summary>
    private static readonly SKRectI BoardOnScreen = SKRectI.Create(4, 381, 632, 632);

    /// <summary>One stage on a contact sheet.</summary>
    /// <param name="Board">Null when the stage could not be opened; <paramref name="Fault"/> says why.</param>
    public sealed record Opening(CompiledStage Stage, SKImage? Board, string? Fault, Line? Played) : IDisposable
    {
        public void Dispose() => Board?.Dispose();
    }

    /// <summary>Opens the stage's first round in a game of its own, and takes its board once the player may move.</summary>
    public static Opening Open(CompiledStage stage, Line? played, int seed)
    {
        var host = GameDriving.NewHost(new() { Seed = seed });
        // The host's own disposal would throw again for errors that are already on record.
        using var world = host.World;
        // Only what follows turns into a fault on the sheet; an exception from creating the host
        // still reaches the caller.
        try
        {
            host.Boot().StartStage(stage.Number);
            using var frame = host.DrawFrame(BoardScale);
            int Scaled(int pixels) => (int)Math.Round(pixels * BoardScale);
            // The frame is already scaled, so the full-size rectangle must be scaled too: left 4
            // becomes 2, top 381 becomes 152.
            var crop = SKRectI.Create(
                Scaled(BoardOnScreen.Left),
                Scaled(BoardOnScreen.Top),
                Scaled(BoardOnScreen.Width),
                Scaled(BoardOnScreen.Height)
            );
            using var whole = SKImage.FromBitmap(frame);
            return new(stage, whole.Subset(crop), null, played);
        }
        catch (Exception fault)
        {
            return new(stage, null, fault.Message, played);
        }
    }

    /// <summary>The map's openings in rows, each with its number, mode, moves and clear rate under it.</summary>
    public static byte[] Sheet(int map, IReadOnlyList<Opening> openings)
    {
        int tile = (int)Math.Round(BoardOnScreen.Width * BoardScale);
        // Rounds up, so a partly filled row gets its full height: 7 openings give (7 + 5) / 6 = 2
        // rows.
        int rows = (openings.Count + SheetColumns - 1) / SheetColumns;
        int width = Gap + SheetColumns * (tile + Gap),
            height = TitleHeight + rows * (tile + CaptionHeight + Gap) + Gap;

        using var surface = SKSurface.Create(new SKImageInfo(width, height))!;
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor(0x2B, 0x2B, 0x30));
        using var font = new SKFont(SKTypeface.Default, 13);
        using var heading = new SKFont(SKTypeface.Default, 18) { Embolden = true };
        using var light = Fill(new SKColor(0xF0, 0xF0, 0xF0));
        using var dim = Fill(new SKColor(0xB0, 0xB0, 0xB8));
        using var alarm = Fill(new SKColor(0xFF, 0x70, 0x60));

        var played = openings.Where(opening => opening.Played is not null).ToList();
        // Averages the stages' clear rates with equal weight, so 50% and 100% give 75%. Average
        // throws on an empty list, hence the check.
        string mean =
            played.Count == 0 ? "" : $"; the bot cleared {played.Average(o => o.Played!.Cleared):0%} of its plays";
        canvas.DrawText(
            $"Map {map}: stages {openings[0].Stage.Number}-{openings[^1].Stage.Number} as they open{mean}",
            Gap,
            30,
            SKTextAlign.Left,
            heading,
            light
        );

        foreach (var (i, opening) in openings.Index())
        {
            // Fills from left to right, then down: with a tile of 253, index 7 is column 1 of row
            // 1, at x = 8 + 261 = 269 and y = 46 + 297 = 343.
            float x = Gap + i % SheetColumns * (tile + Gap),
                y = TitleHeight + i / SheetColumns * (tile + CaptionHeight + Gap);
            var place = SKRect.Create(x, y, tile, tile);
            if (opening.Board is { } board)
                canvas.DrawImage(board, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None));
            else
            {
                canvas.DrawRect(place, dim);
                canvas.DrawText("did not open:", x + 8, y + 24, SKTextAlign.Left, font, alarm);
                canvas.DrawText(
                    Shorten(opening.Fault ?? "", font, tile - 16),
                    x + 8,
                    y + 42,
                    SKTextAlign.Left,
                    font,
                    alarm
                );
            }

            var (first, second) = Caption(opening);
            // A stage without a bot result fails the pattern and stays light, unless its board is
            // missing; a rate of exactly 25% is not marked either.
            bool isWorrying = opening.Played is { Cleared: < 0.25 } || opening.Board is null;
            canvas.DrawText(first, x + 2, y + tile + 15, SKTextAlign.Left, font, isWorrying ? alarm : light);
            canvas.DrawText(Shorten(second, font, tile - 4), x + 2, y + tile + 31, SKTextAlign.Left, font, dim);
        }

        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    private static (string First, string Second) Caption(Opening opening)
    {
        var stage = opening.Stage;
        // Moves add up over all rounds, whereas the goals below are those of the first round, the
        // one pictured.
        int moves = stage.Rounds.Sum(round => round.LimitCount);
        string rounds = stage.Rounds.Count > 1 ? $", {stage.Rounds.Count} rounds" : "";
        string cleared = opening.Played is { } line ? $"   cleared {line.Cleared:0%}" : "";
        string goals = string.Join(
            ", ",
            stage.Rounds[0].Goals.Select(goal => $"{Goals.NameOf(goal.type)} {goal.count}")
        );
        return (
            $"{stage.Number}  {stage.Mode.ToString().ToLowerInvariant()}{cleared}",
            $"{moves} moves{rounds}; {goals}"
        );
    }

    private static string Shorten(string text, SKFont font, float width)
    {
        if (font.MeasureText(text) <= width)
            return text;
        // Drops one character at a time until the text fits with its dots. At least one character
        // stays, so a very narrow width can still be exceeded.
        while (text.Length > 1 && font.MeasureText(text + "...") > width)
            text = text[..^1];
        return text + "...";
    }
}
