using Jitter2.Collision;

namespace Vesk.Engine.Physics.Shapes;

/// <summary>One point of contact. The normal points from the first solid to the second.</summary>
internal readonly record struct Touch(Vector3 OnFirst, Vector3 OnSecond, Vector3 Normal)
{
    public float Depth => Vector3.Dot(OnFirst - OnSecond, Normal);

    public Touch Flipped => new(OnSecond, OnFirst, -Normal);
}

/// <summary>Finds where two convex solids touch.</summary>
internal static class Touches
{
    public const int Most = 4;

    private const int CoresOverlap = -1;

    /// <summary>An edge whose normal is this close to a face's is a seam between neighbours, not a corner.</summary>
    private const float SeamCosine = 0.95f;

    /// <summary>A walker steps onto edges whose normal rises this much: up to 0.7 of its radius high.</summary>
    private const float StepCosine = 0.3f;

    /// <summary>Never asks how deep, which is the costly part where a large sphere holds the other solid.</summary>
    public static bool Any(in Convex first, in Convex second)
    {
        if (second.Form == ConvexForm.Round) return FindRound(first, second, false, stackalloc Touch[Most]) != 0;
        if (first.Form == ConvexForm.Round) return Any(second, first);

        return NarrowPhase.Overlap(first, second, first.Rotation, second.Rotation, first.Position, second.Position);
    }

    /// <summary>
    /// With <paramref name="walks"/>, a low edge lifts the round solid straight up instead of barring it.
    /// </summary>
    public static int Find(in Convex first, in Convex second, bool walks, Span<Touch> found)
    {
        var count = CoresOverlap;
        if (second.Form == ConvexForm.Round)
        {
            count = FindRound(first, second, walks, found);
        }
        else if (first.Form == ConvexForm.Round)
        {
            count = FindRound(second, first, walks, found);
            for (var i = 0; i < count; i++) found[i] = found[i].Flipped;
        }

        return count == CoresOverlap ? FindByPenetration(first, second, found) : count;
    }

    /// <summary>
    /// Exact, and several times cheaper than the general search: most contacts are a capsule on a box.
    /// </summary>
    private static int FindRound(in Convex solid, in Convex round, bool walks, Span<Touch> found)
    {
        var axis = round.DirectionToWorld(round.Half);
        var from = solid.ToLocal(round.Position - axis);
        var to = solid.ToLocal(round.Position + axis);
        var along = to - from;

        // The ends' nearest points serve both the test for a low point between them and the contacts at the ends.
        var tries = round.Half.Y > 0 ? 2 : 1;
        var (fromCore, toCore) = (solid.NearestOnCore(from), solid.NearestOnCore(to));
        Span<Vector3> centres = [from, to, default];
        Span<Vector3> cores = [fromCore, toCore, default];
        if (Vector3.Dot(from - fromCore, along) < -1e-5f && Vector3.Dot(to - toCore, along) > 1e-5f)
        {
            // Distance is convex along the segment, so halving finds its lowest point between the ends.
            for (var i = 0; i < 10; i++)
            {
                var middle = (from + to) / 2;
                if (Slope(solid, middle, along) < 0) from = middle;
                else to = middle;
            }

            (centres[tries], cores[tries]) = (to, solid.NearestOnCore(to));
            tries++;
        }

        var count = 0;
        var reach = round.Radius + solid.Radius;
        for (var i = 0; i < tries; i++)
        {
            var (centre, core) = (centres[i], cores[i]);
            var gap = Vector3.Distance(centre, core);
            if (gap >= reach) continue;
            if (gap < reach * 0.02f) return CoresOverlap;

            var outward = (centre - core) / gap;
            var point = solid.ToWorld(core + outward * solid.Radius);
            var normal = solid.DirectionToWorld(outward);
            var depth = reach - gap;
            if (solid.Form is ConvexForm.Box or ConvexForm.Triangle)
            {
                var pushed = Straightened(solid, outward, normal, walks);
                var height = gap * Vector3.Dot(normal, pushed);
                depth = MathF.Sqrt(reach * reach - gap * gap + height * height) - height;
                normal = pushed;
            }

            found[count++] = new Touch(point, point - normal * depth, normal);
        }

        return count;
    }

    private static float Slope(in Convex solid, Vector3 point, Vector3 along) =>
        Vector3.Dot(point - solid.NearestOnCore(point), along);

    /// <summary>An edge's own slanted normal would turn speed into a hop; a face's does not.</summary>
    private static Vector3 Straightened(in Convex solid, Vector3 outward, Vector3 normal, bool walks)
    {
        var face = solid.FaceToward(outward);
        if (Vector3.Dot(face, outward) > SeamCosine) return solid.DirectionToWorld(face);

        return walks && normal.Y > StepCosine ? Vector3.UnitY : normal;
    }

    private static int FindByPenetration(in Convex first, in Convex second, Span<Touch> found)
    {
        if (!NarrowPhase.MprEpa(first, second, first.Rotation, second.Rotation, first.Position, second.Position,
                out var onFirst, out var onSecond, out var normal, out _)) return 0;

        var manifold = new CollisionManifold();
        manifold.BuildManifold(first, second, first.Rotation, second.Rotation, first.Position, second.Position,
            onFirst, onSecond, normal);
        var count = Math.Min(manifold.Count, Most);
        for (var i = 0; i < count; i++) found[i] = new Touch(manifold.ManifoldA[i], manifold.ManifoldB[i], normal);
        return count;
    }
}
