using Jitter2.Collision;
using Jitter2.LinearMath;
using Vesk.Engine.Physics.Shapes;
using Vesk.Engine.Physics.Solving;

namespace Vesk.Engine.Physics;

/// <summary>
/// Writes the colliders in a volume into the caller's buffer, as many as fit, and returns their number.
/// </summary>
public static class Overlaps
{
    public static int Sphere(
        Vector3 centre, float radius, Span<Collider?> found, LayerMask? mask = null,
        TriggerQuery triggers = TriggerQuery.Hit) =>
        Find(Convex.Round(centre, MathF.Max(radius, 1e-4f)), found, new QueryFilter(mask, triggers));

    public static int Box(
        Vector3 centre, Vector3 halfSize, Quaternion rotation, Span<Collider?> found, LayerMask? mask = null,
        TriggerQuery triggers = TriggerQuery.Hit) =>
        Find(Convex.Box(centre, Vector3.Abs(halfSize), rotation), found, new QueryFilter(mask, triggers));

    /// <summary>
    /// As <see cref="Box"/> for each of a row of boxes along the world's axes, the finds of each after those of the
    /// one before, from a single search of the tree round them all. A lane or a path is cheaper searched so.
    /// </summary>
    public static int Boxes(
        ReadOnlySpan<(Vector3 Centre, Vector3 HalfSize)> boxes, Span<Collider?> found, LayerMask? mask = null,
        TriggerQuery triggers = TriggerQuery.Hit)
    {
        var all = JBoundingBox.SmallBox;
        foreach (var (centre, halfSize) in boxes)
        {
            var box = Convex.Box(centre, Vector3.Abs(halfSize), Quaternion.Identity).Bounds;
            if (IsFinite(box)) all = JBoundingBox.CreateMerged(all, box);
        }

        var simulation = Simulation.Current;
        simulation.CatchUp();
        var near = simulation.Near(all);
        var (filter, count) = (new QueryFilter(mask, triggers), 0);
        foreach (var (centre, halfSize) in boxes)
        {
            var volume = Convex.Box(centre, Vector3.Abs(halfSize), Quaternion.Identity);
            if (IsFinite(volume.Bounds)) count += Collect(near, volume, found[count..], filter);
        }

        return count;
    }

    private static int Find(in Convex volume, Span<Collider?> found, QueryFilter filter)
    {
        if (!IsFinite(volume.Bounds)) return 0;

        var simulation = Simulation.Current;
        simulation.CatchUp();
        return Collect(simulation.Near(volume.Bounds), volume, found, filter);
    }

    private static int Collect(
        List<IDynamicTreeProxy> near, in Convex volume, Span<Collider?> found, QueryFilter filter)
    {
        var box = volume.Bounds;
        var count = 0;
        foreach (var proxy in near)
        {
            if (count == found.Length) break;

            var shape = (ColliderShape)proxy;
            if (JBoundingBox.Disjoint(shape.WorldBoundingBox, box) || !filter.Takes(shape)) continue;
            if (shape.Collider.Shapes.Count > 1 && Holds(found[..count], shape.Collider)) continue;

            foreach (ref readonly var piece in shape.PiecesIn(box))
            {
                if (!Touches.Any(piece, volume)) continue;

                found[count++] = shape.Collider;
                break;
            }
        }

        return count;
    }

    private static bool IsFinite(in JBoundingBox box) =>
        float.IsFinite(box.Min.LengthSquared() + box.Max.LengthSquared());

    private static bool Holds(Span<Collider?> found, Collider collider)
    {
        foreach (var other in found)
        {
            if (other == collider) return true;
        }

        return false;
    }
}
