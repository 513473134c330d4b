namespace ContentBuild;

/// <summary>One sprite of a sheet, ready to bake: its variants are chosen and its shared parts copied in.</summary>
/// <param name="Svg">A document that stands alone, so that equal text gives an equal picture.</param>
/// <param name="Size">In design units.</param>
/// <param name="Scale">Pixels per design unit.</param>
/// <param name="Pivot">From (0, 0) at the lower left to (1, 1) at the upper right.</param>
/// <param name="Border">Left, top, right and bottom of a nine-slice, in design units.</param>
internal sealed record SpriteSource(
    string Name,
    string File,
    int Line,
    string Svg,
    Vector2 Size,
    float Scale,
    Vector2 Pivot,
    Vector4 Border
)
{
    public int PixelWidth => (int)MathF.Ceiling(Size.X * Scale);
    public int PixelHeight => (int)MathF.Ceiling(Size.Y * Scale);
}
