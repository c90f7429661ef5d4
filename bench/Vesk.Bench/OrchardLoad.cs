using Vesk.Content.Kit;
using Vesk.Engine.Graphics;

namespace Vesk.Bench;

/// <summary>
/// What the drawing case shows, so that the engine and bare OpenGL get the same triangles from the same place.
/// </summary>
internal static class OrchardLoad
{
    public const int Triangles = 100_000;
    public const int CasterTriangles = 30_000;
    public const int ShadowResolution = 1024;

    public const float FieldOfView = 60, Near = 0.3f, Far = 1000;

    public static Vector3 CameraPosition => new(0, 9, -22);

    public static Quaternion CameraRotation => Quaternion.FromEuler(14, 0, 0);

    /// <summary>Warm, over the camera's left shoulder.</summary>
    public static Quaternion SunRotation => Quaternion.FromEuler(48, 55, 0);

    public static Color SunColor => new(1, 0.91f, 0.72f);

    /// <summary>Ten sides and six bands: a hundred triangles.</summary>
    public static Mesh Ball() => new MeshBuilder().Sphere(Vector3.Up, 0.7f, Palette.Coral, 10).ToMesh("Ball");

    public static Mesh Ground() => new MeshBuilder().Tile(default, 600, 600, Palette.Grass).ToMesh("Ground");

    /// <summary>Enough for <see cref="Triangles"/>, in rows of twenty with the nearest row first.</summary>
    public static Vector3[] Balls(int trianglesEach) =>
        [.. Enumerable.Range(0, (Triangles + trianglesEach - 1) / trianglesEach).Select(Place)];

    /// <summary>The nearest of <see cref="Balls"/> cast shadows.</summary>
    public static bool Casts(int ball, int trianglesEach) => ball * trianglesEach < CasterTriangles;

    private static Vector3 Place(int ball) => new(ball % 20 * 2 - 19, 0, ball / 20 * 2);
}
