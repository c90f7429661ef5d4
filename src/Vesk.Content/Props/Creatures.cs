/*
 * Builds the wildlife meshes out of spheres, boxes and rods. A property runs its builder method on
 * first read and keeps the finished mesh in its backing field, so later reads hand out the same
 * mesh and a change to it shows wherever it is drawn. Horned serves two of the properties and
 * differs only in the hide colour, while Tusked serves the third. Both methods add the middle
 * parts first, then the paired parts through Mirrored, then a row of spikes along the back.
 */
using Vesk.Content.Kit;
using Vesk.Engine.Graphics;

namespace Vesk.Content.Props;

/// <summary>The small scenes' wildlife. Each stands on the origin and faces +Z.</summary>
public static class Creatures
{
    /// <summary>1.1 m across.</summary>
    public static Mesh Grump => field ??= Horned(Palette.Plum).ToMesh(nameof(Grump));

    /// <summary>
    /// Colour is part of the geometry here, so the red one needs a mesh of its own.
    /// </summary>
    public static Mesh RedGrump => field ??= Horned(Palette.Red).ToMesh(nameof(RedGrump));

    /// <summary>2 m from snout to tail.</summary>
    public static Mesh Boar => field ??= Tusked().ToMesh(nameof(Boar));

    /// <summary>
    /// Takes the hide colour and derives the feet and spikes from it by darkening, so a new variant
    /// needs just one colour.
    /// </summary>
    private static MeshBuilder Horned(Color hide)
    {
        var mesh = new MeshBuilder()
            .Sphere(new(0, 0.56f, 0), new Vector3(0.56f, 0.5f, 0.54f), hide, 10)
            .Box(new(0, 0.44f, 0.47f), new(0.42f, 0.15f, 0.14f), Palette.Charcoal, 0.03f);
        // The paired parts are given for one side, at positive X. The callback adds to the same
        // builder it is called on, which is why the builder is a local.
        mesh.Mirrored(() => mesh
            .Sphere(new(0.27f, 0.08f, 0.12f), new Vector3(0.17f, 0.1f, 0.25f), hide.Darker(0.35f), 6)
            .Sphere(new(0.19f, 0.76f, 0.39f), 0.15f, Palette.White)
            .Sphere(new(0.17f, 0.79f, 0.5f), 0.065f, Palette.Charcoal, 6)
            .Rod(new(0.04f, 0.87f, 0.46f), new(0.35f, 0.97f, 0.36f), 0.04f, Palette.Charcoal)
            .Rod(new(0.13f, 0.38f, 0.54f), new(0.13f, 0.54f, 0.57f), 0.05f, Palette.White, end: 0)
            .Rod(new(0.3f, 0.9f, 0), new(0.52f, 1.3f, 0.05f), 0.12f, Palette.Cream, 5, end: 0));
        // Pitch turns straight up towards the tail: -15 gives about (0, 0.97, -0.26) and -85
        // points almost level backwards. Spikes start 0.44 from the body's centre, inside its half
        // metre radius, so no gap shows at the root.
        foreach (var pitch in (ReadOnlySpan<float>)[-15, -50, -85])
        {
            var outward = Quaternion.FromEuler(pitch, 0, 0) * Vector3.Up;
            var middle = Vector3.Up * 0.56f;
            mesh.Rod(middle + outward * 0.44f, middle + outward * 0.74f, 0.11f, hide.Darker(0.35f), end: 0);
        }

        return mesh;
    }

    private static MeshBuilder Tusked()
    {
        var hide = Palette.Bark.Darker(0.1f);
        var mesh = new MeshBuilder()
            .Sphere(new(0, 0.78f, -0.1f), new Vector3(0.5f, 0.5f, 0.85f), hide)
            .Sphere(new(0, 0.8f, 0.62f), new Vector3(0.38f, 0.4f, 0.45f), hide.Lighter(0.08f))
            .Rod(new(0, 0.7f, 0.9f), new(0, 0.64f, 1.22f), 0.2f, Palette.Coral, 6, end: 0.16f)
            .Rod(new(0, 0.9f, -0.9f), new(0, 1.15f, -1.15f), 0.05f, Palette.Charcoal, end: 0.02f);
        // The legs end at height 0, which puts the feet on the ground that the origin marks.
        mesh.Mirrored(() => mesh
            .Rod(new(0.26f, 0.55f, 0.35f), new(0.28f, 0, 0.48f), 0.15f, hide.Darker(0.3f), 5, end: 0.09f)
            .Rod(new(0.26f, 0.55f, -0.5f), new(0.28f, 0, -0.66f), 0.17f, hide.Darker(0.3f), 5, end: 0.09f)
            .Rod(new(0.2f, 0.6f, 1), new(0.38f, 0.98f, 1.2f), 0.07f, Palette.White, end: 0)
            .Rod(new(0.22f, 1.05f, 0.55f), new(0.42f, 1.38f, 0.48f), 0.13f, hide.Darker(0.3f), end: 0)
            .Sphere(new(0.2f, 0.98f, 0.92f), 0.06f, Palette.Red.Glowing(), 5));
        // Spikes follow the spine from rump to shoulder and grow on the way: the tip is at 1.425
        // for z -0.5 and near 1.56 for z 0.38. Each tip lies 0.15 behind its root.
        for (var z = -0.5f; z < 0.6f; z += 0.22f)
        {
            mesh.Rod(new(0, 1.12f, z), new(0, 1.5f + z * 0.15f, z - 0.15f), 0.12f, Palette.Charcoal, end: 0);
        }

        return mesh;
    }
}
