/*
 * Sends draws, copies and view values to the graphics device, and counts the calls and triangles
 * on the way. The Draw overloads for meshes and renderers, and Blit when it cannot copy, build a
 * DrawCall and pass it to the first Draw, which alone counts. Target and view are global state:
 * they hold for later draws until set again, so callers bind them first and rebind after a Blit.
 */
namespace Vesk.Engine.Graphics.Drawing;

/// <summary>The few steps that all drawing is made of.</summary>
internal static class Painter
{
    private static readonly ShaderProperty ViewProjection = "_ViewProjection";
    private static readonly ShaderProperty InverseViewProjection = "_InverseViewProjection";
    private static readonly ShaderProperty CameraPosition = "_CameraPosition";
    private static readonly ShaderProperty TargetSize = "_TargetSize";
    /// <summary>
    /// Shared by all calls that show a texture, so each must be drawn before Showing puts in the
    /// next one.
    /// </summary>
    private static readonly ShaderValues WithTexture = new();
    private static readonly Material Copier = new(Shader.Named("Copy"));
    private static (int Calls, int Triangles) counts;

    /// <summary>One triangle that covers the whole target.</summary>
    public static Mesh Cover { get; } = new("Cover", [Corner(0, 0), Corner(0, 2), Corner(2, 0)], [0, 1, 2]);

    public static IGraphicsDevice Device => Game.Platform.Graphics;

    public static void SetTarget(Surface target)
    {
        Device.SetTarget(target);
        var size = new Vector2(target.Width, target.Height);
        // Size, then its inverse: a target of 200 by 100 gives (200, 100, 0.005, 0.01).
        ShaderValues.Global.Set(TargetSize, new Vector4(size, 1 / size.X, 1 / size.Y));
    }

    public static void SetView(in Matrix4x4 viewProjection, Vector3 position)
    {
        ShaderValues.Global.Set(ViewProjection, viewProjection);
        ShaderValues.Global.Set(InverseViewProjection, Projections.Inverse(viewProjection));
        ShaderValues.Global.Set(CameraPosition, position);
    }

    public static void Draw(in DrawCall call, params ReadOnlySpan<Matrix4x4> toWorld)
    {
        // A submesh that the mesh lacks counts as empty, so it is neither drawn nor counted.
        var indices = call.SubMesh < call.Mesh.SubMeshCount ? call.Mesh.SubMesh(call.SubMesh).Count : 0;
        if (indices == 0) return;

        // Instances share one call: 36 indices with 10 matrices add 1 call and 120 triangles.
        counts = (counts.Calls + 1, counts.Triangles + indices / 3 * toWorld.Length);
        Device.Draw(call, toWorld);
    }

    public static void Draw(
        Mesh mesh, in Matrix4x4 toWorld, Material material, int subMesh = 0, Texture? texture = null) =>
        Draw(new DrawCall(mesh, subMesh, material) { Overrides = Showing(texture) }, toWorld);

    public static void Draw(Renderer renderer, Material material, int subMesh, int pass)
    {
        // The mesh is chosen as for the main camera, whichever view is bound; without a main
        // camera nothing is drawn.
        if (Camera.Main is not { } camera || renderer.MeshFor(new View(camera), out var toWorld) is not { } mesh)
        {
            return;
        }

        Draw(new DrawCall(mesh, subMesh, material, pass) { Overrides = renderer.Overrides }, toWorld);
    }

    public static void Blit(Texture source, Surface target, Material? material = null, int pass = 0)
    {
        SetTarget(target);
        // A plain copy needs a render target as source, no material and a target that is not
        // multisampled; the window passes that last test. Copies are not counted.
        if (material is null && source is RenderTarget drawn && target.Target is not { Samples: > 1 })
        {
            Device.Copy(drawn, target);
            return;
        }

        var call = new DrawCall(Cover, 0, material ?? Copier, pass) { Overrides = Showing(source), IsFlat = true };
        Draw(call, Matrix4x4.Identity);
    }

    public static (int Calls, int Triangles) TakeCounts()
    {
        // Reading resets, so each caller gets what was drawn since the last call.
        var taken = counts;
        counts = default;
        return taken;
    }

    private static ShaderValues? Showing(Texture? texture)
    {
        if (texture is null) return null;

        WithTexture.Set(ShaderProperty.MainTexture, texture);
        return WithTexture;
    }

    /// <summary>
    /// Maps 0 to 2 onto -1 to 3, so Cover's corners lie at (-1, -1), (-1, 3) and (3, -1), and the
    /// part inside the target has u and v from 0 to 1.
    /// </summary>
    private static Vertex Corner(float u, float v) =>
        new(new(u * 2 - 1, v * 2 - 1, 0), default, Color.White, new(u, v));
}
