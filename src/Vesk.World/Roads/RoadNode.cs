namespace Vesk.World.Roads;

/// <summary>A point of a road's centre line, joined by straight stretches to its neighbours.</summary>
public sealed class RoadNode(Vector3 position)
{
    internal readonly List<RoadNode> links = [];

    public Vector3 Position => position;

    public IReadOnlyList<RoadNode> Neighbours => links;

    public bool IsJunction => links.Count > 2;
}

/// <summary>A straight piece of road, in one direction of travel.</summary>
public readonly record struct RoadStretch(RoadNode From, RoadNode To)
{
    public float Length => Vector3.Distance(From.Position, To.Position);

    public Vector3 Forward => (To.Position - From.Position) / Length;

    public Vector3 Right => Vector3.Cross(Vector3.Up, Forward);

    /// <summary>The heading in degrees.</summary>
    public float Yaw => MathF.Atan2(Forward.X, Forward.Z) * Scalar.ToDegrees;

    public RoadStretch Reversed => new(To, From);

    /// <summary>The point so many metres along the stretch and to the right of its centre line.</summary>
    public Vector3 Point(float along, float offset = 0) => From.Position + Forward * along + Right * offset;

    public Vector3 NearestTo(Vector3 point) =>
        Point(Math.Clamp(Vector3.Dot(point - From.Position, Forward), 0, Length));
}
