/*
 * Sums over renderers, not over distinct meshes, so a mesh of 100 vertices shared by three
 * renderers adds 300. Renderers without a mesh are left out, and the totals stay in the fields
 * until the next run.
 */
using Vesk.Engine.Graphics;

namespace Vesk.DevTools.Analysers;

/// <summary>Adds up the meshes on and below its object.</summary>
public sealed class CountChildVertices : Component
{
    public int vertCount;
    public int trisCount;

    [Command("count-vertices", "Counts the vertices and triangles under each counter")]
    public string CountVertices()
    {
        var meshes = Object.AllInChildren<MeshRenderer>().Select(renderer => renderer.Mesh).OfType<Mesh>().ToList();
        vertCount = meshes.Sum(mesh => mesh.Vertices.Length);
        trisCount = meshes.Sum(mesh => mesh.TriangleCount);
        return $"{Object.Path}: {vertCount} vertices, {trisCount} triangles";
    }
}
