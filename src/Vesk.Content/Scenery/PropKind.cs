/*
 * Defines the small things that stand about the scenery, and turns an empty scene object into one
 * of them. Each kind is built once, when the type is initialised: Make runs its drawing and keeps
 * the mesh, which all objects of that kind then share. Plot.Prop hands Equip on as a callback, and
 * it runs for each object whenever the landscape is added to a scene. The colliding box is given
 * by hand beside the drawing, so a change to one does not carry over to the other.
 */
using Vesk.Content.Kit;
using Vesk.Content.Lighting;
using Vesk.Engine.Graphics;
using Vesk.Engine.Physics;
using Vesk.World.Props;

namespace Vesk.Content.Scenery;

/// <summary>A kind of small thing that stands as an object of its own, so that a car can knock it over.</summary>
/// <param name="Size">Of the box that collides, which stands on the prop's origin.</param>
/// <param name="Mass">In kilograms.</param>
/// <param name="Lamp">Where its light hangs, if it has one.</param>
public sealed record PropKind(string Name, Mesh Mesh, Vector3 Size, float Mass, Vector3? Lamp = null)
{
    /// <summary>Newton seconds: more than a sprinting person brings, less than a car at walking pace.</summary>
    private const float BreakingImpulse = 1200;

    /// <summary>The arm reaches out over +Z.</summary>
    public static readonly PropKind LampPost = Make("Lamp Post", new(0.3f, 6.6f, 0.3f), 60, mesh => mesh
        .Lathe(Vector3.Zero, [new(0.22f, 0), new(0.19f, 0.9f), new(0.1f, 1.1f), new(0.07f, 6.3f)], 4, Palette.Navy)
        .Rod(new(0, 6.2f, 0), new(0, 6.85f, 1.3f), 0.07f, Palette.Navy, 3)
        .Block(new(0, 6.74f, 1.7f), new(0.5f, 0.2f, 1.1f), Palette.Navy, new(0.25f, 0.8f))
        .Box(new(0, 6.68f, 1.7f), new(0.42f, 0.12f, 0.95f), Palette.Cream.LitAtNight()),
        lamp: new(0, 6.5f, 1.7f));

    /// <summary>
    /// The glass starts at the radius and height where the post ends, 0.2 at 3.45, so no gap shows.
    /// The light hangs inside it.
    /// </summary>
    public static readonly PropKind Lantern = Make("Lantern", new(0.26f, 4, 0.26f), 40, mesh => mesh
        .Lathe(Vector3.Zero, [new(0.22f, 0), new(0.09f, 0.8f), new(0.06f, 3.3f), new(0.2f, 3.45f)], 4, Palette.Charcoal)
        .Lathe(Vector3.Zero, [new(0.2f, 3.45f), new(0.34f, 4)], 4, Palette.Cream.LitAtNight())
        .Prism(new(0, 4, 0), 0.46f, 0.35f, 4, Palette.Charcoal, top: 0),
        lamp: new(0, 3.7f, 0));

    /// <summary>
    /// The back rest is at -Z, so whoever sits here looks along +Z. One side frame is drawn and
    /// mirrored to make the other.
    /// </summary>
    public static readonly PropKind Bench = Make("Bench", new(1.9f, 0.9f, 0.6f), 35, mesh => mesh
        .Box(new(0, 0.46f, 0.03f), new(1.9f, 0.07f, 0.52f), Palette.Wood)
        .Box(new(0, 0.78f, -0.26f), new(1.9f, 0.3f, 0.06f), Palette.Wood)
        .Mirrored(() => mesh.ExtrudeSide(
            [new(-0.34f, 0), new(-0.32f, 0.9f), new(-0.2f, 0.43f), new(0.26f, 0.43f), new(0.26f, 0)],
            0.72f, 0.8f, Palette.Charcoal)));

    public static readonly PropKind Bin = Make("Bin", new(0.55f, 0.95f, 0.55f), 12, mesh => mesh
        .Prism(Vector3.Zero, 0.26f, 0.8f, 6, Palette.Pine, top: 0.32f)
        .Prism(new(0, 0.8f, 0), 0.36f, 0.17f, 6, Palette.Charcoal, top: 0.2f));

    public static readonly PropKind Hydrant = Make("Hydrant", new(0.4f, 0.85f, 0.4f), 25, mesh => mesh
        .Lathe(
            Vector3.Zero, [new(0.22f, 0), new(0.15f, 0.12f), new(0.15f, 0.6f), new(0.21f, 0.64f), new(0, 0.88f)], 6,
            Palette.Red.Shiny(0.4f))
        .Rod(new(-0.26f, 0.46f, 0), new(0.26f, 0.46f, 0), 0.09f, Palette.Cream));

