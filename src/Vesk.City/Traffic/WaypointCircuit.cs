namespace Vesk.City.Traffic;

/// <summary>A closed route through its object's children, in their order. They are read once, at first use.</summary>
public sealed class WaypointCircuit : Component
{
    private float[] distances = [];

    /// <summary>The route's world points. The last is the first again.</summary>
    public Vector3[] Points => field ??= Read();

    public float Length => DistanceAt(Points.Length - 1);

    /// <summary>Metres along the route to one of its points.</summary>
    public float DistanceAt(int index) => Points.Length > 0 ? distances[index] : 0;

    /// <summary>
    /// The place and the direction of travel some metres along the route, which goes round and round.
    /// </summary>
    public (Vector3 Position, Vector3 Direction) At(float distance)
    {
        if (Length <= 0) return (Points[0], Vector3.Forward);

        distance = Scalar.Wrap(distance, Length);
        var found = Array.BinarySearch(distances, distance);
        var index = Math.Clamp(found < 0 ? ~found - 1 : found, 0, Points.Length - 2);
        var direction = (Points[index + 1] - Points[index]).Normalized;
        return (Points[index] + direction * (distance - distances[index]), direction);
    }

    private Vector3[] Read()
    {
        List<Vector3> points = [];
        foreach (var child in Transform.Children) points.Add(child.Position);
        if (points.Count == 0) points.Add(Transform.Position);
        points.Add(points[0]);

        distances = new float[points.Count];
        for (var i = 1; i < points.Count; i++)
        {
            distances[i] = distances[i - 1] + Vector3.Distance(points[i - 1], points[i]);
        }

        return [.. points];
    }
}
