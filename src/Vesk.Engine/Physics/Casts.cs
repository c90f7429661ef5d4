using Jitter2.Collision;
using Jitter2.LinearMath;
using Vesk.Engine.Physics.Shapes;
using Vesk.Engine.Physics.Solving;

namespace Vesk.Engine.Physics;

/// <summary>
/// Rays and moving spheres against the colliders as the scene has them now. A collider that a cast starts inside is
/// not hit. Directions need not be unit vectors; <c>except</c> leaves out one body and the bodies that it carries.
/// </summary>
public static class Casts
{
    private const float Farthest = 1e5f;

    private static readonly DynamicTree.RayCastFilterPre Wanted = proxy => rayFilter.Takes(proxy);

    /// <summary>Set for the length of one ray, so that the filter needs no closure.</summary>
    private static QueryFilter rayFilter;

    public static bool Ray(
        Vector3 origin, Vector3 direction, out RayHit hit, float distance = Farthest, LayerMask? mask = null,
        TriggerQuery triggers = TriggerQuery.Hit, Body? except = null)
    {
        hit = default;
        if (!Aim(origin, ref direction, ref distance)) return false;

        rayFilter = new QueryFilter(mask, triggers, except);
        var met = Simulation.Current.World.DynamicTree.RayCast(
            origin, direction, distance, Wanted, null, out var proxy, out var normal, out var along);
        rayFilter = default;
        hit = met ? new RayHit(((ColliderShape)proxy!).Collider, origin + direction * along, normal, along) : default;
        return met;
    }

    /// <summary>
    /// Writes one hit for each collider, nearest first, and returns their number. The farthest are left out of a short
    /// buffer.
    /// </summary>
    public static int RayAll(
        Vector3 origin, Vector3 direction, Span<RayHit> hits, float distance = Farthest, LayerMask? mask = null,
        TriggerQuery triggers = TriggerQuery.Hit)
    {
        if (!Aim(origin, ref direction, ref distance)) return 0;

        var filter = new QueryFilter(mask, triggers);
        var ray = Convex.Round(origin, 0);
        var count = 0;
        foreach (var proxy in Simulation.Current.Along(origin, direction))
        {
            var shape = (ColliderShape)proxy;
            if (!filter.Takes(shape) || !shape.Meet(ray, direction, distance, out var met)) continue;

            count = Insert(hits, count, new RayHit(shape.Collider, met.Point, met.Normal, met.Distance));
        }

        return count;
    }

    public static bool Sphere(
        Vector3 origin, float radius, Vector3 direction, out RayHit hit, float distance = Farthest,
        LayerMask? mask = null, TriggerQuery triggers = TriggerQuery.Hit, Body? except = null)
    {
        hit = default;
        if (!float.IsFinite(radius) || !Aim(origin, ref direction, ref distance)) return false;

        var filter = new QueryFilter(mask, triggers, except);
        var sphere = Convex.Round(origin, MathF.Max(0, radius));
        var end = Convex.Round(origin + direction * distance, sphere.Radius);
        foreach (var proxy in Simulation.Current.Near(JBoundingBox.CreateMerged(sphere.Bounds, end.Bounds)))
        {
            var shape = (ColliderShape)proxy;
            if (!filter.Takes(shape) || !shape.Meet(sphere, direction, distance, out var met)) continue;

            distance = met.Distance;
            hit = new RayHit(shape.Collider, met.Point, met.Normal, distance);
        }

        return hit.Collider is not null;
    }

    private static bool Aim(Vector3 origin, ref Vector3 direction, ref float distance)
    {
        Simulation.Current.CatchUp();
        direction = Vector3.Normalize(direction);
        distance = MathF.Min(distance, Farthest);
        return distance > 0 && float.IsFinite(origin.LengthSquared() + direction.LengthSquared());
    }

    private static int Insert(Span<RayHit> hits, int count, in RayHit hit)
    {
        var free = count;
        for (var i = 0; i < count; i++)
        {
            if (hits[i].Collider == hit.Collider) free = i;
        }

        if (free == count && count < hits.Length) count++;
        else if (count == 0 || hits[free = Math.Min(free, count - 1)].Distance <= hit.Distance) return count;

        for (; free > 0 && hits[free - 1].Distance > hit.Distance; free--) hits[free] = hits[free - 1];
        hits[free] = hit;
        return count;
    }
}
