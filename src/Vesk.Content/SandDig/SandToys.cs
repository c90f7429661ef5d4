/*
 * Furnishes the pit with castles, buckets and balls, each built as a mesh in code and placed by
 * AddTo. Castles and buckets have their foot at height 0 and add the sand's height to their own,
 * so digging beside them uncovers more of the same shape. Balls rest on top and carry a Body, so
 * they can be pushed about.
 */
using Vesk.Content.Kit;
using Vesk.Engine.Physics;

namespace Vesk.Content.SandDig;

/// <summary>The toys in the sand pit. Those that stand still reach its bottom, as they may be dug round.</summary>
internal static class SandToys
{
    private const float BallRadius = 0.5f;

    private static readonly Color WetSand = Color.Blend(Palette.Sand, Palette.Wood, 0.3f);

    /// <param name="surface">The height of the undug sand.</param>
    public static void AddTo(SceneObject toys, float surface)
    {
        toys.Child("Castle", new(2.5f, 0, 1.5f), Quaternion.FromYaw(20)).Draws(Castle(surface, Palette.Red)).Solid();
        toys.Child("Castle", new(-7.5f, 0, 4), Quaternion.FromYaw(-15)).Draws(Castle(surface, Palette.Blue)).Solid();
        toys.Child("Bucket", new(-2.5f, 0, 3.5f)).Draws(Bucket(surface, Palette.Teal)).Solid();
        toys.Child("Bucket", new(6, 0, -6), Quaternion.FromYaw(150)).Draws(Bucket(surface, Palette.Coral)).Solid();

        // The mesh is centred on its origin, so the ball is lifted by its radius to touch the
        // sand: 0.65 + 0.5 = 1.15.
        Ball(toys.Child("Ball", new(-6.5f, surface + BallRadius, -1.5f)), Palette.Red);
        Ball(toys.Child("Ball", new(1.5f, surface + BallRadius, -3.5f)), Palette.Blue);
        Ball(toys.Child("Ball", new(5, surface + BallRadius, 7)), Palette.Plum);
    }

    private static MeshBuilder Castle(float surface, Color flag)
    {
        var mesh = new MeshBuilder().Block(default, new(2.2f, surface + 0.7f, 2.2f), WetSand);
        Tower(default, 0.62f, surface + 1.7f);
        for (var side = 0; side < 4; side++)
        {
            using var _ = mesh.At(default, side * 90);
            // The block is 2.2 wide, so 1.1 is its corner; four quarter turns put a tower on each.
            Tower(new(1.1f, 0, 1.1f), 0.42f, surface + 1.05f);
            // Stands 0.01 in front of the block's face at 1.1, or the two surfaces would flicker
            // through each other.
            mesh.Panel(new(0, surface + 0.2f, 1.11f), 0.45f, 0.6f, WetSand.Darker(0.45f));
        }

        // One unit above the middle tower's top. The pole is drawn from the ground through the
        // tower, and the flag hangs from this point.
        var top = Vector3.Up * (surface + 2.7f);
        return mesh.Prism(default, 0.03f, top.Y, 4, Palette.White)
            .Sheet([top, top + new Vector3(0.8f, -0.22f, 0), top + Vector3.Down * 0.45f], flag);

        void Tower(Vector3 foot, float radius, float height)
        {
            // The profile is pairs of radius and height: a foot a quarter wider than the top, then
            // in to the axis to close the roof.
            mesh.Lathe(foot, [new(1.25f * radius, 0), new(radius, height), new(0, height)], 10, WetSand);
            for (var tooth = 0; tooth < 5; tooth++)
            {
                using var _ = mesh.At(foot + Vector3.Up * height, tooth * 72);
                // Sizes are multiples of the radius, so battlements keep their proportions on both
                // widths of tower. They lie from 0.52 to 0.92 of it, inside the edge.
                mesh.Block(Vector3.Forward * (0.72f * radius), new Vector3(0.55f, 0.45f, 0.4f) * radius, WetSand);
            }
        }
    }

    /// <summary>Full of sand, with a spade stuck in it.</summary>
    private static MeshBuilder Bucket(float surface, Color color)
    {
        var rim = surface + 0.9f;
        // The mound begins 0.04 above the rim, level with the top of the white band. The handle's
        // two ends have their midpoint at the spade's tip, (0.4, rim + 1.1), so moving one rod
        // means moving the other.
        return new MeshBuilder()
            .Lathe(default, [new(0.4f, 0), new(0.62f, rim), new(0, rim)], 12, color.Shiny(0.5f))
            .Prism(Vector3.Up * (rim - 0.1f), 0.68f, 0.14f, 12, Palette.White)
            .Lathe(Vector3.Up * rim, [new(0.58f, 0.04f), new(0, 0.3f)], 8, WetSand)
            .Rod(Vector3.Up * rim, new(0.4f, rim + 1.1f, 0), 0.06f, Palette.Gold)
            .Rod(new(0.2f, rim + 1.17f, 0), new(0.6f, rim + 1.03f, 0), 0.07f, Palette.Gold);
    }

    private static void Ball(SceneObject ball, Color color) => ball
        .Draws(new MeshBuilder().Sphere(default, BallRadius, color.Shiny(), 12)
            .Rod(Vector3.Left * 0.1f, Vector3.Right * 0.1f, BallRadius + 0.01f, Palette.White, 12))
        .Solid(BallRadius)
        .Add(new Body { Mass = 0.2f, Drag = 1.5f });
}
