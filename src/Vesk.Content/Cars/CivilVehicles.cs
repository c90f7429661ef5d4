/*
 * Describes the civilian cars as data: each property holds one shared VehicleModel, made once,
 * with its measurements and a Design function that shapes the body when it is called with a
 * Coachwork. Along the car, Z grows from the tail to the nose, with 0 in the middle. Designs chain
 * calls for hull, cabin, doors and ends, and then add details to the shell or the trim. Saloon and
 * VanCab hold bodies that several vehicles can share.
 */
using Vesk.Content.Kit;
using static Vesk.Content.Kit.Palette;

namespace Vesk.Content.Cars;

/// <summary>The cars of the car park and of the traffic.</summary>
public static class CivilVehicles
{
    /// <summary>
    /// The hull's points are pairs of Z and height, from tail to nose. The first and last lie at
    /// half of Size.Z, here -1.8 and 1.8, as they do for the other cars, so a new length means new
    /// end points as well.
    /// </summary>
    public static VehicleModel Hatchback { get; } = new()
    {
        Name = "Hatchback",
        Colour = Teal,
        Size = new(1.8f, 1.56f, 3.6f),
        Waist = 0.96f,
        Upper = (-1.65f, 0.6f),
        Axles = [1.1f, -1.1f],
        WheelRadius = 0.35f,
        LampHeights = (0.67f, 0.76f),
        Rim = White,
        Design = work => work.Hull((-1.8f, 0.9f), (-1.66f, 1), (0.8f, 0.97f), (1.6f, 0.9f), (1.8f, 0.78f))
            .Cabin((-1.72f, 0.85f), (-1.42f, 0.28f), 1.56f, 2, White).Doors(-0.42f, 0.6f)
            .Front(Coachwork.Rubber, roundLamps: true).Rear(Coachwork.Rubber, 0.26f, 0.18f),
    };

    public static VehicleModel Pickup { get; } = new()
    {
        Name = "Pickup",
        Colour = Blue,
        Size = new(2.05f, 1.9f, 4.9f),
        Waist = 1.22f,
        Upper = (-0.6f, 0.95f),
        Axles = [1.55f, -1.45f],
        WheelRadius = 0.46f,
        WheelWidth = 0.38f,
        LampHeights = (0.92f, 0.92f),
        Design = work =>
        {
            // Behind the cab the hull drops from 1.24 to 1.14, which makes the floor of the load
            // bed.
            work.Hull(
                (-2.45f, 1.12f), (-2.35f, 1.14f), (-0.7f, 1.14f), (-0.62f, 1.24f), (1.1f, 1.24f), (2.28f, 1.18f),
                (2.45f, 1.06f))
                .Cabin((-0.62f, 1.15f), (-0.52f, 0.62f), 1.9f, 2).Doors(-0.45f, 0.85f)
                .Front(Coachwork.Chrome, grilleHeight: 0.38f).Rear(Coachwork.Chrome, 0.22f, 0.24f)
                .Stripe(0, 1.7f, -2.3f, -0.72f, Charcoal);
            // The bed's sides run from Z -2.375 to -0.625, which just reaches the cab's back at
            // -0.62. Sides and tailgate both end at a height of 1.36. They use the car's paint, so
            // they follow its colour.
            work.Shell.Mirrored(
                () => work.Shell.Block(new(0.92f, 1, -1.5f), new(0.2f, 0.36f, 1.75f), work.Paint, new(0.13f, 1.75f)))
                .Block(new(0, 1.05f, -2.37f), new(1.8f, 0.31f, 0.12f), work.Paint);
            // The far model stops here, so whatever changes the outline from a distance has to be
            // added above.
            if (work.IsFar) return;

            // What is inside Mirrored is given for one side and appears on both. The crossbar and
            // the crate come after it, because they are to be drawn once.
            work.Trim.Mirrored(() => work.Trim.Rod(new(0.82f, 1.3f, -0.8f), new(0.68f, 1.92f, -0.74f), 0.05f, Charcoal)
                    .Rod(new(0.86f, 1.3f, -1.5f), new(0.69f, 1.88f, -0.76f), 0.045f, Charcoal)
                    .Box(new(0.3f, 2.02f, -0.72f), new(0.22f, 0.13f, 0.1f), Yellow.LitAtNight()))
                .Rod(new(-0.7f, 1.92f, -0.74f), new(0.7f, 1.92f, -0.74f), 0.05f, Charcoal)
                .Block(new(-0.3f, 1.14f, -1.75f), new(0.7f, 0.36f, 0.7f), Wood, top: Wood.Lighter(0.15f));
        },
    };

