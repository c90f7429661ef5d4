/*
 * Supplies yard goods in two ways: methods on a Plot that place a whole thing with its collider,
 * and Crate and Barrel, which draw into a given mesh and leave colliders to the caller. The Plot
 * methods take a position on the ground, and all but Containers move the origin there for the rest
 * of the method, so later coordinates are local. Most detail goes into plot.Near, which is missing
 * from the far mesh and from the shadow made of it; soft ground shades and, for Rack, a plain
 * block in plot.Far make up for that.
 */
using Vesk.Content.Kit;

namespace Vesk.Content.Scenery;

/// <summary>What stands about in yards and on quays.</summary>
public static class Cargo
{
    public static readonly Vector3 ContainerSize = new(2.6f, 2.7f, 9);

    /// <summary>
    /// Paint and name are picked as a pair, so a name keeps its colour.
    /// </summary>
    private static readonly (Color Paint, string Line)[] Shippers =
    [
        (Palette.Red, "OKRA"), (Palette.Blue, "TIDEL"), (Palette.Teal, "NAVIK"), (Palette.Orange, "HALVA"),
        (Palette.Gold, "KITE"), (Palette.Navy, "VESK"), (Palette.Brick, "ELM"), (Palette.Leaf, "LIMA"),
    ];

    extension(Plot plot)
    {
        /// <summary>A pile of containers that lie along Z.</summary>
        public void Containers(float x, float z, int high, float y = 0, bool lettered = true)
        {
            // One box covers the whole pile, three high being 8.1 tall. It ignores the small
            // shifts along Z that the containers get below.
            plot.Solid(new(x, y, z), ContainerSize with { Y = high * ContainerSize.Y });
            // A pile that stands on something, such as a ship's deck, gets no shade, since that
            // would lie on the ground at height 0.
            if (y == 0) plot.Shade(new(x, 0, z), ContainerSize.X, ContainerSize.Z, 0.9f);
            for (var level = 0; level < high; level++)
            {
                var (paint, line) = plot.Pick(Shippers);
                using var _ = plot.At(new Vector3(x, y + level * ContainerSize.Y, z + plot.Between(-0.12f, 0.12f)));
                plot.Mesh.Block(Vector3.Zero, ContainerSize, paint, top: paint.Lighter(0.12f));
                plot.OnWalls(ContainerSize.X, ContainerSize.Z, Walls.All, length =>
                {
                    foreach (var rib in Spacing.Across(length - 0.4f, 0.75f))
                    {
                        plot.Near.Panel(new(rib, 1.35f, 0.02f), 0.22f, 2.3f, paint.Darker(0.18f));
                    }

                    // The length tells the long sides (9) from the ends (2.6), so names appear on
                    // the long sides of levels 0, 2 and so on. They stand 0.05 out, in front of
                    // the ribs at 0.02.
                    if (lettered && length > 3 && level % 2 == 0)
                    {
                        plot.Near.Text(line, new(0, 1.4f, 0.05f), 0.9f, Palette.White);
                    }
                });
            }
        }

        /// <summary>Crates on a pallet.</summary>
        public void Pallet(float x, float z, float yaw = 0)
        {
            using var _ = plot.At(new Vector3(x, 0, z), yaw);
            // The height takes in the pallet and the two lower crates, 0.16 + 1.05 = 1.21, and
            // stays the same whether or not a third crate follows.
            plot.Solid(Vector3.Zero, new(2.3f, 1.2f, 1.4f), Layers.Props);
            plot.Near.Block(Vector3.Zero, new(2.4f, 0.16f, 1.4f), Palette.Bark);
            plot.Shade(Vector3.Zero, 2.4f, 1.4f, 0.5f);
            Crate(plot.Near, new(-0.58f, 0.16f, 0), 1.05f, 0);
            Crate(plot.Near, new(0.58f, 0.16f, 0), 1.05f, 4);
            if (plot.Chance(0.6f))
            {
                // The foot at 1.21 is the top of the lower crates; a new crate size has to be
                // carried over to here.
                Crate(plot.Near, new(plot.Between(-0.4f, 0.4f), 1.21f, 0), 0.95f, plot.Between(0, 40));
            }
        }

        /// <summary>Steel shelves, six metres long, stocked with cartons.</summary>
        public void Rack(float x, float z, float yaw)
        {
            using var _ = plot.At(new Vector3(x, 0, z), yaw);
            plot.Solid(Vector3.Zero, new(6, 4, 1.3f));
            plot.Shade(Vector3.Zero, 6, 1.3f, 0.6f);
            // From afar this one block stands for the posts, shelves and cartons, all of which are
            // near detail.
            plot.Far.Block(Vector3.Zero, new(5.8f, 3.6f, 1), Palette.Wood);
            foreach (var post in Outline.Rectangle(6, 1.2f))
            {
                plot.Near.Block(post.X0Y, new(0.14f, 4.1f, 0.14f), Palette.Blue);
            }

            // Gives shelves at 0.25, 1.6 and 2.95; the next, 4.3, is past the limit. Cartons are
            // at most 1 tall and have 1.21 of room below the next shelf.
            for (var y = 0.25f; y < 4; y += 1.35f)
            {
                plot.Near.Box(new(0, y, 0), new(6, 0.14f, 1.3f), Palette.Orange);
                foreach (var slot in Spacing.Across(5.6f, 1.15f))
                {
                    var carton = new Vector3(plot.Between(0.7f, 1), plot.Between(0.55f, 1), 1.05f);
                    plot.Near.Block(new(slot, y + 0.07f, 0), carton, Palette.Wood.Lighter(plot.Between(0, 0.35f)));
                }
            }
        }

