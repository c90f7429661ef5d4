using Vesk.Engine.Graphics;

namespace Vesk.Content.Kit;

/// <summary>Gives scene objects something to show.</summary>
public static class Drawing
{
    private static readonly Dictionary<Color, Material> Tints = [];

    /// <summary>As <see cref="Painted"/>, but its gloss mirrors the scene's reflection probe.</summary>
    public static Material Polished => Assets.Shared(nameof(Polished), () =>
    {
        var material = Material.Lit();
        material.Switch("REFLECTIVE", true);
        return material;
    });

    /// <summary>
    /// The lit material that shows a mesh's own paint, times a tint. It is shared: copy it to change it.
    /// </summary>
    public static Material Painted(Color? tint = null)
    {
        var color = tint ?? Color.White;
        if (!Tints.TryGetValue(color, out var material)) Tints[color] = material = Material.Lit(color);
        return material;
    }

    extension(SceneObject thing)
    {
        public SceneObject Draws(Mesh mesh, Color? tint = null) => thing.Draws(mesh, Painted(tint));

        public SceneObject Draws(Mesh mesh, Material material) =>
            thing.With(new MeshRenderer { Mesh = mesh, Material = material });

        /// <summary>For a shape that only this object has.</summary>
        public SceneObject Draws(MeshBuilder shape, Color? tint = null) => thing.Draws(shape.ToMesh(thing.Name), tint);
    }

    [StartUp(StartUpMoment.Registration)]
    private static void Forget() => Tints.Clear();
}
