/*
 * Builds one terrace house from its size, its number of upper floors and the walls that can be
 * seen. Build chooses the colours and window style once and hands them down so that the walls
 * match, then raises the body, dresses the street walls with Flats over a shop or an Entrance,
 * dresses the bare walls and ends with Roof. A wall in neither OnStreet nor Bare stays undressed.
 * Vertical positions build on GroundFloor, Storey and Height, which keeps windows, walls and roof
 * in step.
 */
using Vesk.Content.Kit;
using Vesk.Content.Scenery;

namespace Vesk.Content.Town.Buildings;

/// <summary>A house of a terrace, centred on the origin: flats above, and below a shop or a front door.</summary>
internal sealed record ShopHouse(float Width, float Depth, int UpperFloors)
{
    private const float GroundFloor = ShopFronts.Height;
    private const float Storey = 3.1f;

    private static readonly Color[] Plasters =
    [
        Palette.Coral, Palette.Cream, Palette.Teal.Lighter(0.4f), Palette.Brick, Palette.Yellow.Lighter(0.25f),
        Palette.Sky, Palette.Pink, Palette.Sand, Palette.Mint, Palette.Orange.Lighter(0.25f), Palette.White,
        Palette.Plum.Lighter(0.45f), Palette.Brick.Lighter(0.2f),
    ];

    private static readonly (string, string, Color)[] Advertisements =
    [
        ("FIZZ", "ICE COLD", Palette.Red), ("GULL FM", "ALL DAY LONG", Palette.Plum),
        ("SOLEA", "SUN CREAM", Palette.Orange), ("FERRY", "SEE THE ISLES", Palette.Blue),
    ];

    /// <summary>The name over the shop; without one it is a dwelling.</summary>
    public string? Shop { get; init; }

    /// <summary>
    /// Must not overlap with Bare, or a wall would be dressed twice. Terrace keeps them apart by
    /// masking the same walls with corners and with its complement.
    /// </summary>
    public Walls OnStreet { get; init; } = Walls.Front;

    /// <summary>The other walls that no neighbour hides.</summary>
    public Walls Bare { get; init; } = Walls.Back;

    /// <summary>
    /// Two upper floors give 4.4 + 6.2 + 0.3 = 10.9.
    /// </summary>
    private float Height => GroundFloor + UpperFloors * Storey + 0.3f;

    public void Build(Plot plot)
    {
        var (wall, accent) = (plot.Deal(Plasters), plot.Deal(ShopFronts.Woodwork));
        // White trim would vanish on white plaster.
        var trim = wall == Palette.White ? Palette.Sand : Palette.White;
        var style = new WindowStyle(trim, plot.Pick(1.2f, 1.3f, 1.6f), plot.Pick(1.6f, 1.9f));
        // Of the widths above only 1.2 passes, so just the narrow windows get shutters.
        if (style.Width < 1.3f) style = style with { Shutters = accent.Lighter(0.15f) };

        plot.Building(Vector3.Zero, new(Width, Height, Depth), wall);
        plot.OnWalls(Width, Depth, OnStreet, length =>
        {
            if (Shop is null) Entrance(plot, length, accent, style);
            else ShopFronts.Shop(plot, length, Shop, accent);
            Flats(plot, length, style);
        });
        plot.OnWalls(Width, Depth, Bare, length =>
        {
            // One row more than the upper floors, as a bare wall has windows at ground level too.
            plot.PlainWindows(length, 2.9f, UpperFloors + 1, Storey, trim);
            // Takes the second position, so the wall must be long enough for Across to yield two.
            if (plot.Chance(0.5f)) plot.Balcony(Spacing.Across(length - 1.2f, 3.6f)[1], 4.95f, 2.4f, trim, accent);
            plot.Near.Panel(new(0, 0.5f, 0.04f), length, 1, wall.Darker(0.25f))
                .Panel(new(0, GroundFloor, 0.04f), length, 0.22f, trim)
                .Block(new(length / 2 - 0.4f, 0, 0.08f), new(0.14f, Height, 0.14f), Palette.Slate);
        });
        Roof(plot, wall, trim);
    }

    private static void Entrance(Plot plot, float length, Color door, WindowStyle style)
    {
        plot.Mesh.Panel(new(0, 0.5f, 0.02f), length, 1, Palette.Stone);
        var bays = Spacing.Across(length - 1, 3);
        foreach (var x in bays)
        {
            // The middle bay gets the door: index 1 of three, index 2 of four. Comparing floats is
            // exact here because both come from the same array.
            if (x != bays[bays.Length / 2])
            {
                plot.Window(x, 2.3f, style);
                continue;
            }

            plot.Door(x, door, style.Trim, 1.4f);
            plot.Near.ExtrudeFront([new(x - 1.3f, 2.75f), new(x, 3.5f), new(x + 1.3f, 2.75f)], 0, 0.7f, style.Trim);
        }
    }

