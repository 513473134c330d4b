using System.Runtime.InteropServices;
using SkiaSharp;

namespace Host;

// Runs of still sprites under a Cacheable, drawn from a texture that is drawn anew only when one of them changes.
public sealed partial class FrameRenderer
{
    // Below this, a texture saves too little to be worth its upkeep.
    private const int FewestCached = 8;

    // A texture drawn unscaled costs less a pixel than the sprites that it stands for, so it may hold some empty space.
    private const float MostCoverPerPixelDrawn = 1.5f;

    // A texture that holds more empty space than that is drawn only where it is painted (PaintedArea), so that the
    // space costs only its memory, and a run of sprites spread thinly, such as a board's frame, is drawn in one call.
    // Its box may then take up no more than this share of what the camera shows, as a board does.
    private const float MostOfTheViewSpreadOver = 2 / 3f;

    // A texture painted over more than this share of it is drawn whole: leaving the rest out saves less than it costs.
    private const float MostPaintedToDrawInParts = 0.9f;

    // A camera that moves by no more than this many pixels, neither turning nor zooming, as in a shake, keeps its runs'
    // textures: they are drawn that far over, to the nearest pixel, and what they show is judged as the camera stood
    // when they were drawn. A camera that goes farther has them drawn anew where it now stands. Once a camera has moved
    // so, its runs' textures also hold what lies up to as far beyond the edges of the screen, so that a shake that brings
    // it in finds it there.
    private const int MostPixelsMovedWithTextures = 64;

    private readonly Dictionary<Renderer, Track> tracks = [];
    private readonly Dictionary<Camera, CameraRuns> runs = [];
    private readonly List<int> members = [];
    private readonly List<(Renderer, int)> lineUp = [];
    private long frame;

    /// <summary>
    /// Whether still runs of <see cref="Cacheable"/> sprites are drawn from textures. Only on the graphics card by
    /// default: there a texture saves the most, and screenshots on the CPU are drawn sprite by sprite, as they always were.
    /// </summary>
    internal bool CachesStillRuns { get; init; } = gpu is not null;

    /// <summary>How many times a run has been drawn into its texture.</summary>
    internal int Bakes { get; private set; }

    /// <summary>How many times a run has been drawn from its texture.</summary>
    internal int CachedDraws { get; private set; }

    /// <summary>The bytes of the runs' textures now kept, four a pixel.</summary>
    internal long TextureBytes =>
        runs.Values.Sum(ofCamera =>
            ofCamera.Runs.Sum(run => run.Picture is { } picture ? 4L * picture.Width * picture.Height : 0)
        );

    /// <summary>
    /// Draws the run of still sprites that begins with the item at <paramref name="start"/>, either from its texture or
    /// one by one, and gives the index after its last member; <paramref name="start"/> itself if the item starts none.
    /// </summary>
    private int DrawStillRun(ReadOnlySpan<DrawItem> items, int start, Camera camera, Matrix3x2 worldToPixels)
    {
        var (judged, moved) = ViewOf(camera, worldToPixels);
        var clip = painter.Surface.DeviceClipBounds;
        clip.Offset(-moved.X, -moved.Y);
        var (end, pixels, isWorthATexture) = FindRun(items, start, camera, judged, clip);
        if (members.Count == 0)
            return start;

        var run = RunFor(camera, lineUp);
        var isDrawn = run.Shows(lineUp, pixels) && DrawFromTexture(run, moved);
        if (!isDrawn && isWorthATexture && run.WasAbout(lineUp))
        {
            if (runs[camera].HasMovedALittle)
                (_, pixels, _) = FindRun(items, start, camera, judged, ReachOfAShake(clip, moved));
            isDrawn = Bake(items, run, pixels, judged) && DrawFromTexture(run, moved);
        }
        if (!isDrawn)
        {
            run.Expect(lineUp);
            foreach (var member in members)
                DrawItem(items[member], worldToPixels);
        }
        return end;
    }

