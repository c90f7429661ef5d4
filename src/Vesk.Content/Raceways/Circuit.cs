using Vesk.World.TrafficPaths;

namespace Vesk.Content.Raceways;

/// <summary>The centre line of a closed track: a polygon on the ground with its corners rounded off.</summary>
internal sealed class Circuit
{
    /// <summary>Metres between two marks, roughly.</summary>
    private const float Pitch = 3;

    /// <param name="bend">Metres before and after a corner over which the track turns.</param>
    public Circuit(float width, float bend, params Vector2[] corners)
    {
        var line = new List<(Vector3 Point, float Turn)>();
        var bends = corners.Select((_, i) => Bend(Corner(i - 1), Corner(i), Corner(i + 1))).ToArray();
        foreach (var (i, (entry, apex, exit)) in bends.Index())
        {
            var turn = Scalar.Sign(Vector3.SignedAngle(apex - entry, exit - apex, Vector3.Up));
            var next = bends[(i + 1) % bends.Length].Entry;
            line.AddRange(Shares(1.5f * bend).Select(t => (TrafficPath.EvaluateQuadratic(entry, apex, exit, t), turn)));
            line.AddRange(Shares(Vector3.Distance(exit, next)).Select(t => (Vector3.Lerp(exit, next, t), 0f)));
        }

        Width = width;
        Marks = [.. line.Select((mark, i) => new TrackMark(mark.Point, Along(i), mark.Turn))];
        Apexes = [.. bends.Select(curve => Nearest(curve.Apex))];

        Vector3 Corner(int i) => corners[(i + corners.Length) % corners.Length].X0Y;

        (Vector3 Entry, Vector3 Apex, Vector3 Exit) Bend(Vector3 before, Vector3 at, Vector3 after) =>
            (at + ((before - at) / 2).Limited(bend), at, at + ((after - at) / 2).Limited(bend));

        Vector3 Along(int i) => (line[(i + 1) % line.Count].Point - line[(i + line.Count - 1) % line.Count].Point)
            .Normalized;
    }

    public float Width { get; }

    /// <summary>In driving order.</summary>
    public TrackMark[] Marks { get; }

    public TrackMark[] Apexes { get; }

    /// <summary>Each mark with the one after it.</summary>
    public IEnumerable<(TrackMark From, TrackMark To)> Stretches => Marks.Zip([.. Marks[1..], Marks[0]]);

    public TrackMark Nearest(Vector3 point) => Marks.MinBy(mark => Vector3.DistanceSquared(mark.Point, point));

    private static IEnumerable<float> Shares(float length)
    {
        var count = (length / Pitch).Round();
        return Enumerable.Range(0, count).Select(i => (float)i / count);
    }
}

/// <summary>A point of a track's centre line.</summary>
/// <param name="Turn">1 in a right-hand bend, -1 in a left-hand one, 0 on a straight.</param>
internal readonly record struct TrackMark(Vector3 Point, Vector3 Forward, float Turn)
{
    public float Yaw => MathF.Atan2(Forward.X, Forward.Z) * Scalar.ToDegrees;

    /// <summary>So many metres to the right, and so high.</summary>
    public Vector3 Beside(float right, float height = 0) =>
        Point + new Vector3(Forward.Z * right, height, -Forward.X * right);
}
