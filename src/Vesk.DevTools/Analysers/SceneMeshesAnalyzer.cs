/*
 * Groups the scene's renderers by the mesh they share and sorts the groups by the triangles of a
 * single copy: a mesh of 500 used 40 times comes after one of 600 used once. The field keeps all
 * groups for inspection, the returned text only the first few.
 */
using Vesk.Engine.Graphics;

namespace Vesk.DevTools.Analysers;

/// <summary>Lists its scene's meshes, the heaviest first, with the objects that use each.</summary>
public sealed class SceneMeshesAnalyzer : Component
{
    private const int Reported = 12;

    public MeshInfo[] meshesInfo = [];

    [Command("analyze-meshes", "Lists the scene's heaviest meshes")]
    public string Analyze()
    {
        meshesInfo =
        [
            .. from root in Object.Scene!.Roots
               from renderer in root.AllInChildren<MeshRenderer>()
               where renderer.Mesh is not null
               group renderer.Object by renderer.Mesh! into users
               orderby users.Key.TriangleCount descending
               select new MeshInfo(users.Key.Name, users.Key, users.Key.TriangleCount, [.. users]),
        ];
        // The heading is added after the cut, so 30 meshes give 13 lines, the first of which still
        // says 30.
        return string.Join('\n', meshesInfo.Take(Reported)
            .Select(info => $"{info.name}: {info.trisCount} triangles, used {info.instances.Count} times")
            .Prepend($"{meshesInfo.Length} meshes"));
    }

    public sealed record MeshInfo(string name, Mesh mesh, int trisCount, List<SceneObject> instances);
}
