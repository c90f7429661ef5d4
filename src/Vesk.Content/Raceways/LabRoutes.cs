/*
 * Turns a circuit's marks into a closed lap of waypoints, adds a pit lane beside the start line
 * and links the two, so that traffic can branch off and come back. Both paths are built before any
 * link is set, since links refer to a path and a point index. Paint then reads the finished paths
 * from the network and draws them on the ground.
 */
using Vesk.Content.Kit;
using Vesk.Content.Scenery;
using Vesk.World.TrafficPaths;

namespace Vesk.Content.Raceways;

/// <summary>The car lab's traffic paths: the lap, and the pit lane that leaves it and joins it again.</summary>
internal static class LabRoutes
{
    private const int MarksToAWaypoint = 3;
    private const int CurveSteps = 5;

    /// <summary>Gives the lap.</summary>
    public static TrafficPath AddTo(Scene scene, Circuit circuit, Vector3 startLine)
    {
        var network = scene.Root("Traffic paths", Vector3.Up * Raceway.Surface).With(new TrafficNetwork());
        var marks = circuit.Marks.Where((_, i) => i % MarksToAWaypoint == 0);
        var lap = Path(network, "Lap", Palette.Mint, marks.Select(mark => mark.Point));

        Vector3 entry = startLine + new Vector3(3, 0, -56), exit = startLine + new Vector3(3, 0, 42);
        Vector3 firstBox = startLine + new Vector3(14, 0, -26), lastBox = startLine + new Vector3(14, 0, 8);
        var boxes = Steps(t => Vector3.Lerp(firstBox, lastBox, t));
        var pits = Path(
            network, "Pit lane", Palette.Yellow, [.. Swerve(entry, firstBox), .. boxes, .. Swerve(lastBox, exit)]);

        // Links are assigned, not added to, so the pit entry must not fall on the lap's last
        // waypoint, or the link that closes the lap would be lost.
        lap.points[^1].links = [new(lap, 0)];
        lap.points[lap.FindPointAlongPath(entry).From].links = [new(pits, 0)];
        pits.points[^1].links = [new(lap, lap.FindPointAlongPath(exit).To)];
        return lap;
    }

    /// <summary>An arrowhead on the ground at each waypoint, pointing at the next.</summary>
    public static void Paint(Plot plot, TrafficNetwork network)
    {
        foreach (var path in network.Object.AllInChildren<TrafficPath>(inactiveToo: true))
        {
            foreach (var (from, to) in path.points.Zip(path.points[1..], (a, b) => (a.localPos, b.localPos)))
            {
                // At 0.05 the arrows lie above the other paint, at 0.04, and below the running
                // surface, at 0.06.
                using var _ = plot.Put(
                    Groups.Ground, from.X, from.Z, Quaternion.Facing(to - from).Euler.Y, Raceway.Paintwork + 0.01f);
                plot.Mesh.Mirrored(() => plot.Mesh.Floor(
                    [new(0, 0, 0), new(0, 0, 0.7f), new(0.7f, 0, -0.2f), new(0.7f, 0, -0.9f)], path.gizmoPathColor));
            }
        }
    }

    private static TrafficPath Path(SceneObject network, string name, Color colour, IEnumerable<Vector3> points) =>
        network.Child(name).Add(new TrafficPath
        {
            resolution = CurveSteps,
            gizmoPathColor = colour,
            rayMask = Layers.World,
            points = [.. points.Select(point => new TrafficPath.Waypoint(point))],
        });

    /// <summary>A change of lane that begins and ends along +Z.</summary>
    private static IEnumerable<Vector3> Swerve(Vector3 from, Vector3 to)
    {
        // From z = -56 to -26 the lead is 15, so both inner control points lie at z = -41.
        var lead = Vector3.Forward * ((to.Z - from.Z) / 2);
        return Steps(t => TrafficPath.EvaluateCubic(from, from + lead, to - lead, to, t));
    }

    /// <summary>
    /// The fractions are 0, 0.2, 0.4, 0.6 and 0.8, never 1. Pieces can therefore be joined without
    /// a doubled waypoint, and the pit lane stops short of its exit, leaving the last gap to the
    /// link.
    /// </summary>
    private static IEnumerable<Vector3> Steps(Func<float, Vector3> curve) =>
        Enumerable.Range(0, CurveSteps).Select(step => curve((float)step / CurveSteps));
}
