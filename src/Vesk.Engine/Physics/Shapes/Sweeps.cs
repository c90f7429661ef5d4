/*
 * Finds how far a solid can travel before it touches another, choosing the cheapest method that
 * fits. Meet takes spheres and rays into the still solid's local space, where a ray on a box is
 * solved directly and the rest advance step by step, then turns the result back to world space.
 * Capsules and other movers go to the library's sweep, already in world space. The meeting holds a
 * usable result only when Meet returns true.
 */
using Jitter2.Collision;

namespace Vesk.Engine.Physics.Shapes;

/// <summary>Where a moving solid first meets a still one; the normal is the still one's.</summary>
internal readonly record struct Meeting(float Distance, Vector3 Point, Vector3 Normal);

/// <summary>Moves one convex solid along a line against another. Solids that overlap at the start never meet.</summary>
internal static class Sweeps
{
    private const float Tolerance = 1e-4f;

    /// <summary>The direction is a unit vector; a round mover of radius 0 is a ray.</summary>
    public static bool Meet(in Convex mover, Vector3 direction, float reach, in Convex solid, out Meeting meeting)
    {
        var isSphere = mover.Form == ConvexForm.Round && mover.Half.Y == 0;
        if (!isSphere) return Solid(mover, direction, reach, solid, out meeting);

        var origin = solid.ToLocal(mover.Position);
        var heading = solid.DirectionToLocal(direction);
        var met = mover.Radius == 0 && solid.Form == ConvexForm.Box
            ? RayOnBox(origin, heading, solid.Half, out meeting)
            : Sphere(origin, mover.Radius, heading, reach, solid, out meeting);
        if (!met || meeting.Distance > reach) return false;

        meeting = new Meeting(meeting.Distance, solid.ToWorld(meeting.Point), solid.DirectionToWorld(meeting.Normal));
        return true;
    }

    private static bool RayOnBox(Vector3 origin, Vector3 heading, Vector3 half, out Meeting meeting)
    {
        // The corner on the side where the ray leaves; its opposite lies on the side where it
        // enters.
        var facing = Vector3.CopySign(half, heading);
        // Keeps a zero component from dividing by zero. A ray parallel to a pair of faces then
        // gets a vast range if it runs between them, and one that rules out a hit if it runs
        // outside.
        var pace = Vector3.CopySign(Vector3.Max(Vector3.Abs(heading), new Vector3(1e-12f)), heading);
        var enters = (-facing - origin) / pace;
        var leaves = (facing - origin) / pace;
        var enter = MathF.Max(enters.X, MathF.Max(enters.Y, enters.Z));
        var axis = enter == enters.Y ? Vector3.UnitY : enter == enters.X ? Vector3.UnitX : Vector3.UnitZ;
        meeting = new Meeting(enter, origin + heading * enter, axis * Vector3.CopySign(Vector3.One, -heading));
        // The ray is inside once it has crossed the last near plane and before it crosses the
        // first far one. From (-5,0,0) along X, a box of half size 1 is entered at 4 and left at
        // 6. A start inside makes the entry negative, so it is no hit.
        return enter >= 0 && enter <= MathF.Min(leaves.X, MathF.Min(leaves.Y, leaves.Z));
    }

    /// <summary>Advances to the plane through the nearest point, again and again: one round for a face.</summary>
    private static bool Sphere(
        Vector3 origin, float radius, Vector3 heading, float reach, in Convex solid, out Meeting meeting)
    {
        meeting = default;
        var distance = 0f;
        var normal = Vector3.Zero;
        for (var round = 0; round < 24 && distance <= reach; round++)
        {
            var centre = origin + heading * distance;
            var core = solid.NearestOnCore(centre);
            var gap = Vector3.Distance(centre, core);
            var clear = gap - radius - solid.Radius;
            // Over a tiny gap the difference is mostly rounding error, so the normal of the round
            // before is kept.
            if (gap > 10 * Tolerance) normal = (centre - core) / gap;
            if (clear < Tolerance * (1 + distance * 0.05f))
            {
                if (radius == 0) normal = solid.FaceToward(normal);
                meeting = new Meeting(distance, core + normal * solid.Radius, normal);
                return round > 0;
            }

            // The solid is convex and lies wholly behind the plane through its nearest point, so a
            // mover that does not approach the plane can never hit.
            var closing = -Vector3.Dot(normal, heading);
            if (closing < 1e-6f) return false;

            // Reaches that plane without passing into the solid: 2 clear at a closing rate of 0.5
            // allows 4 along the line.
            distance += clear / closing;
        }

        return false;
    }

    private static bool Solid(in Convex mover, Vector3 direction, float reach, in Convex solid, out Meeting meeting)
    {
        // The still solid goes first so that the point and normal are its own. As the direction is
        // a unit vector, the time of impact is also the distance.
        var met = NarrowPhase.Sweep(solid, mover, solid.Rotation, mover.Rotation, solid.Position, mover.Position,
            Vector3.Zero, direction, out var point, out _, out var normal, out var distance);
        meeting = new Meeting(distance, point, normal);
        return met && distance > 0 && distance <= reach;
    }
}
