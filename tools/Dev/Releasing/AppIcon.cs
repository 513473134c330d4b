using ContentBuild;
using SkiaSharp;
using Svg.Skia;

namespace Dev;

/// <summary>The game's icon, the sprite that the window shows too, drawn from its source at each size that is asked.</summary>
public static class AppIcon
{
    public const string Sprite = "title/icon";

    /// <summary>A square PNG for each size, each drawn from the vectors rather than scaled from another.</summary>
    /// <param name="art">The content's "art" folder.</param>
    public static Dictionary<int, byte[]> Draw(string art, IEnumerable<int> sizes)
    {
        var sprite =
            new ArtFolder(art).Find(Sprite).SingleOrDefault(found => found.Name == Sprite)
            ?? throw new ContentBuild.ContentException(art, 0, $"There is no sprite \"{Sprite}\" to make the icon of.");
        using var svg = new SKSvg();
        var picture =
            svg.FromSvg(sprite.Svg) ?? throw new ContentBuild.ContentException(sprite.File, sprite.Line, "No picture.");
        return sizes.ToDictionary(size => size, size => DrawAt(picture, size));
    }

    private static byte[] DrawAt(SKPicture picture, int size)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
        var bounds = picture.CullRect;
        surface.Canvas.Scale(size / bounds.Width, size / bounds.Height);
        surface.Canvas.DrawPicture(picture);
        using var image = surface.Snapshot();
        return SpriteBaker.ToPng(image);
    }
}
