namespace Vesk.Content.Kit;

/// <summary>
/// A flat shape on a sheet of 100 by 100 (y runs down), known by its signed distance: negative inside.
/// <c>+</c> joins two figures, <c>-</c> cuts one out of another and <c>&amp;</c> keeps their overlap.
/// </summary>
internal sealed class Figure(Func<Vector2, float> distance)
{
    public const float Sheet = 100;

    private static readonly Vector2 Middle = new(Sheet / 2);

    public float DistanceTo(Vector2 point) => distance(point);

    public static Figure Disc(float x, float y, float radius) =>
        new(point => Vector2.Distance(point, new Vector2(x, y)) - radius);

    public static Figure Ring(float x, float y, float radius, float width) => Disc(x, y, radius).Outline(width);

    public static Figure Box(float left, float top, float right, float bottom, float radius = 0)
    {
        var centre = new Vector2(left + right, top + bottom) / 2;
        var core = new Vector2(right - left, bottom - top) / 2 - new Vector2(radius);
        return new Figure(point =>
        {
            var q = Vector2.Abs(point - centre) - core;
            return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0) - radius;
        });
    }

    /// <summary>A stroke with round ends through points given as x, y pairs.</summary>
    public static Figure Line(float width, params float[] xy)
    {
        var points = Pairs(xy);
        return new Figure(point => DistanceToPath(point, points) - width / 2);
    }

    /// <summary>A filled outline through points given as x, y pairs.</summary>
    public static Figure Polygon(params float[] xy)
    {
        Vector2[] loop = [.. Pairs(xy), new(xy[0], xy[1])];
        return new Figure(point => DistanceToPath(point, loop) * (Encloses(loop, point) ? -1 : 1));
    }

    /// <summary>A stroke along a circle; angles are degrees clockwise from the top.</summary>
    public static Figure Arc(float x, float y, float radius, float from, float to, float width)
    {
        const int Steps = 24;
        return Line(width, [.. Enumerable.Range(0, Steps + 1)
            .SelectMany(i => OnCircle(x, y, radius, float.Lerp(from, to, (float)i / Steps)))]);
    }

    public static Figure Star(float x, float y, float outer, float inner, int points = 5) =>
        Polygon([.. Enumerable.Range(0, points * 2)
            .SelectMany(i => OnCircle(x, y, i % 2 == 0 ? outer : inner, i * 180f / points))]);

    /// <summary>Swells the figure on every side, which also rounds its corners.</summary>
    public Figure Grown(float by) => new(point => distance(point) - by);

    public Figure Outline(float width) => new(point => MathF.Abs(distance(point)) - width / 2);

    public Figure Moved(float x, float y) => new(point => distance(point - new Vector2(x, y)));

    /// <summary>Scaled about the middle of the sheet.</summary>
    public Figure Scaled(float by) => new(point => distance((point - Middle) / by + Middle) * by);

    /// <summary>Turned clockwise about the middle of the sheet.</summary>
    public Figure Turned(float degrees)
    {
        var back = Matrix3x2.CreateRotation(-float.DegreesToRadians(degrees), Middle);
        return new Figure(point => distance(Vector2.Transform(point, back)));
    }

    /// <summary>Left and right swapped.</summary>
    public Figure Flipped() => new(point => distance(point with { X = Sheet - point.X }));

    /// <summary>The figure together with its mirror image.</summary>
    public Figure Mirrored() => this + Flipped();

    /// <summary>Copies spread evenly round the middle of the sheet.</summary>
    public Figure Around(int count) =>
        Enumerable.Range(0, count).Select(i => Turned(i * 360f / count)).Aggregate((a, b) => a + b);

    public static Figure operator +(Figure a, Figure b) => new(p => MathF.Min(a.DistanceTo(p), b.DistanceTo(p)));

    public static Figure operator -(Figure a, Figure b) => new(p => MathF.Max(a.DistanceTo(p), -b.DistanceTo(p)));

    public static Figure operator &(Figure a, Figure b) => new(p => MathF.Max(a.DistanceTo(p), b.DistanceTo(p)));

    private static Vector2[] Pairs(float[] xy) => [.. xy.Chunk(2).Select(pair => new Vector2(pair[0], pair[1]))];

    private static float[] OnCircle(float x, float y, float radius, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return [x + sin * radius, y - cos * radius];
    }

    private static float DistanceToPath(Vector2 point, Vector2[] path)
    {
        var nearest = float.MaxValue;
        for (var i = 1; i < path.Length; i++)
        {
            var edge = path[i] - path[i - 1];
            var offset = point - path[i - 1];
            var along = Math.Clamp(Vector2.Dot(offset, edge) / edge.LengthSquared(), 0, 1);
            nearest = MathF.Min(nearest, (offset - edge * along).LengthSquared());
        }

        return MathF.Sqrt(nearest);
    }

    private static bool Encloses(Vector2[] loop, Vector2 point)
    {
        var inside = false;
        for (var i = 1; i < loop.Length; i++)
        {
            var (a, b) = (loop[i - 1], loop[i]);
            if (a.Y > point.Y == b.Y > point.Y) continue;
            if (point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X)) inside = !inside;
        }

        return inside;
    }
}