    /// <summary>
    /// Gathers the <see cref="members"/> and the <see cref="lineUp"/> of the run of still sprites that begins with the
    /// item at <paramref name="start"/>, if it begins one, and gives the index after its last member, the pixels that it
    /// covers within the clip, and whether it is worth drawing into a texture.
    /// </summary>
    private (int End, SKRectI Pixels, bool IsWorthATexture) FindRun(
        ReadOnlySpan<DrawItem> items,
        int start,
        Camera camera,
        Matrix3x2 worldToPixels,
        SKRectI clip
    )
    {
        members.Clear();
        lineUp.Clear();
        var (bounds, covered, drawn) = (SKRect.Empty, 0f, 0);
        var end = start;
        for (; end < items.Length; end++)
        {
            // What draws nothing neither joins a run nor ends one, so that a cell's flash at rest keeps the floor whole.
            ref readonly var item = ref items[end];
            if (!item.IsSeenBy(camera) || DrawsNothing(item))
                continue;
            if (
                (item.Mask, item.IsCuttable) != (items[start].Mask, items[start].IsCuttable)
                || !IsStill(item, worldToPixels, out var version)
            )
                break;

            members.Add(end);
            lineUp.Add((item.Renderer, version));
            var area = BoundsOf(((SpriteRenderer)item.Renderer).Sprite!, tracks[item.Renderer].Look);
            if (!area.IntersectsWith(clip))
                continue;
            area.Intersect(clip);
            bounds = drawn++ == 0 ? area : SKRect.Union(bounds, area);
            covered += area.Width * area.Height;
        }
        if (members.Count == 0)
            return (start, SKRectI.Empty, false);

        // Edge pixels that antialiasing touches lie just outside the sprites' rectangles.
        var pixels = SKRectI.Intersect(
            new(
                (int)MathF.Floor(bounds.Left) - 1,
                (int)MathF.Floor(bounds.Top) - 1,
                (int)MathF.Ceiling(bounds.Right) + 1,
                (int)MathF.Ceiling(bounds.Bottom) + 1
            ),
            clip
        );
        var box = bounds.Width * bounds.Height;
        var isWorthATexture =
            drawn >= FewestCached
            && (
                box <= covered * MostCoverPerPixelDrawn
                || box <= (float)clip.Width * clip.Height * MostOfTheViewSpreadOver
            );
        return (end, pixels, isWorthATexture);
    }

    /// <summary>
    /// Whether the item is a plain sprite under a <see cref="Cacheable"/> that nothing watches, and looks as it did when
    /// this drew it last, one frame before or earlier. The first time it is drawn, it is not.
    /// </summary>
    private bool IsStill(in DrawItem item, Matrix3x2 worldToPixels, out int version)
    {
        version = 0;
        if (!item.IsCacheable || item.Renderer is not SpriteRenderer { Blend: Blend.Normal, IsWatched: false } sprite)
            return false;

        var look = new Look(
            sprite.Object.ToWorld * worldToPixels,
            item.Opacity,
            sprite.Sprite,
            sprite.Color,
            sprite.FlipX,
            sprite.FlipY
        );
        if (!tracks.TryGetValue(sprite, out var track))
            tracks[sprite] = track = new() { Look = look, ChangedIn = frame };
        else if (track.Look != look)
            (track.Look, track.ChangedIn, track.Version) = (look, frame, track.Version + 1);
        track.SeenIn = frame;
        version = track.Version;
        return track.ChangedIn < frame;
    }

    private static bool DrawsNothing(in DrawItem item) =>
        item.Opacity * item.Renderer.Alpha <= 0 || item.Renderer is SpriteRenderer { Sprite: null, IsWatched: false };

    /// <summary>The pixels that the sprite covers, as it looks.</summary>
    private static SKRect BoundsOf(Sprite sprite, in Look look) =>
        Painter.Bounds(sprite, Matrix3x2.CreateScale(look.FlipX ? -1 : 1, look.FlipY ? -1 : 1) * look.Transform);

