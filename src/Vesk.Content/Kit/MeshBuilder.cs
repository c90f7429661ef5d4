using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Vesk.Engine.Graphics;

namespace Vesk.Content.Kit;

/// <summary>
/// Gathers flat-shaded, painted faces into a mesh; <see cref="Solids"/> has the shapes.
/// A face is seen from the side on which its corners run clockwise.
/// </summary>
public sealed class MeshBuilder
{
    /// <summary>
    /// For what runs a million times during a load, long before the runtime would optimise it by itself.
    /// </summary>
    internal const MethodImplOptions Hot = MethodImplOptions.AggressiveOptimization;

    private const float NoArea = 1e-14f;

    private readonly List<Vertex> corners = [];
    private readonly List<int> indices = [];
    private bool reversed;

    public int TriangleCount => indices.Count / 3;

    /// <summary>From the coordinates that shapes are given in to those of the mesh.</summary>
    public Matrix4x4 Placement { get; set; } = Matrix4x4.Identity;

    /// <summary>Until the scope ends, what is drawn is turned by a yaw in degrees and moved.</summary>
    public Scope At(Vector3 position, float yaw = 0) =>
        At(Matrix4x4.CreateRotationY(yaw * Scalar.ToRadians) with { Translation = position });

    public Scope At(Vector3 position, Quaternion rotation, Vector3? scale = null) =>
        At((Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(rotation))
            with
        { Translation = position });

    [MethodImpl(Hot)]
    public Scope At(in Matrix4x4 local)
    {
        var scope = InsideOut(local.GetDeterminant() < 0);
        Placement = local * Placement;
        return scope;
    }

    /// <summary>Until the scope ends, faces are seen from their other side.</summary>
    public Scope InsideOut(bool when = true)
    {
        var scope = new Scope(this, Placement, reversed);
        reversed ^= when;
        return scope;
    }

    /// <summary>Draws something twice: as it is, and mirrored in X.</summary>
    public MeshBuilder Mirrored(Action draw)
    {
        draw();
        using (At(Matrix4x4.CreateScale(-1, 1, 1))) draw();
        return this;
    }

    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c, Paint paint) => Face([a, b, c], [paint]);

    /// <summary>Where two neighbouring corners meet, it becomes a triangle.</summary>
    [MethodImpl(Hot)]
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Paint paint) => Face([a, b, c, d], [paint]);

    /// <summary>Fades from one paint at the first and last corner to another at the two between.</summary>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Paint near, Paint far) =>
        Face([a, b, c, d], [near, far, far, near]);

    /// <summary>Fades between the paints of its four corners, given in the same order.</summary>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, ReadOnlySpan<Paint> corners) =>
        Face([a, b, c, d], corners);

    /// <summary>A flat face; with more than four corners it may be concave.</summary>
    public MeshBuilder Polygon(ReadOnlySpan<Vector3> ring, Paint paint) => Face(ring, [paint]);

    /// <summary>Copies in what another builder holds.</summary>
    [MethodImpl(Hot)]
    public MeshBuilder Append(MeshBuilder other)
    {
        var first = corners.Count;
        if (Placement.IsIdentity && !reversed)
        {
            corners.AddRange(other.corners);
        }
        else
        {
            Matrix4x4.Invert(Placement, out var inverse);
            var turn = Matrix4x4.Transpose(inverse);
            foreach (var corner in other.corners)
            {
                var normal = Vector3.TransformNormal(corner.Normal, turn).Normalized;
                corners.Add(corner with { Position = Vector3.Transform(corner.Position, Placement), Normal = normal });
            }
        }

        for (var i = 0; i < other.indices.Count; i += 3)
        {
            Join(first + other.indices[i], first + other.indices[i + 1], first + other.indices[i + 2]);
        }

        return this;
    }

    /// <summary>Darkens the sides of all that is drawn so far, from a height down to the ground.</summary>
    [MethodImpl(Hot)]
    public MeshBuilder ShadeFoot(float height, float strength = 0.2f, float ground = 0)
    {
        foreach (ref var corner in CollectionsMarshal.AsSpan(corners))
        {
            var rise = (corner.Position.Y - ground) / height;
            if (rise >= 1 || corner.Normal.Y > 0.7f) continue;

            corner.Color = Color.Unpack(corner.Color).Darker(strength * Scalar.Clamp01(1 - rise)).Packed;
        }

        return this;
    }

    public MeshBuilder Clear()
    {
        corners.Clear();
        indices.Clear();
        return this;
    }

    public Mesh ToMesh(string name) => new(name, CollectionsMarshal.AsSpan(corners), indices.ToArray());

    [MethodImpl(Hot)]
    private MeshBuilder Face(ReadOnlySpan<Vector3> ring, ReadOnlySpan<Paint> paints)
    {
        Span<Vector3> placed = ring.Length <= 64 ? stackalloc Vector3[ring.Length] : new Vector3[ring.Length];
        for (var i = 0; i < ring.Length; i++) placed[i] = Vector3.Transform(ring[i], Placement);

        var normal = Outline.Normal(placed);
        if (normal.LengthSquared() < NoArea) return this;

        normal = Vector3.Normalize(reversed ? -normal : normal);
        var first = corners.Count;
        var vertex = paints[0].At(placed[0], normal);
        for (var i = 0; i < ring.Length; i++)
        {
            corners.Add(paints.Length == 1 ? vertex with { Position = placed[i] } : paints[i].At(placed[i], normal));
        }

        if (ring.Length > 4)
        {
            var cut = Outline.Triangles(ring);
            for (var i = 0; i < cut.Count; i += 3) Join(first + cut[i], first + cut[i + 1], first + cut[i + 2]);
            return this;
        }

        for (var i = 2; i < ring.Length; i++)
        {
            if (ring[0] == ring[i - 1] || ring[i - 1] == ring[i] || ring[i] == ring[0]) continue;

            Join(first, first + i - 1, first + i);
        }

        return this;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Join(int a, int b, int c)
    {
        indices.Add(a);
        indices.Add(reversed ? c : b);
        indices.Add(reversed ? b : c);
    }

    /// <summary>Puts the builder's placement back when it is disposed.</summary>
    public readonly struct Scope(MeshBuilder mesh, Matrix4x4 placement, bool reversed) : IDisposable
    {
        public void Dispose() => (mesh.Placement, mesh.reversed) = (placement, reversed);
    }
}
