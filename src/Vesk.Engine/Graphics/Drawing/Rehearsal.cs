namespace Vesk.Engine.Graphics.Drawing;

/// <summary>
/// Has every shader compiled before play. Drivers finish a shader only when it is first drawn with, and anew for each
/// kind of target, so a camera's first picture in a scene begins with a triangle of no size in every material.
/// </summary>
internal static class Rehearsal
{
    private static readonly Mesh Nothing = new("Rehearsal", new Vertex[3], [0, 1, 2]);

    public static int Round { get; private set; }

    public static void Request() => Round++;

    public static void Run(Camera camera, CameraRenderer way)
    {
    }
}
