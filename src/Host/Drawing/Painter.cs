using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Host;

public enum Blend
{
    Normal,

    /// <summary>Adds light, for glows and sparks.</summary>
    Additive,
}

/// <summary>What a <see cref="Renderer"/> draws with. Its coordinates are y up, and pictures come out upright.</summary>
public sealed partial class Painter : IDisposable
{
    private const int MostTintsKept = 512;
    private const int MostPatternsKept = 256;
    private const int LeastTexelsForASilhouette = 256 * 256;

    // A smaller picture's copies weigh too little to be worth the care of leaving them out.
    private const int LeastTexelsWithoutSmallerCopies = 256 * 256;

    // A minute or more: what a scene shows only now and then is not read again each time.
    private const int FramesUnseenKept = 3600;

    // After a scene is left: the next one is drawn at once, behind the loading screen, and what it shows only later
    // is read again if the old one had it too. Sooner, and the two scenes would be held side by side.
    private const int FramesToShowAScene = 30;

    // What the graphics card's cache keeps of passing effects (their layers, masks and buffers, and the textures let go)
    // goes two seconds after it was last used: otherwise all that a stage's busiest moments needed would stay for as long
    // as it is played, and on top of what the next busy moment needs.
    private const int FramesBetweenPurges = 120;

    // Less than this, freed by a purge, is not worth the time it takes to hand memory back to the system.
    private const long LeastBytesWorthHandingBack = 1 << 20;

    // For turning frames into the wall-clock time of the graphics card's cache: at a lower rate, it keeps less.
    private const int FramesASecond = 60;

    // Drawn with at least this many texels of the whole picture to a pixel, in every direction, a picture shows only its
    // smaller copies, also on a card that sharpens them by half a level.
    private const float TexelsAPixelForAHalf = 2;

    // Drawn with at most this many texels to a pixel in every direction, a picture shows only its first level: the card
    // takes the nearest level, and the second is nearest from 1.41 on. The margin is for cards that measure the step
    // roughly.
    private const float MostTexelsAPixelForTheFirstLevel = 1.3f;

    // Blending two mipmap levels takes fifty times as long on the CPU.
    private static readonly SKSamplingOptions sampling = new(SKFilterMode.Linear, SKMipmapMode.Nearest);
    private static readonly SKSamplingOptions firstLevel = new(SKFilterMode.Linear, SKMipmapMode.None);

    private readonly GRContext? gpu;
    private long frame;
    private readonly SKPaint paint = new() { IsAntialias = true };
    private readonly Dictionary<SKColor, SKColorFilter> tints = [];
    private readonly Dictionary<Sprite, Upload> textures = [];

    /// <summary>The textures put up without their smaller copies, which are drawn from their first level alone.</summary>
    private readonly HashSet<SKImage> withoutSmallerCopies = [];

    /// <summary>The sprites whose decoded pictures were used, and the last frame that used each.</summary>
    private readonly Dictionary<Sprite, long> pictures = [];

    private int scenesLeft;
    private long? sceneLeftAt;
    private readonly Dictionary<SKImage, SKPath> outlines = [];
    private readonly Dictionary<(SKImage, SKRect), SKShader> patterns = [];
    private readonly Dictionary<(SKImage, Vector2), SKShader> repeats = [];
    private readonly Dictionary<(SKImage, SKRect), Cover> covers = [];
    private readonly SKPathBuilder outlineBuilder = new();
    private List<SKPoint> cutCorners = [];
    private List<SKPoint> cutSpare = [];

    internal Painter(GRContext? gpu) =>
        (this.gpu, CutsTurnedPicturesOverCorners, UploadsPictures, DrawsCopiesTogether, CutsWedgesStraight) = (
            gpu,
            gpu is not null,
            gpu is not null,
            gpu is not null,
            gpu is not null
        );

    /// <summary>
    /// Whether pictures are drawn from textures of their own, made once and kept, as on the graphics card. Off the card,
    /// a texture is a copy of the decoded picture.
    /// </summary>
    internal bool UploadsPictures { get; init; }

    /// <summary>Whether a turned picture cut at two edges of the surface is drawn as a pattern: so on the GPU.</summary>
    internal bool CutsTurnedPicturesOverCorners { get; set; }

    /// <summary>
    /// Pixels of the surface that will be painted over with opaque ones before the frame ends. A picture drawn over a
    /// corner leaves them out, being cut to an outline anyway; other drawing does not, as a clip would cost more than it saves.
    /// </summary>
    internal SKRectI Hidden { get; set; }

