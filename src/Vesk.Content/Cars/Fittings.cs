/*
 * Adds parts to a Coachwork through extension methods that return the same work, so that calls
 * chain. Hull has to run first: Front, Rear, LoadBox and Spoiler read Nose, Tail or DeckAt, which
 * index the line Hull stores and fail while it is empty. Parts go into Trim, except a load box
 * given no paint, which joins Shell. When IsFar is set, small parts are dropped and the larger
 * ones stay. Wheel stands apart from this and draws about the origin of whatever mesh builder it
 * is given.
 */
using Vesk.Content.Kit;

namespace Vesk.Content.Cars;

/// <summary>What is bolted onto a body: lamps, grille, bumpers, beacons, a load box, wheels.</summary>
internal static class Fittings
{
    extension(Coachwork work)
    {
        /// <summary>Headlights, grille, bumper and number plate.</summary>
        public Coachwork Front(Paint bumper, bool roundLamps = false, float grilleHeight = 0.17f)
        {
            var (trim, lamp) = (work.Trim, work.Car.Headlight);
            var glow = Palette.Cream.Lighter(0.5f).Glowing();
            trim.Mirrored(() =>
            {
                // Both shapes end level with the lamp point: the box is 0.12 deep and centred 0.06
                // behind it. The far version takes the box even when round lamps are asked for.
                if (roundLamps && !work.IsFar) trim.Rod(lamp - new Vector3(0, 0, 0.1f), lamp, 0.11f, glow, 8);
                else trim.Box(lamp - new Vector3(0, 0, 0.06f), new(0.34f, 0.13f, 0.12f), glow);
            });
            // The top edge stays 0.075 above the lamps' middle, so a taller grille grows downward.
            // Lamps at 0.67 and a height of 0.17 give a span from 0.575 to 0.745.
            var grille = new Vector3(0, lamp.Y + 0.075f - grilleHeight / 2, work.Nose + Coachwork.Relief);
            // Box lamps are 0.34 wide, so this leaves a gap of 0.05 between the grille and each
            // lamp.
            var width = 2 * lamp.X - 0.44f;
            trim.Panel(grille, width, grilleHeight, Coachwork.Rubber);
            // A height of 0.17 gives bars at 0.05 and 0.12 above the lower edge; 0.28 gives three.
            for (var y = 0.05f; y < grilleHeight - 0.03f && !work.IsFar; y += 0.07f)
            {
                var bar = grille + new Vector3(0, y - grilleHeight / 2, Coachwork.Relief);
                trim.Panel(bar, width - 0.06f, 0.02f, Coachwork.Chrome);
            }

            return work.Bumper(work.Nose, 0, bumper);
        }

        /// <summary>Tail lights, bumper, number plate and exhaust.</summary>
        public Coachwork Rear(Paint bumper, float lampWidth = 0.34f, float lampHeight = 0.13f)
        {
            var (trim, lamp, pipe) = (work.Trim, work.Car.TailLight, work.Car.Exhaust);
            trim.Mirrored(() =>
            {
                var size = new Vector3(lampWidth, lampHeight, 0.12f);
                trim.Box(lamp + new Vector3(0, 0, 0.06f), size, Palette.Red.Darker(0.12f).Glowing());
                if (work.IsFar) return;

                // The surround is 0.05 larger but sits 0.01 further forward, so the lamp's face
                // stands clear of it and a dark rim of 0.025 shows all round.
                trim.Box(lamp + new Vector3(0, 0, 0.07f), size + new Vector3(0.05f, 0.05f, 0), Coachwork.Rubber);
                // Half the indicator's width of 0.09 is taken off, which lines its outer edge up
                // with the lamp's.
                var indicator = lamp + new Vector3(lampWidth / 2 - 0.045f, 0, 0);
                work.OnBack(indicator, () => trim.Panel(Vector3.Zero, 0.09f, lampHeight, Palette.Gold.Glowing()));
            });
            if (!work.IsFar)
            {
                // The thin dark disc just past the pipe's end makes it look hollow.
                trim.Rod(pipe + new Vector3(0, 0, 0.3f), pipe, 0.055f, Coachwork.Chrome, 6)
                    .Rod(pipe, pipe - new Vector3(0, 0, 0.004f), 0.038f, Coachwork.Rubber, 4)
                    .Box(lamp with { X = 0, Z = work.Tail }, new(0.3f, 0.04f, 0.05f), Coachwork.Chrome);
            }

            return work.Bumper(work.Tail, 180, bumper);
        }

        /// <summary>A bar of warning lamps on the roof.</summary>
        public Coachwork Beacons(Color left, Color right)
        {
            var at = work.Car.Beacon;
            // Beacon is the middle of the lamps. They reach 0.07 above and below it, and the base
            // fills the 0.07 under them.
            work.Trim.Block(at - new Vector3(0, 0.14f, 0), new(1.14f, 0.07f, 0.28f), Coachwork.Rubber)
                .Block(at + new Vector3(-0.33f, -0.07f, 0), new(0.44f, 0.14f, 0.24f), left.Glowing(), new(0.38f, 0.15f))
                .Block(at + new Vector3(0.33f, -0.07f, 0), new(0.44f, 0.14f, 0.24f), right.Glowing(), new(0.38f, 0.15f))
                .Block(at + new Vector3(0, -0.07f, 0), new(0.2f, 0.11f, 0.2f), Palette.White);
            return work;
        }

