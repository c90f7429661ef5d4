/*
 * Gathers debug lines and faces during a frame and draws them as one mesh without a depth test.
 * Faces go straight into Shapes, while lines wait in Lines because their width depends on the
 * camera. Collect asks the sources for their guides, Draw turns the lines into quads and paints
 * everything, and Clear empties both stores. Draw leaves both filled, so Clear has to run before
 * the next frame's guides are added.
 */
namespace Vesk.Engine.Graphics;

/// <summary>A component with guides for developers to see.</summary>
public interface IGizmoSource
{
    /// <summary>Called every frame for an active object while <see cref="Gizmos.Visible"/> is set.</summary>
    void DrawGizmos();
}

/// <summary>Guides drawn over the main camera's picture. Each call lasts one frame and is free while hidden.</summary>
public static class Gizmos
{
    private const int CircleSteps = 16;
    private const float LinePixels = 2;

    private static readonly List<(Vector3 From, Vector3 To, Color Color)> Lines = [];
    private static readonly Mesh Shapes = new("Gizmos");
    private static readonly Material Paint = new(Shader.Unlit) { Blend = BlendMode.Alpha, TestsDepth = false };

    public static bool Visible { get; set; }

    public static void Line(Vector3 from, Vector3 to, Color color)
    {
        if (Visible) Lines.Add((from, to, color));
    }

    public static void WireBox(Vector3 center, Vector3 size, Color color, Quaternion? rotation = null)
    {
        // The three bits of a corner's number are its x, y and z. An edge joins two corners that
        // differ in one bit and is drawn from the one where it is unset, so each of the 12 comes
        // once: 5 (1, 0, 1) leads only to 7.
        for (var corner = 0; corner < 8; corner++)
        {
            for (var bit = 1; bit < 8; bit <<= 1)
            {
                if ((corner & bit) == 0) Line(Corner(corner), Corner(corner | bit), color);
            }
        }

        Vector3 Corner(int i) => center
            + (rotation ?? Quaternion.Identity) * ((new Vector3(i & 1, i >> 1 & 1, i >> 2) - new Vector3(0.5f)) * size);
    }

    public static void WireSphere(Vector3 center, float radius, Color color)
    {
        // Each step adds one piece to each of three circles, in the XY, XZ and YZ planes.
        for (var step = 0; step < CircleSteps; step++)
        {
            var (a, b) = (OnCircle(step) * radius, OnCircle(step + 1) * radius);
            Line(center + a.XY0, center + b.XY0, color);
            Line(center + a.X0Y, center + b.X0Y, color);
            Line(center + new Vector3(0, a.X, a.Y), center + new Vector3(0, b.X, b.Y), color);
        }
    }

    public static void Box(Vector3 center, Vector3 size, Color color)
    {
        // Visible is tested here because Face, unlike Line, does not test it.
        for (var face = 0; Visible && face < 6; face++)
        {
            // Half the face number is the axis, and its remainder the sign; up is the next axis
            // round. Face 3 looks along -Y with Z as up.
            var (outward, up) = (Vector3.Zero, Vector3.Zero);
            (outward[face / 2], up[(face / 2 + 1) % 3]) = (face % 2 == 0 ? 1 : -1, 1);
            var (middle, across) = (center + outward * size / 2, Vector3.Cross(outward, up) * size / 2);
            up *= size / 2;
            Face(middle - across - up, middle - across + up, middle + across + up, middle + across - up, color);
        }
    }

    public static void Sphere(Vector3 center, float radius, Color color)
    {
        // Half the circle's steps lead from the top pole to the bottom one: cosine gives a ring's
        // height, sine its radius. At the poles one side of each quad shrinks to a point.
        for (var ring = 0; Visible && ring < CircleSteps / 2; ring++)
        {
            for (var step = 0; step < CircleSteps; step++)
            {
                Face(At(ring, step), At(ring, step + 1), At(ring + 1, step + 1), At(ring + 1, step), color);
            }
        }

        Vector3 At(int ring, int step) =>
            center + ((OnCircle(step) * OnCircle(ring).Y).X0Y + Vector3.Up * OnCircle(ring).X) * radius;
    }

    internal static void Collect()
    {
        if (!Visible) return;

        foreach (var source in Stage.All<IGizmoSource>()) GameLog.Guard(source.DrawGizmos, source as Entity);
    }

    /// <summary>Lines become ribbons that face the camera, so that they are equally wide on every device.</summary>
    internal static void Draw(Camera camera)
    {
        foreach (var (from, to, color) in Lines)
        {
            // Lies across both the line and the direction to the eye, half the line's width long
            // in pixels. Each end is then scaled by its own distance, so the quad widens in the
            // world as it recedes.
            var side = Vector3.Cross(camera.Transform.Position - from, to - from).Normalized * (LinePixels / 2);
            var (near, far) = (side * PixelAt(camera, from), side * PixelAt(camera, to));
            Shapes.AddQuad(
                Dot(from - near, color), Dot(to - far, color), Dot(to + far, color), Dot(from + near, color));
        }

        Drawing.Painter.Draw(Shapes, Matrix4x4.Identity, Paint);
    }

    internal static void Clear()
    {
        Lines.Clear();
        Shapes.Clear();
    }

    [StartUp(StartUpMoment.Registration)]
    private static void Hide()
    {
        Visible = false;
        Clear();
    }

    /// <summary>
    /// The length in the world of one step up the screen at the point's depth.
    /// </summary>
    private static float PixelAt(Camera camera, Vector3 point) =>
        Vector3.Distance(point, camera.ToWorld(camera.ToScreen(point) + Vector3.Up));

    private static void Face(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color)
    {
        // Crossing the diagonals gives a normal even where two corners coincide, as at a sphere's
        // poles. A face looking up gets 0.98, one looking down 0.62.
        var shaded = color.Shade(0.8f + 0.2f * Vector3.Dot(Vector3.Cross(c - a, d - b).Normalized, new(0.3f, 0.9f, 0)));
        Shapes.AddQuad(Dot(a, shaded), Dot(b, shaded), Dot(c, shaded), Dot(d, shaded));
    }

    private static Vertex Dot(Vector3 at, Color color) => new(at, default, color);

    private static Vector2 OnCircle(int step) =>
        new(MathF.Cos(step * MathF.Tau / CircleSteps), MathF.Sin(step * MathF.Tau / CircleSteps));
}