    /// <summary>
    /// The camera's view to pixels by which its runs are judged, and how far the camera has moved since, in whole pixels:
    /// nowhere, unless it has only moved a little since that view was settled.
    /// </summary>
    private (Matrix3x2 Judged, SKPointI Moved) ViewOf(Camera camera, Matrix3x2 worldToPixels)
    {
        if (!runs.TryGetValue(camera, out var ofCamera))
            runs[camera] = ofCamera = new();
        ofCamera.ViewedIn = frame;
        if (ofCamera.Settled is { } settled && IsMovedOnly(settled, worldToPixels))
        {
            var moved = worldToPixels.Translation - settled.Translation;
            var (x, y) = ((int)MathF.Round(moved.X), (int)MathF.Round(moved.Y));
            if (Math.Abs(x) <= MostPixelsMovedWithTextures && Math.Abs(y) <= MostPixelsMovedWithTextures)
            {
                ofCamera.HasMovedALittle |= (x, y) != (0, 0);
                return (settled, new(x, y));
            }
        }
        ofCamera.Settled = worldToPixels;
        return (worldToPixels, default);
    }

    /// <summary>
    /// All that the camera can show while it moves a little from where its view was settled, given what it shows now and
    /// how far it has moved.
    /// </summary>
    private static SKRectI ReachOfAShake(SKRectI clip, SKPointI moved)
    {
        clip.Offset(moved);
        clip.Inflate(MostPixelsMovedWithTextures, MostPixelsMovedWithTextures);
        return clip;
    }

    private static bool IsMovedOnly(Matrix3x2 from, Matrix3x2 to) =>
        from.M11 == to.M11 && from.M12 == to.M12 && from.M21 == to.M21 && from.M22 == to.M22;

    /// <summary>
    /// The camera's run that shows or expects these sprites, found among those that this frame has not yet drawn, else a
    /// new one. Runs are not matched by their order: a run that a moving sprite splits in two would otherwise take the
    /// places of the runs after it, and they would all be drawn sprite by sprite and into their textures again.
    /// </summary>
    private CachedRun RunFor(Camera camera, List<(Renderer, int)> lineUp)
    {
        if (!runs.TryGetValue(camera, out var ofCamera))
            runs[camera] = ofCamera = new();
        if (ofCamera.DrawnIn != frame)
            (ofCamera.DrawnIn, ofCamera.Used) = (frame, 0);
        var ofFrame = ofCamera.Runs;
        var used = ofCamera.Used++;
        var found = used;
        while (found < ofFrame.Count && !ofFrame[found].Knows(lineUp))
            found++;
        if (found == ofFrame.Count)
            // Those left over that no run of this frame takes are let go of at its end.
            ofFrame.Insert(used, new(gpu));
        else
            (ofFrame[used], ofFrame[found]) = (ofFrame[found], ofFrame[used]);
        return ofFrame[used];
    }

    private bool Bake(ReadOnlySpan<DrawItem> items, CachedRun run, SKRectI pixels, Matrix3x2 worldToPixels)
    {
        if (run.Texture.Begin(pixels.Size) is not { } canvas)
            return false;

        var (screen, transform, hidden) = (painter.Surface, painter.Transform, painter.Hidden);
        var toTexture = worldToPixels * Matrix3x2.CreateTranslation(-pixels.Left, -pixels.Top);
        painter.Begin(canvas, toTexture);
        painter.Hidden = SKRectI.Empty;
        foreach (var member in members)
            DrawItem(items[member], toTexture, announce: false);
        painter.Begin(screen, transform);
        painter.Hidden = hidden;
        run.Texture.End();
        run.Keep(lineUp, pixels);
        Bakes++;
        return true;
    }

