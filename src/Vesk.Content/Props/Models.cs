/*
 * Builds the meshes for pick-ups, projectiles and the guiding arrow. Each property caches its mesh
 * on first read and goes through Build, which hands a new builder to a drawing callback and names
 * the result. Details that must show from front and back are drawn by BothFaces, and Gleaming
 * gives the cup, coin and notes their glow. Many offsets of a few millimetres lift one surface
 * just clear of another, so resizing a part means checking what lies on it.
 */
using Vesk.Content.Kit;
using Vesk.Engine.Graphics;
using static Vesk.Content.Kit.Palette;

namespace Vesk.Content.Props;

/// <summary>Small things to pick up, carry, fire and follow. Each lies about its middle and points along Z.</summary>
public static class Models
{
    /// <summary>1.1 m tall.</summary>
    public static Mesh Cup => field ??= Build("Cup", mesh =>
    {
        var gold = Gleaming(Gold);
        // Radius and height pairs, up the outside, over the lip at 0.55 and down to the axis at
        // 0.25, which makes the bowl hollow. The lowest point, -0.39, is just inside the plinth,
        // whose top is at -0.385.
        Vector2[] profile =
        [
            new(0.2f, -0.39f), new(0.07f, -0.3f), new(0.05f, -0.16f), new(0.1f, -0.11f), new(0.07f, -0.06f),
            new(0.24f, 0.08f), new(0.31f, 0.3f), new(0.32f, 0.48f), new(0.36f, 0.55f), new(0.3f, 0.55f), new(0, 0.25f),
        ];
        Vector3[] handle = [new(0.3f, 0.42f, 0), new(0.5f, 0.45f, 0), new(0.51f, 0.24f, 0), new(0.23f, 0.07f, 0)];
        mesh.Lathe(Vector3.Zero, profile, 10, gold).Box(new(0, -0.47f, 0), new(0.48f, 0.17f, 0.48f), Bark, 0.025f);
        mesh.Mirrored(() =>
        {
            // Starts at 1 because each rod joins a point to the one before it: four points give
            // three rods.
            for (var i = 1; i < handle.Length; i++) mesh.Rod(handle[i - 1], handle[i], 0.045f, gold);
        });
    });

    /// <summary>0.6 m across, standing on its edge.</summary>
    public static Mesh Coin => field ??= Build("Coin", mesh =>
    {
        // The yellow disc is narrower but stands out 0.005 on both sides, which leaves a gold rim
        // and keeps the two faces from lying in one plane.
        mesh.Rod(new(0, 0, -0.04f), new(0, 0, 0.04f), 0.3f, Gleaming(Gold), 12)
            .Rod(new(0, 0, -0.045f), new(0, 0, 0.045f), 0.235f, Gleaming(Yellow), 12);
        BothFaces(mesh, () => mesh.Text("$", new(0, 0, 0.05f), 0.27f, Orange.Darker(0.15f)));
    });

    /// <summary>A banded wad, 0.6 m long.</summary>
    public static Mesh Banknotes => field ??= Build("Banknotes", mesh =>
    {
        for (var i = -1; i <= 1; i++)
        {
            // Shifts and turns one bundle: -7, 0 and 7 degrees at heights -0.045, 0 and 0.045. The
            // frame is undone at the end of each pass, and the band below the loop relies on that.
            using var _ = mesh.At(Vector3.Up * (i * 0.045f), i * 7);
            mesh.Box(Vector3.Zero, new(0.3f, 0.04f, 0.6f), Gleaming(i == 0 ? Pine : Leaf));
            // Just the top bundle's face can be seen. The tile lies 0.002 above it.
            if (i == 1) mesh.Tile(Vector3.Up * 0.022f, 0.22f, 0.5f, Gleaming(Mint));
        }

        // The stack is 0.13 high and this band 0.15, so it encloses even the turned bundles.
        mesh.Box(Vector3.Zero, new(0.33f, 0.15f, 0.13f), Cream);
    });

    /// <summary>A taped carton, 0.55 by 0.42 by 0.45 m.</summary>
    public static Mesh Box => field ??= Build("Box", mesh =>
    {
        // The tape is a slightly larger box, 4 mm proud of the carton at the top, front and back.
        mesh.Box(Vector3.Zero, new(0.55f, 0.42f, 0.45f), Wood.Lighter(0.1f), 0.012f)
            .Box(new(0, 0.145f, 0), new(0.1f, 0.138f, 0.458f), Cream);
        // The carton's face is at z 0.225, so marks at 0.229 lie in front of it.
        BothFaces(mesh, () => mesh.Panel(new(0.15f, -0.09f, 0.229f), 0.15f, 0.1f, White)
            .Triangle(new(-0.11f, -0.07f, 0.229f), new(-0.16f, 0, 0.229f), new(-0.21f, -0.07f, 0.229f), Bark)
            .Panel(new(-0.16f, -0.105f, 0.229f), 0.035f, 0.07f, Bark));
    });

