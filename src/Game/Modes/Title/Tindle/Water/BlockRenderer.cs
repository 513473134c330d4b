/*
 * Collects vertices and triangles in two lists and hands them to the mesh in one go. A caller runs
 * Begin, adds positions and shapes, then End; the mesh does not get the new shape before End.
 * Vertex numbers index the current list, so they hold only until the next Begin.
 */
using System.Runtime.InteropServices;

namespace FERNLOCK;

/// <summary>Refills a mesh between <see cref="Begin"/> and <see cref="End"/>, allocating nothing once it has grown.</summary>
public sealed class BlockRenderer : Component
{
    public MeshRenderer meshRenderer = null!;

    private readonly List<Vector3> vertices = [];
    private readonly List<int> triangles = [];

    public int VertexCount => vertices.Count;

    public void Begin()
    {
        vertices.Clear();
        triangles.Clear();
    }

    /// <summary>Adds a vertex and answers its number.</summary>
    public int AddPosition(Vector2 position)
    {
        vertices.Add(position.WithZ(0));
        return vertices.Count - 1;
    }

    /// <summary>Adds a convex shape by its vertices' numbers, clockwise.</summary>
    public void AddShape(params ReadOnlySpan<int> shape)
    {
        // A fan around the first vertex: four numbers a, b, c, d give the triangles a, b, c and a,
        // c, d. Fewer than three add nothing.
        for (int i = 2; i < shape.Length; i++)
            triangles.AddRange(shape[0], shape[i - 1], shape[i]);
    }

    public void AddSquare(Rect area) =>
        AddShape(
            AddPosition(area.Min),
            AddPosition(new(area.Left, area.Top)),
            AddPosition(area.Max),
            AddPosition(new(area.Right, area.Bottom))
        );

    /// <summary>
    /// The spans look straight into the lists' storage, so the lists must not grow while Set reads
    /// them.
    /// </summary>
    public void End() =>
        meshRenderer.Mesh.Set(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(triangles));

    public void Clear()
    {
        Begin();
        End();
    }

    internal static BlockRenderer Build(SceneObject parent, string name, float z, Material material)
    {
        var holder = parent.Child(name, z: z);
        var meshRenderer = holder.Add(new MeshRenderer { Mesh = new("VoxelGrid Mesh"), Material = material });
        return holder.Add(new BlockRenderer { meshRenderer = meshRenderer });
    }
}
