/*
 * Lays out the arena's fixed obstacles: painted runways, a start gate, jumps, rollers, a mound and
 * balloons. Build calls one method for each kind, and most positions come from ArenaPlaces. A
 * method opens a scope at its place and then works in local coordinates, with a ramp's run going
 * forward from zero. Shapes to drive on and the mesh that is seen are often separate calls fed by
 * the same constants, so a change of size has to go through those constants.
 */
using Vesk.Content.Cars;
using Vesk.Content.Kit;
using Vesk.Content.Scenery;
using Vesk.Content.Town;

namespace Vesk.Content.Arena;

/// <summary>What is built on the arena's floor and never moves.</summary>
internal static class Stunts
{
    public const float RingRadius = 6;

    /// <summary>Paint lies this far above the floor, which is enough from the far end too.</summary>
    private const float PaintHeight = 0.03f;

    public static void Build(Plot plot)
    {
        Runway(plot, 0, -124, 80, 13, Palette.Asphalt);
        Runway(plot, -ArenaPlaces.Lane, -96, 88, 13, Palette.Slate);
        Runway(plot, ArenaPlaces.Lane, -96, 12, 13, Palette.Slate);
        // This lane is paved in two pieces, with 4 units left bare between 12 and 16.
        Runway(plot, ArenaPlaces.Lane, 16, 88, 13, Palette.Wood);
        StartGate(plot);
        BigJump(plot);
        Tabletop(plot);
        Rollers(plot);
        Mound(plot);
        Balloon(plot, new(-70, 62, 110), Palette.Red);
        Balloon(plot, new(55, 48, 40), Palette.Teal);
        Balloon(plot, new(-30, 75, -120), Palette.Gold);
    }

    private static void Runway(Plot plot, float x, float from, float to, float width, Color colour)
    {
        const float Slab = 4;
        // Slabs are placed by their centres, so the first lies 2 past the start. From -124 to 80
        // that makes 51 slabs, the last centred on 78. A length that is no multiple of 4 would end
        // up to half a slab off.
        for (var z = from + Slab / 2; z < to; z += Slab)
        {
            using var _ = plot.Put(Groups.Ground, x, z, y: PaintHeight);
            var isEven = (int)((z - from) / Slab) % 2 == 0;
            plot.Mesh.Tile(Vector3.Zero, width, Slab, colour.Darker(isEven ? 0 : 0.04f)).Mirrored(
                () => plot.Mesh.Tile(new(width / 2 + 0.3f, 0, 0), 0.6f, Slab, isEven ? Palette.White : Palette.Red));
        }
    }

    private static void StartGate(Plot plot)
    {
        const float Half = 9, Height = 9;
        using var _ = Put(plot, ArenaPlaces.Car.Moved(0, 24));
        // Two rows of 13 squares, centred on X 0: square 25 is column 12, row 1, and lies at X 6.
        // Twice the paint's height lifts them clear of the runway beneath.
        for (var square = 0; square < 26; square++)
        {
            var (column, row) = (square / 2, square % 2);
            var colour = (column + row) % 2 == 0 ? Palette.White : Palette.Charcoal;
            plot.Mesh.Tile(new(column - 6, 2 * PaintHeight, row), 1, 1, colour);
        }

        foreach (var x in (float[])[-Half, Half])
        {
            plot.Mesh.Block(new(x, 0, 0), new(1.5f, Height + 1.6f, 1.5f), Palette.Red, new(1, 1));
            plot.Post(new(x, 0, 0), 0.8f, Height);
            // Multiplying by x keeps the sign, so the bunting runs outwards on both sides, to
            // pillars at X -23.4 and 23.4.
            plot.Bunting(new(x, Height, 0), new(x * 2.6f, 5, 6));
            plot.Pillar(x * 2.6f, 6, 5.2f, Palette.White);
        }

        plot.DoubleSign("STUNT ARENA", Vector3.Up * Height, 2 * Half - 1, 2.6f, Palette.Navy, Palette.Yellow);
    }

    private static void BigJump(Plot plot)
    {
        // The scope closes with this statement, because the parked cars below are placed in the
        // arena's own coordinates.
        using (Put(plot, ArenaPlaces.BigJump)) plot.Ramp(width: 12, height: 4, run: 18);

        // Close to the lip, so that even a slow car clears them.
        VehicleModel[] row = [JobVehicles.Taxi, JobVehicles.Police, CivilVehicles.Pickup, CivilVehicles.Muscle];
        foreach (var (index, model) in row.Index())
        {
            // The first car is centred 2 past the end of the ramp's run of 18, the last at 28.1.
            // They are set out at X 0 and along +Z whatever the yaw, so the jump has to stand and
            // point that way.
            plot.Parked(0, ArenaPlaces.BigJump.Position.Z + 20 + index * 2.7f, 90, model);
        }

        var centre = ArenaPlaces.RingOfFire;
        using var _ = plot.Put(Groups.City, centre.X, centre.Z);
        var rim = Outline.Upright(Outline.Circle(RingRadius, 20), 0, centre.Y);
        for (var i = 0; i < rim.Length; i++)
        {
            var colour = i % 2 == 0 ? Palette.Orange : Palette.Yellow;
            // The remainder joins the last point to the first and so closes the ring. The count of
            // points must stay even, or two rods of one colour would meet there.
            plot.Mesh.Rod(rim[i], rim[(i + 1) % rim.Length], 0.4f, colour.Glowing(), 6);
        }

        plot.Mesh.Mirrored(
            () => plot.Mesh.Rod(new(RingRadius + 3, 0, 0), new(RingRadius, centre.Y, 0), 0.3f, Palette.Slate));
    }

