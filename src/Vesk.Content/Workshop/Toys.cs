/*
 * Builds the meshes of small props and gives scene objects the components that make them spin,
 * bounce or act as solid bricks. The parameterless meshes are built on first use and kept by their
 * properties, so all users share one instance. Bouncing adds physics that fits the shape drawn by
 * Ball, while Brick tints the shared white Cube through its material.
 */
using Vesk.Components.Animations;
using Vesk.Components.Transforms;
using Vesk.Content.Kit;
using Vesk.Content.Scenery;
using Vesk.Engine.Graphics;
using Vesk.Engine.Physics;

namespace Vesk.Content.Workshop;

/// <summary>The things that the exhibits push about. Each stands on its origin.</summary>
internal static class Toys
{
    /// <summary>
    /// Sets both the drawn sphere and the collider of Bouncing, each centred this far above the
    /// origin, so picture and physics stay matched.
    /// </summary>
    public const float BallRadius = 0.35f;

    /// <summary>
    /// Looks along X: the beak sits at 0.54 and the tail ends at -0.66.
    /// </summary>
    public static Mesh Duck => field ??= Build(nameof(Duck), mesh => mesh
        .Sphere(new(0, 0.32f, 0), new Vector3(0.52f, 0.34f, 0.38f), Palette.Yellow, 10)
        .Sphere(new(0.26f, 0.78f, 0), 0.26f, Palette.Yellow, 10)
        .Sphere(new(0.54f, 0.74f, 0), new Vector3(0.17f, 0.06f, 0.13f), Palette.Orange, 6)
        .Sphere(new(0.37f, 0.86f, -0.19f), 0.045f, Palette.Charcoal, 5)
        .Sphere(new(0.37f, 0.86f, 0.19f), 0.045f, Palette.Charcoal, 5)
        .Rod(new(-0.35f, 0.38f, 0), new(-0.66f, 0.66f, 0), 0.18f, Palette.Gold, 5, end: 0));

    public static Mesh Pad => field ??= Build(nameof(Pad), mesh => mesh.Prism(default, 0.55f, 0.06f, 12, Palette.Teal));

    /// <summary>
    /// The bar is centred on the disc's top, so it spans heights 0.085 to 0.115 and shows 0.015
    /// above it.
    /// </summary>
    public static Mesh Turntable => field ??= Build(nameof(Turntable), mesh => mesh
        .Prism(default, 1, 0.1f, 14, Palette.Blue)
        .Box(new(0, 0.1f, 0), new(1.8f, 0.03f, 0.18f), Palette.White));

    /// <summary>Four sails about the origin, facing along Z.</summary>
    public static Mesh Pinwheel => field ??= Build(nameof(Pinwheel), mesh =>
    {
        mesh.Sphere(default, 0.13f, Palette.White);
        for (var sail = 0; sail < 4; sail++)
        {
            // Disposed at the end of each pass, so the turns of 0, 90, 180 and 270 degrees do not
            // add up.
            using var _ = mesh.At(default, Quaternion.FromEuler(0, 0, sail * 90), Vector3.One);
            mesh.ExtrudeFront([new(0, 0), new(0, 0.85f), new(0.48f, 0.42f)], -0.03f, 0.03f, Furniture.Canvas[sail]);
        }
    });

    /// <summary>White, for a material to colour.</summary>
    public static Mesh Cube => field ??=
        Build(nameof(Cube), mesh => mesh.Box(Vector3.Up * 0.25f, new Vector3(0.5f), Color.White, 0.05f));

    /// <summary>
    /// Builds a new mesh at each call, as the colour is baked in; keep the result to share it.
    /// </summary>
    public static Mesh Ball(Color colour) =>
        Build(nameof(Ball), mesh => mesh.Sphere(Vector3.Up * BallRadius, BallRadius, colour.Shiny(0.5f), 10));

    public static SceneObject Spinning(this SceneObject thing, Axis axis = Axis.Y) =>
        thing.With(new Rotator { _axis = axis, _speed = new Vector2(120), _timeScaleIndependent = false });

    /// <summary>Makes something that draws a <see cref="Ball"/> fall and bounce like one.</summary>
    public static Body Bouncing(this SceneObject ball) => ball
        .With(new SphereCollider { Radius = BallRadius, Centre = Vector3.Up * BallRadius, Bounce = 0.6f })
        .Add(new Body { Frozen = FrozenAxes.Rotation });

    /// <summary>Makes it a solid <see cref="Cube"/> of a colour.</summary>
    public static SceneObject Brick(this SceneObject thing, int colour) =>
        thing.Draws(Cube, Furniture.Canvas.GetByIndexDivision(colour)).Solid().With(new Body());

    private static Mesh Build(string name, Action<MeshBuilder> draw)
    {
        var mesh = new MeshBuilder();
        draw(mesh);
        return mesh.ToMesh(name);
    }
}
