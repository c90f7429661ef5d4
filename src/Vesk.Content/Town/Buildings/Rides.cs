/*
 * Builds a wind turbine and a big wheel about the plot's origin. Standing parts go straight into
 * the plot's mesh and solids, while the turning part is collected in a MeshBuilder of its own so
 * that it can move apart from the rest. plot.Piece then hangs that mesh at the hub with a Rotator
 * from Turning, so coordinates inside a turning mesh count from the hub and not from the ground.
 */
using Vesk.Components.Transforms;
using Vesk.Content.Kit;
using Vesk.Content.Scenery;

namespace Vesk.Content.Town.Buildings;

/// <summary>Landmarks with a part that turns, each about the origin.</summary>
internal static class Rides
{
    public static void WindTurbine(Plot plot)
    {
        const float height = 34;
        plot.Post(Vector3.Zero, 1.1f, height, Layers.Buildings);
        plot.Mesh.Lathe(Vector3.Zero, [new(1.2f, 0), new(0.55f, height)], 8, Palette.White)
            .Box(new(0, height, -0.6f), new(1.7f, 1.7f, 4.4f), Palette.White, 0.4f);

        var rotor = new MeshBuilder().Rod(Vector3.Zero, new(0, 0, 1.8f), 0.8f, Palette.Red, 6, 0.1f);
        // One random angle is shared by the three blades, which keeps them 120 degrees apart. A
        // wider range would only repeat the same poses.
        var start = plot.Between(0, 120);
        for (var blade = 0; blade < 3; blade++)
        {
            using var _ = rotor.At(Vector3.Zero, Quaternion.FromEuler(0, 0, start + 120 * blade));
            rotor.ExtrudeFront([new(-0.3f, 0), new(-0.3f, 15), new(1.2f, 3), new(0.3f, 0)], 0.3f, 0.55f, Palette.White);
        }

        var mesh = rotor.ToMesh("Rotor");
        // The box on the mast is 4.4 deep about z = -0.6, so its front face is at 1.6, where the
        // rotor sits.
        plot.Piece(
            Groups.Industrial, "Rotor", new(0, height, 1.6f), 0, thing => thing.Draws(mesh).With(Turning(35, 50)));
    }

    public static void BigWheel(Plot plot)
    {
        const float radius = 15;
        const int cabins = 12;
        // A rim point can come down to 3.6 and a cabin reaches 2.5 below its point, so the lowest
        // floor is at 1.1, clear of the 0.7 slab.
        var hub = new Vector3(0, radius + 3.6f, 0);
        plot.Building(Vector3.Zero, new(18, 0.7f, 7), Palette.Cream);
        plot.Solid(Vector3.Zero, new(15, 3, 6));
        plot.Mesh.Rod(hub + Vector3.Back * 2.2f, hub + Vector3.Forward * 2.2f, 1, Palette.Red, 8)
            .Mirrored(() => plot.Mesh
            .Rod(new(8, 0.5f, 3), hub + Vector3.Forward * 1.9f, 0.38f, Palette.White)
            .Rod(new(8, 0.5f, -3), hub + Vector3.Back * 1.9f, 0.38f, Palette.White));

        var (frame, rim) = (new MeshBuilder(), Outline.Circle(radius, cabins));
        // Passes 0 to 11 make the ring at z = 1.3 and passes 12 to 23 the one at -1.3. The
        // remainder closes each ring: pass 11 joins point 11 to point 0.
        for (var i = 0; i < 2 * cabins; i++)
        {
            var side = Vector3.Forward * (i < cabins ? 1.3f : -1.3f);
            var (from, to) = (rim[i % cabins].XY0, rim[(i + 1) % cabins].XY0);
            frame.Rod(side, side + from, 0.13f, Palette.White.LitAtNight(), 3)
                .Rod(side + from, side + to, 0.22f, Palette.Coral.LitAtNight(), 3)
                .Rod(side + from * 0.6f, side + to * 0.6f, 0.14f, Palette.Gold.LitAtNight(), 3);
        }

        var wheel = frame.ToMesh("Big Wheel");
        var cabin = new MeshBuilder()
            .Lathe(Vector3.Zero, [new(0, -2.5f), new(0.9f, -2.5f), new(1.2f, -1.6f), new(0, -1.6f)], 6, Palette.White)
            .Prism(new(0, -0.6f, 0), 1.3f, 0.6f, 6, Palette.White, top: 0)
            .Block(new(0, -1.6f, 0), new(0.15f, 1, 0.15f), Palette.Slate)
            .ToMesh("Cabin");
        plot.Piece(Groups.City, "Big Wheel", hub, 0, thing =>
        {
            thing.Draws(wheel).With(Turning(5, 5));
            for (var i = 0; i < cabins; i++)
            {
                // As children the cabins are carried round by the wheel, and KeepWorldRotation is
                // there to keep them upright meanwhile.
                thing.Child("Cabin", rim[i].XY0).Draws(cabin, Furniture.Canvas[i % 4]).With(new KeepWorldRotation());
            }
        });
    }

    private static Rotator Turning(float slowest, float fastest) =>
        new() { _speed = new(slowest, fastest), _timeScaleIndependent = false };
}
