/*
 * Draws the course's meshes in code. Each property builds its mesh through Build when it is first
 * read and keeps it in its backing field, so the objects that draw it share one mesh, and changing
 * that mesh would change them together.
 */
using Vesk.Content.Kit;
using Vesk.Engine.Graphics;

namespace Vesk.Content.Course;

/// <summary>The shapes that the obstacle course adds to the common ones.</summary>
internal static class CourseModels
{
    /// <summary>
    /// Half the beam's length. Hazards sizes the beam's damage trigger from it as well, so the
    /// drawing and the harm stay in step.
    /// </summary>
    public const float SweeperReach = 2.7f;

    public static Mesh Drone => field ??= Build(nameof(Drone), mesh => mesh
        .Sphere(default, new Vector3(0.26f, 0.22f, 0.3f), Palette.White.Shiny(0.5f))
        .Sphere(new(0, 0.1f, 0.1f), 0.17f, Palette.Teal.Glowing())
        .Rod(new(0, -0.04f, 0.2f), new(0, -0.04f, 0.55f), 0.06f, Palette.Charcoal, 6)
        .Mirrored(() => mesh.Prism(new(0.36f, 0.05f, -0.05f), 0.17f, 0.06f, 8, Palette.Orange)));

    /// <summary>
    /// The outline starts at the bottom tip and runs up the right side, through the notch at (0,
    /// 0.22) and down the left.
    /// </summary>
    public static Mesh Heart => field ??= Build(nameof(Heart), mesh => mesh.ExtrudeFront(
        [
            new(0, -0.42f), new(0.42f, 0.02f), new(0.44f, 0.24f), new(0.3f, 0.38f), new(0.13f, 0.37f), new(0, 0.22f),
            new(-0.13f, 0.37f), new(-0.3f, 0.38f), new(-0.44f, 0.24f), new(-0.42f, 0.02f),
        ],
        -0.12f, 0.12f, Palette.Red.Shiny(0.5f)));

    /// <summary>A plate that fills one cell of the course.</summary>
    public static Mesh Spikes => field ??= Build(nameof(Spikes), mesh =>
    {
        mesh.Box(new(0, 0.03f, 0), new(1.85f, 0.08f, 1.85f), Palette.Red.Darker(0.1f), 0.03f);
        for (var i = 0; i < 9; i++)
        {
            // The index gives a three by three grid: i = 5 has column 5 % 3 - 1 = 1 and row 5 / 3
            // - 1 = 0, so that spike stands at x = 0.58, z = 0.
            mesh.Prism(new((i % 3 - 1) * 0.58f, 0.06f, (i / 3 - 1) * 0.58f), 0.18f, 0.5f, 5, Palette.White, top: 0);
        }
    });

    /// <summary>A striped beam that turns about its post.</summary>
    public static Mesh Sweeper => field ??= Build(nameof(Sweeper), mesh =>
    {
        mesh.Prism(default, 0.45f, 0.95f, 8, Palette.Slate, top: 0.3f).Sphere(new(0, 1, 0), 0.28f, Palette.Yellow);
        for (var band = -4; band < 4; band++)
        {
            // Eight bands of 2.7 / 4 = 0.675 metres run from -2.7 to 2.7. The test against 0 also
            // suits negative bands, since -3 % 2 is -1 in C#.
            var (from, to) = (band * SweeperReach / 4, (band + 1) * SweeperReach / 4);
            mesh.Rod(new(from, 0.6f, 0), new(to, 0.6f, 0), 0.2f, band % 2 == 0 ? Palette.Red : Palette.White, 8);
        }
    });

    /// <summary>A toothed disc that lies level.</summary>
    public static Mesh Saw => field ??= Build(nameof(Saw), mesh => mesh
        .Extrude(
            [.. Outline.Circle(0.85f, 20).Select((point, i) => point * (i % 2 == 0 ? 1 : 0.72f))],
            -0.04f, 0.04f, Palette.White.Darker(0.12f).Shiny(0.6f))
        .Prism(new(0, -0.35f, 0), 0.28f, 0.48f, 8, Palette.Red));

    private static Mesh Build(string name, Action<MeshBuilder> draw)
    {
        var mesh = new MeshBuilder();
        draw(mesh);
        return mesh.ToMesh(name);
    }
}
