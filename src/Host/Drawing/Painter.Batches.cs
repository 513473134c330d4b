using SkiaSharp;

namespace Host;

public sealed partial class Painter
{
    // Beyond this many a batch is drawn and a new one begun; it bounds the arrays that are kept.
    private const int MostInABatch = 256;

    private readonly Batch batch = new();

    /// <summary>
    /// Whether sprites drawn between <see cref="BeginBatch"/> and <see cref="EndBatch"/> may go to the surface as one
    /// drawing call per picture: so on the GPU, where each call costs much more than its pixels.
    /// </summary>
    internal bool BatchesSprites { get; set; }

    /// <summary>
    /// From here to <see cref="EndBatch"/>, the sprites drawn one after another with the same picture and blend are
    /// drawn together, in the same order. Nothing else may be drawn meanwhile.
    /// </summary>
    internal void BeginBatch() => batch.IsOpen = BatchesSprites;

    /// <summary>Draws what is held back, and ends the batching.</summary>
    internal void EndBatch()
    {
        DrawBatch();
        batch.IsOpen = false;
    }

    /// <summary>
    /// Holds the sprite back for a batch, if it can be drawn as one: turned and scaled alike in both directions, not
    /// mirrored, and wholly inside the clip, since software GL smears what it has to cut.
    /// </summary>
    private bool TryBatch(SKImage image, SKRect target, Color color, Blend blend)
    {
        if (!batch.IsOpen)
            return false;

        var toPixels = Surface.TotalMatrix;
        var place = SKMatrix.Concat(
            toPixels,
            SKMatrix.CreateScaleTranslation(
                target.Width / image.Width,
                target.Height / image.Height,
                target.Left,
                target.Top
            )
        );
        var size = MathF.Max(image.Width, image.Height);
        // Within a hundredth of a pixel at the picture's far corner of what it would be drawn as alone.
        if (
            MathF.Abs(place.ScaleX - place.ScaleY) * size > 0.01f
            || MathF.Abs(place.SkewX + place.SkewY) * size > 0.01f
            || place.ScaleX * place.ScaleY - place.SkewX * place.SkewY <= 0
            || place.Persp0 != 0
            || place.Persp1 != 0
            || !IsInside(place.MapRect(image.Info.Rect), Surface.DeviceClipBounds)
        )
        {
            DrawBatch();
            return false;
        }

        if (batch.Count > 0 && (batch.Image != image || batch.Blend != blend || batch.Count == MostInABatch))
            DrawBatch();
        var tint = ToSkia(color.WithAlpha(1));
        batch.Add(
            image,
            blend,
            new SKRotationScaleMatrix(
                (place.ScaleX + place.ScaleY) / 2,
                (place.SkewY - place.SkewX) / 2,
                place.TransX,
                place.TransY
            ),
            tint.WithAlpha(ToSkia(Color.White.WithAlpha(color.A * Opacity)).Alpha)
        );
        return true;
    }

    private static bool IsInside(SKRect pixels, SKRectI clip) =>
        pixels.Left >= clip.Left
        && pixels.Top >= clip.Top
        && pixels.Right <= clip.Right
        && pixels.Bottom <= clip.Bottom;

    private void DrawBatch()
    {
        if (batch.Count == 0)
            return;

        var (sprites, places, colors) = batch.Arrays();
        Surface.Save();
        Surface.ResetMatrix();
        paint.Color = SKColors.White;
        paint.ColorFilter = null;
        paint.BlendMode = batch.Blend == Blend.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        Surface.DrawAtlas(batch.Image!, sprites, places, colors, SKBlendMode.Modulate, sampling, paint);
        Surface.Restore();
        batch.Clear();
    }

    /// <summary>Sprites held back, all of one picture, and arrays of each length asked for, kept for the next time.</summary>
    private sealed class Batch
    {
        private readonly SKRotationScaleMatrix[] places = new SKRotationScaleMatrix[MostInABatch];
        private readonly SKColor[] colors = new SKColor[MostInABatch];
        private readonly Dictionary<int, (SKRect[], SKRotationScaleMatrix[], SKColor[])> ofLength = [];

        public bool IsOpen { get; set; }

        public int Count { get; private set; }

        public SKImage? Image { get; private set; }

        public Blend Blend { get; private set; }

        public void Add(SKImage image, Blend blend, SKRotationScaleMatrix place, SKColor color)
        {
            (Image, Blend) = (image, blend);
            (places[Count], colors[Count]) = (place, color);
            Count++;
        }

        public void Clear() => (Count, Image) = (0, null);

        /// <summary>The batch as the surface takes it: arrays exactly as long as the batch.</summary>
        public (SKRect[], SKRotationScaleMatrix[], SKColor[]) Arrays()
        {
            if (!ofLength.TryGetValue(Count, out var arrays))
                ofLength[Count] = arrays = (new SKRect[Count], new SKRotationScaleMatrix[Count], new SKColor[Count]);
            var (sprites, toPlaces, toColors) = arrays;
            var whole = SKRect.Create(Image!.Width, Image.Height);
            for (var i = 0; i < Count; i++)
                (sprites[i], toPlaces[i], toColors[i]) = (whole, places[i], colors[i]);
            return arrays;
        }
    }
}
