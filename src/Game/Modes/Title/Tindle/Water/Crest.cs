namespace FERNLOCK;

/// <summary>
/// The foam on the water's advancing front, with its bubbles. It lies over the board's blocks, so that the water is seen
/// to run into a cell, but only while it runs: still water has no front.
/// </summary>
public sealed class Crest : Renderer
{
    /// <summary>The bubble sprite's circle is this wide in its own units.</summary>
    private const float BeadDrawnDiameter = 12.8f;

    /// <summary>How far a bubble strays from its rest place as it bobs and swells.</summary>
    public const float BeadStray = 3;

    private readonly List<Bead> beads = [];

    /// <summary>From the front's leading edge back toward the deep water, each drawn over the one before.</summary>
    public Band[] bands = [];

    public Sprite bead = null!;

    /// <summary>The bubbles to draw from now on, each at its rest place with its full radius.</summary>
    public void SetBeads(IEnumerable<Bead> list)
    {
        beads.Clear();
        beads.AddRange(list);
    }

    public IReadOnlyList<Bead> Beads => beads;

    protected override void Draw(Painter painter)
    {
        foreach (var band in bands)
            painter.DrawMesh(band.mesh, band.material, Color * band.tint);
        float now = (float)Time.Now;
        foreach (var one in beads)
        {
            // Each bobs on a phase of its own, so that the foam seethes.
            var wobble = new Vector2(MathF.Sin(now * 5.1f + one.phase), MathF.Cos(now * 4.3f + one.phase * 1.7f));
            float radius = one.radius + 0.8f * MathF.Sin(now * 7 + one.phase * 2.3f);
            var size = new Vector2(radius * 2 * bead.Size.X / BeadDrawnDiameter);
            painter.DrawSprite(bead, new Rect(one.at + 1.4f * wobble - size / 2, size), Color);
        }
    }

    /// <summary>The part of the front whose values lie from one level up to another.</summary>
    /// <remarks>Without a texture it is filled with its tint.</remarks>
    public sealed class Band(float from, float to, Sprite? texture, Color tint)
    {
        public readonly float from = from;
        public readonly float to = to;
        public readonly Color tint = tint;
        public readonly Mesh mesh = new("Crest Mesh");
        public readonly Material material = new() { Texture = texture };
    }

    public readonly record struct Bead(Vector2 at, float radius, float phase);
}
