namespace Vesk.Engine.Navigation;

/// <summary>Where the middle of an agent may be: joined triangles, and the ground that gives them height.</summary>
internal sealed class NavMesh
{
    private readonly TriangleGrid walkable;
    private readonly TriangleGrid ground;
    private readonly CorridorSearch search;
    private readonly List<Gate> gates = [];

    /// <param name="walkable">Counter-clockwise triangles; neighbours share their corners exactly.</param>
    /// <param name="ground">The faces that feet stand on.</param>
    public NavMesh(FloorTriangle[] walkable, FloorTriangle[] ground)
    {
        this.walkable = new TriangleGrid(walkable);
        this.ground = new TriangleGrid(ground);
        search = new CorridorSearch(walkable);
    }

    public bool Nearest(Vector3 point, float reach, out Vector3 nearest) => Locate(point, reach, out nearest) >= 0;

    public bool FindPath(Vector3 from, Vector3 to, float reach, NavPath path)
    {
        var first = Locate(from, reach, out var start);
        var last = Locate(to, reach, out var end);
        if (first < 0 || last < 0 || !search.Find(first, start.XZ, last, end.XZ, gates)) return false;

        gates.Add(new Gate(end.XZ, end.XZ));
        path.Add(start);
        PullString(start.XZ, path);
        if (path.Corners.Count == 1 || path.Corners[^1] != end) path.Add(end);
        return true;
    }

    private int Locate(Vector3 point, float reach, out Vector3 nearest)
    {
        var index = walkable.Nearest(point.XZ, reach, out var found);
        nearest = index < 0 ? point : Lift(found, walkable.Triangles[index].A.Y);
        return Vector3.Distance(nearest, point) <= reach ? index : -1;
    }

    private Vector3 Lift(Vector2 point, float otherwise) => new(point.X, ground.TopAt(point) ?? otherwise, point.Y);

    /// <summary>Narrows a funnel through the gates; where one side crosses the other, the path turns.</summary>
    private void PullString(Vector2 apex, NavPath path)
    {
        var (left, right) = (apex, apex);
        var (leftGate, rightGate) = (-1, -1);
        for (var i = 0; i < gates.Count; i++)
        {
            var gate = gates[i];

            // A gate that the path stands in bounds nothing, and would open the funnel to a half turn.
            if (left == apex && right == apex && gate.Touches(apex)) continue;

            if (left != apex && Plan.Side(apex, left, gate.Right) > 0 && Plan.Side(apex, right, gate.Right) >= 0)
            {
                i = TurnAt(left, leftGate);
                continue;
            }

            if (Plan.Side(apex, right, gate.Right) >= 0) (right, rightGate) = (gate.Right, i);
            if (Plan.Side(apex, left, gate.Left) > 0) continue;

            if (right != apex && Plan.Side(apex, right, gate.Left) < 0) i = TurnAt(right, rightGate);
            else (left, leftGate) = (gate.Left, i);
        }

        int TurnAt(Vector2 corner, int gate)
        {
            path.Add(Lift(corner, path.Corners[^1].Y));
            apex = left = right = corner;
            return leftGate = rightGate = gate;
        }
    }
}
