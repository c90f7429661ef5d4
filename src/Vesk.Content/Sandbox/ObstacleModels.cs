/*
 * Draws the obstacles' meshes in code and holds the sizes from which the catalogue makes matching
 * colliders. Each mesh is built by Build at its first read and kept in its property's backing
 * field, so all users share one object and must not alter it. A change of size here therefore
 * changes both looks and collisions, save where a model has its own numbers.
 */
using Vesk.Content.Kit;
using Vesk.Content.Scenery;
using Vesk.Engine.Graphics;

namespace Vesk.Content.Sandbox;

/// <summary>What the sandbox's obstacles look like. Each stands on its origin and is driven at along +Z.</summary>
internal static class ObstacleModels
{
    public const float CrateSize = 1.6f;
    public const float BallRadius = 1.5f;
    public const float PadRadius = 2.6f;

    public static readonly Vector3 RampSize = new(5, 1.5f, 7);
    public static readonly Vector3 BigRampSize = new(7, 4, 13);
    /// <summary>
    /// Must stay above HumpSide, which is worked out from it: static fields are set in the order
    /// they are written, and a later size would be read as zero.
    /// </summary>
    public static readonly Vector3 HumpSize = new(6, 1.6f, 16);
    public static readonly Vector3 BarrierSize = new(5, 1.2f, 0.9f);
    /// <summary>
    /// Used for the collider alone. The drawn barrel gets its size from the scale of 1.5 below, so
    /// keep the two in step.
    /// </summary>
    public static readonly Vector3 BarrelSize = new(1.05f, 1.6f, 1.05f);

    /// <summary>The hump from the side, as (z, y).</summary>
    public static readonly Vector2[] HumpSide =
        [new(-HumpSize.Z / 2, 0), new(-2, HumpSize.Y), new(2, HumpSize.Y), new(HumpSize.Z / 2, 0)];

    public static Mesh Ramp => field ??= RampOf(RampSize, Palette.Blue);

    public static Mesh BigRamp => field ??= RampOf(BigRampSize, Palette.Plum);

    public static Mesh Hump => field ??= Build("Hump", mesh =>
    {
        const int Stripes = 5;
        for (var i = 0; i < Stripes; i++)
        {
            // The cast comes before the division, as whole numbers would give 0 for each stripe.
            // The left edges run from -3 in steps of 1.2.
            var left = HumpSize.X * ((float)i / Stripes - 0.5f);
            mesh.ExtrudeSide(HumpSide, left, left + HumpSize.X / Stripes, i % 2 == 0 ? Palette.Teal : Palette.Cream);
        }
    });

    public static Mesh Barrier => field ??= Build("Barrier", mesh =>
    {
        const int Blocks = 5;
        var (foot, top) = (BarrierSize.Z / 2, BarrierSize.Y);
        Vector2[] side = [new(-foot, 0), new(-foot, 0.25f), new(-0.2f, 0.55f), new(-0.15f, top)];
        for (var i = 0; i < Blocks; i++)
        {
            var left = BarrierSize.X * ((float)i / Blocks - 0.5f);
            // The outline climbs one flank, then comes down the other as the same points reversed
            // with X negated. That makes one closed loop of eight points, in order.
            mesh.ExtrudeSide(
                [.. side, .. side.Reverse().Select(point => point with { X = -point.X })],
                left, left + BarrierSize.X / Blocks, i % 2 == 0 ? Palette.Red : Palette.White);
        }
    });

    public static Mesh Crate => field ??= Build("Crate", mesh => Cargo.Crate(mesh, Vector3.Zero, CrateSize));

    public static Mesh Barrel => field ??= Build("Barrel", mesh =>
    {
        // The scale ends with this block, so the labels below are placed in unscaled units.
        using (mesh.At(Vector3.Zero, Quaternion.Identity, new Vector3(1.5f)))
        {
            Cargo.Barrel(mesh, Vector3.Zero, Palette.Red);
        }

        for (var yaw = 0; yaw < 360; yaw += 90)
        {
            using var _ = mesh.At(Vector3.Up * 0.8f, yaw);
            // The plate's front is at 0.47 + 0.07 = 0.54, and the text lies 0.01 before it to stay
            // visible.
            mesh.Box(new(0, 0, 0.47f), new(0.56f, 0.34f, 0.14f), Palette.Yellow)
                .Text("TNT", new(0, 0, 0.55f), 0.2f, Palette.Charcoal);
        }
    });

    public static Mesh BouncePad => field ??= Build("Bounce pad", mesh =>
    {
        mesh.Prism(Vector3.Zero, PadRadius, 0.12f, 16, Palette.Navy, top: PadRadius - 0.15f);
        for (var ring = 0; ring < 4; ring++)
        {
            var colour = ring % 2 == 0 ? Palette.Pink.Darker(0.15f) : Palette.White;
            // Each ring is 0.55 narrower and 0.02 taller than the last, from radius 2.2 down to
            // 0.55. Were they equally high, their tops would coincide and hide one another.
            mesh.Prism(Vector3.Zero, PadRadius - 0.4f - ring * 0.55f, 0.15f + ring * 0.02f, 16, colour.Glowing());
        }
    });

    public static Mesh Ball => field ??= Build("Ball", mesh =>
    {
        const int Bands = 8;
        Color[] gores = [Palette.Red, Palette.White, Palette.Blue, Palette.White, Palette.Yellow, Palette.White];
        Vector3[][] rings =
        [
            .. from band in Enumerable.Range(0, Bands + 1)
               let angle = float.Lerp(0.05f, MathF.PI - 0.05f, (float)band / Bands)
               let circle = Outline.Circle(BallRadius * MathF.Sin(angle), 12)
               select Outline.Level(circle, BallRadius * (1 - MathF.Cos(angle))),
        ];
        // The circle has 12 sides and there are 6 colours, two sides to each: sides 0 and 1 are
        // red, 10 and 11 white. Change the counts together.
        mesh.Loft(rings, Palette.White, capped: true, (_, side) => gores[side / 2].Shiny(0.4f));
    });

    private static Mesh RampOf(Vector3 size, Color colour) => Build("Ramp", mesh =>
    {
        // Moved back by half its length, so the drawn ramp covers the same stretch of Z as the
        // catalogue's wedge.
        using var _ = mesh.At(Vector3.Forward * (-size.Z / 2));
        Structures.DrawRamp(mesh, size.X, size.Y, size.Z, colour);
    });

    private static Mesh Build(string name, Action<MeshBuilder> draw)
    {
        var mesh = new MeshBuilder();
        draw(mesh);
        return mesh.ToMesh(name);
    }
}