        /// <summary>A closed load space as wide as the vehicle, with two doors at the back.</summary>
        public Coachwork LoadBox(float front, float floor, float roof, Paint? paint = null)
        {
            // The box runs from the tail to the given front: a tail at -3.3 and a front at 1.2
            // give a length of 4.5 centred on -1.05.
            var size = new Vector3(2 * work.Side, roof - floor, front - work.Tail);
            var centre = new Vector3(0, (floor + roof) / 2, (front + work.Tail) / 2);
            (paint is null ? work.Shell : work.Trim).Box(centre, size, paint ?? work.Paint, work.IsFar ? 0 : 0.09f);
            // The doors are drawn about the middle of the box's back: one seam at the centre and a
            // handle on either side of it.
            return work.IsFar ? work : work.OnBack(centre with { Z = work.Tail - 0.02f }, () =>
            {
                work.Trim.Panel(Vector3.Zero, 0.025f, size.Y - 0.2f, Coachwork.Rubber);
                work.Trim.Mirrored(() => work.Trim.Panel(new(0.1f, -0.2f, 0), 0.04f, 0.22f, Coachwork.Rubber));
            });
        }

        /// <summary>Lettering on both sides.</summary>
        public Coachwork Lettered(string text, float z, float y, float height, Paint paint) =>
            work.IsFar ? work : work.OnSides(z, y, () => work.Trim.Text(text, Vector3.Zero, height, paint), 3);

        /// <summary>A wing over the tail.</summary>
        public Coachwork Spoiler(float rise)
        {
            // The posts start 0.02 below the deck so that no gap shows under them.
            var foot = new Vector3(0.52f, work.DeckAt(work.Tail + 0.3f) - 0.02f, work.Tail + 0.3f);
            var trim = work.Trim;
            trim.Mirrored(() => trim.Block(foot, new(0.06f, rise, 0.2f), Coachwork.Rubber, new(0.06f, 0.12f)));
            trim.Box(foot with { X = 0 } + new Vector3(0, rise, -0.06f), new(1.72f, 0.05f, 0.36f), Coachwork.Rubber);
            return work;
        }

        // The yaw turns local Z outward, 0 for the nose and 180 for the tail, so one set of
        // offsets serves both ends. The bar's outer face lies at -0.08 + 0.17 = 0.09, and the
        // plate stands one Relief beyond it.
        private Coachwork Bumper(float z, float yaw, Paint paint)
        {
            using var _ = work.Trim.At(new Vector3(0, work.Sill + 0.12f, z), yaw);
            var size = new Vector3(2 * work.Side + 0.02f, 0.22f, 0.34f);
            work.Trim.Box(new(0, 0, -0.08f), size, paint, work.IsFar ? 0 : 0.06f);
            if (!work.IsFar) work.Trim.Panel(new(0, 0, 0.09f + Coachwork.Relief), 0.42f, 0.11f, Palette.White);
            return work;
        }
    }

    /// <summary>
    /// A wheel on the X axis that looks the same from both sides; the gaps in its rim show it turning.
    /// </summary>
    public static void Wheel(MeshBuilder mesh, float radius, float width, Paint rim)
    {
        const int sides = 12;
        const int gaps = 5;
        var (half, inner) = (width / 2, radius * 0.64f);
        // Lathe and Floor work about Y; this quarter turn lays that axis along X.
        using var _ = mesh.At(Vector3.Zero, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2), Vector3.One);
        Vector2[] tyre = [new(inner, -half), new(radius, 0.04f - half), new(radius, half - 0.04f), new(inner, half)];
        mesh.Lathe(Vector3.Zero, tyre, sides, Coachwork.Rubber);
        // The half turn about X draws the same face again on the other side.
        foreach (var flip in (float[])[0, MathF.PI])
        {
            using var face = mesh.At(Vector3.Zero, Quaternion.CreateFromAxisAngle(Vector3.UnitX, flip), Vector3.One);
            mesh.Floor(Outline.Level(Outline.Circle(inner, sides), half), rim);
            for (var gap = 0; gap < gaps; gap++)
            {
                // The turn is undone at the end of each pass, so the angles of 72 degrees do not
                // add up on one another.
                using var turn = mesh.At(Vector3.UnitY * (half + 0.005f), gap * 360f / gaps);
                mesh.Floor(
                    [
                        new(0, 0, inner * 0.3f), new(-inner * 0.27f, 0, inner * 0.8f),
                        new(inner * 0.27f, 0, inner * 0.8f),
                    ],
                    Coachwork.Rubber);
            }
        }
    }
}