    /// <summary>Draws the run's texture in its place, moved with the camera; false if it has none.</summary>
    private bool DrawFromTexture(CachedRun run, SKPointI moved)
    {
        // Its members have no one to tell that they are drawn: a watched sprite is never still.
        if (run.Picture is not { } picture)
            return false;

        var surface = painter.Surface;
        painter.Drawing = run.First;
        surface.Save();
        surface.ResetMatrix();
        var pixels = run.Pixels;
        pixels.Offset(moved);
        if (run.PaintedParts(new(pixels.Left, pixels.Top)) is var (areas, poses))
        {
            // Squares that hold no paint would change nothing, and cost their pixels all the same.
            if (areas.Length > 0)
                surface.DrawAtlas(picture, areas, poses, SKSamplingOptions.Default, paint: null);
            foreach (var area in run.Painted!)
                painter.FillsPixels(
                    new(
                        pixels.Left + area.Left,
                        pixels.Top + area.Top,
                        pixels.Left + area.Right,
                        pixels.Top + area.Bottom
                    )
                );
        }
        else
        {
            surface.DrawImage(picture, pixels.Left, pixels.Top, SKSamplingOptions.Default);
            painter.FillsPixels(pixels);
        }
        surface.Restore();
        CachedDraws++;
        return true;
    }

    /// <summary>Settles the textures drawn in earlier frames: a frame begins with nothing else for the card to finish.</summary>
    private void SettleRuns()
    {
        foreach (var ofCamera in runs.Values)
        {
            foreach (var run in ofCamera.Runs)
                run.Settle();
        }
    }

    /// <summary>Lets go of the textures of runs that were not drawn in this frame, and of sprites no longer seen.</summary>
    private void ForgetUnseen()
    {
        foreach (var (camera, ofCamera) in runs)
        {
            var used = ofCamera.DrawnIn == frame ? ofCamera.Used : 0;
            for (var i = used; i < ofCamera.Runs.Count; i++)
                ofCamera.Runs[i].Dispose();
            ofCamera.Runs.RemoveRange(used, ofCamera.Runs.Count - used);
            // A camera that drew no run keeps its settled view, so that what it shows can settle while it shakes.
            if (used == 0 && ofCamera.ViewedIn != frame)
                runs.Remove(camera);
        }
        foreach (var (renderer, track) in tracks)
        {
            if (track.SeenIn != frame)
                tracks.Remove(renderer);
        }
    }

    private void DisposeOfRuns()
    {
        foreach (var ofCamera in runs.Values)
            ofCamera.Runs.ForEach(run => run.Dispose());
        runs.Clear();
    }

    /// <summary>All that the drawing of a plain sprite depends on.</summary>
    private readonly record struct Look(
        Matrix3x2 Transform,
        float Opacity,
        Sprite? Sprite,
        Color Color,
        bool FlipX,
        bool FlipY
    );

    /// <summary>How a sprite looked when this last drew it, and since which frame.</summary>
    private sealed class Track
    {
        public Look Look;
        public long ChangedIn;
        public long SeenIn;

        /// <summary>Counts the changes, so that a run can tell that its members are the ones that it drew.</summary>
        public int Version;
    }

    /// <summary>The runs that one camera drew in a frame, in the order in which it drew them.</summary>
    private sealed class CameraRuns
    {
        public readonly List<CachedRun> Runs = [];
        public long DrawnIn = -1;
        public int Used;

        /// <summary>The view by which the camera's runs are judged, while it only moves a little.</summary>
        public Matrix3x2? Settled;

        /// <summary>Whether the camera has moved a little from a settled view, as in a shake, and may again.</summary>
        public bool HasMovedALittle;

        /// <summary>The last frame that looked for the camera's runs.</summary>
        public long ViewedIn = -1;
    }

    /// <summary>A texture of a run, and which sprites, as they looked, it shows.</summary>
    private sealed class CachedRun(GRContext? gpu) : IDisposable
    {
        private readonly List<(Renderer, int)> shown = [];
        private readonly List<(Renderer, int)> expected = [];