        public void Skip(float x, float z, float yaw)
        {
            using var _ = plot.At(new Vector3(x, 0, z), yaw);
            var paint = plot.Pick(Palette.Pine, Palette.Blue, Palette.Gold);
            plot.Solid(Vector3.Zero, new(2.2f, 1.3f, 1.3f), Layers.Props);
            // The body widens from 1.9 at the foot to 2.2 at the top, and the dark load starts at
            // its rim and narrows upwards.
            plot.Near.Block(Vector3.Zero, new(1.9f, 1.15f, 1), paint, new(2.2f, 1.3f))
                .Block(new(0, 1.15f, 0), new(2.3f, 0.22f, 1.4f), Palette.Charcoal, new(2.1f, 0.8f));
        }

        public void Forklift(float x, float z, float yaw)
        {
            using var _ = plot.At(new Vector3(x, 0, z), yaw);
            // As tall as a person, so the cameras keep out of it as they do out of a wall.
            plot.Solid(Vector3.Zero, new(1.4f, 2.2f, 2.4f));
            var mesh = plot.Near;
            mesh.Box(new(0, 0.75f, -0.1f), new(1.2f, 0.9f, 2.1f), Palette.Gold.Shiny(), 0.14f)
                .Box(new(0, 2.25f, 0), new(1.2f, 0.08f, 1.3f), Palette.Gold)
                .Block(new(0, 1.2f, -0.35f), new(0.6f, 0.55f, 0.2f), Palette.Charcoal);
            // Drawn for one side and repeated at the opposite x. The wheels are short rods that
            // lie along X, with eight sides.
            mesh.Mirrored(() => mesh
                .Rod(new(0.45f, 0.34f, 0.6f), new(0.7f, 0.34f, 0.6f), 0.36f, Palette.Charcoal, 8)
                .Rod(new(0.45f, 0.3f, -0.7f), new(0.7f, 0.3f, -0.7f), 0.32f, Palette.Charcoal, 8)
                .Block(new(0.52f, 1.2f, -0.58f), new(0.07f, 1.05f, 0.07f), Palette.Charcoal)
                .Block(new(0.52f, 1.2f, 0.58f), new(0.07f, 1.05f, 0.07f), Palette.Charcoal)
                .Block(new(0.35f, 0.1f, 1.1f), new(0.12f, 2.5f, 0.14f), Palette.Slate)
                .Block(new(0.35f, 0.06f, 1.7f), new(0.14f, 0.06f, 1.1f), Palette.Slate));
        }
    }

    /// <summary>A braced wooden cube that stands on its foot.</summary>
    public static MeshBuilder Crate(MeshBuilder mesh, Vector3 foot, float size, float yaw = 0)
    {
        // Everything below is drawn for a cube of size 1 standing on the origin, and this scope
        // scales, turns and moves it. The gaps of 0.01 between frame, boards and brace therefore
        // grow with the crate.
        using var _ = mesh.At(foot, Quaternion.FromYaw(yaw), new(size));
        var (frame, boards) = (Palette.Wood.Lighter(0.2f), Palette.Wood.Darker(0.14f));
        mesh.Box(new(0, 0.5f, 0), Vector3.One, frame).Tile(new(0, 1.01f, 0), 0.74f, 0.74f, boards);
        for (var side = 0; side < 4; side++)
        {
            using var turned = mesh.At(Vector3.Zero, side * 90);
            mesh.Panel(new(0, 0.5f, 0.51f), 0.74f, 0.74f, boards)
                .Quad(
                    new(0.44f, 0.16f, 0.52f), new(-0.34f, 0.94f, 0.52f), new(-0.44f, 0.84f, 0.52f),
                    new(0.34f, 0.06f, 0.52f), frame);
        }

        return mesh;
    }

    /// <summary>
    /// The white band has a radius of 0.395 against the barrel's 0.38, so it stands clear of the
    /// surface.
    /// </summary>
    public static MeshBuilder Barrel(MeshBuilder mesh, Vector3 foot, Color colour) => mesh
        .Prism(foot, 0.38f, 1.05f, 8, colour.Shiny(0.4f))
        .Lathe(foot, [new(0.395f, 0.42f), new(0.395f, 0.64f)], 8, Palette.White);
}
