using Vesk.Content.Kit;

namespace Vesk.Content.Scenery;

/// <summary>
/// The ground of a small scene: a level, chequered field about the origin, its top at height 0, amid woods and hills.
/// The side towards -Z, where the camera stands, is kept low.
/// </summary>
public sealed record Clearing(float Width, float Depth)
{
    private const float Horizon = 900;
    private const float WallHeight = 6;

    /// <summary>Where the field's middle lies on the ground.</summary>
    public Vector2 Centre { get; init; }

    public Color Field { get; init; } = Palette.Grass.Lighter(0.1f);
    public Color Land { get; init; } = Color.Blend(Palette.Grass, Palette.Leaf, 0.35f);

    /// <summary>Metres; a field of one colour has squares as large as itself.</summary>
    public float Square { get; init; } = 2;

    /// <summary>With a fence, unseen walls also keep everything in.</summary>
    public FenceKind? Fence { get; init; } = FenceKind.Rail;

    public TreeKind[] Trees { get; init; } =
        [TreeKind.Oak, TreeKind.Oak, TreeKind.Pine, TreeKind.Poplar, TreeKind.Blossom, TreeKind.Maple];

    /// <summary>For a camera that turns: the side towards -Z gets its woods and hills too.</summary>
    public bool IsWoodedAllRound { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>A big field gets its trees further apart, and so about as many triangles as a small one.</summary>
    private float TreeGap => MathF.Max(5, (Width + Depth) / 30);

    /// <param name="parent">Gets the scenery and its colliders; the ground is on <see cref="Layers.Ground"/>.</param>
    /// <param name="dress">Adds the scene's own still things.</param>
    public SceneObject AddTo(SceneObject parent, Action<Plot>? dress = null)
    {
        var plot = new Plot(Seed);
        using (plot.Put(Groups.Ground, Centre.X, Centre.Y))
        {
            LayGround(plot);
            if (Fence is { } kind) Enclose(plot, kind);
            Plant(plot);
        }

        dress?.Invoke(plot);
        return Landscape.Join([plot.Finish(), Hills()]).AddTo(parent);
    }

    private void LayGround(Plot plot)
    {
        plot.Solid(Vector3.Down * 4, new Vector3(Width + 80, 4, Depth + 80), Layers.Ground);

        // The land is a frame round the field, so that the two never fight over a pixel.
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            plot.Mesh.Tile(new(side * (Width + Horizon) / 2, 0, 0), Horizon, Depth + 2 * Horizon, Land);
            plot.Mesh.Tile(new(0, 0, side * (Depth + Horizon) / 2), Width, Horizon, Land);
        }

        var (columns, rows) = (Math.Max(1, (int)(Width / Square)), Math.Max(1, (int)(Depth / Square)));
        var (across, along) = (Width / columns, Depth / rows);
        for (var i = 0; i < columns * rows; i++)
        {
            var (column, row) = (i % columns, i / columns);
            var middle = new Vector3((column + 0.5f) * across - Width / 2, 0, (row + 0.5f) * along - Depth / 2);
            plot.Mesh.Tile(middle, across, along, Field.Darker((column + row) % 2 * 0.045f));
        }
    }

    private void Enclose(Plot plot, FenceKind kind)
    {
        var (x, z) = (Width / 2, Depth / 2);
        plot.Fence(kind, new(-x, -z), new(-x, z), new(x, z), new(x, -z), new(-x, -z));
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            plot.Solid(new(side * (x + 0.4f), 0, 0), new(1, WallHeight, Depth + 2), Layers.Props);
            plot.Solid(new(0, 0, side * (z + 0.4f)), new(Width + 2, WallHeight, 1), Layers.Props);
        }
    }

    private void Plant(Plot plot)
    {
        foreach (var at in Round(1.9f, TreeGap * 0.6f))
        {
            using var _ = plot.Put(Groups.Trees, at.X, at.Y);
            if (plot.Chance(0.45f)) plot.Bush(0, 0, plot.Between(0.7f, 1.3f));
            else if (plot.Chance(0.25f)) plot.Rock(0, 0.1f, 0, plot.Between(0.4f, 0.8f));
            else plot.Meadow(0, 0, 1.2f);
        }

        foreach (var at in Round(5.5f, TreeGap).Concat(Round(11, TreeGap * 1.4f)).Where(IsBehind))
        {
            var (x, z) = (at.X + plot.Between(-1.3f, 1.3f), at.Y + plot.Between(-1.3f, 1.3f));
            plot.Tree(plot.Pick<TreeKind>(Trees), x, z, plot.Between(0.75f, 1.1f));
        }
    }

    private Landscape Hills()
    {
        var plot = new Plot(Seed);
        foreach (var at in Round(48, MathF.Max(38, TreeGap * 5)).Where(IsBehind))
        {
            plot.Hill(Centre.X + at.X, Centre.Y + at.Y, plot.Between(22, 32), plot.Between(7, 16));
        }

        // Behind a fence they are only a backdrop.
        var hills = plot.Finish();
        if (Fence is not null) hills.Footing.Clear();
        return hills;
    }

    private bool IsBehind(Vector2 at) => IsWoodedAllRound || at.Y > -Depth / 2 - 2;

    /// <summary>Points about so far apart, on a rectangle that lies a margin outside the field.</summary>
    private IEnumerable<Vector2> Round(float margin, float gap)
    {
        var (x, z) = (Width / 2 + margin, Depth / 2 + margin);
        return Spacing.Across(2 * x, gap).SelectMany(along => (Vector2[])[new(along, -z), new(along, z)])
            .Concat(Spacing.Across(2 * z, gap).SelectMany(along => (Vector2[])[new(-x, along), new(x, along)]));
    }
}
