/*
 * Keeps one mesh with a vertex for each height sample, stored row by row so that sample (x, z) is
 * vertex z * side + x. MeshFor compares built with the data and its revision: other data calls for
 * Build, a new revision of the same data only for Follow. Both get their vertices from VertexAt.
 */
using Vesk.Engine.Physics;

namespace Vesk.Engine.Graphics;

/// <summary>Draws a grid of heights from its object's position along X and Z, and follows changes to it.</summary>
public sealed class Terrain : Renderer
{
    private readonly Mesh mesh = new("Terrain");
    private (TerrainData? Data, int Revision) built;

    [Authored] public TerrainData Data { get; set; } = null!;

    /// <summary>The ground's colour by its height in metres.</summary>
    [Authored] public Gradient Colors { get; set; } = new();

    public override Bounds Bounds => new(Transform.Position, Transform.Position + Data.Size);

    protected internal override Mesh? MeshFor(in View view, out Matrix4x4 toWorld)
    {
        toWorld = Matrix4x4.CreateTranslation(Transform.Position);
        if (built == (Data, Data.Revision)) return mesh;

        if (built.Data != Data) Build();
        else Follow();
        built = (Data, Data.Revision);
        return mesh;
    }

    protected internal override void OnDestroy() => mesh.Release();

    private void Build()
    {
        var side = Data.Resolution;
        mesh.Clear();
        for (var i = 0; i < side * side; i++)
        {
            mesh.Add(VertexAt(i % side, i / side));
            // The first column and row have no square behind them. With a side of 3, vertex 4
            // closes the first square with triangles 0, 3, 4 and 0, 4, 1.
            if (i % side == 0 || i < side) continue;

            mesh.AddTriangle(i - side - 1, i - 1, i);
            mesh.AddTriangle(i - side - 1, i, i - side);
        }
    }

    /// <summary>
    /// Redoes the box round the samples that have moved, and their neighbours, whose slopes change too.
    /// </summary>
    private void Follow()
    {
        var side = Data.Resolution;
        var vertices = mesh.EditVertices();
        // The box starts inside out, so that the first moved sample sets all its sides.
        var (left, right, back, front) = (side, -1, side, -1);
        for (var i = 0; i < vertices.Length; i++)
        {
            var (z, x) = Math.DivRem(i, side);
            if (vertices[i].Position.Y == Data[x, z] * Data.Size.Y) continue;

            (left, right, back, front) = (Math.Min(left, x), Math.Max(right, x), Math.Min(back, z), z);
        }

        // If only sample (5, 7) moved, this redoes x 4 to 6 and z 6 to 8, cut off at the grid's
        // edge.
        for (var z = Held(back - 1); z <= Held(front + 1); z++)
        {
            for (var x = Held(left - 1); x <= Held(right + 1); x++) vertices[z * side + x] = VertexAt(x, z);
        }
    }

    private Vertex VertexAt(int x, int z)
    {
        var point = Data.PointAt(x, z);
        // The slope is taken between the neighbours on both sides; at an edge Held puts the sample
        // itself in place of the missing one.
        var across = Data.PointAt(Held(x + 1), z) - Data.PointAt(Held(x - 1), z);
        var along = Data.PointAt(x, Held(z + 1)) - Data.PointAt(x, Held(z - 1));
        // The order of the cross product matters: on flat ground, Z cross X points up.
        return new Vertex(
            point, Vector3.Cross(along, across).Normalized, Colors.Evaluate(point.Y), point.XZ / Data.Size.XZ);
    }

    private int Held(int index) => Math.Clamp(index, 0, Data.Resolution - 1);
}
