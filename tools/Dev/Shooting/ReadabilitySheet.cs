using System.Text.RegularExpressions;
using SkiaSharp;

namespace Dev;

/// <summary>A drawn page as a picture to look at: its board at full size, with the rows and columns named.</summary>
public static class ReadabilitySheet
{
    private const int RowCaptions = 120,
        Title = 30,
        ColumnCaptions = 34,
        Frame = 26,
        Gap = 8;

    private static readonly SKColor backdrop = new(0x2B, 0x2B, 0x30);

    public static void Write(Readability.Drawn drawn, string path)
    {
        var page = drawn.Page;
        var first = drawn.CellAt(0, 0);
        var last = drawn.CellAt(page.Width - 1, page.Height - 1);
        var board = SKRectI.Inflate(SKRectI.Union(first, last), Frame, Frame);
        int left = Gap + RowCaptions + Gap,
            top = Title + ColumnCaptions;

        using var surface = SKSurface.Create(new SKImageInfo(left + board.Width + Gap, top + board.Height + Gap))!;
        var canvas = surface.Canvas;
        canvas.Clear(backdrop);
        using var heading = new SKFont(SKTypeface.Default, 17) { Embolden = true };
        using var font = new SKFont(SKTypeface.Default, 12);
        using var light = new SKPaint { Color = new SKColor(0xF0, 0xF0, 0xF0), IsAntialias = true };
        using var dim = new SKPaint { Color = new SKColor(0xB8, 0xB8, 0xC0), IsAntialias = true };

        canvas.DrawText($"{page.Name} on {drawn.World}", Gap, 21, SKTextAlign.Left, heading, light);
        using (var image = SKImage.FromBitmap(drawn.Picture))
            canvas.DrawImage(
                image,
                board,
                SKRect.Create(left, top, board.Width, board.Height),
                SKSamplingOptions.Default
            );

        int Across(SKRectI cell) => left + cell.MidX - board.Left;
        int Down(SKRectI cell) => top + cell.MidY - board.Top;
        foreach (var (x, caption) in page.Columns.Index())
            Lines(canvas, caption, Across(drawn.CellAt(x, 0)), Title + 12, font, dim, SKTextAlign.Center, 66);
        foreach (var (y, caption) in page.Rows.Index())
            Lines(
                canvas,
                caption,
                Gap + RowCaptions,
                Down(drawn.CellAt(0, y)) + 4,
                font,
                light,
                SKTextAlign.Right,
                RowCaptions,
                centred: true
            );

        using var picture = surface.Snapshot();
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        png.SaveTo(file);
    }

    /// <summary>
    /// Words in lines no wider than given, the first line's baseline at y; or, centred, the middle line's, so that a
    /// caption of several lines stays beside its own row.
    /// </summary>
    private static void Lines(
        SKCanvas canvas,
        string text,
        float x,
        float y,
        SKFont font,
        SKPaint paint,
        SKTextAlign align,
        float width,
        bool centred = false
    )
    {
        // A line breaks between words, or after the "+" that joins two signs of a cell, so that "grLR+blue0x" fits.
        var lines = new List<string>();
        foreach (Match piece in Regex.Matches(text, @"[^ +]*\+|[^ +]+"))
        {
            string joined = lines.Count == 0 ? "" : lines[^1] + (lines[^1].EndsWith('+') ? "" : " ") + piece.Value;
            if (lines.Count > 0 && font.MeasureText(joined) <= width)
                lines[^1] = joined;
            else
                lines.Add(piece.Value);
        }
        const int Leading = 14;
        float first = centred ? y - (lines.Count - 1) * Leading / 2f : y;
        foreach (var (i, line) in lines.Index())
            canvas.DrawText(line, x, first + i * Leading, align, font, paint);
    }
}
