using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Host;

/// <summary>Finds the edge of a mesh. Filling that is smooth and seamless, which drawing each triangle is not.</summary>
internal sealed class MeshOutline : IDisposable
{
    // For each vertex, the vertices that the edges from it lead to.
    private readonly List<List<int>> edges = [];
    private readonly SKPathBuilder builder = new();

    /// <summary>The outline, with y down, traced again only when the mesh has changed. The mesh keeps it.</summary>
    public SKPath OutlineOf(Mesh mesh)
    {
        if (mesh.Outline is ({ } kept, var version) && version == mesh.Version)
            return kept;

        mesh.Outline?.Path.Dispose();
        var path = Trace(mesh);
        mesh.Outline = (path, mesh.Version);
        return path;
    }

    // Optimised from its first call, and so compiled ahead of need from a start's notes: left to the tiers, its long loop
    // would be recompiled in the middle of a frame, on the main thread.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private SKPath Trace(Mesh mesh)
    {
        var vertices = mesh.Vertices;
        while (edges.Count < vertices.Length)
            edges.Add([]);
        for (var rest = mesh.Triangles; !rest.IsEmpty; rest = rest[3..])
        {
            Add(rest[0], rest[1]);
            Add(rest[1], rest[2]);
            Add(rest[2], rest[0]);
        }

        // As many edges leave each vertex as reach it, so every walk ends where it began, and all are used up.
        builder.Reset();
        for (var start = 0; start < vertices.Length; start++)
        {
            if (edges[start].Count == 0)
                continue;

            builder.MoveTo(vertices[start].X, -vertices[start].Y);
            for (var at = start; edges[at] is [var next, ..]; at = next)
            {
                edges[at].RemoveAt(0);
                builder.LineTo(vertices[next].X, -vertices[next].Y);
            }
            builder.Close();
        }
        return builder.Detach();
    }

    public void Dispose() => builder.Dispose();

    /// <summary>Two neighbouring triangles run along their shared edge in opposite ways, which cancel.</summary>
    private void Add(int from, int to)
    {
        if (from != to && !edges[to].Remove(from))
            edges[from].Add(to);
    }
}