    public static VehicleModel Muscle { get; } = new()
    {
        Name = "Muscle car",
        Colour = Plum,
        Size = new(2, 1.42f, 4.7f),
        Waist = 0.98f,
        Upper = (-1.4f, 0.35f),
        Axles = [1.5f, -1.35f],
        WheelRadius = 0.39f,
        WheelWidth = 0.38f,
        LampHeights = (0.7f, 0.78f),
        Design = work =>
        {
            work.Hull((-2.35f, 0.98f), (-2.22f, 1.04f), (-0.9f, 1.02f), (0.5f, 0.99f), (2.22f, 0.96f), (2.35f, 0.86f))
                .Cabin((-1.8f, 0.55f), (-0.95f, 0.02f), 1.42f, 2).Doors(-0.65f, 0.6f)
                .Front(Coachwork.Chrome, roundLamps: true, grilleHeight: 0.24f).Rear(Coachwork.Chrome, 0.42f, 0.11f)
                .Spoiler(0.12f);
            // The stripes cover the bonnet from 0.55 to the nose and the boot from the tail to
            // -1.8, which are the cabin's two ends. The tile carries them over the roof, 0.01
            // above its 1.42 so that the two surfaces do not flicker.
            work.Trim.Mirrored(() =>
            {
                work.Stripe(0.19f, 0.24f, 0.55f, 2.35f, White).Stripe(0.19f, 0.24f, -2.35f, -1.8f, White);
                work.Trim.Tile(new(0.19f, 1.43f, -0.5f), 0.24f, 0.7f, White);
            });
            work.Trim.Box(new(0, 1.05f, 1.3f), new(0.44f, 0.17f, 0.6f), Charcoal, work.IsFar ? 0 : 0.04f);
        },
    };

    public static VehicleModel Sports { get; } = new()
    {
        Name = "Sports car",
        Colour = Red,
        Size = new(2.02f, 1.24f, 4.4f),
        Waist = 0.88f,
        Upper = (-1.1f, 0.6f),
        Axles = [1.32f, -1.32f],
        WheelRadius = 0.36f,
        WheelWidth = 0.38f,
        LampHeights = (0.52f, 0.72f),
        Rim = Gold,
        Design = work =>
        {
            work.Hull(
                (-2.2f, 0.86f), (-2.05f, 0.96f), (-1.1f, 0.97f), (0.1f, 0.86f), (1.1f, 0.89f), (1.55f, 0.87f),
                (2.05f, 0.68f), (2.2f, 0.57f))
                .Cabin((-1.55f, 1.1f), (-0.7f, 0.2f), 1.26f, 1, Charcoal.Shiny(), tuck: 0.26f).Doors(-0.35f, 0.75f)
                .Front(Coachwork.Rubber, grilleHeight: 0.12f).Rear(Coachwork.Rubber, 0.42f, 0.08f).Spoiler(0.3f)
                .Flank(0, 0.28f, 1.7f, 0.11f, Charcoal).Flank(-0.62f, 0.58f, 0.3f, 0.22f, Charcoal)
                .OnBack(new(0, 0.66f, work.Tail), () => work.Trim.Panel(Vector3.Zero, 1.7f, 0.24f, Charcoal));
            work.Trim.Mirrored(() => work.Stripe(0.56f, 0.3f, 1.82f, 2.04f, White.Glowing())
                .Stripe(0.22f, 0.2f, 1.3f, 1.7f, Charcoal));
        },
    };

    /// <summary>
    /// Saloon does not read Size: its hull ends at -2.2 and 2.2 and its roof at 1.56. The length of
    /// 4.4 and the height here have to agree with that.
    /// </summary>
    public static VehicleModel Sedan { get; } = new()
    {
        Name = "Sedan",
        Colour = Coral,
        Size = new(1.9f, 1.56f, 4.4f),
        Waist = 0.98f,
        Upper = (-1.3f, 0.75f),
        Axles = [1.36f, -1.3f],
        LampHeights = (0.67f, 0.74f),
        Design = work => Saloon(work).Front(Coachwork.Chrome).Rear(Coachwork.Chrome),
    };