    /// <summary>0.8 m tall.</summary>
    public static Mesh CashBag => field ??= Build("Cash bag", mesh =>
    {
        // The outline narrows to 0.08 at height 0.24 for the neck, flares to 0.18 above it and
        // dips back to the axis, which gives an open, gathered top.
        Vector2[] sack =
        [
            new(0, -0.4f), new(0.25f, -0.4f), new(0.34f, -0.28f), new(0.34f, 0.02f), new(0.22f, 0.16f),
            new(0.08f, 0.24f), new(0.18f, 0.4f), new(0, 0.33f),
        ];
        mesh.Lathe(Vector3.Zero, sack, 8, Sand).Prism(Vector3.Up * 0.21f, 0.12f, 0.055f, 8, Bark);
        BothFaces(mesh, () => mesh.Text("$", new(0, -0.13f, 0.32f), 0.23f, Pine));
    });

    /// <summary>
    /// Two cones base to base at the origin: a short nose 0.12 ahead and a streak 0.55 behind.
    /// </summary>
    public static Mesh Bullet => field ??= Build("Bullet", mesh => mesh
        .Rod(Vector3.Zero, Vector3.Forward * 0.12f, 0.04f, Cream.Glowing(), 5, 0)
        .Rod(Vector3.Zero, Vector3.Back * 0.55f, 0.04f, Yellow.Glowing(), 5, 0));

    public static Mesh Rocket => field ??= Build("Rocket", mesh =>
    {
        // Body, nose and flame share their end points, 0.14 and -0.28, and must be moved together.
        mesh.Rod(Vector3.Back * 0.28f, Vector3.Forward * 0.14f, 0.085f, White, 8)
            .Rod(Vector3.Forward * 0.14f, Vector3.Forward * 0.34f, 0.085f, Red.Shiny(), 8, 0.01f)
            .Rod(Vector3.Back * 0.28f, Vector3.Back * 0.6f, 0.07f, Yellow.Glowing(), 6, 0);
        // Four fins at 45, 135, 225 and 315 degrees. They begin 0.07 from the axis, inside the
        // body's 0.085, so they join it without a gap.
        for (var roll = 45; roll < 360; roll += 90)
        {
            using var _ = mesh.At(Vector3.Zero, Quaternion.FromEuler(0, 0, roll));
            mesh.ExtrudeSide([new(-0.08f, 0.07f), new(-0.28f, 0.07f), new(-0.35f, 0.2f)], -0.01f, 0.01f, Red);
        }
    });

    /// <summary>1.2 m long and lying flat, with a ridge so that it also reads from behind.</summary>
    public static Mesh HintArrow => field ??= Build("Hint arrow", mesh =>
    {
        Vector2[] rim =
        [
            new(0, 0.65f), new(0.52f, 0), new(0.2f, 0.04f), new(0.2f, -0.55f), new(-0.2f, -0.55f), new(-0.2f, 0.04f),
            new(-0.52f, 0),
        ];
        Vector2[] top =
        [
            new(0, 0.54f), new(0.37f, 0.08f), new(0.13f, 0.11f), new(0.13f, -0.48f), new(-0.13f, -0.48f),
            new(-0.13f, 0.11f), new(-0.37f, 0.08f),
        ];
        var (bright, deep) = (Yellow.Glowing(), Orange.Glowing());
        // Rim and top list the same seven corners in the same order, tip first. The loft between
        // them slopes from 0.03 up to 0.09 and forms the ridge.
        mesh.Extrude(rim, -0.08f, 0.03f, deep).Loft([Outline.Level(rim, 0.03f), Outline.Level(top, 0.09f)], bright);

        // A dark edge, or it is lost against the yellow and orange houses.
        Vector2[] edge =
        [
            new(0, 0.74f), new(0.65f, -0.08f), new(0.27f, -0.05f), new(0.27f, -0.62f), new(-0.27f, -0.62f),
            new(-0.27f, -0.05f), new(-0.65f, -0.08f),
        ];
        // Wider than the rim all round, but its top at -0.03 stays below the rim's at 0.03, so it
        // shows as a border and never covers the arrow.
        mesh.Extrude(edge, -0.11f, -0.03f, Theme.Ink.Glowing());
    });

    /// <summary>A pick-up stays bright in the shade and after dark.</summary>
    private static Paint Gleaming(Color color) => new(color, 0.6f, color.Darker(0.6f) with { A = 0.5f });

    /// <summary>
    /// Runs the drawing twice, the second time turned half round the vertical axis, so z 0.05
    /// becomes -0.05. The callback therefore must do nothing but add shapes to this builder.
    /// </summary>
    private static void BothFaces(MeshBuilder mesh, Action draw)
    {
        draw();
        using (mesh.At(Vector3.Zero, 180)) draw();
    }

    /// <summary>
    /// The callback fills the builder before it is turned into a mesh.
    /// </summary>
    private static Mesh Build(string name, Action<MeshBuilder> draw)
    {
        var mesh = new MeshBuilder();
        draw(mesh);
        return mesh.ToMesh(name);
    }
}
