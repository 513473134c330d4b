namespace Host;

/// <summary>
/// Says that some sprites together cover a disc around this object's origin with opaque pixels, wherever they are
/// turned to. So what a camera draws before the first of them need not be drawn where the disc hides it: in the band
/// along the bottom of the screen that lies wholly inside the disc. It draws nothing itself, and it promises nothing
/// while one of the sprites is hidden, see-through, masked or drawn by another camera.
/// </summary>
/// <param name="radius">In the object's own units.</param>
public sealed class OpaqueDisc(float radius, IReadOnlyList<SpriteRenderer> pieces) : Renderer
{
    public float Radius => radius;

    internal IReadOnlyList<SpriteRenderer> Pieces => pieces;

    protected internal override void Draw(Painter painter) { }
}
