/*
 * Draws the shed in layers: the box, bands and ribs on all four walls, high windows on three, the
 * sign and doors in front, then the roof. OnWalls runs each callback in the frame of a wall and
 * passes its length, while the roof is drawn in the frame of the building. Height must be above
 * 3.6 and Width above 4, since doors, windows and sign are sized by subtracting those.
 */
using Vesk.Content.Kit;
using Vesk.Content.Scenery;

namespace Vesk.Content.Town.Buildings;

/// <summary>
/// A shed of ribbed sheet centred on the origin, with loading doors in front and a roof of many gables.
/// </summary>
internal sealed record Warehouse(string Name, float Width, float Depth, float Height, Color Wall, Color Accent)
{
    public void Build(Plot plot, float x, float z, float yaw)
    {
        using var _ = plot.Put(Groups.Industrial, x, z, yaw);
        plot.Building(Vector3.Zero, new(Width, Height, Depth), Wall);
        plot.OnWalls(Width, Depth, Walls.All, length =>
        {
            plot.Mesh.Panel(new(0, 0.7f, 0.1f), length + 0.2f, 1.4f, Palette.Concrete)
                .Panel(new(0, Height - 0.35f, 0.1f), length + 0.2f, 0.7f, Accent);
            foreach (var rib in Spacing.Across(length, 0.9f))
            {
                plot.Near.Panel(new(rib, Height / 2, 0.02f), 0.2f, Height, Wall.Darker(0.14f));
            }
        });
        plot.OnWalls(Width, Depth, Walls.All & ~Walls.Front, length =>
        {
            foreach (var bay in Spacing.Across(length - 2, 5))
            {
                using var raised = plot.At(new Vector3(0, Height - 3.6f, 0));
                plot.GlassFront(bay, 3.3f, 1.7f, Palette.White, transom: false);
            }
        });

        // Shared by the doors and the roof so that they agree: each gable is Width / bays.Length
        // wide and sits over one roller door and its side door.
        var bays = Spacing.Across(Width, 11);
        plot.OnWalls(Width, Depth, Walls.Front, _ =>
        {
            plot.Sign(
                Name, new(0, Height - 1.2f, 0.5f), MathF.Min(Width - 4, 2 * Name.Length + 2), 2.4f, Accent,
                Palette.White);
            foreach (var bay in bays)
            {
                plot.RollerDoor(bay - 1, 5, Height - 3.6f, Accent.Lighter(0.15f));
                plot.Door(bay + 3.4f, Palette.Slate, Palette.White);
                plot.Near.Box(new(bay + 3.4f, 3.2f, 0.3f), new(0.7f, 0.2f, 0.5f), Palette.Cream.LitAtNight());
            }
        });
        foreach (var bay in bays)
        {
            // The quarter turn lays the length of the gable along the shed's depth, so the ridges
            // run from front to back.
            using var turned = plot.At(new Vector3(bay, 0, 0), 90);
            plot.GableRoof(Height, Depth, Width / bays.Length, 2.4f, Color.Blend(Palette.Slate, Accent, 0.25f), Wall);
            plot.Mesh.Block(
                new(0, Height + 2.2f, 0), new(Depth / 2, 0.9f, 1.6f), Palette.Sky.Shiny(), top: Palette.White);
        }
    }
}
