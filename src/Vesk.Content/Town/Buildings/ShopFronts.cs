/*
 * Dresses one wall as a shop at street level. Shop has to run inside an OnWalls callback, as in
 * ShopHouse and WeaponShop, because its coordinates are those of the wall: x from the middle, y
 * from the ground, z outwards. A single random side rules the layout: the door and the hanging
 * sign go to that end, and the glass with its ledge and awning towards the other. Names and
 * Woodwork are there for callers to choose from.
 */
using Vesk.Content.Kit;
using Vesk.Content.Scenery;

namespace Vesk.Content.Town.Buildings;

/// <summary>The street level of a shop, on a wall as <see cref="Facades"/> has it.</summary>
internal static class ShopFronts
{
    /// <summary>
    /// ShopHouse uses this as its ground floor too, so a change also moves the flats above.
    /// </summary>
    public const float Height = 4.4f;

    public static readonly string[] Names =
    [
        "BAKERY", "CAFE LUNA", "BOOKS", "PIZZA", "FLOWERS", "BARBER", "TOYS", "NOODLES", "RECORDS", "GELATO", "SHOES",
        "GROCER", "CHEMIST", "CYCLES", "TEA ROOM", "HATS", "DELI", "ARCADE", "LAUNDRY", "PETS", "DONUTS", "CAMERAS",
        "TACOS", "TAILOR", "SWEETS", "HARDWARE", "SUSHI", "OPTICS", "JUICE BAR", "ANTIQUES", "FISH BAR", "GAMES",
        "CHEESE", "NEWS", "GALLERY", "WAFFLES", "RADIO", "GYM", "GIFTS", "BISTRO", "CLOCKS", "SURF SHOP", "POST",
    ];

    public static readonly Color[] Woodwork =
        [
            Palette.Pine, Palette.Red, Palette.Navy, Palette.Teal, Palette.Plum, Palette.Blue, Palette.Orange,
            Palette.Bark, Palette.Leaf,
        ];

    private static readonly Color[] Goods =
        [Palette.Coral, Palette.Cream, Palette.Mint, Palette.Gold, Palette.Pink, Palette.Sky, Palette.Brick];

    /// <summary>Painted woodwork with a door, dressed windows, an awning and the name.</summary>
    public static void Shop(Plot plot, float length, string name, Color paint)
    {
        var side = plot.Pick(-1, 1);
        // With length 12 and side 1 the door is at 4.3 and the glass spans -5 to 2.9. The length
        // must be well over 4.1, or no glass is left.
        var (doorX, glassX, glassWidth) = (side * (length / 2 - 1.7f), -side * 1.05f, length - 4.1f);
        plot.Mesh.Panel(new(0, 1.65f, 0.08f), length - 0.8f, 3.3f, paint.Darker(0.15f));
        plot.Near.Mirrored(
            () => plot.Near.Block(new(length / 2 - 0.25f, 0, 0), new(0.5f, Height, 0.4f), Palette.Cream));
        plot.Door(doorX, paint, Palette.Cream);
        plot.Sign(name, new(0, 3.78f, 0.12f), length - 1, 1, paint, Palette.White);

        var panes = Spacing.Across(glassWidth, 2.6f);
        // Taken from the number of panes that fit, not from the 2.6 asked for, so they fill the
        // glass with gaps of 0.2.
        var paneWidth = glassWidth / panes.Length - 0.2f;
        foreach (var pane in panes)
        {
            plot.Pane(new(glassX + pane, 1.85f, 0.12f), paneWidth, 2.3f, litShare: 1);
            foreach (var item in Spacing.Across(paneWidth - 0.2f, 0.6f))
            {
                var height = plot.Between(0.3f, 0.85f);
                // Half the height is added so that goods of differing height share one base at
                // 0.7. They stand 0.02 in front of the pane to be seen.
                plot.Near.Panel(
                    new(glassX + pane + item, 0.7f + height / 2, 0.14f), 0.42f, height,
                    plot.Pick(Goods).Darker(0.1f));
            }
        }

        Facades.Ledge(plot.Near, glassX, 0.58f, glassWidth, 0.12f, 0.26f, Palette.Cream);
        if (plot.Chance(0.8f))
        {
            using var _ = plot.At(new Vector3(0, 0, 0.1f));
            plot.Awning(glassX, 3.28f, glassWidth + 0.2f, 1.25f, paint, striped: plot.Chance(0.7f));
        }

        // The name must not be empty, since name[..1] would throw.
        if (plot.Chance(0.55f)) HangingSign(plot, side * (length / 2 - 0.3f), name[..1], paint);
        if (plot.Chance(0.5f))
        {
            // The tub is 0.5 high, and the bush starts at that height. It stands on the glass side
            // of the door, clear of the entrance.
            plot.Near.Prism(new(doorX - side * 1.2f, 0, 0.5f), 0.24f, 0.5f, 5, Palette.Brick, top: 0.33f);
            plot.Bush(doorX - side * 1.2f, 0.5f, 0.6f, y: 0.5f);
        }
        else
        {
            plot.Near.ExtrudeFront(
                [new(glassX - 0.3f, 0), new(glassX, 1.05f), new(glassX + 0.3f, 0)], 0.4f, 1.05f, paint);
        }
    }

    private static void HangingSign(Plot plot, float x, string letter, Color paint)
    {
        // The quarter turn makes the disc face along the street, and 5.5 lifts it above the shop
        // front.
        using var _ = plot.At(new Vector3(x, 5.5f, 0.85f), 90);
        plot.Near.Box(new(0.1f, 0.68f, 0), new(1.5f, 0.07f, 0.07f), Palette.Charcoal)
            .Rod(new(0, 0, -0.06f), new(0, 0, 0.06f), 0.66f, paint, 8);
        // Treats the disc as a tiny building to letter both faces: it is 0.12 thick, so a depth of
        // 0.16 leaves the text 0.02 clear on either side.
        plot.OnWalls(
            1, 0.16f, Walls.Front | Walls.Back,
            _ => plot.Near.Text(letter, Vector3.Zero, 0.6f, Palette.White.LitAtNight()));
    }
}