    public static VehicleModel Estate { get; } = new()
    {
        Name = "Estate",
        Colour = Mint,
        Size = new(1.95f, 1.76f, 4.5f),
        Waist = 1.08f,
        Upper = (-2.1f, 0.8f),
        Axles = [1.4f, -1.35f],
        WheelRadius = 0.4f,
        LampHeights = (0.78f, 0.84f),
        Design = work =>
        {
            work.Hull((-2.25f, 1.02f), (-2.13f, 1.1f), (1, 1.09f), (2.05f, 1.02f), (2.25f, 0.9f))
                .Cabin((-2.17f, 1.05f), (-1.95f, 0.48f), 1.74f, 3).Doors(-0.85f, -0.02f, 0.85f)
                .Front(Coachwork.Rubber, grilleHeight: 0.24f).Rear(Coachwork.Rubber, 0.26f, 0.2f);
            // The rails start at 1.73, a hundredth below the cabin's top of 1.74, so that no gap
            // shows under them.
            work.Trim.Mirrored(
                () => work.Trim.Block(new(0.52f, 1.73f, -0.8f), new(0.06f, 0.08f, 1.9f), Charcoal, new(0.05f, 1.7f)));
        },
    };

    public static VehicleModel Van { get; } = new()
    {
        Name = "Van",
        Colour = Sky,
        Size = new(2, 2.1f, 4.8f),
        Waist = 1.2f,
        Upper = (-2.4f, 1.3f),
        Axles = [1.52f, -1.4f],
        WheelRadius = 0.39f,
        LampHeights = (0.8f, 0.76f),
        Design = work => VanCab(work, 0.1f, 1.95f).LoadBox(0.3f, 0.95f, 2.1f)
            .Front(Coachwork.Rubber, grilleHeight: 0.26f).Rear(Coachwork.Rubber)
            .Flank(-1.05f, 1.42f, 2.5f, 0.3f, White).Flank(-1.05f, 1.2f, 2.5f, 0.06f, Charcoal),
    };

    /// <summary>
    /// This must stay below the cars it lists. Static initialisers run in the order they are
    /// written, so further up it would be filled with nulls. The muscle car and the sports car are
    /// left out of it.
    /// </summary>
    public static VehicleModel[] Traffic { get; } = [Sedan, Hatchback, Estate, Van, Pickup];

    /// <summary>None is the taxi's yellow or the police's blue.</summary>
    public static Color[] TrafficColours { get; } =
        [Red, Coral, Orange, Cream, White, Concrete, Slate, Leaf, Mint, Teal, Sky, Blue, Plum, Pink];

    /// <summary>The three-box body that the taxi and the police car share with the sedan.</summary>
    internal static Coachwork Saloon(Coachwork work, Paint? roof = null) =>
        work.Hull((-2.2f, 0.86f), (-2.05f, 0.98f), (-1.5f, 1.01f), (0.95f, 0.99f), (2, 0.92f), (2.2f, 0.78f))
            .Cabin((-1.55f, 1), (-1.08f, 0.38f), 1.56f, 2, roof).Doors(-0.88f, -0.2f, 0.85f);

    /// <summary>
    /// A short bonnet and a cab that ends at <paramref name="back"/>, for a load box to stand behind.
    /// </summary>
    internal static Coachwork VanCab(Coachwork work, float back, float height)
    {
        // Measuring from the nose lets vans of different lengths keep the same front. For the van,
        // 4.8 long, the nose is at 2.4, the windscreen's foot at 1.58 and its top at 1.1. The
        // cab's back is the same at foot and top, so it stands upright against the load. It has to
        // be less than nose - 1.3, or the roof would have no length.
        var nose = work.Car.Size.Z / 2;
        return work.Hull(
            (-nose, 1.15f), (0.12f - nose, 1.22f), (nose - 0.9f, 1.22f), (nose - 0.18f, 1.11f), (nose, 0.95f))
            .Cabin((back, nose - 0.82f), (back, nose - 1.3f), height, 1, rearWindow: false, tuck: 0.1f)
            .Doors(back + 0.2f, nose - 1.05f);
    }
}
