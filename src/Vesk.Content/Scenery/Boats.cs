/*
 * Builds four vessels from one hull shape, with the water at height 0 and the deck at the height
 * of the freeboard. The public methods call Hull first and then stack parts whose foot heights
 * repeat the freeboard, so the two numbers must change together. What goes into plot.Mesh is seen
 * near and far, while plot.Near holds detail that the far mesh and its shadow lack. Freighter
 * alone adds colliders, and takes its piles from Cargo.
 */
using Vesk.Content.Kit;

namespace Vesk.Content.Scenery;

/// <summary>Vessels, each about its waterline with the bow towards +Z.</summary>
public static class Boats
{
    extension(Plot plot)
    {
        public void Dinghy()
        {
            Hull(plot.Mesh, 3.6f, 1.5f, 0.45f, plot.Pick(Palette.Red, Palette.Teal, Palette.Gold), Palette.Bark);
            plot.Near.Block(new(0, 0.45f, -0.7f), new(1.35f, 0.07f, 0.35f), Palette.Wood)
                .Block(new(0, 0.45f, 0.4f), new(1.3f, 0.07f, 0.35f), Palette.Wood);
        }

        public void SailingBoat()
        {
            var colour = plot.Pick(Palette.Red, Palette.Navy, Palette.Teal, Palette.Orange);
            Hull(plot.Mesh, 8.5f, 2.8f, 0.9f, colour, Palette.Wood);
            plot.Near.Block(new(0, 0.9f, -0.4f), new(1.7f, 0.55f, 3), Palette.White, new(1.4f, 2.4f));
            plot.Mesh.Block(new(0, 0.9f, 0.8f), new(0.14f, 9.6f, 0.14f), Palette.Cream)
                .Sheet([new(0, 2, 0.7f), new(0, 10.3f, 0.7f), new(0.5f, 2.1f, -3.7f)], Palette.White)
                .Sheet([new(0, 1.4f, 4), new(0, 9.2f, 0.95f), new(0.6f, 1.8f, 1.1f)], colour.Lighter(0.35f));
        }

        public void Trawler()
        {
            Hull(plot.Mesh, 11, 3.8f, 1.3f, plot.Pick(Palette.Blue, Palette.Red, Palette.Pine), Palette.Wood);
            // The glass is 0.06 wider than the cabin and stands 0.05 out at the front, so it shows
            // as a band of windows round the white block.
            plot.Mesh.Block(new(0, 1.3f, 0.6f), new(2.4f, 2.2f, 3), Palette.White)
                .Block(new(0, 2.45f, 0.8f), new(2.46f, 0.7f, 2.7f), Palette.Glass.Shiny())
                .Block(new(0, 3.5f, 0.6f), new(2.8f, 0.16f, 3.5f), Palette.Orange);
            plot.Near.Prism(new(0, 3.6f, -0.2f), 0.3f, 1, 6, Palette.Charcoal)
                .Rod(new(0, 1.3f, -1.6f), new(0, 6.2f, -1.6f), 0.09f, Palette.Cream)
                .Rod(new(0, 2.6f, -1.6f), new(0, 4.8f, -5), 0.07f, Palette.Cream);
            Cargo.Crate(plot.Near, new(0.6f, 1.3f, -3.6f), 0.8f, 15);
        }

        public void Freighter(string name)
        {
            const float deck = 5;
            Hull(plot.Mesh, 92, 16, deck, Palette.Navy, Palette.Brick);
            // The foot lies 3 below the water and the height adds the same 3, which puts the top
            // at the deck, where the containers stand.
            plot.Solid(new(0, -3, -8), new(15, deck + 3, 74));
            // The sides slope, so the letters stand 7.85 + 0.3 = 8.15 from the middle, just
            // outside the widest half beam of 8.
            plot.OnWalls(
                15.7f, 92, Walls.Left | Walls.Right,
                _ => plot.Mesh.Text(name, new(0, 3.1f, 0.3f), 1.5f, Palette.White));
            for (var bay = 0; bay < 5; bay++)
            {
                for (var row = -2; row <= 2; row++)
                {
                    // The cast cuts off the fraction, so 3.7 gives 3 containers. Rows 2.7 apart
                    // leave 0.1 between boxes 2.6 wide.
                    plot.Containers(
                        row * 2.7f, -21 + bay * 9.6f, (int)plot.Between(1, 3.8f), deck, lettered: row == -2);
                }
            }

            // Heights below count from the deck until the method ends.
            using var _ = plot.At(new Vector3(0, deck, -34));
            plot.Mesh.Block(Vector3.Zero, new(12, 10, 10), Palette.White)
                .Box(new(0, 11.2f, 1), new(15, 2.4f, 7), Palette.White)
                .Block(new(0, 11, 1.4f), new(15.1f, 0.95f, 6.4f), Palette.Glass.Shiny())
                .Block(new(0, 10, -4), new(3.6f, 6, 3), Palette.Red, new(3, 2.4f))
                .Block(new(0, 16, -4), new(3, 0.8f, 2.4f), Palette.Charcoal)
                .Rod(new(0, 12, 2), new(0, 19, 2), 0.2f, Palette.White);
            plot.OnWalls(12, 10, Walls.All, length =>
            {
                foreach (var x in Spacing.Across(length - 1, 2))
                {
                    for (var y = 3f; y < 9; y += 2.6f)
                    {
                        plot.Mesh.Panel(new(x, y, 0.06f), 0.9f, 0.8f, Palette.Glass.LitAtNight());
                    }
                }
            });
        }
    }

    private static void Hull(MeshBuilder mesh, float length, float beam, float freeboard, Color colour, Color deck)
    {
        // Nine points from the bow down the +X side and back up the other. Fullness scales the
        // width, while rake pulls in just the bow and stern, so lower rings are narrower and
        // shorter.
        Vector3[] Ring(float y, float fullness, float rake)
        {
            var (x, z) = (beam / 2 * fullness, length / 2);
            return Outline.Level(
                [
                    new(0, z * rake), new(0.62f * x, 0.76f * z * rake), new(x, 0.42f * z), new(x, -0.7f * z),
                    new(0.78f * x, -z * rake), new(-0.78f * x, -z * rake), new(-x, -0.7f * z), new(-x, 0.42f * z),
                    new(-0.62f * x, 0.76f * z * rake),
                ],
                y);
        }

        mesh.Loft(
            [
                Ring(-0.5f * freeboard, 0.7f, 0.82f), Ring(0.2f * freeboard, 0.9f, 0.9f),
                Ring(0.84f * freeboard, 1, 0.98f), Ring(freeboard, 1, 1),
            ],
            colour,
            capped: false,
            (band, _) => band switch { 0 => Palette.Brick, 1 => colour, _ => Palette.White });
        // The deck is smaller than the white floor and 0.02 above it, which leaves a white rim and
        // keeps the two from flickering.
        mesh.Floor(Ring(freeboard, 1, 1), Palette.White).Floor(Ring(freeboard + 0.02f, 0.86f, 0.94f), deck);
    }
}
