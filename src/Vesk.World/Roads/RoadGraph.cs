namespace Vesk.World.Roads;

/// <summary>A level's network of two-way roads, from which its lanes, pavements, map and routes all follow.</summary>
public sealed class RoadGraph
{
    private readonly List<RoadNode> nodes = [];
    private readonly List<RoadStretch> stretches = [];

    public IReadOnlyList<RoadNode> Nodes => nodes;

    /// <summary>Each stretch once, in the direction in which it was laid.</summary>
    public IReadOnlyList<RoadStretch> Stretches => stretches;

    /// <summary>
    /// Lays a road through points of (x, z), rounding its bends. Roads meet where they share a point.
    /// </summary>
    public RoadGraph AddRoad(ReadOnlySpan<Vector2> through, float bendRadius = 0)
    {
        List<Vector3> line = [through[0].X0Y];
        for (var i = 1; i < through.Length - 1; i++)
        {
            RoadLine.AddCurve(line, through[i - 1].X0Y, through[i].X0Y, through[i + 1].X0Y, bendRadius, 0);
        }

        line.Add(through[^1].X0Y);
        for (var i = 1; i < line.Count; i++)
        {
            var (from, to) = (FindOrAdd(line[i - 1]), FindOrAdd(line[i]));
            from.links.Add(to);
            to.links.Add(from);
            stretches.Add(new RoadStretch(from, to));
        }

        return this;
    }

    public RoadNode NearestNode(Vector3 point) => nodes.MinBy(node => Vector3.DistanceSquared(node.Position, point))!;

    public RoadStretch NearestStretch(Vector3 point)
    {
        var (nearest, least) = (stretches[0], float.MaxValue);
        foreach (var stretch in stretches)
        {
            var distance = Vector3.DistanceSquared(stretch.NearestTo(point), point);
            if (distance < least) (nearest, least) = (stretch, distance);
        }

        return nearest;
    }

    /// <summary>
    /// The loops that keep a block on their right hand, and the one that has the outskirts there.
    /// Between them they use every lane once and never cross.
    /// </summary>
    public List<RoadNode[]> Blocks()
    {
        var blocks = new List<RoadNode[]>();
        var walked = new HashSet<RoadStretch>();
        foreach (var start in stretches.SelectMany(stretch => new[] { stretch, stretch.Reversed }))
        {
            var loop = new List<RoadNode>();
            for (var at = start; walked.Add(at); at = RightmostAfter(at)) loop.Add(at.From);
            if (loop.Count > 0) blocks.Add([.. loop]);
        }

        return blocks;
    }

    private static RoadStretch RightmostAfter(RoadStretch stretch) =>
        stretch.To.links.Select(next => new RoadStretch(stretch.To, next))
            .MaxBy(next => next.To == stretch.From ? -360 : RoadLine.Turn(stretch.Forward, next.Forward));

    private RoadNode FindOrAdd(Vector3 position)
    {
        if (nodes.Find(node => Vector3.Distance(node.Position, position) < 0.01f) is { } known) return known;

        nodes.Add(new RoadNode(position));
        return nodes[^1];
    }
}
