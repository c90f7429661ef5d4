using Vesk.Engine.Physics;

namespace Vesk.City.Traffic;

/// <summary>
/// The next stretch of a driver's route as a row of points, and how fast its bends and obstacles let the car go.
/// </summary>
internal sealed class RoadAhead
{
    private const int Count = 16;
    private const float Spacing = 1.5f;

    /// <summary>Points to a stretch: the boxes round stretches let two routes skip what lies far apart.</summary>
    private const int StretchLength = 4;

    /// <summary>Metres a second squared that a calm driver corners and slows with.</summary>
    private const float Cornering = 3.5f;
    private const float Slowing = 4;

    /// <summary>Metres to either side of the route that must be free, and the height at which that is tried.</summary>
    private const float HalfWidth = 1.45f;
    private const float BonnetHeight = 0.8f;

    /// <summary>Metres above or below the bonnet's height that an obstacle is still met at.</summary>
    private const float Rise = 0.35f;

    /// <summary>Two routes this close cannot be driven at once: a nose swings wide in a turn.</summary>
    private const float Conflict = 3.6f;

    /// <summary>How far from a point of the route, along each axis, an obstacle may be and still be measured.</summary>
    private static readonly Vector3 Reach = new(Spacing + HalfWidth, Rise, Spacing + HalfWidth);

    private readonly (Vector3 Position, Vector3 Direction)[] points = new (Vector3, Vector3)[Count];
    private readonly (Vector3 Low, Vector3 High)[] stretches = new (Vector3, Vector3)[Count / StretchLength];
    private readonly (Vector3 Centre, Vector3 HalfSize)[] lanes = new (Vector3, Vector3)[Count / StretchLength];
    private readonly Collider?[] found = new Collider?[64];

    /// <summary>Kept apart from the points: every driver asks it of every other before a crossing.</summary>
    private Vector3 middle;

    /// <summary>The speed from which the car can still slow to another within a distance.</summary>
    public static float SpeedBefore(float distance, float endSpeed = 0) =>
        MathF.Sqrt(endSpeed * endSpeed + 2 * Slowing * MathF.Max(distance, 0));

    public static float BrakingDistance(float speed) => speed * speed / (2 * Slowing);

    public void Lay(WaypointCircuit circuit, float progress, float toTheRight)
    {
        for (var i = 0; i < Count; i++)
        {
            var (position, direction) = circuit.At(progress + i * Spacing);
            var aside = Vector3.Cross(Vector3.Up, direction) * toTheRight;
            points[i] = (position + aside + Vector3.Up * BonnetHeight, direction);
        }

        middle = points[Count / 2].Position;

        for (var stretch = 0; stretch < stretches.Length; stretch++)
        {
            var (low, high) = (points[stretch * StretchLength].Position, points[stretch * StretchLength].Position);
            for (var i = 1; i < StretchLength; i++)
            {
                var position = points[stretch * StretchLength + i].Position;
                (low, high) = (Vector3.Min(low, position), Vector3.Max(high, position));
            }

            stretches[stretch] = (low, high);
        }
    }

    public float SpeedForBends()
    {
        const int span = 4;
        var speed = float.MaxValue;
        for (var i = 0; i + span < Count; i++)
        {
            var turn = Vector3.Distance(points[i].Direction, points[i + span].Direction);
            if (turn < 0.05f) continue;

            speed = MathF.Min(speed, SpeedBefore(i * Spacing, MathF.Sqrt(Cornering * span * Spacing / turn)));
        }

        return speed;
    }

    /// <summary>The nearest thing on the route and the metres to it from the car's middle.</summary>
    public (Collider? What, float Distance) FirstObstacle(Body own, LayerMask layers)
    {
        (Collider? What, float Distance) first = (null, float.MaxValue);

        // Only what reaches into the lane at bonnet height can be in the way, so each stretch looks in a box round
        // its own points rather than the road at large. Something in two boxes is measured twice, to the same end.
        for (var stretch = 0; stretch < stretches.Length; stretch++)
        {
            var (low, high) = stretches[stretch];
            lanes[stretch] = ((low + high) / 2, (high - low) / 2 + Reach);
        }

        var count = Overlaps.Boxes(lanes, found, layers, TriggerQuery.Ignore);
        foreach (var collider in found.AsSpan(0, count))
        {
            if (collider is null or TerrainCollider or MeshCollider { IsConvex: false }) continue;
            if (collider.Transform.IsWithin(own.Transform)) continue;
            if (!PhysicsWorld.LayersCollide(collider.Object.Layer, own.Object.Layer)) continue;

            var distance = DistanceTo(collider);
            if (distance < first.Distance) first = (collider, distance);
        }

        return first;
    }

    /// <summary>The metres that each driver has to go to where their routes meet; null if they do not.</summary>
    public (float Own, float Other)? Meeting(RoadAhead other)
    {
        if (Vector3.Distance(middle, other.middle) > Count * Spacing) return null;

        // Each is measured to its own first point near any of the other's. Routes that meet head-on share a long
        // stretch, and whoever waits in the middle of that blocks the one who was given way.
        var (own, theirs) = (Count, Count);
        for (var a = 0; a < stretches.Length; a++)
        {
            for (var b = 0; b < stretches.Length; b++)
            {
                // Points closer than the conflict are closer along every axis too.
                var (first, second) = (stretches[a], other.stretches[b]);
                var apart = Vector3.Max(first.Low - second.High, second.Low - first.High);
                if (MathF.Max(apart.X, MathF.Max(apart.Y, apart.Z)) >= Conflict) continue;

                for (var i = a * StretchLength; i < (a + 1) * StretchLength; i++)
                {
                    for (var j = b * StretchLength; j < (b + 1) * StretchLength; j++)
                    {
                        var gap = Vector3.DistanceSquared(points[i].Position, other.points[j].Position);
                        if (gap < Conflict * Conflict) (own, theirs) = (Math.Min(own, i), Math.Min(theirs, j));
                    }
                }
            }
        }

        return own < Count ? (own * Spacing, theirs * Spacing) : null;
    }

    private float DistanceTo(Collider collider)
    {
        var bounds = collider.Bounds;
        for (var i = 1; i < Count; i++)
        {
            var (position, direction) = points[i];
            var rough = bounds.Nearest(position) - position;
            if (rough.LengthSquared() > 2 * HalfWidth * HalfWidth || MathF.Abs(rough.Y) > Rise) continue;

            var gap = collider.NearestPoint(position) - position;
            var along = Vector3.Dot(gap, direction);
            var beside = (gap - direction * along).Length();
            if (MathF.Abs(along) < Spacing && MathF.Abs(gap.Y) <= Rise && beside < HalfWidth)
            {
                return i * Spacing + along;
            }
        }

        return float.MaxValue;
    }
}
