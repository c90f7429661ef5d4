using System.Runtime.CompilerServices;

namespace Vesk.Engine.Graphics.Drawing;

/// <summary>
/// Has every shader compiled before play. Drivers finish a shader only when it is first drawn with, and anew for each
/// kind of target, so a camera's first picture in a scene begins with a triangle of no size in every material that the
/// scene and its templates hold, under every lighting that is expected.
/// </summary>
internal static class Rehearsal
{
    public static readonly Mesh Nothing = new("Rehearsal", new Vertex[3], [0, 1, 2]);

    private static readonly ConditionalWeakTable<Renderer, object?> Cast = [];
    private static readonly List<ShaderProperty> Expected = [];

    /// <summary>Rises whenever the cameras have to rehearse again.</summary>
    public static int Round { get; private set; }

    public static void Request() => Round++;

    public static void Enlist(Renderer renderer) => Cast.AddOrUpdate(renderer, null);

    public static void Expect(ShaderProperty keyword)
    {
        if (!Expected.Contains(keyword)) Expected.Add(keyword);
    }

    public static void Run(Camera camera, CameraRenderer way)
    {
        if (camera.RehearsedFor != Round) Rehearse(camera, way);
    }

    public static void Reset()
    {
        Cast.Clear();
        Expected.Clear();
    }

    // Apart from the check above, or its closure would be allocated in every frame.
    private static void Rehearse(Camera camera, CameraRenderer way)
    {
        HashSet<DrawCall> calls = [];
        foreach (var (renderer, _) in Cast)
        {
            if (!renderer.Exists() || !way.Takes(camera, renderer)) continue;

            foreach (var material in renderer.Materials)
            {
                if (way.CallFor(renderer, Nothing, 0, material) is { } call) calls.Add(call);
            }
        }

        var keywords = Expected.FindAll(keyword =>
            way.Pass is null && (camera.LocalLights || keyword != SceneLighting.HasLocalLights));
        DrawUnder(keywords, calls);
    }

    private static void DrawUnder(List<ShaderProperty> keywords, HashSet<DrawCall> calls)
    {
        if (keywords.Count == 0)
        {
            foreach (var call in calls) Painter.Device.Draw(call, [Matrix4x4.Identity]);
            return;
        }

        for (var flips = 0; flips < 2; flips++)
        {
            ShaderValues.Global.Switch(keywords[0], !ShaderValues.Global.IsOn(keywords[0]));
            DrawUnder(keywords[1..], calls);
        }
    }
}