    /// <summary>
    /// Whether pictures are being readied ahead of the frames that show them, which may draw them at any size: they are
    /// put up with their smaller copies, so that no such frame has to read and put them up again.
    /// </summary>
    internal bool IsReadying { get; set; }

    /// <summary>How many pictures have been put up as textures so far.</summary>
    internal int Uploads { get; private set; }

    /// <summary>Takes the coordinates of the drawing calls to pixels. A renderer may change it as it goes.</summary>
    public Matrix3x2 Transform { get; set; }

    /// <summary>The <see cref="Transform"/> for drawing in world coordinates.</summary>
    public Matrix3x2 WorldToPixels { get; internal set; }

    /// <summary>The opacity of the <see cref="FadeGroup"/>s above the renderer, which every drawing call applies.</summary>
    internal float Opacity { get; set; } = 1;

    internal SKCanvas Surface { get; private set; } = null!;

    /// <summary>Stretches a whole sprite over an area.</summary>
    public void DrawSprite(Sprite sprite, Rect area, Color color, Blend blend = Blend.Normal)
    {
        var (surface, target) = (UprightSurface(), Upright(area));
        if (Texture(sprite, target) is not { } image)
            return;

        Tinting(color, blend);
        if (CutsTurnedPicturesOverCorners && TryDrawOverCorner(sprite, image, target))
            return;
        if (TryDrawThroughSlices(sprite, image, target))
            return;

        surface.DrawImage(image, target, SamplingOf(image), paint);
        Fills(target);
    }

    /// <summary>
    /// Whether the sprite drawn upright under <paramref name="transform"/> fills every pixel of the surface's
    /// <paramref name="clip"/>, leaving nothing behind it to be seen.
    /// </summary>
    internal bool Hides(Sprite sprite, Matrix3x2 transform, SKRectI clip)
    {
        if (transform.M12 != 0 || transform.M21 != 0)
            return false;

        var bounds = UprightMatrix(transform).MapRect(Upright(sprite.Bounds));
        return !clip.IsEmpty
            && bounds.Left <= clip.Left
            && bounds.Top <= clip.Top
            && bounds.Right >= clip.Right
            && bounds.Bottom >= clip.Bottom
            && sprite.IsOpaque;
    }

    /// <summary>The pixels that a whole sprite drawn under <paramref name="transform"/> lies in.</summary>
    internal static SKRect Bounds(Sprite sprite, Matrix3x2 transform) =>
        UprightMatrix(transform).MapRect(Upright(sprite.Bounds));

    public void FillRect(Rect area, Color color)
    {
        if (color.A <= 0)
            return;

        UprightSurface().DrawRect(Upright(area), Filling(color));
        Fills(Upright(area));
    }

    public void Dispose()
    {
        paint.Dispose();
        meshOutline.Dispose();
        DisposeOfAll(tints);
        DisposeOfAll(textures);
        withoutSmallerCopies.Clear();
        DisposeOfAll(outlines);
        DisposeOfAll(patterns);
        DisposeOfAll(repeats);
        DisposeOfAll(covers);
        DisposeOfAll(slicings);
        outlineBuilder.Dispose();
    }

    internal void Begin(SKCanvas surface, Matrix3x2 transform) =>
        (Surface, Transform, Opacity) = (surface, transform, 1);

    internal void ClipTo(Rect area) => UprightSurface().ClipRect(Upright(area));

    internal void ClipAway(Rect area) => UprightSurface().ClipRect(Upright(area), SKClipOperation.Difference);

    internal void ClipTo(Sprite sprite)
    {
        if (Picture(sprite) is not { } image)
            return;

        if (!outlines.TryGetValue(image, out var outline))
            outlines[image] = outline = TraceOutline(image, Upright(sprite.Bounds));
        UprightSurface().ClipPath(outline, antialias: true);
    }

