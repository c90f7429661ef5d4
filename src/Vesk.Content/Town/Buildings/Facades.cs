/*
 * Dresses walls with windows, doors, shopfronts, balconies and flower boxes. The methods extend
 * Plot and draw in the frame of the wall the caller has opened, so they are of use only inside
 * such a frame. Pane supplies the glass for Window, PlainWindows and GlassFront, and Ledge the
 * sills and box fronts. Parts are thin panels layered by their distance from the wall, so the
 * small Z values decide what covers what and must keep their order.
 */
using Vesk.Content.Kit;
using Vesk.Content.Scenery;

namespace Vesk.Content.Town.Buildings;

/// <summary>How the windows of one building are dressed.</summary>
internal readonly record struct WindowStyle(
    Color Trim, float Width = 1.3f, float Height = 1.7f, Color? Shutters = null);

/// <summary>What goes on a wall. The origin is the middle of the wall's foot, and +Z points out of it.</summary>
internal static class Facades
{
    extension(Plot plot)
    {
        /// <summary>Glass that is paler towards its top; some panes are lit at night.</summary>
        public void Pane(Vector3 centre, float width, float height, float litShare = 0.45f)
        {
            // The choice is made once per pane, so its lower and upper colours are lit together. A
            // share of 1 lights every pane.
            var (lit, glass) = (plot.Chance(litShare), Palette.Glass.Darker(plot.Between(0, 0.18f)));
            plot.Mesh.Panel(
                centre, width, height, glass.Darker(0.22f).Glazed(lit),
                Color.Blend(glass, Palette.Sky, 0.4f).Glazed(lit));
        }

        /// <summary>A blind pulled part of the way down some of the panes.</summary>
        private void Blind(float x, float y, float width, float height)
        {
            if (!plot.Chance(0.4f)) return;

            // The blind covers 20 to 55 percent of the pane and hangs from its top edge: on a pane
            // 2 high, a drop of 0.8 is centred 0.6 above the middle.
            var drop = plot.Between(0.2f, 0.55f) * height;
            plot.Near.Panel(
                new(x, y + (height - drop) / 2, 0.07f), width, drop,
                plot.Pick(Palette.Cream, Palette.Sand, Palette.Stone).Darker(0.1f));
        }

        public void Window(float x, float y, WindowStyle style)
        {
            var (trim, width, height, shutters) = style;
            // From the wall outwards: shutters at 0.015, trim at 0.03, glass at 0.06, the blind at
            // 0.07 and the bars from 0.08.
            plot.Pane(new(x, y, 0.06f), width, height);
            plot.Blind(x, y, width, height);
            // The trim is a full panel behind the glass, and only its rim of 0.14 at each side
            // shows.
            plot.Near.Panel(new(x, y + 0.04f, 0.03f), width + 0.28f, height + 0.34f, trim)
                .Panel(new(x, y, 0.08f), 0.08f, height, trim)
                .Panel(new(x, y + 0.2f * height, 0.085f), width, 0.07f, trim);
            // The sill is placed its own height below the glass, so its top meets the pane's lower
            // edge.
            Ledge(plot.Near, x, y - height / 2 - 0.14f, width + 0.5f, 0.14f, 0.2f, trim);
            // Both shutters are one wide panel: trim and glass hide its middle, leaving about 0.49
            // in view at each side.
            if (shutters is { } colour) plot.Near.Panel(new(x, y, 0.015f), width + 1.25f, height + 0.1f, colour);
        }

        /// <summary>Rows of bare windows, for backs and sides.</summary>
        public void PlainWindows(float length, float firstY, int rows, float storey, Color trim, float bay = 3.6f)
        {
            foreach (var x in Spacing.Across(length - 1.2f, bay))
            {
                for (var row = 0; row < rows; row++)
                {
                    // The size is fixed, and there is neither sill nor crossbar, which keeps large
                    // back walls cheap. The blind uses the same place and size so that it fits the
                    // pane.
                    plot.Pane(new(x, firstY + row * storey, 0.06f), 1.3f, 1.5f);
                    plot.Blind(x, firstY + row * storey, 1.3f, 1.5f);
                    plot.Near.Panel(new(x, firstY + row * storey - 0.04f, 0.03f), 1.56f, 1.84f, trim)
                        .Panel(new(x, firstY + row * storey, 0.08f), 0.08f, 1.5f, trim);
                }
            }
        }

