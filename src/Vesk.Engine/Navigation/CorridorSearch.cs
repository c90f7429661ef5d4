/*
 * Finds a chain of triangles between two points and lists the gates crossed on the way. The
 * constructor links triangles by their shared edges; Find then expands the most promising triangle
 * first, and Retrace follows the recorded edges back from the goal. An edge number is its
 * triangle's index times three plus 0, 1 or 2, so dividing by 3 gives the triangle. Buffers are
 * shared between calls, so one instance cannot run two searches at once.
 */
namespace Vesk.Engine.Navigation;

/// <summary>The edge between two triangles, as seen by whoever walks through it.</summary>
internal readonly record struct Gate(Vector2 Left, Vector2 Right)
{
    public bool Touches(Vector2 point) =>
        Vector2.DistanceSquared(Plan.NearestOnSegment(Left, Right, point), point) < 1e-6f;

    /// <summary>Where the shortest way from one point through the gate to another crosses it.</summary>
    public Vector2 Crossing(Vector2 from, Vector2 to)
    {
        var (before, after) = (MathF.Abs(Plan.Side(Left, Right, from)), MathF.Abs(Plan.Side(Left, Right, to)));
        // Sides of 1 and 3 give a share of 0.25. The floor avoids 0 / 0 when both points lie on
        // the gate's line.
        var share = before / MathF.Max(before + after, 1e-9f);
        return Plan.NearestOnSegment(Left, Right, Vector2.Lerp(from, to, share));
    }
}

/// <summary>A* from triangle to triangle. It visits each at most once and reuses its buffers.</summary>
internal sealed class CorridorSearch
{
    private readonly FloorTriangle[] triangles;

    /// <summary>Three for each triangle: the triangle beyond each edge, or -1.</summary>
    private readonly int[] neighbours;
    private readonly Visit[] visits;
    private readonly PriorityQueue<int, float> open = new();
    private int searches;

    public CorridorSearch(FloorTriangle[] triangles)
    {
        this.triangles = triangles;
        visits = new Visit[triangles.Length];
        neighbours = new int[triangles.Length * 3];
        var owners = new Dictionary<Gate, int>();
        for (var edge = 0; edge < neighbours.Length; edge++) owners[GateOf(edge)] = edge / 3;
        for (var edge = 0; edge < neighbours.Length; edge++)
        {
            var (left, right) = GateOf(edge);
            // A neighbour that winds the same way lists the shared edge in reverse, hence the
            // swap. Gates match only on exactly equal X and Z.
            neighbours[edge] = owners.GetValueOrDefault(new Gate(right, left), -1);
        }
    }

    /// <summary>Lists the gates on the way, in walking order.</summary>
    public bool Find(int first, Vector2 start, int last, Vector2 end, List<Gate> gates)
    {
        open.Clear();
        // The new search number makes older visits stale without clearing the array. Counting
        // starts at 1, so untouched entries, which hold 0, never match.
        visits[first] = new Visit(++searches, -1, start, 0);
        open.Enqueue(first, 0);
        while (open.TryDequeue(out var triangle, out _))
        {
            if (triangle == last)
            {
                Retrace(last, gates);
                return true;
            }

            // A triangle is queued again when a better way in turns up, so later copies of a
            // closed one are dropped here.
            if (!visits[triangle].IsClosed) Expand(triangle, end);
        }

        return false;
    }

    private void Expand(int triangle, Vector2 end)
    {
        var here = visits[triangle] = visits[triangle] with { IsClosed = true };
        for (var edge = triangle * 3; edge < triangle * 3 + 3; edge++)
        {
            var next = neighbours[edge];
            if (next < 0) continue;

            var entry = GateOf(edge).Crossing(here.Entry, end);
            var walked = here.Walked + Vector2.Distance(here.Entry, entry);
            var estimate = walked + Vector2.Distance(entry, end);
            var known = visits[next];
            var knownEstimate = known.Walked + Vector2.Distance(known.Entry, end);
            if (known.Search == searches && (known.IsClosed || knownEstimate <= estimate)) continue;

            visits[next] = new Visit(searches, edge, entry, walked);
            open.Enqueue(next, estimate);
        }
    }

    private void Retrace(int last, List<Gate> gates)
    {
        gates.Clear();
        // Through is the edge of the triangle that was left, so edge / 3 steps back one triangle
        // until the start's -1. When start and goal share a triangle, the list ends up empty.
        for (var edge = visits[last].Through; edge >= 0; edge = visits[edge / 3].Through) gates.Add(GateOf(edge));
        gates.Reverse();
    }

    /// <summary>
    /// The raw edge number goes to the triangle's indexer, which must therefore accept numbers
    /// above 2: edge 5 asks triangle 1 for corners 6 and 5.
    /// </summary>
    private Gate GateOf(int edge) => new(triangles[edge / 3][edge + 1].XZ, triangles[edge / 3][edge].XZ);

    private readonly record struct Visit(int Search, int Through, Vector2 Entry, float Walked, bool IsClosed = false);
}
