using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Host;

/// <summary>A picture with a size in design units.</summary>
public sealed class Sprite
{
    private static readonly WorldLocal<Dictionary<string, Sprite>> named = new(() => []);

    /// <summary>
    /// How many sprites, of all worlds, hold each decoded bundle picture. A picture is freed only when the last of them
    /// lets it go; one that a dropped world still held is left to the collector.
    /// </summary>
    private static readonly ConditionalWeakTable<SKImage, StrongBox<int>> holders = new();

    private static readonly Lock holding = new();

    private readonly string? bundlePath;
    private SKImage? image;
    private bool hasReportedFailure;
    private bool? isOpaque;
    private (Vector2[]? Corners, bool IsKnown) silhouette;
    private (Radial? Slices, bool IsKnown) radial;

    private Sprite(string name) => Name = name;

    private Sprite(string name, SKImage picture)
        : this(name) => (image, Bounds) = (picture, Rect.Around(default, new(picture.Width, picture.Height)));

    private Sprite(SpriteInfo info)
        : this(info.Name)
    {
        Bounds = new Rect(-info.Pivot * info.Size, info.Size);
        Border = info.Border;
        bundlePath = Path.Combine(Assets.Folder, info.Bundle);
    }

    public string Name { get; }

    public Vector2 Size => Bounds.Size;

    /// <summary>Where the picture lies around its pivot, y up.</summary>
    public Rect Bounds { get; }

    /// <summary>The widths of a nine-slice's fixed edges: left, top, right, bottom.</summary>
    public Vector4 Border { get; }

    /// <summary>
    /// The picture, decoded on first use; null for an empty sprite. All worlds share it: never dispose of it, but let
    /// <see cref="ForgetPicture"/> do so.
    /// </summary>
    internal SKImage? Image => image ??= Decode();

    /// <summary>The picture if it is decoded now, without decoding it.</summary>
    internal SKImage? DecodedPicture => image;

    /// <summary>
    /// The sprite of that name, such as "ui/panel": in one world always the same object. No bundle need be open.
    /// An unknown name is an error and gives an empty sprite.
    /// </summary>
    public static Sprite Named(string name)
    {
        if (named.Value.TryGetValue(name, out var sprite))
            return sprite;
        if (Assets.SpriteIndex.TryGetValue(name, out var info))
            return named.Value[name] = new Sprite(info);

        Log.Error($"There is no sprite \"{name}\".");
        return new Sprite(name);
    }

    /// <summary>A sprite of a PNG, JPEG or WebP file's bytes, a unit to a pixel; null if they are no picture.</summary>
    public static Sprite? FromPicture(string name, byte[] bytes) =>
        bytes.Length > 0 && SKImage.FromEncodedData(bytes) is { } picture ? new(name, picture) : null;

    /// <summary>A copy of the picture as RGBA bytes with straight alpha; null for an empty sprite.</summary>
    public SKBitmap? CopyPixels()
    {
        if (Image is not { } picture)
            return null;

        var copy = new SKBitmap(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        picture.ReadPixels(copy.Info, copy.GetPixels());
        return copy;
    }

    public override string ToString() => Name;

    /// <summary>
    /// Whether every pixel of the picture is fully opaque, so that it hides whatever it is drawn over. Worked out from
    /// the decoded picture once; false for an empty sprite.
    /// </summary>
    internal bool IsOpaque => isOpaque ??= Image is { } picture && HasNoSeeThroughPixel(picture);

    /// <summary>
    /// The convex hull of the picture's visible pixels (see <see cref="Host.Silhouette"/>), worked out from the decoded
    /// picture once. Null for an empty sprite, or if its pixels can't be read.
    /// </summary>
    internal Vector2[]? Silhouette
    {
        get
        {
            if (!silhouette.IsKnown && Image is { } picture)
                silhouette = (Host.Silhouette.Of(picture), true);
            return silhouette.Corners;
        }
    }

    /// <summary>
    /// Where the picture's visible pixels lie around its middle (see <see cref="Host.Radial"/>), worked out from the
    /// decoded picture once. Null for an empty or opaque sprite, or if its pixels can't be read.
    /// </summary>
    internal Radial? Radial
    {
        get
        {
            if (!radial.IsKnown && Image is { } picture)
                radial = (Host.Radial.Of(picture), true);
            return radial.Slices;
        }
    }

    internal static bool HasNoSeeThroughPixel(SKImage picture)
    {
        if (picture.AlphaType == SKAlphaType.Opaque)
            return true;

        return DecodedPixels.Read(picture, HasNoSeeThroughPixelIn);
    }

    // Optimised from its first call, and so compiled ahead of need from a start's notes: left to the tiers, its long loop
    // would be recompiled in the middle of a frame, on the main thread.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static bool HasNoSeeThroughPixelIn(SKPixmap pixels)
    {
        if (!BitConverter.IsLittleEndian)
            return false;

        // Both layouts keep alpha in the top byte of a little-endian word.
        var words = pixels.GetPixelSpan<uint>();
        foreach (var word in words)
        {
            if (word < 0xFF000000)
                return false;
        }
        return words.Length > 0;
    }

    /// <summary>
    /// Frees the decoded picture of a bundle's sprite, which is read again if it is asked for. A window calls this once
    /// the picture is on the graphics card, so that the pixels are not kept twice.
    /// </summary>
    internal void ForgetPicture()
    {
        if (bundlePath is null || image is null)
            return;

        lock (holding)
        {
            BundleFile.Open(bundlePath)?.Forget(Name, image);
            if (holders.TryGetValue(image, out var count) && --count.Value == 0)
            {
                holders.Remove(image);
                image.Dispose();
            }
        }
        image = null;
    }

    /// <summary>Tries at every draw, so that a bundle put back is picked up, but reports only once.</summary>
    private SKImage? Decode()
    {
        if (bundlePath is null)
            return null;

        SKImage? picture;
        lock (holding)
        {
            picture = BundleFile.Open(bundlePath)?.Decode(Name) as SKImage;
            if (picture is not null)
                holders.GetOrCreateValue(picture).Value++;
        }
        if (picture is null && !hasReportedFailure)
        {
            hasReportedFailure = true;
            Log.Error($"The picture of the sprite \"{Name}\" cannot be read from {bundlePath}.");
        }
        return picture;
    }
}
