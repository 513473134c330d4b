/*
 * Checks how PaintedArea.Of splits the painted pixels of an alpha plane into rectangles. The main
 * test paints a small picture by hand, counts for each pixel how many parts hold it, and walks
 * each part in squares of PaintedArea.Tile to find any without paint. The other test covers a
 * picture with no paint.
 */
using SkiaSharp;

namespace Host.Tests;

public sealed class PaintedAreaTests
{
    /// <summary>
    /// Dots in the corners, a blot across the squares' edges, a line one pixel high and a hole: the parts hold every
    /// painted pixel once, and each square of them holds paint.
    /// </summary>
    [Fact]
    public void The_parts_hold_every_painted_pixel_once_and_no_square_without_paint()
    {
        const int width = 45;
        const int height = 37;
        var alpha = new byte[width * height];
        // An alpha of 1, the faintest there is, must already count as paint. Rows follow each
        // other without padding, so (44, 36) is index 36 * 45 + 44 = 1664, the last one.
        void Paint(int x, int y) => alpha[y * width + x] = 1;
        (int X, int Y)[] dots = [(0, 0), (44, 0), (0, 36), (44, 36), (20, 33)];
        foreach (var (x, y) in dots)
            Paint(x, y);
        for (var y = 5; y < 20; y++)
        {
            for (var x = 6; x < 30; x++)
            {
                // Leaves a hole of 4 x 6 pixels, x 15 to 18 and y 9 to 14, inside the blot.
                if (x is < 15 or > 18 || y is < 9 or > 14)
                    Paint(x, y);
            }
        }
        for (var x = 3; x < 42; x++)
            Paint(x, 25);

        var parts = PaintedArea.Of(alpha, width, height, rowBytes: width);

        var owners = new int[width * height];
        foreach (var part in parts)
        {
            // Checked before counting, since an x beyond the width would land in the next row of
            // owners.
            Assert.True(SKRectI.Create(width, height).Contains(part), $"{part} lies outside the picture");
            for (var y = part.Top; y < part.Bottom; y++)
            {
                for (var x = part.Left; x < part.Right; x++)
                    owners[y * width + x]++;
            }
            // The squares are laid from the part's own corner, and those at its right and bottom
            // edges are trimmed to it.
            for (var top = part.Top; top < part.Bottom; top += PaintedArea.Tile)
            {
                for (var left = part.Left; left < part.Right; left += PaintedArea.Tile)
                {
                    var square = SKRectI.Intersect(SKRectI.Create(left, top, PaintedArea.Tile, PaintedArea.Tile), part);
                    Assert.True(HoldsPaint(square), $"the square at ({left}, {top}) of {part} holds no paint");
                }
            }
        }
        for (var i = 0; i < alpha.Length; i++)
        {
            Assert.True(owners[i] <= 1, $"({i % width}, {i / width}) lies in {owners[i]} parts");
            // A clear pixel may lie in one part or in none, but a painted one needs exactly one.
            Assert.True(alpha[i] == 0 || owners[i] == 1, $"({i % width}, {i / width}) is painted and in no part");
        }

        bool HoldsPaint(SKRectI square)
        {
            for (var y = square.Top; y < square.Bottom; y++)
            {
                for (var x = square.Left; x < square.Right; x++)
                {
                    if (alpha[y * width + x] != 0)
                        return true;
                }
            }
            return false;
        }
    }

    [Fact]
    public void A_clear_picture_has_no_parts() => Assert.Empty(PaintedArea.Of(new byte[24 * 24], 24, 24, rowBytes: 24));
}
