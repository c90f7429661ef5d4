using System.Runtime.InteropServices;

namespace Vesk.Engine.Graphics;

/// <summary>
/// Triangles in one or more sub-meshes, each drawn with a material of its own. The front of a triangle is the side
/// from which it runs clockwise: Cross(b - a, c - a) points out. Refilling a mesh allocates nothing once it has grown.
/// </summary>
public sealed class Mesh : GraphicsResource
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<int> subMeshStarts = [0];
    private int boundsRevision = -1;

    public Mesh(string name = "") => Name = name;

    /// <summary>Takes one list of indices per sub-mesh.</summary>
    public Mesh(string name, ReadOnlySpan<Vertex> vertices, params ReadOnlySpan<int[]> subMeshes) : this(name)
    {
        this.vertices.AddRange(vertices);
        for (var i = 0; i < subMeshes.Length; i++)
        {
            if (i > 0) BeginSubMesh();
            indices.AddRange(subMeshes[i]);
        }
    }

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    public int TriangleCount => indices.Count / 3;

    public int SubMeshCount => subMeshStarts.Count;

    /// <summary>Rises with every change.</summary>
    public int Revision { get; private set; }

    /// <summary>Set while drawing has renderers of it filed by where they stand; the next change takes them out.</summary>
    internal bool IsPinned { get; set; }

    /// <summary>One per vertex, for a <see cref="SkinnedMeshRenderer"/>.</summary>
    public BoneWeight[] BoneWeights { get; set; } = [];

    /// <summary>Per bone, from the mesh's space into the bone's at rest.</summary>
    public Matrix4x4[] BindPoses { get; set; } = [];

    public BlendShape[] BlendShapes { get; set; } = [];

    public Bounds Bounds
    {
        get
        {
            if (boundsRevision == Revision) return field;

            boundsRevision = Revision;
            field = vertices.Count == 0 ? default : Bounds.Empty;
            foreach (ref readonly var vertex in Vertices) field = field.Including(vertex.Position);
            return field;
        }
    }

    /// <summary>Where a sub-mesh lies in <see cref="Indices"/>.</summary>
    public (int Start, int Count) SubMesh(int index)
    {
        var end = index + 1 < subMeshStarts.Count ? subMeshStarts[index + 1] : indices.Count;
        return (subMeshStarts[index], end - subMeshStarts[index]);
    }

    /// <summary>Leaves one empty sub-mesh.</summary>
    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
        CollectionsMarshal.SetCount(subMeshStarts, 1);
        Changed();
    }

    /// <summary>Triangles added from now on belong to a new sub-mesh.</summary>
    public void BeginSubMesh() => subMeshStarts.Add(indices.Count);

    /// <returns>Its index.</returns>
    public int Add(in Vertex vertex)
    {
        vertices.Add(vertex);
        Changed();
        return vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c)
    {
        indices.AddRange(a, b, c);
        Changed();
    }

    /// <summary>Corners run clockwise.</summary>
    public void AddQuad(in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        var first = vertices.Count;
        vertices.AddRange(a, b, c, d);
        indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
        Changed();
    }

    /// <summary>The vertices, to be changed in place before the mesh is next used.</summary>
    public Span<Vertex> EditVertices()
    {
        Changed();
        return CollectionsMarshal.AsSpan(vertices);
    }

    /// <summary>Takes another mesh's vertices and sub-meshes.</summary>
    public void CopyFrom(Mesh source)
    {
        Clear();
        vertices.AddRange(source.Vertices);
        indices.AddRange(source.Indices);
        subMeshStarts.AddRange(CollectionsMarshal.AsSpan(source.subMeshStarts)[1..]);
    }

    private void Changed()
    {
        Revision++;
        if (!IsPinned) return;

        IsPinned = false;
        Drawing.RendererGrid.Release(this);
    }
}

/// <summary>The one or two bones that carry a vertex; the first has what the second's share leaves.</summary>
public readonly record struct BoneWeight(int Bone, int SecondBone = 0, float SecondShare = 0);

/// <summary>How far each vertex moves, and its normal if any are given, at weight 1.</summary>
public sealed record BlendShape(string Name, Vector3[] Offsets, Vector3[]? NormalOffsets = null);
