using Vesk.Content.Kit;
using Vesk.Engine.Graphics;

namespace Vesk.Content.Particles;

/// <summary>The shapes, materials and curves that all effects share, so that they look of one piece.</summary>
internal static class ParticleLooks
{
    /// <summary>A rough ball for smoke, fire and water. Shaded smooth: with facets it is a rock.</summary>
    public static readonly Mesh Puff = Smoothed(new MeshBuilder().Sphere(default, 0.5f, Color.White, 6).ToMesh("Puff"));

    /// <summary>A splinter of something solid.</summary>
    public static readonly Mesh Chip =
        new MeshBuilder().Prism(Vector3.Down * 0.3f, 0.6f, 0.9f, 3, Color.White, top: 0).ToMesh("Chip");

    /// <summary>A thin spike along Z, widest near its head.</summary>
    public static readonly Mesh Streak = Spike("Streak", tail: -0.7f, head: 0.3f, radius: 0.055f);

    public static readonly Mesh Hair = Spike("Hair", tail: -0.5f, head: 0.5f, radius: 0.005f);

    /// <summary>A tongue of flame that starts at its origin and points along Z.</summary>
    public static readonly Mesh Tongue = Spike("Tongue", tail: -0.3f, head: 0.7f, radius: 0.2f);

    public static readonly Mesh Paper = new MeshBuilder().Panel(default, 1, 0.6f, Color.White).ToMesh("Paper");

    public static readonly Mesh Star = StarOf(points: 4, waist: 0.13f);

    /// <summary>A level ring.</summary>
    public static readonly Mesh Ring = new MeshBuilder()
        .Lathe(default, [new(0.5f, 0), new(0.43f, 0.02f)], 20, Color.White).ToMesh("Ring");

    public static readonly Material Solid = Material.Lit();

    /// <summary>Lit, so that it has a shaded side and darkens at night, yet see-through.</summary>
    public static readonly Material Vapour = new(Shader.Lit) { Blend = BlendMode.Alpha };

    /// <summary>Not additive: that would vanish against a bright sky or pavement.</summary>
    public static readonly Material Bright = Material.Transparent();

    /// <summary>Pops up, then shrinks away.</summary>
    public static readonly Curve Swell = Curve.Smooth((0, 0.35f), (0.2f, 1), (0.6f, 0.8f), (1, 0));

    public static readonly Curve Grow = Curve.Smooth((0, 0.25f), (0.3f, 0.7f), (1, 1));

    /// <summary>Keeps its size almost to the end.</summary>
    public static readonly Curve Last = Curve.Linear((0, 1), (0.7f, 1), (1, 0));

    public static readonly Curve Shrink = Curve.Linear((0, 1), (1, 0));

    public static readonly Gradient Flame = new(
        (0, Color.Hex(0xFFF6C8)), (0.2f, Palette.Yellow), (0.5f, Palette.Orange), (1, Palette.Red));

    /// <summary>From the given opacity to none.</summary>
    public static Gradient Fade(float alpha) => new(
        (0, Color.White with { A = alpha }),
        (0.4f, Color.White with { A = alpha * 0.8f }),
        (1, Color.White with { A = 0 }));

    private static Mesh Smoothed(Mesh ball)
    {
        var corners = new List<Vertex>();
        var indices = Array.ConvertAll(ball.Indices.ToArray(), index =>
        {
            var at = ball.Vertices[index].Position;
            if (corners.FindIndex(corner => corner.Position.Almost(at)) is >= 0 and var known) return known;

            corners.Add(new Vertex(at, at.Normalized, Color.White));
            return corners.Count - 1;
        });
        return new Mesh(ball.Name, [.. corners], indices);
    }

    private static Mesh Spike(string name, float tail, float head, float radius) => new MeshBuilder()
        .Rod(default, Vector3.Forward * head, radius, Color.White, end: 0)
        .Rod(default, Vector3.Forward * tail, radius, Color.White, end: 0)
        .ToMesh(name);

    private static Mesh StarOf(int points, float waist)
    {
        var star = new MeshBuilder();
        Vector3 Corner(int i) =>
            Quaternion.FromEuler(0, 0, 180f * i / points) * Vector3.Up * (i % 2 == 0 ? 0.5f : waist);
        for (var i = 0; i < points * 2; i++) star.Triangle(default, Corner(i + 1), Corner(i), Color.White);
        return star.ToMesh(nameof(Star));
    }
}