        public void Door(float x, Color colour, Color trim, float width = 1.2f)
        {
            // The frame is a block centred on the wall, and its front comes to 0.13. The leaf at
            // 0.16 therefore lies before it, with glass, panel and handle further out.
            plot.Mesh.Panel(new(x, 1.2f, 0.16f), width, 2.4f, colour);
            plot.Near.Block(new(x, 0, 0), new(width + 0.4f, 2.65f, 0.26f), trim)
                .Panel(new(x, 1.7f, 0.18f), width - 0.4f, 0.9f, Palette.Glass.Glazed(lit: true))
                .Panel(new(x, 0.6f, 0.18f), width - 0.4f, 0.7f, colour.Darker(0.18f))
                .Panel(new(x - width / 2 + 0.12f, 1.1f, 0.19f), 0.08f, 0.2f, Palette.Gold);
        }

        /// <summary>A run of tall glass with bars, as in a lobby.</summary>
        public void GlassFront(float x, float width, float height, Color bars, bool transom = true)
        {
            plot.Pane(new(x, 0.3f + height / 2, 0.15f), width, height, litShare: 1);
            plot.Near.Panel(new(x, 0.3f + height / 2, 0.12f), width + 0.3f, height + 0.3f, bars);
            // The crossbar's height is fixed at 2.6, so it falls on the glass only if the run is
            // more than 2.3 tall.
            if (transom) plot.Near.Panel(new(x, 2.6f, 0.18f), width, 0.1f, bars);

            var panes = Spacing.Across(width, 1.6f);
            // Bars go between panes, so the first is skipped and each other bar moves back by half
            // a pane. Five panes over a width of 8 give four bars, the first at -2.4. At least one
            // pane is needed, or AsSpan would throw.
            foreach (var pane in panes.AsSpan(1))
            {
                plot.Near.Panel(new(x + pane - width / panes.Length / 2, 0.3f + height / 2, 0.17f), 0.1f, height, bars);
            }
        }

        public void RollerDoor(float x, float width, float height, Color colour)
        {
            // As with Door, the leaf at 0.2 clears the front of its frame at 0.17, and the slat
            // lines lie at 0.22.
            plot.Mesh.Panel(new(x, height / 2, 0.2f), width, height, colour);
            plot.Near.Block(new(x, 0, 0), new(width + 0.6f, height + 0.4f, 0.34f), Palette.White);
            for (var y = 0.45f; y < height; y += 0.45f)
            {
                plot.Near.Panel(new(x, y, 0.22f), width, 0.06f, colour.Darker(0.25f));
            }
        }

        public void Balcony(float x, float y, float width, Color slab, Color rail)
        {
            // The slab reaches 1 out from the wall. Railing is drawn along the front only, not at
            // the ends.
            plot.Near.Box(new(x, y, 0.5f), new(width, 0.16f, 1), slab)
                .Box(new(x, y + 1, 0.95f), new(width, 0.07f, 0.07f), rail);
            foreach (var bar in Spacing.Across(width, 0.33f))
            {
                plot.Near.Panel(new(x + bar, y + 0.5f, 0.96f), 0.07f, 1, rail);
            }
        }

        public void WindowBox(float x, float y, float width)
        {
            Ledge(plot.Near, x, y, width, 0.26f, 0.36f, Palette.Bark);
            // The leaves start at the box's top, 0.26 up, and the picked flower colour goes on
            // their narrower top.
            plot.Near.Block(
                new(x, y + 0.26f, 0.2f), new(width, 0.26f, 0.4f), Palette.Leaf, new(width - 0.2f, 0.1f),
                plot.Pick(Palette.Red, Palette.Pink));
        }
    }

    /// <summary>A sill or band that stands out of the wall: only its top, front and underside are drawn.</summary>
    public static void Ledge(MeshBuilder mesh, float x, float y, float width, float height, float reach, Color colour)
    {
        mesh.Panel(new(x, y + height / 2, reach), width, height, colour)
            .Tile(new(x, y + height, reach / 2), width, reach, colour);
        // Tile faces upwards, so the underside is drawn with the mesh turned inside out to be seen
        // from below. The using block ends that at once, so later shapes are not reversed.
        using (mesh.InsideOut()) mesh.Tile(new(x, y, reach / 2), width, reach, colour.Darker(0.15f));
    }
}
