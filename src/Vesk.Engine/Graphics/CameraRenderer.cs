namespace Vesk.Engine.Graphics;

/// <summary>A way of drawing what a camera sees.</summary>
public sealed class CameraRenderer
{
    /// <summary>
    /// The shader pass that it draws, leaving out shaders without it; none means each shader's first.
    /// </summary>
    public string? Pass { get; init; }

    /// <summary>Draws only what casts shadows, by its shadow mesh.</summary>
    public bool ForShadows { get; init; }

    /// <summary>Holds over the materials' own.</summary>
    public BlendMode? Blend { get; init; }

    public List<RenderFeature> Features { get; } = [];

    internal bool Takes(Camera camera, Renderer renderer) =>
        camera.Layers.Contains(renderer.Object.Layer)
        && (ForShadows ? renderer.CastsShadows : !camera.HidesUpClose(renderer));

    internal DrawCall? CallFor(Renderer renderer, Mesh mesh, int subMesh, Material material)
    {
        var pass = Pass is null ? 0 : Game.Platform.Graphics.FindPass(material.Shader, Pass);
        if (pass < 0) return null;

        return new DrawCall(mesh, subMesh, material, pass)
        {
            Overrides = renderer.Overrides,
            Blend = Blend ?? material.Blend,
        };
    }
}