        public Offscreen Texture { get; } = new(gpu);

        public SKImage? Picture => Texture.Picture;

        /// <summary>Where the texture goes on the screen.</summary>
        public SKRectI Pixels { get; private set; }

        /// <summary>
        /// Whether the texture shows these sprites as they look, over these pixels at least: a clip that has moved may
        /// have cut it short. What it holds beyond them, the clip cuts away.
        /// </summary>
        public bool Shows(List<(Renderer, int)> lineUp, SKRectI pixels) =>
            Picture is not null && Pixels.Contains(pixels) && Same(shown, lineUp);

        /// <summary>Whether the texture shows these sprites, or they were drawn sprite by sprite in the frame before.</summary>
        public bool Knows(List<(Renderer, int)> lineUp) => Same(shown, lineUp) || Same(expected, lineUp);

        /// <summary>Whether the run was the same in the frame before, when it was drawn sprite by sprite.</summary>
        public bool WasAbout(List<(Renderer, int)> lineUp) => Same(expected, lineUp);

        /// <summary>The first sprite that the texture shows.</summary>
        public Renderer? First => shown.Count > 0 ? shown[0].Item1 : null;

        private static bool Same(List<(Renderer, int)> one, List<(Renderer, int)> other) =>
            CollectionsMarshal.AsSpan(one).SequenceEqual(CollectionsMarshal.AsSpan(other));

        public void Expect(List<(Renderer, int)> lineUp)
        {
            expected.Clear();
            expected.AddRange(lineUp);
            shown.Clear();
        }

        public void Keep(List<(Renderer, int)> lineUp, SKRectI pixels)
        {
            shown.Clear();
            shown.AddRange(lineUp);
            Pixels = pixels;
            Opaque = SKRectI.Empty;
            (Painted, areas, poses) = (null, [], []);
        }

        /// <summary>
        /// The largest rectangle of the screen's pixels that the texture paints over with opaque ones, once it is settled;
        /// empty before.
        /// </summary>
        public SKRectI Opaque { get; private set; }

        /// <summary>
        /// The parts of the run's pixels that hold any paint, relative to <see cref="Pixels"/>, once the texture is settled
        /// and holds only them; null while it holds all the pixels.
        /// </summary>
        public List<SKRectI>? Painted { get; private set; }

        private SKRect[] areas = [];
        private SKRotationScaleMatrix[] poses = [];
        private SKPointI posedAt;

        /// <summary>
        /// The areas of the texture that hold the <see cref="Painted"/> parts, and where each goes with the run's corner at
        /// <paramref name="corner"/> on the screen; null if the texture is drawn whole.
        /// </summary>
        public (SKRect[] Areas, SKRotationScaleMatrix[] Poses)? PaintedParts(SKPointI corner)
        {
            if (Painted is null)
                return null;
            if (corner != posedAt)
            {
                for (var i = 0; i < areas.Length; i++)
                    poses[i] = SKRotationScaleMatrix.CreateTranslation(
                        corner.X + Painted[i].Left,
                        corner.Y + Painted[i].Top
                    );
                posedAt = corner;
            }
            return (areas, poses);
        }

        /// <inheritdoc cref="Offscreen.Settle"/>
        public void Settle()
        {
            if (Texture.IsSettled || Picture is null)
                return;

            var (area, parts) = Texture.Settle(MostPaintedToDrawInParts);
            area.Offset(Pixels.Left, Pixels.Top);
            Opaque = area;
            if (parts is null)
                return;

            Painted = [.. parts.Select(part => part.Drawn)];
            areas =
            [
                .. parts.Select(part => SKRect.Create(part.Kept.X, part.Kept.Y, part.Drawn.Width, part.Drawn.Height)),
            ];
            poses = new SKRotationScaleMatrix[areas.Length];
            posedAt = new(int.MinValue, int.MinValue);
        }

        public void Dispose() => Texture.Dispose();
    }
}
