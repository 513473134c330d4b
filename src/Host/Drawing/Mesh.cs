using System.Runtime.InteropServices;
using SkiaSharp;

namespace Host;

/// <summary>Triangles for a <see cref="MeshRenderer"/>. Filling it again allocates nothing, so it may change each frame.</summary>
public sealed class Mesh(string name = "")
{
    private readonly List<Vector3> vertices = [];
    private readonly List<int> triangles = [];
    private readonly List<Vector2> texcoords = [];

    public string Name => name;

    /// <summary>Counts the changes, so that what is worked out from the content can be kept until it changes.</summary>
    internal int Version { get; private set; }

    /// <summary>The outline last traced from the content, and the <see cref="Version"/> it was traced from.</summary>
    internal (SKPath Path, int Version)? Outline { get; set; }

    /// <summary>In the coordinates of the renderer's object; z is not used.</summary>
    public ReadOnlySpan<Vector3> Vertices => CollectionsMarshal.AsSpan(vertices);

    /// <summary>Three indices of vertices for each triangle.</summary>
    public ReadOnlySpan<int> Triangles => CollectionsMarshal.AsSpan(triangles);

    /// <summary>None, or one for each vertex: from (0, 0) at the picture's lower left to (1, 1) at its upper right.</summary>
    public ReadOnlySpan<Vector2> Texcoords => CollectionsMarshal.AsSpan(texcoords);

    /// <summary>Replaces the content with a copy of these.</summary>
    public void Set(
        ReadOnlySpan<Vector3> vertices,
        ReadOnlySpan<int> triangles,
        ReadOnlySpan<Vector2> texcoords = default
    )
    {
        var hasStrayIndex = vertices.IsEmpty
            ? !triangles.IsEmpty
            : triangles.ContainsAnyExceptInRange(0, vertices.Length - 1);
        if (hasStrayIndex || triangles.Length % 3 != 0)
            throw new ArgumentException($"The triangles of the mesh '{name}' do not fit its vertices.");
        if (!texcoords.IsEmpty && texcoords.Length != vertices.Length)
            throw new ArgumentException($"The mesh '{name}' needs as many texture coordinates as vertices.");

        Clear();
        this.vertices.AddRange(vertices);
        this.triangles.AddRange(triangles);
        this.texcoords.AddRange(texcoords);
    }

    public void Clear()
    {
        Version++;
        vertices.Clear();
        triangles.Clear();
        texcoords.Clear();
    }
}
