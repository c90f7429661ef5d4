/*
 * Describes each vehicle by its measurements and a Design that draws it on a Coachwork.
 * VehicleModel runs Design anew for each mesh it builds, near or far and in whatever colour, so a
 * Design must give the same result each time and keep no state. Each one lays down the body first,
 * since the fittings and work.Tail depend on the hull line, then adds fittings and markings.
 * Details after an IsFar return are missing from the far mesh. The models are single shared
 * instances that keep their built meshes.
 */
using Vesk.Content.Kit;
using static Vesk.Content.Kit.Palette;

namespace Vesk.Content.Cars;

/// <summary>The five vehicles that come with a job.</summary>
public static class JobVehicles
{
    public static VehicleModel Taxi { get; } = new()
    {
        Name = "Taxi",
        Colour = Color.Blend(Yellow, Gold, 0.5f),
        Size = new(1.9f, 1.56f, 4.4f),
        Waist = 0.98f,
        Upper = (-1.3f, 0.75f),
        Axles = [1.36f, -1.3f],
        LampHeights = (0.67f, 0.74f),
        Beacon = new(0, 1.68f, -0.3f),
        Design = work =>
        {
            CivilVehicles.Saloon(work).Front(Coachwork.Rubber).Rear(Coachwork.Rubber);
            var sign = work.Car.Beacon;
            // The sign is centred on Beacon, so its foot is at 1.68 - 0.125 = 1.555, just under
            // the roof height of 1.56.
            work.Trim.Box(sign, new(0.78f, 0.25f, 0.24f), White.LitAtNight(), work.IsFar ? 0 : 0.04f);
            if (work.IsFar) return;

            // The sign's faces lie 0.12 from its middle. This text stands 0.01 clear of the front
            // one, and OnBack adds its own Relief at the back.
            work.Trim.Text("TAXI", sign + new Vector3(0, 0, 0.13f), 0.14f, Charcoal);
            work.OnBack(sign - new Vector3(0, 0, 0.12f), () => work.Trim.Text("TAXI", Vector3.Zero, 0.14f, Charcoal));
            // Odd squares sit one square higher than even ones, which makes two rows of chequers
            // with the body colour between them, from -0.735 to 0.805 along Z.
            for (var i = 0; i < 14; i++) work.Flank(-0.68f + i * 0.11f, 0.53f + i % 2 * 0.11f, 0.11f, 0.11f, Charcoal);
        },
    };

    public static VehicleModel Police { get; } = new()
    {
        Name = "Police",
        Colour = Navy.Darker(0.15f),
        Size = new(1.9f, 1.56f, 4.4f),
        Waist = 0.98f,
        Upper = (-1.3f, 0.75f),
        Axles = [1.36f, -1.3f],
        LampHeights = (0.67f, 0.74f),
        Beacon = new(0, 1.69f, -0.3f),
        Design = work =>
        {
            // The white flank lies on layer 1 and the lettering on layer 3, which leaves layer 2,
            // where Doors draws its seams, visible between them. Both stripes keep outside the
            // Upper range of -1.3 to 0.75.
            CivilVehicles.Saloon(work, White).Front(Coachwork.Rubber).Rear(Coachwork.Rubber).Beacons(Red, Blue)
                .Flank(0.03f, 0.57f, 1.62f, 0.56f, White).Lettered("POLICE", 0.03f, 0.55f, 0.21f, Navy)
                .Stripe(0, 0.9f, 1.05f, 2, White).Stripe(0, 0.9f, -2.05f, -1.6f, White);
            if (work.IsFar) return;

            // Two uprights ahead of the nose, joined by the crossbar below, whose ends at 0.35
            // just cover their outer edges at 0.335.
            work.Trim.Mirrored(() => work.Trim.Box(new(0.3f, 0.58f, 2.33f), new(0.07f, 0.52f, 0.1f), Charcoal));
            work.Trim.Box(new(0, 0.76f, 2.34f), new(0.7f, 0.06f, 0.06f), Charcoal);
        },
    };

