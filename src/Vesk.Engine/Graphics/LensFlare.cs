/*
 * Builds a flare afresh for each view that asks for it, laying flat fans out in pixels and turning
 * them into world positions just beyond the camera's near plane. MeshFor first rules out cameras
 * without post-processing, flares without intensity and lights behind a collider, then refills the
 * one mesh through AddFan. That mesh therefore fits only the view last asked about.
 */
using Vesk.Engine.Physics;

namespace Vesk.Engine.Graphics;

/// <summary>A glare round its object and a row of ghosts across the picture, while no collider hides it.</summary>
public sealed class LensFlare : Renderer
{
    /// <summary>
    /// Shared by all flares, so each one's colour goes into its vertices instead.
    /// </summary>
    private static readonly Material[] Glare =
    [
        new(Shader.Unlit) { Blend = BlendMode.Additive, Culling = FaceCulling.None, TestsDepth = false },
    ];

    /// <summary>Places run from 1 at the light through 0 at the picture's middle.</summary>
    private static readonly (float Place, float Radius, Color Tint)[] Ghosts =
    [
        (0.55f, 0.12f, new(1, 0.8f, 0.4f, 0.14f)),
        (-0.3f, 0.07f, new(0.5f, 1, 0.7f, 0.16f)),
        (-0.7f, 0.22f, new(0.5f, 0.6f, 1, 0.12f)),
    ];

    private readonly Mesh mesh = new("Lens flare");

    public LensFlare() => (Materials, CastsShadows, Order) = (Glare, false, 1000);

    [Authored] public float Intensity { get; set; } = 1;

    [Authored] public Color Color { get; set; } = Color.White;

    /// <summary>The glare's radius, as a share of the picture's height.</summary>
    [Authored] public float Size { get; set; } = 0.2f;

    public override Bounds Bounds => Bounds.Around(Transform.Position, default);

    protected internal override Mesh? MeshFor(in View view, out Matrix4x4 toWorld)
    {
        toWorld = Matrix4x4.Identity;
        var (camera, eye) = (view.Camera, view.Camera.Transform.Position);
        if (!camera.PostProcessing || Intensity <= 0) return null;
        // The ray stops 0.3 short, so that a collider round the light itself does not hide it.
        if (Casts.Ray(eye, Transform.Position - eye, out _, view.Distance - 0.3f, LayerMask.All, TriggerQuery.Ignore))
        {
            return null;
        }

        var (middle, radius) = (camera.PixelSize / 2, Size * camera.PixelSize.Y);
        var light = camera.ToScreen(Transform.Position).XY;
        var color = Color with { A = Color.A * Intensity };
        mesh.Clear();
        AddFan(camera, light, new Vector2(radius), 20, color * 0.6f, 0);
        AddFan(camera, light, new Vector2(radius / 3), 20, color, 0);
        // Four sides put the corners on the axes, which makes a thin streak: a radius of 240
        // reaches 528 pixels sideways and 10 up.
        AddFan(camera, light, new Vector2(radius * 2.2f, radius / 24), 4, color, 0);
        foreach (var (place, size, tint) in Ghosts)
        {
            // A negative place lies across the middle: at -0.3, a light 400 pixels to the right
            // puts its ghost 120 to the left.
            AddFan(camera, Vector2.Lerp(middle, light, place), new Vector2(radius * size * 2), 6, color * tint, 1);
        }

        return mesh;
    }

    protected internal override void OnDestroy() => mesh.Release();

    private void AddFan(Camera camera, Vector2 at, Vector2 radii, int sides, Color color, float rimShare)
    {
        // The corners are already in the world, hence the identity matrix from MeshFor.
        var middle = mesh.Add(new Vertex(camera.ToWorld(new Vector3(at, camera.Near * 2)), default, color));
        for (var i = 0; i < sides; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / sides);
            var point = camera.ToWorld(new Vector3(at + new Vector2(cos, sin) * radii, camera.Near * 2));
            mesh.Add(new Vertex(point, default, color with { A = color.A * rimShare }));
            // The remainder closes the fan: with 6 sides the last triangle joins corner 5 to
            // corner 0.
            mesh.AddTriangle(middle, middle + 1 + i, middle + 1 + (i + 1) % sides);
        }
    }
}