    /// <summary>The edge of a picture's mostly opaque pixels, fitted to an area.</summary>
    private static SKPath TraceOutline(SKImage image, SKRect area)
    {
        using var bitmap = SKBitmap.FromImage(image);
        using var region = new SKRegion();
        var pixels = bitmap.Pixels;
        for (var y = 0; y < image.Height; y++)
        {
            for (int x = 0, runStart = 0; x <= image.Width; x++)
            {
                if (x < image.Width && pixels[y * image.Width + x].Alpha >= 128)
                    continue;
                if (x > runStart)
                    region.Op(runStart, y, x, y + 1, SKRegionOperation.Union);
                runStart = x + 1;
            }
        }

        var outline = region.GetBoundaryPath() ?? new SKPath();
        outline.Transform(
            SKMatrix.CreateScaleTranslation(area.Width / image.Width, area.Height / image.Height, area.Left, area.Top)
        );
        return outline;
    }

    private static SKRect Upright(Rect area) => new(area.Left, -area.Top, area.Right, -area.Bottom);

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A).Clamp();

    private static void DisposeOfAll<TKey, TValue>(Dictionary<TKey, TValue> cache)
        where TKey : notnull
        where TValue : IDisposable
    {
        foreach (var value in cache.Values)
            value.Dispose();
        cache.Clear();
    }

    /// <summary>The surface under <see cref="Transform"/>, but with y down, as pictures and glyphs have it.</summary>
    private SKCanvas UprightSurface()
    {
        Surface.SetMatrix(UprightMatrix(Transform));
        return Surface;
    }

    private static SKMatrix UprightMatrix(Matrix3x2 m) => new(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1);

    /// <summary>
    /// The sprite's picture, decoded on first use and uploaded once. Once uploaded, the decoded pixels are let go: the
    /// texture is the only copy kept. A picture first drawn over <paramref name="area"/> so small that only its smaller
    /// copies show is uploaded at half its size, a quarter of the memory; drawn larger later, or with no area (nine-slices
    /// and meshes), it is read again and uploaded whole. A large picture first drawn so that only its first level shows is
    /// uploaded without its smaller copies, a quarter less; drawn smaller later, or with no area, it is read again and put
    /// up anew with them.
    /// </summary>
    private SKImage? Texture(Sprite sprite, SKRect? area = null)
    {
        if (!UploadsPictures)
            return Picture(sprite);
        if (textures.TryGetValue(sprite, out var upload))
        {
            // Drawn larger than its half can show, the picture is read again; if it can't be, the half stands in.
            if (!upload.IsHalf || ShowsOnlySmallerCopies(area, upload.Width, upload.Height) || sprite.Image is null)
            {
                if (!upload.HasSmallerCopies && (IsReadying || !ShowsOnlyItsFirstLevel(area, upload.Texture)))
                    AddSmallerCopies(sprite, upload);
                upload.LastDrawn = frame;
                return upload.Texture;
            }
            LetGo(sprite, upload);
        }
        if (sprite.Image is not { } image)
            return null;

        using (var half = ShowsOnlySmallerCopies(area, image.Width, image.Height) ? Halved(image) : null)
        {
            var picture = half ?? image;
            var hasSmallerCopies =
                IsReadying
                || (long)picture.Width * picture.Height < LeastTexelsWithoutSmallerCopies
                || !ShowsOnlyItsFirstLevel(area, picture);
            textures[sprite] = upload = new(
                ToTexture(picture, hasSmallerCopies),
                image.Width,
                image.Height,
                half is not null
            )
            {
                LastDrawn = frame,
                HasSmallerCopies = hasSmallerCopies,
            };
            if (!hasSmallerCopies)
                withoutSmallerCopies.Add(upload.Texture);
        }
        Uploads++;
        // Asked while the pixels are still at hand.
        _ = sprite.IsOpaque;
        if (IsWorthASilhouette(image.Width, image.Height))
        {
            _ = sprite.Silhouette;
            // An opaque picture is drawn whole, as it fills its rectangle.
            if (DrawsThroughSlices && !sprite.IsOpaque)
                _ = sprite.Radial;
        }
        sprite.ForgetPicture();
        return upload.Texture;
    }

    private SKImage ToTexture(SKImage picture, bool withSmallerCopies)
    {
        if (gpu is not null)
            return picture.ToTextureImage(gpu, withSmallerCopies);

        var raster = picture.ToRasterImage(ensurePixelData: true);
        try
        {
            using var pixels = raster.PeekPixels();
            return SKImage.FromPixelCopy(pixels);
        }
        finally
        {
            if (raster != picture)
                raster.Dispose();
        }
    }

    /// <summary>
    /// Whether a picture of that many texels drawn over the area, under the <see cref="Transform"/>, has at least
    /// <see cref="TexelsAPixelForAHalf"/> of them to a pixel in every direction. A card takes the scale of a turned
    /// picture to be no less than the largest step in texels that a step of one pixel makes, so that is what counts.
    /// </summary>
    private bool ShowsOnlySmallerCopies(SKRect? area, int width, int height)
    {
        if (area is not { } target || width <= 0 || height <= 0)
            return false;

        var m = UprightMatrix(Transform);
        var (x, y) = (target.Width / width, target.Height / height);
        // The pixels that one texel spans along each side of the picture; a pixel's steps in texels are their inverse.
        var (a, b, c, d) = (m.ScaleX * x, m.SkewY * x, m.SkewX * y, m.ScaleY * y);
        var largest = MathF.Max(MathF.Max(MathF.Abs(a), MathF.Abs(b)), MathF.Max(MathF.Abs(c), MathF.Abs(d)));
        return largest / MathF.Abs(a * d - b * c) >= TexelsAPixelForAHalf;
    }

    /// <summary>
    /// Runs what the first upload of a picture runs, on a small picture of its own, so that the code is compiled before a
    /// frame needs it: its loops are compiled fully optimised at their first call, which takes some milliseconds each.
    /// </summary>
    internal static void CompileUploads()
    {
        using var pixels = new SKBitmap(new SKImageInfo(8, 8, SKColorType.Rgba8888, SKAlphaType.Premul));
        pixels.Erase(SKColors.Transparent);
        pixels.SetPixel(3, 4, SKColors.White);
        using var picture = SKImage.FromBitmap(pixels);
        using var half = Halved(picture);
        _ = Sprite.HasNoSeeThroughPixel(picture);
        _ = Silhouette.Of(picture);
        _ = Radial.Of(picture);
    }

    /// <summary>
    /// Whether a picture drawn over the area, under the <see cref="Transform"/>, has at most
    /// <see cref="MostTexelsAPixelForTheFirstLevel"/> texels to a pixel in every direction. A pixel's step is measured
    /// along both sides of the picture at once, which is at least as long as any card takes it to be.
    /// </summary>
    private bool ShowsOnlyItsFirstLevel(SKRect? area, SKImage picture)
    {
        if (area is not { } target || picture.Width <= 0 || picture.Height <= 0)
            return false;

        var m = UprightMatrix(Transform);
        var (x, y) = (target.Width / picture.Width, target.Height / picture.Height);
        var (a, b, c, d) = (m.ScaleX * x, m.SkewY * x, m.SkewX * y, m.ScaleY * y);
        // The texels that a step of one pixel across, and one down, moves over.
        var longest = MathF.Max(MathF.Abs(d) + MathF.Abs(b), MathF.Abs(c) + MathF.Abs(a));
        return longest <= MostTexelsAPixelForTheFirstLevel * MathF.Abs(a * d - b * c);
    }

    /// <summary>
    /// Gives a texture its smaller copies, and lets go of what was made of it without them. They are made from the picture
    /// read again and put up anew, as its first upload makes them: made on the card from the texture itself, on a software
    /// GL driver, they stalled the frame that first drew them by 70-140 ms, where reading and putting up the picture takes
    /// a few. Only a picture put up at half its size, or one that can't be read again, has them made on the card; off the
    /// card, it is drawn from its smaller copies as soon as it is sampled so. Should the card make none, the texture is drawn from its first level, and not
    /// tried again.
    /// </summary>
    private void AddSmallerCopies(Sprite sprite, Upload upload)
    {
        upload.HasSmallerCopies = true;
        var texture = upload.Texture;
        if (!upload.IsHalf && sprite.Image is { } picture)
        {
            var withCopies = ToTexture(picture, withSmallerCopies: true);
            sprite.ForgetPicture();
            Uploads++;
            Replace(upload, withCopies);
            return;
        }
        if (gpu is not null)
        {
            if (
                texture.ToTextureImage(gpu, mipmapped: true) is not { } withCopies
                || withCopies.Handle == texture.Handle
            )
                return;

            Replace(upload, withCopies);
            return;
        }
        withoutSmallerCopies.Remove(texture);
    }

    private void Replace(Upload upload, SKImage withCopies)
    {
        var texture = upload.Texture;
        LetGoOfWhatWasMadeOf(texture);
        withoutSmallerCopies.Remove(texture);
        upload.Texture = withCopies;
        texture.Dispose();
    }

    /// <summary>How a texture is sampled: from its smaller copies where it has them.</summary>
    private SKSamplingOptions SamplingOf(SKImage image) => withoutSmallerCopies.Contains(image) ? firstLevel : sampling;

    /// <summary>
    /// The picture at half its size, each pixel the mean of four, rounded down: the same pixels as the smaller copy that
    /// Skia makes of it for the card. Null if a side is odd or its pixels can't be read.
    /// </summary>
    internal static SKImage? Halved(SKImage picture)
    {
        if (picture.Width % 2 != 0 || picture.Height % 2 != 0)
            return null;

        return DecodedPixels.Read(picture, HalvedPixels);
    }

    // Optimised from its first call, and so compiled ahead of need from a start's notes: left to the tiers, its long loop
    // would be recompiled in the middle of a frame, on the main thread.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static SKImage HalvedPixels(SKPixmap pixels)
    {
        // Rounding down, as Skia does, and in the same premultiplied bytes.
        var info = new SKImageInfo(pixels.Width / 2, pixels.Height / 2, pixels.ColorType, pixels.AlphaType);
        using var half = new SKBitmap(info);
        var from = pixels.GetPixelSpan<byte>();
        var to = half.GetPixelSpan();
        for (var y = 0; y < info.Height; y++)
        {
            var upper = MemoryMarshal.Cast<byte, uint>(from.Slice(2 * y * pixels.RowBytes, 2 * info.Width * 4));
            var lower = MemoryMarshal.Cast<byte, uint>(from.Slice((2 * y + 1) * pixels.RowBytes, 2 * info.Width * 4));
            var row = MemoryMarshal.Cast<byte, uint>(to.Slice(y * half.RowBytes, info.Width * 4));
            for (var x = 0; x < row.Length; x++)
                row[x] = MeanOf(upper[2 * x], upper[2 * x + 1], lower[2 * x], lower[2 * x + 1]);
        }
        half.SetImmutable();
        return SKImage.FromBitmap(half);
    }

    /// <summary>Each byte the mean of the four pixels' bytes, rounded down; two bytes at a time, in 16-bit lanes.</summary>
    private static uint MeanOf(uint p, uint q, uint r, uint s)
    {
        const uint everyOther = 0x00FF00FF;
        var even = (p & everyOther) + (q & everyOther) + (r & everyOther) + (s & everyOther);
        var odd = (p >> 8 & everyOther) + (q >> 8 & everyOther) + (r >> 8 & everyOther) + (s >> 8 & everyOther);
        return (even >> 2 & everyOther) | (odd >> 2 & everyOther) << 8;
    }

    /// <summary>The size of the uploaded texture of a sprite; null if it has none.</summary>
    internal SKSizeI? TextureSizeOf(Sprite sprite) =>
        textures.GetValueOrDefault(sprite)?.Texture is { } texture ? new(texture.Width, texture.Height) : null;

    /// <summary>Whether the uploaded texture of a sprite has its smaller copies; null if it has none.</summary>
    internal bool? HasSmallerCopies(Sprite sprite) => textures.GetValueOrDefault(sprite)?.HasSmallerCopies;

    /// <summary>The size of the whole picture that a texture was made of.</summary>
    private (int Width, int Height) WholeSizeOf(Sprite sprite, SKImage texture) =>
        textures.TryGetValue(sprite, out var upload) && upload.Texture == texture
            ? (upload.Width, upload.Height)
            : (texture.Width, texture.Height);

    /// <summary>The sprite's decoded picture, noting that this frame used it.</summary>
    private SKImage? Picture(Sprite sprite)
    {
        pictures[sprite] = frame;
        return sprite.Image;
    }

    /// <summary>Whether the pictures of a scene left behind are yet to be let go.</summary>
    /// <param name="scenesLeft">How many times the world has left a scene, so far.</param>
    internal bool IsLettingGoOfAScene(int scenesLeft) => sceneLeftAt is not null || scenesLeft != this.scenesLeft;

    /// <summary>
    /// Lets go of the pictures of a scene left behind: those not drawn in the frames that followed the news of it, and
    /// now and then those not drawn for a while. Also now and then purges what the graphics card's cache keeps unused.
    /// </summary>
    /// <param name="scenesLeft">How many times the world has left a scene, so far.</param>
    /// <returns>Whether any memory was let go.</returns>
    internal bool EndFrame(int scenesLeft)
    {
        frame++;
        if (scenesLeft != this.scenesLeft)
            (this.scenesLeft, sceneLeftAt) = (scenesLeft, frame);

        if (sceneLeftAt is { } drawnSince && frame - drawnSince >= FramesToShowAScene)
        {
            sceneLeftAt = null;
            return LetGoOfPicturesUnseenSince(drawnSince) | PurgeUnused(FramesToShowAScene);
        }
        if (frame % FramesUnseenKept == 0)
            return LetGoOfPicturesUnseenSince(frame - FramesUnseenKept) | PurgeUnused(FramesBetweenPurges);
        return frame % FramesBetweenPurges == 0 && PurgeUnused(FramesBetweenPurges);
    }

    private bool LetGoOfPicturesUnseenSince(long drawnSince)
    {
        var count = 0;
        foreach (var (sprite, upload) in textures)
        {
            if (upload.LastDrawn >= drawnSince)
                continue;

            LetGo(sprite, upload);
            count++;
        }
        foreach (var (sprite, lastUsed) in pictures)
        {
            if (lastUsed >= drawnSince)
                continue;

            if (sprite.DecodedPicture is { } picture && outlines.Remove(picture, out var outline))
                outline.Dispose();
            sprite.ForgetPicture();
            pictures.Remove(sprite);
            count++;
        }
        return count > 0;
    }

    /// <summary>
    /// Frees what the graphics card's cache holds that no frame has used for about as many frames: textures let go, and
    /// the passing layers of effects. Otherwise it keeps them until it holds a quarter of a gigabyte.
    /// </summary>
    /// <returns>Whether it freed enough to hand back.</returns>
    private bool PurgeUnused(int frames)
    {
        if (gpu is null)
            return false;

        gpu.GetResourceCacheUsage(out _, out var before);
        gpu.PurgeUnusedResources(frames * 1000L / FramesASecond);
        gpu.GetResourceCacheUsage(out _, out var after);
        return before - after >= LeastBytesWorthHandingBack;
    }

    /// <summary>Lets go of a sprite's texture, and of all that was made of it.</summary>
    private void LetGo(Sprite sprite, Upload upload)
    {
        LetGoOfWhatWasMadeOf(upload.Texture);
        withoutSmallerCopies.Remove(upload.Texture);
        textures.Remove(sprite);
        upload.Dispose();
    }

    private void LetGoOfWhatWasMadeOf(SKImage texture)
    {
        DisposeOfShadersOf(texture, patterns);
        DisposeOfShadersOf(texture, repeats);
        foreach (var key in covers.Keys)
        {
            if (key.Item1 == texture && covers.Remove(key, out var cover))
                cover.Dispose();
        }
        foreach (var key in slicings.Keys)
        {
            if (key.Image == texture && slicings.Remove(key, out var slicing))
                slicing.Dispose();
        }
    }

    private static void DisposeOfShadersOf<TShape>(SKImage texture, Dictionary<(SKImage, TShape), SKShader> shaders)
    {
        foreach (var key in shaders.Keys)
        {
            if (key.Item1 == texture && shaders.Remove(key, out var shader))
                shader.Dispose();
        }
    }

    /// <summary>
    /// A picture on the graphics card, the size of the whole picture, whether the texture has half of it, whether it has
    /// its smaller copies, and the last frame that drew it.
    /// </summary>
    private sealed class Upload(SKImage texture, int width, int height, bool isHalf) : IDisposable
    {
        public SKImage Texture { get; set; } = texture;

        public bool HasSmallerCopies { get; set; } = true;

        public int Width => width;

        public int Height => height;

        public bool IsHalf => isHalf;

        public long LastDrawn { get; set; }

        public void Dispose() => Texture.Dispose();
    }

    private SKPaint Filling(Color color, Blend blend = Blend.Normal)
    {
        paint.Color = ToSkia(color.WithAlpha(color.A * Opacity));
        paint.BlendMode = blend == Blend.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        paint.ColorFilter = null;
        return paint;
    }

    private SKPaint Tinting(Color color, Blend blend)
    {
        Filling(color, blend);
        var tint = ToSkia(color.WithAlpha(1));
        if (tint == SKColors.White)
            return paint;

        if (!tints.TryGetValue(tint, out var filter))
        {
            if (tints.Count == MostTintsKept)
                DisposeOfAll(tints);
            tints[tint] = filter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        }
        paint.ColorFilter = filter;
        return paint;
    }
}
