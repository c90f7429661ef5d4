using Vesk.Content.Kit;

namespace Vesk.Content.Scenery;

/// <summary>The walls of a box, named as someone who faces its front sees them.</summary>
[Flags]
public enum Walls
{
    None = 0,
    Front = 1,
    Left = 2,
    Back = 4,
    Right = 8,
    All = Front | Left | Back | Right,
}

/// <summary>Plain masses that are both seen and solid.</summary>
public static class Structures
{
    /// <summary>The look of a ramp alone, which rises along +Z from the middle of its lower edge.</summary>
    public static void DrawRamp(MeshBuilder mesh, float width, float height, float run, Color colour)
    {
        var slope = new Vector2(run, height).Length();
        mesh.ExtrudeSide([new(0, 0), new(run, height), new(run, 0)], -width / 2, width / 2, colour);
        mesh.Mirrored(() => mesh.Rod(new(width / 2, 0, 0), new(width / 2, height, run), 0.2f, Palette.Red));
        using var _ = mesh.At(Vector3.Up * 0.03f, Quaternion.Facing(new Vector3(0, height, run)));
        foreach (var z in Spacing.Across(slope - 2, 2.6f))
        {
            var (tip, wing) = (new Vector3(0, 0, slope / 2 + z + 0.5f), new Vector3(0.42f * width, 0, -1.6f));
            mesh.Mirrored(
                () => mesh.Quad(tip, tip + Vector3.Forward, tip + wing + Vector3.Forward, tip + wing, Palette.Yellow));
        }
    }

    private const float ShadeHeight = 0.06f;

    private static readonly Color Gloom = new(0.03f, 0.04f, 0.1f, 0.3f);

    extension(Plot plot)
    {
        public void Building(Vector3 foot, Vector3 size, Color wall)
        {
            plot.Mesh.Block(foot, size, wall);
            plot.Mass(foot, size);
            plot.Footprint(foot, size.X, size.Z);
            plot.Shade(foot, size.X, size.Z, Scalar.Clamp(size.Y / 5, 0.6f, 1.7f));
        }

        /// <summary>
        /// Dresses walls of a box about the origin, each from the middle of its foot and given its length.
        /// </summary>
        public void OnWalls(float width, float depth, Walls walls, Action<float> dress)
        {
            for (var side = 0; side < 4; side++)
            {
                if (!walls.HasFlag((Walls)(1 << side))) continue;

                var (length, reach) = side % 2 == 0 ? (width, depth) : (depth, width);
                using var _ = plot.At(Quaternion.FromYaw(90 * side) * new Vector3(0, 0, reach / 2), 90 * side);
                dress(length);
            }
        }

        /// <summary>Darkens the ground under a rectangle's edge, fading out over a reach.</summary>
        public void Shade(Vector3 foot, float width, float depth, float reach)
        {
            using var _ = plot.Put(Groups.Shade, foot.X, foot.Z, y: foot.Y);
            var inner = Outline.Level(Outline.Rounded(width, depth, 0), ShadeHeight);
            var outer = Outline.Level(Outline.Rounded(width + 2 * reach, depth + 2 * reach, reach), ShadeHeight);
            for (var i = 0; i < inner.Length; i++)
            {
                var next = (i + 1) % inner.Length;
                plot.Near.Quad(inner[i], outer[i], outer[next], inner[next], Gloom, Gloom with { A = 0 });
            }
        }

        public void Pillar(float x, float z, float height, Color colour)
        {
            plot.Mesh.Lathe(new(x, 0, z), [new(0.24f, 0), new(0.24f, height)], 6, colour);
            plot.Post(new(x, 0, z), 0.24f, height);
        }

        /// <summary>An unseen slope that rises from the middle of its lower edge and may run on level.</summary>
        public void Wedge(Vector3 foot, float width, float height, float run, float yaw = 0, float level = 0)
        {
            using var _ = plot.At(foot, yaw);
            Vector2[] side = [new(0, 0), new(run, height), new(run + level, height), new(run + level, 0)];
            plot.Hull([.. side.Distinct().SelectMany(Across)], Layers.Ground);

            Vector3[] Across(Vector2 point) => [new(-width / 2, point.Y, point.X), new(width / 2, point.Y, point.X)];
        }

        /// <summary>A jump with chevrons, which rises along +Z from the middle of its lower edge.</summary>
        public void Ramp(float width, float height, float run)
        {
            plot.Wedge(Vector3.Zero, width, height, run);
            DrawRamp(plot.Mesh, width, height, run, Palette.Navy);
        }

        /// <summary>A grassy mound that can be walked and driven over.</summary>
        public void Hill(float x, float z, float radius, float height)
        {
            using var _ = plot.Put(Groups.Ground, x, z);
            Vector2[] profile = [new(1, 0), new(0.72f, 0.32f), new(0.45f, 0.78f), new(0.18f, 1), new(0, 1.03f)];
            var rim = Array.ConvertAll(Outline.Circle(radius, 11), point => point * plot.Between(0.86f, 1));
            for (var band = 1; band < profile.Length; band++)
            {
                for (var i = 0; i < rim.Length; i++)
                {
                    Facet(Corner(band - 1, i + 1), Corner(band, i + 1), Corner(band, i));
                    Facet(Corner(band - 1, i + 1), Corner(band, i), Corner(band - 1, i));
                }
            }

            Vector3 Corner(int band, int i) =>
                (rim[i % rim.Length] * profile[band].X).X0Y with { Y = profile[band].Y * height };

            void Facet(Vector3 a, Vector3 b, Vector3 c)
            {
                plot.Mesh.Triangle(a, b, c, Color.Blend(Palette.Grass, Palette.Leaf, plot.Between(0, 0.55f)));
                plot.Footing(a, b, c);
            }
        }
    }
}
