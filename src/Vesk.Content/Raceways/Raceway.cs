/*
 * Builds the whole setting of a track on one plot: ground, paving, barriers, the paddock, trees
 * and last whatever the scene adds through a callback. Paving and barriers walk the circuit's
 * stretches, and the sign of a mark's turn tells them which side is the outside of the bend. Trees
 * and flags are instead tested against the paddock's rectangle and left out there. The heights
 * declared here are also used by the code that paints on the track, so their order must be kept.
 */
using Vesk.Content.Kit;
using Vesk.Content.Scenery;
using Vesk.Content.Sounds;
using Vesk.Engine.Audio;

namespace Vesk.Content.Raceways;

/// <summary>A circuit in a fenced park about the origin, with its kerbs, run-offs, pits and stands.</summary>
/// <param name="StartLine">On a straight that is driven along +Z; the pits lie to its right.</param>
internal sealed record Raceway(string Name, Circuit Circuit, Vector3 StartLine, Vector2 Grounds)
{
    /// <summary>The height of what wheels run on: above all paint, so that their marks show.</summary>
    public const float Surface = 0.06f;

    /// <summary>
    /// The layers must stay in this order, tarmac, paint, running surface, with gaps between them,
    /// or faces at one height would flicker through each other.
    /// </summary>
    public const float Tarmac = 0.025f;
    public const float Paintwork = 0.04f;

    private const float RunOff = 9;

    private static readonly (string Headline, string Slogan, Color Colour)[] Sponsors =
    [
        ("GRIPPO", "TYRES THAT HOLD ON", Palette.Red),
        ("ZOOM OIL", "EVERY LAST DROP", Palette.Blue),
        ("PIT STOP", "PIES IN NINE SECONDS", Palette.Teal),
        ("VESK FM", "TURN IT UP", Palette.Plum),
    ];

    /// <summary>Where no tree may grow, for whatever the scene puts there.</summary>
    public (Vector2 Centre, float Radius) Glade { get; init; }

    public void AddTo(Scene scene, Action<Plot> dress)
    {
        var scenery = scene.Root("Raceway")
            .With(new AudioSource { Clip = Clips.CityAmbience, Loops = true, PlaysOnWake = true });
        new Clearing(Grounds.X, Grounds.Y) { Square = 12, Field = Palette.Grass, IsWoodedAllRound = true }
            .AddTo(scenery, plot =>
            {
                // The block starts one metre down and is 1.06 high, so its top is at the running
                // surface, 0.06, and not at the drawn tarmac.
                plot.Solid(Vector3.Down, new Vector3(Grounds.X, 1 + Surface, Grounds.Y), Layers.Ground);
                Pave(plot);
                Guard(plot);
                using (plot.Put(Groups.City, StartLine.X, StartLine.Z)) Paddock.Build(plot, Name, Circuit.Width);
                Plant(plot);
                dress(plot);
            });
    }

    private void Pave(Plot plot)
    {
        var (edge, lane) = (Circuit.Width / 2, Circuit.Width / 6);
        foreach (var (i, (from, to)) in Circuit.Stretches.Index())
        {
            // The strips below use points in the plot's own coordinates, unlike those in Guard,
            // which are relative to the placement.
            using var _ = plot.Around(Groups.Ground, from.Point.X, from.Point.Z);
            Strip(-edge, edge, Tarmac, Palette.Asphalt.Lighter(i / 4 % 2 * 0.02f));
            foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            {
                Strip(side * (edge - 0.55f), side * (edge - 0.3f), Paintwork, Palette.White);
                // One stretch in three is painted, so dashes of about 3 metres alternate with gaps
                // of 6. On a track 15 wide they lie at 2.5 to either side and mark three lanes.
                if (i % 3 == 0) Strip(side * lane, side * (lane + 0.14f), Paintwork, Palette.Concrete);
                if (from.Turn == 0) continue;

                Strip(side * edge, side * (edge + 1.3f), Paintwork, i % 2 == 0 ? Palette.Red : Palette.White);
                // In a right-hand bend the turn is 1, so only side -1, the left and outer one,
                // gets sand.
                if (side != from.Turn) Strip(side * edge, side * (edge + RunOff), Tarmac, Palette.Sand);
            }

            void Strip(float left, float right, float y, Color colour) => plot.Mesh.Floor(
                [from.Beside(left, y), to.Beside(left, y), to.Beside(right, y), from.Beside(right, y)], colour);
        }
    }

