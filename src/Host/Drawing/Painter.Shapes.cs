using SkiaSharp;

namespace Host;

public sealed partial class Painter
{
    private readonly MeshOutline meshOutline = new();

    /// <summary>Draws a line with round ends.</summary>
    public void DrawLine(Vector2 from, Vector2 to, float width, Color color, Blend blend = Blend.Normal)
    {
        if (width <= 0)
            return;

        Filling(color, blend);
        (paint.StrokeWidth, paint.StrokeCap) = (width, SKStrokeCap.Round);
        UprightSurface().DrawLine(from.X, -from.Y, to.X, -to.Y, paint);
        if (Fill is null)
            return;

        // The band of the line with its round ends taken as square ones.
        var along =
            to - from is { } way && way.LengthSquared() > 0 ? Vector2.Normalize(way) * width / 2 : new(width / 2, 0);
        var across = new Vector2(-along.Y, along.X);
        var (start, end) = (from - along, to + along);
        (quad[0], quad[1], quad[2], quad[3]) = (
            new((start + across).X, -(start + across).Y),
            new((end + across).X, -(end + across).Y),
            new((end - across).X, -(end - across).Y),
            new((start - across).X, -(start - across).Y)
        );
        FillsPolygon(quad, Surface.TotalMatrix);
    }

    public void DrawMesh(Mesh mesh, Material material, Color color)
    {
        if (mesh.Triangles.IsEmpty)
            return;

        var (image, tile, isKept) = PictureOf(mesh, material);
        var shader = image is null ? null : RepeatOf(image, tile, isKept);
        (image is null ? Filling(color, material.Blend) : Tinting(color, material.Blend)).Shader = shader;
        if (image is null || mesh.Texcoords.IsEmpty)
            FillOutline(mesh);
        else
            FillTriangles(mesh);
        FillsMesh(mesh);
        paint.Shader = null;
        if (!isKept)
            shader?.Dispose();
    }

    /// <summary>
    /// The picture repeated every <paramref name="tile"/>. One of a picture that stays is made once and kept; a rendered
    /// picture is new each frame, and so is its shader.
    /// </summary>
    private SKShader RepeatOf(SKImage image, Vector2 tile, bool isKept)
    {
        var key = (image, tile);
        if (isKept && repeats.TryGetValue(key, out var repeat))
            return repeat;

        repeat = image.ToShader(
            SKShaderTileMode.Repeat,
            SKShaderTileMode.Repeat,
            SamplingOf(image),
            SKMatrix.CreateScale(tile.X / image.Width, tile.Y / image.Height)
        );
        if (isKept)
        {
            if (repeats.Count == MostPatternsKept)
                DisposeOfAll(repeats);
            repeats[key] = repeat;
        }
        return repeat;
    }

    /// <summary>The size of one repeat of a picture: in texture coordinates if the mesh has any, else in units.</summary>
    private static Vector2 TileOf(Mesh mesh, Material material, Vector2 ownSize) =>
        !mesh.Texcoords.IsEmpty ? Vector2.One
        : material.GetFloat(material.TileSizeName) is > 0 and var width ? ownSize * (width / ownSize.X)
        : ownSize;

    /// <summary>
    /// The material's picture, the size of one repeat of it, and whether it stays from frame to frame: an uploaded texture
    /// does until this painter lets it go, and takes its shaders with it.
    /// </summary>
    private (SKImage? Image, Vector2 Tile, bool IsKept) PictureOf(Mesh mesh, Material material)
    {
        if (material.GetRenderTexture(material.RenderTextureName) is { Image: { } rendered })
            return (rendered, TileOf(mesh, material, Screen.Size), false);
        if (material.Texture is not { } sprite)
            return default;

        // A repeat is drawn as a sprite over its tile would be, and may be uploaded at half its size as one; a picture laid
        // by texture coordinates may be stretched anyhow.
        var tile = TileOf(mesh, material, sprite.Size);
        var repeat = mesh.Texcoords.IsEmpty ? new SKRect(0, 0, tile.X, tile.Y) : (SKRect?)null;
        return (Texture(sprite, repeat), tile, UploadsPictures);
    }

    private void FillOutline(Mesh mesh)
    {
        UprightSurface().DrawPath(meshOutline.OutlineOf(mesh), paint);
    }

    private void FillTriangles(Mesh mesh)
    {
        var (corners, places) = (new SKPoint[mesh.Triangles.Length], new SKPoint[mesh.Triangles.Length]);
        for (var i = 0; i < corners.Length; i++)
        {
            var (vertex, texcoord) = (mesh.Vertices[mesh.Triangles[i]], mesh.Texcoords[mesh.Triangles[i]]);
            (corners[i], places[i]) = (new(vertex.X, -vertex.Y), new(texcoord.X, 1 - texcoord.Y));
        }
        using var triangles = SKVertices.CreateCopy(SKVertexMode.Triangles, corners, places, colors: null);
        UprightSurface().DrawVertices(triangles, SKBlendMode.Modulate, paint);
    }
}
