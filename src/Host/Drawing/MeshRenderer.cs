namespace Host;

/// <summary>
/// Draws a <see cref="Mesh"/>. One without texture coordinates is filled as one shape with a smooth edge, over which the
/// material's picture repeats.
/// <code>
/// var pond = parent.Child("Pond").Add(new MeshRenderer { Material = new() { Texture = ripples, TileSizeName = "_Size" } });
/// pond.Material.SetFloat("_Size", 136);
/// pond.Mesh.Set(vertices.AsSpan(0, vertexCount), triangles.AsSpan(0, indexCount));
/// </code>
/// </summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh Mesh { get; set; } = new();

    public Material Material { get; set; } = new();

    protected internal override void Draw(Painter painter) => painter.DrawMesh(Mesh, Material, Color);
}