    /// <summary>Barriers and hoardings round the outside of each bend.</summary>
    private void Guard(Plot plot)
    {
        var reach = Circuit.Width / 2 + RunOff;
        foreach (var (i, (from, to)) in Circuit.Stretches.Index().Where(stretch => stretch.Item.From.Turn != 0))
        {
            // The barrier stands at the outer end of the sand: 7.5 + 9 = 16.5 metres from the
            // centre line on a track 15 wide.
            var (a, b) = (from.Beside(-from.Turn * reach), to.Beside(-from.Turn * reach));
            var (middle, size) = ((a + b) / 2, new Vector3(0.9f, 1, Vector3.Distance(a, b)));
            using var _ = plot.Put(Groups.City, middle.X, middle.Z, Quaternion.Facing(b - a).Euler.Y);
            plot.Mesh.Block(Vector3.Zero, size, i % 2 == 0 ? Palette.Blue : Palette.White, new(0.4f, size.Z - 0.1f));
            plot.Solid(Vector3.Zero, size with { Y = 1.6f }, Layers.Props);
        }

        foreach (var apex in Circuit.Apexes)
        {
            var (at, sponsor) = (apex.Beside(-apex.Turn * (reach + 3)), plot.Deal(Sponsors));
            plot.Billboard(at.X, at.Z, apex.Yaw + apex.Turn * 120, sponsor.Headline, sponsor.Slogan, sponsor.Colour);
        }

        // The index counts the marks of the bends too, so flags come about 24 metres apart along a
        // straight, but the first may stand anywhere in its first eight marks.
        foreach (var mark in Circuit.Marks.Where((mark, i) => mark.Turn == 0 && i % 8 == 0))
        {
            var at = mark.Beside(-Circuit.Width / 2 - 3);
            if (!IsInPaddock(at)) plot.Flag(at.X, at.Z, plot.Deal(Furniture.Canvas), height: 7);
        }
    }

    private void Plant(Plot plot)
    {
        const float Gap = 19;
        foreach (var x in Spacing.Across(Grounds.X - 8, Gap))
        {
            foreach (var z in Spacing.Across(Grounds.Y - 8, Gap))
            {
                var at = new Vector3(x + plot.Between(-6, 6), 0, z + plot.Between(-6, 6));
                var mark = Circuit.Nearest(at);
                // This is the distance from the track's edge, negative on the track itself. Beside
                // a bend a tree needs 17 metres, 8 more than the run-off, and beside a straight 9.
                var verge = Vector3.Distance(mark.Point, at) - Circuit.Width / 2;
                if (verge < (mark.Turn == 0 ? 9 : RunOff + 8) || IsInPaddock(at)) continue;
                if (Vector2.Distance(at.XZ, Glade.Centre) < Glade.Radius) continue;

                var kind = plot.Pick(TreeKind.Oak, TreeKind.Pine, TreeKind.Poplar, TreeKind.Maple, TreeKind.Blossom);
                plot.Tree(kind, at.X, at.Z, plot.Between(0.9f, 1.3f));
            }
        }
    }

    /// <summary>
    /// The limits are relative to the start line and enclose what Paddock builds, so they must grow
    /// with it. On a track 15 wide the stands reach x = -18.1 and the garages 36.5, and the apron
    /// runs from z = -58 to 44.
    /// </summary>
    private bool IsInPaddock(Vector3 at) => at - StartLine is { X: > -26 and < 44, Z: > -62 and < 48 };
}