    /// <summary>
    /// The panel stands 0.01 in front of the face at 0.25, as two surfaces in one plane would
    /// flicker.
    /// </summary>
    public static readonly PropKind PostBox = Make("Post Box", new(0.6f, 1.3f, 0.5f), 25, mesh => mesh
        .Block(Vector3.Zero, new(0.25f, 0.5f, 0.25f), Palette.Charcoal)
        .ExtrudeSide(
            [new(-0.25f, 0.5f), new(-0.25f, 1.15f), new(0, 1.32f), new(0.25f, 1.15f), new(0.25f, 0.5f)], -0.3f, 0.3f,
            Palette.Gold)
        .Panel(new(0, 1.02f, 0.26f), 0.42f, 0.08f, Palette.Charcoal));

    /// <summary>
    /// The two triangles list their corners in opposite order, so that each faces away from the
    /// plate. They stand 0.01 clear of its sides at 0.04 and 0.08.
    /// </summary>
    public static readonly PropKind CrossingSign = Make("Crossing Sign", new(0.16f, 3, 0.16f), 15, mesh => mesh
        .Block(new(0, 0, 0.06f), new(0.08f, 2.3f, 0.08f), Palette.Concrete)
        .Box(new(0, 2.65f, 0.06f), new(0.72f, 0.72f, 0.04f), Palette.Blue)
        .Triangle(new(-0.28f, 2.4f, 0.03f), new(0, 2.92f, 0.03f), new(0.28f, 2.4f, 0.03f), Palette.White)
        .Triangle(new(0.28f, 2.4f, 0.09f), new(0, 2.92f, 0.09f), new(-0.28f, 2.4f, 0.09f), Palette.White));

    /// <summary>
    /// The white band is slightly wider than the cone beneath it, or it would be hidden: at height
    /// 0.33 the cone's radius is about 0.117 and the band's 0.13.
    /// </summary>
    public static readonly PropKind Cone = Make("Cone", new(0.4f, 0.7f, 0.4f), 3, mesh => mesh
        .Box(new(0, 0.025f, 0), new(0.46f, 0.05f, 0.46f), Palette.Orange)
        .Lathe(Vector3.Zero, [new(0.19f, 0.05f), new(0, 0.78f)], 6, Palette.Orange)
        .Lathe(Vector3.Zero, [new(0.13f, 0.33f), new(0.09f, 0.48f)], 6, Palette.White));

    public static readonly PropKind Crate = Make("Crate", Vector3.One, 15, mesh => Cargo.Crate(mesh, Vector3.Zero, 1));

    public static readonly PropKind Barrel =
        Make("Barrel", new(0.68f, 1.05f, 0.68f), 20, mesh => Cargo.Barrel(mesh, Vector3.Zero, Palette.Blue));

    /// <summary>Makes an object one of this kind, which stands until something heavy hits it.</summary>
    public void Equip(SceneObject thing)
    {
        // The box is raised by half its height to stand on the origin. Taller things are drawn
        // from farther off: a crate up to 64 metres, a lamp post up to about 142.
        thing.OnLayer(Layers.Props)
            .Solid(Size, Vector3.Up * (Size.Y / 2))
            .Add(new MeshRenderer { Mesh = Mesh, Material = Drawing.Painted(), DrawDistance = 50 + 14 * Size.Y });
        // The body is added before the prop that refers to it, and is kinematic so that it stays
        // put at first. Dividing newton seconds by kilograms gives metres per second, 1200 / 60 =
        // 20 for the lamp post, so the mass must not be zero.
        var prop = thing.Add(new DestructableProp
        {
            body = thing.Add(new Body { Mass = Mass, IsKinematic = true }),
            impulseToDestruct = BreakingImpulse / Mass,

            // Any higher, and a tall post would fall asleep while it is still leaning over.
            sleepThreshold = 0.05f,
        });
        // This comes last because the lamp needs the finished prop. After "new" the name LampPost
        // means the component, not the kind of that name above.
        if (Lamp is { } lamp) thing.Add(new LampPost { prop = prop, spotLight = thing.StreetLamp(lamp) });
    }

    /// <summary>
    /// Draws in the prop's own frame, with its foot at the origin, into a fresh builder, so nothing
    /// carries over from one kind to the next.
    /// </summary>
    private static PropKind Make(string name, Vector3 size, float mass, Action<MeshBuilder> draw, Vector3? lamp = null)
    {
        var mesh = new MeshBuilder();
        draw(mesh);
        return new PropKind(name, mesh.ShadeFoot(0.3f).ToMesh(name), size, mass, lamp);
    }
}
