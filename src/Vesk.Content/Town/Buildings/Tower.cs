/*
 * Draws a high-rise from the ground up in one pass through Build. Lobby fills the podium walls
 * with foyers, a shop and the entrance, then the loop over Tiers stacks the storeys, each tier
 * standing at the height that the last Tier call returned. Tier walks the edges of its plan and
 * hands each to Face, which works in a frame whose x axis runs along that edge. The roof takes
 * either Spire or Penthouse, sized from the last tier.
 */
using Vesk.Content.Kit;
using Vesk.Content.Scenery;

namespace Vesk.Content.Town.Buildings;

/// <summary>
/// Face turns each skin into sizes. A skin added here without an arm of its own there falls to the
/// default arm and takes the sizes of Balconies, but not the ledges.
/// </summary>
internal enum TowerSkin
{
    /// <summary>All glass, with thin bars.</summary>
    Curtain,

    /// <summary>Stone piers with windows between.</summary>
    Piers,

    /// <summary>Unbroken bands of wall and glass.</summary>
    Ribbons,

    /// <summary>A balcony all round each floor.</summary>
    Balconies,
}

/// <summary>A high building centred on the origin: a podium with a lobby, then tiers that step back.</summary>
/// <param name="Tiers">The floors of each tier, from the lowest.</param>
internal sealed record Tower(string Name, float Width, float Depth, TowerSkin Skin, Color Wall, params int[] Tiers)
{
    private const float Podium = 6.4f;
    private const float Storey = 3.5f;
    /// <summary>
    /// Taken off the whole width and depth, so each side of a tier steps in by half of it, 1.8 m.
    /// </summary>
    private const float SetBack = 3.6f;

    public Color Glass { get; init; } = Palette.Glass;

    public Color Accent { get; init; } = Palette.Navy;

    /// <summary>How far the corners are cut off.</summary>
    public float Chamfer { get; init; }

    public bool HasSpire { get; init; }

    public void Build(Plot plot, float x, float z, float yaw, string group = Groups.City)
    {
        using var _ = plot.Put(group, x, z, yaw);
        Lobby(plot);

        // One SetBack is added because the loop subtracts it before drawing. The first tier comes
        // out at Width - 2.4, so a tower 26 wide has tiers of 23.6, 20 and 16.4.
        var (y, width, depth) = (Podium, Width - 2.4f + SetBack, Depth - 2.4f + SetBack);
        foreach (var floors in Tiers)
        {
            (width, depth) = (width - SetBack, depth - SetBack);
            // A plain box: it leaves out the cut corners and the 0.9 m cornice that Tier adds on
            // top.
            plot.Solid(new(0, y, 0), new(width, floors * Storey, depth));
            y = Tier(plot, Outline.Rounded(width, depth, Chamfer), y, floors);
        }

        using var roof = plot.At(new Vector3(0, y, 0));
        if (HasSpire) Spire(plot, MathF.Min(width, depth) - Chamfer);
        else Penthouse(plot, width - Chamfer, depth - Chamfer);
    }

    private void Lobby(Plot plot)
    {
        var stone = Color.Blend(Wall, Palette.Stone, 0.4f);
        plot.Building(Vector3.Zero, new(Width, Podium, Depth), stone);
        plot.FlatRoof(Podium - 0.3f, Width, Depth, Palette.White, clutter: 0);
        plot.OnWalls(Width, Depth, Walls.All, length =>
        {
            var bays = Spacing.Across(length - 1, 7.5f);
            // The wall's length shared out by the number of bays, so shops and foyers fit the real
            // bay and not the 7.5 m asked for.
            var bay = (length - 1) / bays.Length;
            var rented = plot.Pick(0, bays.Length - 1);
            for (var i = 0; i < bays.Length; i++)
            {
                using var _ = plot.At(new Vector3(bays[i], 0, 0));
                if (i == rented)
                {
                    ShopFronts.Shop(plot, bay - 0.4f, plot.Deal(ShopFronts.Names), plot.Deal(ShopFronts.Woodwork));
                }
                else Foyer(plot, bay);

                foreach (var x in Spacing.Across(bay - 1.5f, 1.5f))
                {
                    plot.Pane(new(x, 5.25f, 0.05f), 1.1f, 0.7f, litShare: 1);
                }
            }
        });
        plot.OnWalls(Width, Depth, Walls.Front, length =>
        {
            plot.Door(0, Accent, Palette.White, 2.2f);
            plot.Mesh.Box(new(0, 4.2f, 0.9f), new(9, 0.3f, 1.8f), Accent);
            plot.Sign(Name, new(0, 5.05f, 0.5f), 9, 1.4f, Accent, Palette.White);
        });
    }

    private void Foyer(Plot plot, float width)
    {
        plot.GlassFront(0, width - 1.5f, 3.6f, Palette.White);
        Facades.Ledge(plot.Near, 0, 4.1f, width - 0.8f, 0.3f, 0.6f, Accent);
        plot.Near.Mirrored(() => plot.Near
            .Block(new(width / 2 - 0.3f, 0, 0), new(0.6f, Podium - 0.5f, 0.5f), Wall.Lighter(0.25f))
            .Block(new(width / 2 - 1.5f, 0, 0.45f), new(0.9f, 0.55f, 0.5f), Accent));
        // Gives two bushes, at plus and minus width / 2 - 1.5: the middles of the mirrored accent
        // blocks, whose tops are at 0.55.
        foreach (var x in Spacing.Across(2 * width - 6, width - 3)) plot.Bush(x, 0.45f, 0.62f, y: 0.55f);
    }