    public static VehicleModel Ambulance { get; } = new()
    {
        Name = "Ambulance",
        Colour = White,
        Size = new(2.1f, 2.45f, 5.2f),
        Waist = 1.2f,
        Upper = (-2.6f, 1.45f),
        Axles = [1.7f, -1.45f],
        WheelRadius = 0.41f,
        LampHeights = (0.8f, 0.74f),
        Beacon = new(0, 2.57f, 0.1f),
        Design = work =>
        {
            // The load box has no paint of its own, so it takes the body colour. work.Tail is read
            // after the earlier calls in the chain have run, when the hull exists. The red band on
            // the back matches the side band in height and width, and the door seam stands further
            // out, so it still crosses the band.
            CivilVehicles.VanCab(work, 0.3f, 1.98f).LoadBox(0.45f, 1, 2.45f).Front(Red, grilleHeight: 0.28f).Rear(Red)
                .Beacons(Red, Blue).Flank(-1.07f, 1.27f, 2.86f, 0.24f, Red).Flank(0.12f, 0.72f, 2, 0.16f, Red)
                .Stripe(0, 0.5f, 1.75f, 2.42f, Red)
                .OnSides(-1.07f, 1.88f, () => LifeBadge(work.Trim, 0.38f))
                .OnBack(new(0, 1.27f, work.Tail), () => work.Trim.Panel(Vector3.Zero, 1.92f, 0.24f, Red))
                .OnBack(new(0, 1.9f, work.Tail), () => work.Trim.Mirrored(() =>
                    work.Trim.Panel(new(0.45f, 0, 0), 0.6f, 0.55f, Navy.Shiny())));
            // The badge faces along Z; this quarter turn points it upward. It lies at 2.46, which
            // is 0.01 above the roof, so that the two do not flicker.
            var roof = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2);
            using (work.Trim.At(new(0, 2.46f, -1.3f), roof, Vector3.One)) LifeBadge(work.Trim, 0.65f);
            work.Trim.Mirrored(() => work.Trim.Box(new(0.75f, 2.3f, -2.6f), new(0.26f, 0.12f, 0.1f), Blue.Glowing()));
        },
    };

    public static VehicleModel BankVan { get; } = new()
    {
        Name = "Bank van",
        Colour = Pine.Darker(0.15f),
        Size = new(2.1f, 2.25f, 5),
        Waist = 1.2f,
        Upper = (-2.5f, 1.35f),
        Axles = [1.6f, -1.45f],
        WheelRadius = 0.43f,
        WheelWidth = 0.36f,
        Rim = Gold,
        LampHeights = (0.82f, 0.76f),
        Beacon = new(0, 2.3f, 0),
        Design = work =>
        {
            // Coin and lettering take the same Z on both sides, so the coin is nearer the tail on
            // each. The extra 0.03 on the back puts that coin 0.042 behind the tail, clear of the
            // door seam at 0.032.
            CivilVehicles.VanCab(work, 0.2f, 1.9f).LoadBox(0.35f, 1.02f, 2.25f).Rear(Slate)
                .Front(Slate, roundLamps: true, grilleHeight: 0.3f).Flank(-1.07f, 1.2f, 2.66f, 0.09f, Gold)
                .OnSides(-1.85f, 1.72f, () => Coin(work, 0.34f)).Lettered("BANK", -0.58f, 1.72f, 0.34f, Gold)
                .OnBack(new(0, 1.72f, work.Tail - 0.03f), () => Coin(work, 0.36f));
            // The lamp starts at 2.24, sunk 0.01 into the roof at 2.25.
            work.Trim.Prism(work.Car.Beacon - new Vector3(0, 0.06f, 0), 0.14f, 0.18f, 6, Orange.Glowing(), 0.1f)
                .Block(new(0, 2.25f, -1.2f), new(0.9f, 0.08f, 0.9f), Slate, new(0.78f, 0.78f));
        },
    };

    public static VehicleModel Truck { get; } = new()
    {
        Name = "Truck",
        Colour = Orange,
        Size = new(2.3f, 3.1f, 6.6f),
        Waist = 1.3f,
        Upper = (-3.3f, 3.1f),
        Axles = [2.2f, -1.9f],
        WheelRadius = 0.5f,
        WheelWidth = 0.42f,
        LampHeights = (0.8f, 0.8f),
        Design = work =>
        {
            // The hull line must run from tail to nose, as DeckAt looks for the first point at or
            // past a place. It steps up from 1.24 to 1.55 just ahead of the load box, whose floor
            // at 1.2 lies below the deck and leaves no gap. The cream paint sends the box to Trim,
            // so a tint on the panels leaves it alone.
            work.Hull((-3.3f, 1.2f), (-3.15f, 1.24f), (1.2f, 1.24f), (1.3f, 1.55f), (3.15f, 1.55f), (3.3f, 1.42f))
                .Cabin((1.35f, 3.22f), (1.38f, 2.95f), 2.5f, 1, rearWindow: false, tuck: 0.08f)
                .LoadBox(1.2f, 1.2f, 3.1f, Cream).Front(Slate).Rear(Slate)
                .Flank(-1.05f, 1.55f, 4.3f, 0.3f, Teal).Flank(-1.05f, 1.78f, 4.3f, 0.07f, Orange)
                .Lettered("CARGO", -1.05f, 2.4f, 0.62f, Navy).Flank(0.1f, 0.68f, 1.9f, 0.5f, Charcoal)
                .OnBack(new(0, 1.55f, work.Tail), () => work.Trim.Panel(Vector3.Zero, 2.1f, 0.3f, Teal));
            // A wedge in the body colour, given as (z, height), slopes from the cabin roof up to
            // 3.05 in front of the taller load box.
            work.Shell.ExtrudeSide([new(1.4f, 2.48f), new(2.7f, 2.48f), new(1.4f, 3.05f)], -0.82f, 0.82f, work.Paint);
            // The backing stands 0.01 ahead of the nose at 3.3, and the chrome bars another 0.01
            // ahead of that.
            work.Trim.Panel(new(0, 1.13f, 3.31f), 1.5f, 0.36f, Charcoal);
            if (work.IsFar) return;

            for (var i = -1; i <= 1; i++)
            {
                work.Trim.Panel(new(0, 1.13f + i * 0.1f, 3.32f), 1.4f, 0.03f, Coachwork.Chrome);
            }

            // The tanks are centred on 0.1 along Z, like the charcoal flank behind them, and bulge
            // 0.14 past the side at 1.15.
            work.Trim.Mirrored(
                () => work.Trim.Rod(new(1.05f, 0.66f, -0.5f), new(1.05f, 0.66f, 0.7f), 0.24f, Coachwork.Chrome, 8));
        },
    };

    /// <summary>The hospital's sign: a white plus on a teal disc.</summary>
    private static void LifeBadge(MeshBuilder mesh, float radius)
    {
        // The two white bars share one plane above the disc; being the same colour, they can
        // overlap unseen.
        Disc(mesh, radius, Teal);
        var centre = Vector3.UnitZ * Coachwork.Relief;
        mesh.Panel(centre, radius * 1.3f, radius * 0.42f, White).Panel(centre, radius * 0.42f, radius * 1.3f, White);
    }

    /// <summary>
    /// Draws about the current origin, so the caller places it through OnSides or OnBack. The far
    /// version keeps the plain disc.
    /// </summary>
    private static void Coin(Coachwork work, float radius)
    {
        Disc(work.Trim, radius, Gold.Shiny());
        if (!work.IsFar) work.Trim.Text("$", Vector3.UnitZ * Coachwork.Relief, radius * 1.15f, Pine.Darker(0.3f));
    }

    /// <summary>
    /// Reversing the points turns the outline's winding round, so that the disc faces along Z as
    /// panels do.
    /// </summary>
    private static void Disc(MeshBuilder mesh, float radius, Paint paint) =>
        mesh.Polygon([.. Enumerable.Reverse(Outline.Upright(Outline.Circle(radius, 12), 0))], paint);
}