    private void Flats(Plot plot, float length, WindowStyle style)
    {
        Facades.Ledge(plot.Near, 0, GroundFloor - 0.08f, length, 0.24f, 0.28f, style.Trim);
        // Drawn once per wall, so a wall either may have balconies or has none; flowers are then
        // drawn again for each window.
        var (balconies, flowers) = (plot.Chance(0.4f), plot.Chance(0.6f));
        var bays = Spacing.Across(length - 1, 3);
        for (var floor = 0; floor < UpperFloors; floor++)
        {
            var y = GroundFloor + floor * Storey + 1.7f;
            for (var bay = 0; bay < bays.Length; bay++)
            {
                plot.Window(bays[bay], y, style);
                // Flats and Entrance space their bays alike, so balconies line up over the door.
                // The first upper floor gets none, and a bay with a balcony gets no window box.
                if (balconies && floor > 0 && bay == bays.Length / 2)
                {
                    plot.Balcony(bays[bay], y - 1.3f, 2.5f, style.Trim, Palette.Charcoal);
                }
                else if (flowers && plot.Chance(0.25f)) plot.WindowBox(
                    bays[bay], y - style.Height / 2 - 0.25f, style.Width + 0.2f);
            }
        }
    }

    private void Roof(Plot plot, Color wall, Color trim)
    {
        var tiles = plot.Deal(Roofs.Tiles);
        // A house with a side wall on the street gets only a flat or hipped roof, at one to two,
        // so no gable is raised over the side street. Other houses can get all four kinds.
        switch ((OnStreet & (Walls.Left | Walls.Right)) == 0 ? plot.Pick(0, 0, 1, 2, 2, 3, 3) : plot.Pick(0, 1, 1))
        {
            case 0:
                plot.FlatRoof(Height, Width, Depth, trim);
                if (UpperFloors < 3) Hoarding(plot);
                break;
            case 1:
                plot.HipRoof(Height, Width, Depth, 2.9f, 1.7f, tiles, eaves: 0.35f);
                plot.OnWalls(Width, Depth, OnStreet, length =>
                {
                    foreach (var x in Spacing.Across(length - 3, 3.8f))
                    {
                        plot.Dormer(new(x, Height + 0.3f, 0), trim, tiles);
                    }
                });
                plot.Chimney(Width / 4, Height + 2.9f, -1, 1.2f);
                break;
            case 2:
                plot.GableRoof(Height, Width, Depth, 3.8f, tiles, wall, verge: 0.1f);
                // For a depth of 12 the tiles 1.1 behind the front wall are at Height + 0.9, so a
                // foot at 0.8 is sunk just into the slope.
                plot.Dormer(new(0, Height + 0.8f, Depth / 2 - 1.1f), trim, tiles);
                // The foot is hidden under the tiles, which are at about Height + 3.2 there for a
                // depth of 12. The stack ends 0.9 above the ridge.
                plot.Chimney(Width / 2 - 1, Height + 2.5f, -1.2f, 2.4f);
                break;
            default:
                // The ridge now runs from front to back, so width and depth swap and a gable faces
                // the street, with room for the window below.
                using (plot.At(Vector3.Zero, 90))
                {
                    plot.GableRoof(Height, Depth, Width - 0.2f, 0.42f * Width, tiles, wall);
                }

                plot.OnWalls(
                    Width, Depth, Walls.Front, _ => plot.Window(0, Height + 1.3f, new WindowStyle(trim, 1.1f, 1.2f)));
                break;
        }
    }

    private void Hoarding(Plot plot)
    {
        var (headline, slogan, colour) = plot.Deal(Advertisements);
        // The board's centre is 3.1 up, and its legs start 2.7 below that, at Height + 0.4, the
        // top of the flat roof's cornice.
        using var _ = plot.At(new Vector3(0, Height + 3.1f, Depth / 2 - 1));
        plot.Mesh.Box(new(0, 0, -0.12f), new(8.4f, 3.8f, 0.24f), Palette.White);
        plot.Near.Mirrored(() => plot.Near.Block(new(3, -2.7f, -0.4f), new(0.2f, 4, 0.3f), Palette.Slate));
        plot.Poster(8, 3.4f, headline, slogan, colour);
    }
}
