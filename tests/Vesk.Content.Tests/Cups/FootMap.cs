using Vesk.Content.Kit;
using Vesk.Engine.Physics;

namespace Vesk.Content.Tests.Cups;

/// <summary>
/// The ground that a person can stand on, in squares of a metre, and the shortest ways across it. It knows only the
/// ground, the buildings and the props, so it finds ways that a player could find by looking.
/// </summary>
internal sealed class FootMap
{
    private static readonly LayerMask InTheWay = LayerMask.Of(Layers.Buildings, Layers.Props);
    private static readonly Vector3 HalfPerson = new(0.5f, 0.9f, 0.5f);

    /// <summary>The whole square must be ground, or a way along a jetty's edge would step off it.</summary>
    private static readonly Vector3[] Underfoot =
        [Vector3.Zero, new(0.45f, 0, 0.45f), new(-0.45f, 0, 0.45f), new(0.45f, 0, -0.45f), new(-0.45f, 0, -0.45f)];

    private readonly Dictionary<(int, int), bool> known = [];
    private readonly Collider?[] found = new Collider?[1];

    /// <summary>The turns of a shortest way, and its end; none when there is no way.</summary>
    public List<Vector3> Way(Vector3 from, Vector3 to)
    {
        var (start, goal) = (Square(from), Square(to));
        var cameFrom = new Dictionary<(int, int), (int, int)> { [start] = start };
        var open = new Queue<(int X, int Z)>([start]);
        while (open.TryDequeue(out var at) && at != goal)
        {
            foreach (var (dx, dz) in (ReadOnlySpan<(int, int)>)[(1, 0), (-1, 0), (0, 1), (0, -1)])
            {
                var next = (at.X + dx, at.Z + dz);
                if (cameFrom.ContainsKey(next) || !IsOpen(next)) continue;

                cameFrom[next] = at;
                open.Enqueue(next);
            }
        }

        if (!cameFrom.ContainsKey(goal)) return [];

        List<(int X, int Z)> squares = [];
        for (var at = goal; at != start; at = cameFrom[at]) squares.Add(at);
        squares.Add(start);
        squares.Reverse();

        // Only where the way turns, and its end.
        List<Vector3> way = [];
        for (var i = 1; i < squares.Count; i++)
        {
            var isTurn = i + 1 < squares.Count
                && (squares[i + 1].X - squares[i].X, squares[i + 1].Z - squares[i].Z)
                != (squares[i].X - squares[i - 1].X, squares[i].Z - squares[i - 1].Z);
            if (isTurn || i == squares.Count - 1) way.Add(new Vector3(squares[i].X, 0, squares[i].Z));
        }

        return way;
    }

    private static (int, int) Square(Vector3 at) => ((int)MathF.Round(at.X), (int)MathF.Round(at.Z));

    private bool IsOpen((int X, int Z) square)
    {
        if (known.TryGetValue(square, out var isOpen)) return isOpen;

        var foot = new Vector3(square.X, 0, square.Z);
        var centre = foot + Vector3.Up * (0.3f + HalfPerson.Y);
        return known[square] = Array.TrueForAll(Underfoot, offset => IsLevel(foot + offset))
            && Overlaps.Box(centre, HalfPerson, Quaternion.Identity, found, InTheWay) == 0;
    }

    private static bool IsLevel(Vector3 spot) =>
        Casts.Ray(spot with { Y = 15 }, Vector3.Down, out var hit, 20, LayerMask.Of(Layers.Ground))
        && hit.Point.Y is > -0.2f and < 0.4f;
}