    private static void Tabletop(Plot plot)
    {
        const float Width = 12, Height = 4, Run = 22, Level = 22;
        using var _ = Put(plot, ArenaPlaces.Tabletop);
        plot.Wedge(Vector3.Zero, Width, Height, Run, level: Level);
        // The far ramp starts at 2 * 22 + 22 = 66 and is turned round, so that it climbs back to
        // the level part. That is also twice the middle's 33, which the drawn ramp below uses.
        plot.Wedge(Vector3.Forward * (2 * Run + Level), Width, Height, Run, yaw: 180);
        Structures.DrawRamp(plot.Mesh, Width, Height, Run, Palette.Teal);
        var middle = Vector3.Forward * (Run + Level / 2);
        plot.Mesh.Block(middle, new(Width, Height, Level), Palette.Teal, top: Palette.Cream);
        using (plot.At(2 * middle, 180)) Structures.DrawRamp(plot.Mesh, Width, Height, Run, Palette.Teal);
        foreach (var yaw in (float[])[90, 270])
        {
            using var side = plot.At(middle, yaw);
            plot.Mesh.Text("BIG AIR", new(0, Height / 2, Width / 2 + 0.05f), 2.2f, Palette.White);
        }
    }

    private static void Rollers(Plot plot)
    {
        const float Width = 12, Height = 0.75f, Run = 5.5f;
        for (var i = 0; i < 4; i++)
        {
            // A roller is two runs long, 11, and the next starts 11 further on, so they meet foot
            // to foot.
            using var _ = Put(plot, ArenaPlaces.Rollers.Moved(0, i * 2 * Run));
            plot.Wedge(Vector3.Zero, Width, Height, Run);
            plot.Wedge(Vector3.Forward * (2 * Run), Width, Height, Run, yaw: 180);
            var colour = i % 2 == 0 ? Palette.Coral : Palette.Gold;
            plot.Mesh.ExtrudeSide([new(0, 0), new(Run, Height), new(2 * Run, 0)], -Width / 2, Width / 2, colour);
        }
    }

    /// <summary>A target seen from above, and a jump from every side.</summary>
    private static void Mound(Plot plot)
    {
        const float Foot = 20, Plateau = 5, Height = 3;
        const int Rings = 4, Sides = 16;
        using var _ = Put(plot, ArenaPlaces.Mound);
        // The rings lie on one straight slope, with radii 20, 16.25, 12.5, 8.75 and 5, so the
        // lowest and highest are enough for the hull. A curved slope would need the rings between
        // as well.
        plot.Hull([.. Ring(0), .. Ring(Rings)], Layers.Ground);
        plot.Mesh.Loft(
            [.. Enumerable.Range(0, Rings + 1).Select(Ring)], Palette.Gold, capped: true,
            (band, _) => band % 2 == 0 ? Palette.Red : Palette.White);

        static Vector3[] Ring(int index) => Outline.Level(
            Outline.Circle(float.Lerp(Foot, Plateau, (float)index / Rings), Sides), Height * index / Rings);
    }

    private static void Balloon(Plot plot, Vector3 at, Color colour)
    {
        // Pairs of radius and height, from the mouth to the crown. The ropes end at 1.4 and 3,
        // which is the first pair, so the two must change together.
        Vector2[] profile = [new(1.4f, 3), new(5, 8), new(7, 12), new(6.6f, 15.5f), new(4, 18.4f), new(0.4f, 19.4f)];
        using var _ = plot.Put(Groups.City, at.X, at.Z, y: at.Y);
        plot.Mesh.Block(Vector3.Zero, new(2, 1.5f, 2), Palette.Wood)
            .Mirrored(() => plot.Mesh.Rod(new(0.9f, 1.5f, 0), new(1.4f, 3, 0), 0.1f, Palette.Bark))
            .Loft(
                [.. profile.Select(ring => Outline.Level(Outline.Circle(ring.X, 12), ring.Y))], colour, capped: true,
                (_, side) => side % 2 == 0 ? colour : Palette.Cream);
    }

    /// <summary>
    /// Takes the place's X, Z and yaw but not its height, so raising a pose in ArenaPlaces does not
    /// lift what is built there.
    /// </summary>
    private static Plot.Scope Put(Plot plot, Pose place) =>
        plot.Put(Groups.City, place.Position.X, place.Position.Z, place.Yaw);
}