    private float Tier(Plot plot, Vector2[] plan, float foot, int floors)
    {
        var height = floors * Storey;
        for (var i = 0; i < plan.Length; i++)
        {
            var (from, to) = (plan[i], plan[(i + 1) % plan.Length]);
            var (run, middle) = (to - from, (from + to) / 2);
            // An edge between corners that coincide has no direction to turn to and no room for a
            // bay.
            if (run.Length() < 0.1f) continue;

            using var _ = plot.At(new Vector3(middle.X, foot, middle.Y), MathF.Atan2(-run.Y, run.X) * Scalar.ToDegrees);
            Face(plot, run.Length(), floors);
        }

        // Pushing each corner away from the origin makes an overhang only because the plan is
        // centred there. The deck lies 0.06 above the cornice's top, so the two surfaces do not
        // share a plane.
        var cornice = Array.ConvertAll(plan, point => point + point.Normalized * 0.6f);
        Vector2[] deck = [.. plan.Distinct().Select(point => point * 0.94f)];
        plot.Mesh.Extrude([.. cornice.Distinct()], foot + height, foot + height + 0.9f, Wall)
            .Floor(Outline.Level(deck, foot + height + 0.96f), Palette.Slate.Lighter(0.2f));
        return foot + height + 0.9f;
    }

    /// <summary>
    /// One sheet of glass with the wall laid over it, which takes far fewer triangles than windows would.
    /// </summary>
    private void Face(Plot plot, float length, int floors)
    {
        // The height of wall at the foot of each storey, the width of an upright, and the wished
        // distance between uprights. A pier of 0 switches off the last loop.
        var (band, pier, bay) = Skin switch
        {
            TowerSkin.Curtain => (0.7f, 0.42f, 4.2f),
            TowerSkin.Piers => (1.2f, 1.3f, 3.3f),
            TowerSkin.Ribbons => (1.6f, 0, 4),
            _ => (1.15f, 0.7f, 4.6f),
        };
        var (mesh, height, bays) = (plot.Mesh, floors * Storey, Spacing.Across(length, bay));
        bay = length / bays.Length;
        // Depth keeps the layers apart: glass at 0, lit panes at 0.06, bands at 0.12, uprights at
        // 0.2. A lit pane can be a full storey high because the band covers its foot.
        mesh.Panel(
            new(0, height / 2, 0), length, height, Glass.Darker(0.22f).Glazed(lit: false),
            Color.Blend(Glass, Palette.Sky, 0.55f).Glazed(lit: false));
        for (var floor = 0; floor < floors; floor++)
        {
            var y = floor * Storey;
            mesh.Panel(
                new(0, y + band / 2, 0.12f), length + 0.24f, band, Skin == TowerSkin.Piers ? Wall.Darker(0.16f) : Wall);
            if (Skin == TowerSkin.Balconies && length > 8)
            {
                Facades.Ledge(
                    plot.Near, 0, y, length - 2, band, 1, floor % 2 == 0 ? Palette.White : Accent.Lighter(0.3f));
            }

            // The product is already a float when divided, so the blend climbs evenly: over 10
            // floors, from 0.1 to 0.55. It starts afresh in each tier.
            var glass = Color.Blend(Glass, Palette.Sky, 0.1f + 0.5f * floor / floors);
            foreach (var x in bays)
            {
                if (plot.Chance(0.24f)) mesh.Panel(new(x, y + Storey / 2, 0.06f), bay, Storey, glass.Glazed(lit: true));
            }
        }

        // There is one more upright than bays. The clamp moves the end ones inward until they
        // reach just 0.2 past the face, which equals their depth and closes a square corner: with
        // a pier of 1.3 and a length of 20, the first stands at -9.55, not -10.
        for (var i = 0; i <= bays.Length && pier > 0; i++)
        {
            var x = Scalar.Clamp(i * bay - length / 2, pier / 2 - length / 2 - 0.2f, length / 2 + 0.2f - pier / 2);
            if (Skin == TowerSkin.Piers)
            {
                plot.Near.Block(new(x, 0, 0.2f), new(pier - 0.5f, height, 0.5f), Wall.Lighter(0.12f));
            }

            mesh.Panel(new(x, height / 2, 0.2f), pier, height, Wall.Darker(0.08f), Wall.Lighter(0.08f));
        }
    }

    /// <summary>
    /// The size must be above 3, or the lower block has no width left. At 12.4 the mast starts at 3
    /// + 8.68 = 11.68 and the red ball sits 10 higher, on its tip.
    /// </summary>
    private void Spire(Plot plot, float size) => plot.Mesh
        .Block(Vector3.Zero, new(size - 3, 3, size - 3), Wall)
        .Block(new(0, 3, 0), new(size - 2.4f, 0.7f * size, size - 2.4f), Accent.Shiny(0.5f), new(1.2f, 1.2f))
        .Lathe(new(0, 3 + 0.7f * size, 0), [new(0.55f, 0), new(0.08f, 10)], 4, Palette.White)
        .Sphere(new(0, 13 + 0.7f * size, 0), 0.45f, Palette.Red.Glowing(), 4);

    private void Penthouse(Plot plot, float width, float depth)
    {
        var (across, deep) = (0.72f * width, 0.5f * depth);
        plot.Mesh.Block(Vector3.Zero, new(across, 3.6f, deep), Accent, top: Palette.Concrete);
        plot.OnWalls(
            across, deep, Walls.Front | Walls.Back,
            length => plot.Mesh.Text(Name, new(0, 2, 0.12f), 1.9f, Palette.White.LitAtNight(), length - 1.5f));
        plot.Mesh.Lathe(new(across / 3, 3.6f, 0), [new(0.25f, 0), new(0.05f, plot.Between(5, 11))], 3, Palette.White)
            .Block(new(-across / 5, 3.6f, 0), new(3, 1.3f, 2.2f), Palette.Stone);
    }
}
