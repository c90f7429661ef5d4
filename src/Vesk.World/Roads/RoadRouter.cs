namespace Vesk.World.Roads;

/// <summary>Finds the shortest way along the roads. It keeps its buffers, so a search allocates nothing.</summary>
public sealed class RoadRouter(RoadGraph graph)
{
    private const float SamePoint = 0.01f;

    private readonly Dictionary<RoadNode, (float Metres, RoadNode? Next)> toGoal = [];
    private readonly PriorityQueue<RoadNode, float> open = new();

    /// <summary>
    /// Fills a list with the way from the road nearest to one point to the road nearest to another, at an offset
    /// to the right of the centre line. The list is left empty when no roads join the two.
    /// </summary>
    public void Route(Vector3 from, Vector3 to, List<Vector3> route, float offset = 0)
    {
        route.Clear();
        var (first, last) = (graph.NearestStretch(from), graph.NearestStretch(to));
        var (start, goal) = (first.NearestTo(from), last.NearestTo(to));
        if (first == last)
        {
            var side = Vector3.Dot(goal - start, first.Forward) < 0 ? -first.Right : first.Right;
            route.AddRange(start + side * offset, goal + side * offset);
            return;
        }

        Spread(last, goal);
        if (!toGoal.ContainsKey(first.To)) return;

        if (Via(first.From, start) < Via(first.To, start)) first = first.Reversed;
        route.Add(start + first.Right * offset);

        var (behind, node) = (first.From, first.To);
        while (true)
        {
            var next = toGoal[node].Next;
            var ahead = next ?? (node == last.From ? last.To : last.From);
            var before = behind == first.From ? start : behind.Position;
            var after = next?.Position ?? goal;
            if (ahead != behind && Apart(before, node.Position) && Apart(node.Position, after))
            {
                RoadLine.AddCorner(route, before, node, after, offset);
            }

            (behind, node) = (node, ahead);
            if (next is null) break;
        }

        route.Add(goal + new RoadStretch(behind, node).Right * offset);
    }

    /// <summary>The loop that passes these nodes in order by the shortest ways and returns to the first.</summary>
    public RoadNode[] Tour(IReadOnlyList<RoadNode> stops)
    {
        var loop = new List<RoadNode>();
        for (var i = 0; i < stops.Count; i++)
        {
            var goal = stops[(i + 1) % stops.Count];
            Spread(new RoadStretch(goal, goal), goal.Position);
            for (var node = stops[i]; node != goal; node = toGoal[node].Next!) loop.Add(node);
        }

        return [.. loop];
    }

    private static bool Apart(Vector3 a, Vector3 b) => Vector3.Distance(a, b) > SamePoint;

    private float Via(RoadNode node, Vector3 from) => Vector3.Distance(from, node.Position) + toGoal[node].Metres;

    private void Spread(RoadStretch last, Vector3 goal)
    {
        toGoal.Clear();
        Offer(last.From, Vector3.Distance(last.From.Position, goal), null);
        Offer(last.To, Vector3.Distance(last.To.Position, goal), null);
        while (open.TryDequeue(out var node, out var metres))
        {
            foreach (var neighbour in node.links)
            {
                Offer(neighbour, metres + Vector3.Distance(node.Position, neighbour.Position), node);
            }
        }
    }

    private void Offer(RoadNode node, float metres, RoadNode? next)
    {
        if (toGoal.TryGetValue(node, out var known) && known.Metres <= metres + SamePoint) return;

        toGoal[node] = (metres, next);
        open.Enqueue(node, metres);
    }
}
