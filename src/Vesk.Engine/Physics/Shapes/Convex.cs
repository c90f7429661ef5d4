using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Vesk.Engine.Physics.Shapes;

/// <summary>What the core of a <see cref="Convex"/> is.</summary>
internal enum ConvexForm
{
    Box,

    /// <summary>A point or an upright segment with a radius: a sphere or a capsule.</summary>
    Round,
    Triangle,
    Hull,
}

/// <summary>A convex solid with a pose: the one currency of contacts, casts and overlaps.</summary>
internal struct Convex : ISupportMappable
{
    public ConvexForm Form;
    public Vector3 Position;
    public Quaternion Rotation;

    /// <summary>Half the size of the core's own bounding box; the radius comes on top.</summary>
    public Vector3 Half;
    /// <summary>
    /// The factories leave this 0 for all but Round, and SupportMap adds it for that form alone.
    /// </summary>
    public float Radius;

    /// <summary>Tells the pieces of one shape apart.</summary>
    public int Index;

    /// <summary>
    /// For a triangle these are the corners relative to Position. A hull keeps the mean of its
    /// corners in the first, and boxes and round solids leave it zero, which is their local centre;
    /// GetCenter relies on that.
    /// </summary>
    private Vector3 a;
    private Vector3 b;
    private Vector3 c;
    /// <summary>
    /// Copies made by Within share this array, so it must not change once Hull has filled it.
    /// </summary>
    private Vector3[]? points;

    /// <summary>Half the thickness where the solid is thinnest.</summary>
    public readonly float InnerRadius => MathF.Min(Half.X, MathF.Min(Half.Y, Half.Z)) + Radius;

    public readonly JBoundingBox Bounds
    {
        get
        {
            // Each row of the matrix is where one local axis ends up, so the absolute rows, scaled
            // by Half, add up to the furthest reach along each world axis. A box of half size (1,
            // 2, 3) turned 90 degrees about Y reaches (3, 2, 1).
            var turn = Matrix4x4.CreateFromQuaternion(Rotation);
            var reach = Vector3.Abs(new Vector3(turn.M11, turn.M12, turn.M13)) * Half.X
                + Vector3.Abs(new Vector3(turn.M21, turn.M22, turn.M23)) * Half.Y
                + Vector3.Abs(new Vector3(turn.M31, turn.M32, turn.M33)) * Half.Z
                + new Vector3(Radius);
            return new JBoundingBox(Position - reach, Position + reach);
        }
    }

    public static Convex Box(Vector3 centre, Vector3 half, Quaternion rotation) =>
        new() { Form = ConvexForm.Box, Position = centre, Rotation = rotation, Half = half };

    public static Convex Round(Vector3 centre, float radius, float halfLength = 0) => new()
    {
        Form = ConvexForm.Round,
        Position = centre,
        Rotation = Quaternion.Identity,
        Half = new Vector3(0, halfLength, 0),
        Radius = radius,
    };

    public static Convex Triangle(Vector3 a, Vector3 b, Vector3 c, int index = 0)
    {
        var min = Vector3.Min(a, Vector3.Min(b, c));
        var max = Vector3.Max(a, Vector3.Max(b, c));
        // Borrows the pose and Half of the bounding box, then stores the corners from its centre.
        // Corners (0,0,0), (2,0,0) and (0,0,4) give Position (1,0,2), Half (1,0,2) and a first
        // corner of (-1,0,-2).
        var triangle = Box((min + max) / 2, (max - min) / 2, Quaternion.Identity);
        triangle.Form = ConvexForm.Triangle;
        triangle.Index = index;
        triangle.a = a - triangle.Position;
        triangle.b = b - triangle.Position;
        triangle.c = c - triangle.Position;
        return triangle;
    }

    public static Convex Hull(Vector3[] corners)
    {
        // Aggregate throws on an empty array, so a hull needs at least one corner.
        var min = corners.Aggregate(Vector3.Min);
        var max = corners.Aggregate(Vector3.Max);
        var centre = (min + max) / 2;
        var hull = Box(centre, (max - min) / 2, Quaternion.Identity);
        hull.Form = ConvexForm.Hull;
        hull.points = [.. corners.Distinct().Select(corner => corner - centre)];
        // The mean always lies within the hull, which the centre of the bounding box may not: for
        // a tetrahedron cut from a cube's corner that centre is outside. Repeated corners are
        // dropped first so that they do not pull the mean towards themselves.
        hull.a = hull.points.Aggregate(Vector3.Add) / hull.points.Length;
        return hull;
    }

    /// <summary>This solid as seen from outside a frame that has the given pose.</summary>
    public readonly Convex Within(Vector3 position, Quaternion rotation) => this with
    {
        Position = position + Vector3.Transform(Position, rotation),
        Rotation = rotation * Rotation,
    };

    /// <summary>A box or round solid that fits well inside this one, so that grazing does not count as a hit.</summary>
    public readonly Convex Shrunk()
    {
        // Capped at half the inner radius so that a thin solid keeps some thickness: a sphere of
        // radius 1 shrinks to 0.85, one of radius 0.2 to 0.1.
        var margin = MathF.Min(0.15f, InnerRadius / 2);
        return Form switch
        {
            ConvexForm.Round => this with { Radius = Radius - margin },
            ConvexForm.Box => this with { Half = Half - new Vector3(margin) },
            _ => Round(Position, InnerRadius / 2),
        };
    }

    public readonly Vector3 ToLocal(Vector3 point) => DirectionToLocal(point - Position);

    public readonly Vector3 ToWorld(Vector3 point) => Position + DirectionToWorld(point);

    /// <summary>
    /// The conjugate undoes the rotation only while Rotation has unit length.
    /// </summary>
    public readonly Vector3 DirectionToLocal(Vector3 direction) =>
        Vector3.Transform(direction, Quaternion.Conjugate(Rotation));

    public readonly Vector3 DirectionToWorld(Vector3 direction) => Vector3.Transform(direction, Rotation);

    /// <summary>The world point of the solid nearest to a world point; the point itself when it is inside.</summary>
    public readonly Vector3 Nearest(Vector3 point)
    {
        var core = ToWorld(NearestOnCore(ToLocal(point)));
        var gap = Vector3.Distance(point, core);
        // Going Radius out from the core ends on the surface: with radius 1 and a gap of 4, a
        // quarter of the way. The test before it also keeps a gap of 0 out of the division.
        return gap <= Radius ? point : Vector3.Lerp(core, point, Radius / gap);
    }

    /// <summary>In local space, and leaving the radius out.</summary>
    public readonly Vector3 NearestOnCore(Vector3 point) => Form switch
    {
        ConvexForm.Triangle => NearestOnTriangle(point),
        ConvexForm.Hull => NearestOnHull(point),
        _ => Vector3.Clamp(point, -Half, Half),
    };

    /// <summary>The local normal of the flat face that best matches a local direction.</summary>
    public readonly Vector3 FaceToward(Vector3 direction)
    {
        if (Form == ConvexForm.Triangle)
        {
            var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
            return Vector3.Dot(normal, direction) < 0 ? -normal : normal;
        }

        if (Form != ConvexForm.Box) return direction;

        var size = Vector3.Abs(direction);
        // The largest component picks the face, and ties go to Y, then X: (0.5, -0.5, 0.1) gives
        // (0, -1, 0).
        var axis = size.Y >= size.X && size.Y >= size.Z ? Vector3.UnitY
            : size.X >= size.Z ? Vector3.UnitX
            : Vector3.UnitZ;
        return Vector3.CopySign(axis, direction);
    }

    public readonly void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 toward = direction;
        result = Form switch
        {
            ConvexForm.Box => Vector3.CopySign(Half, toward),
            ConvexForm.Round => Vector3.CopySign(Half, toward) + (Vector3)JVector.NormalizeSafe(direction) * Radius,
            ConvexForm.Triangle => Farthest([a, b, c], toward),
            _ => Farthest(points, toward),
        };
    }

    public readonly void GetCenter(out JVector point) => point = Form == ConvexForm.Triangle ? (a + b + c) / 3 : a;

    private static Vector3 Farthest(ReadOnlySpan<Vector3> corners, Vector3 toward)
    {
        var best = corners[0];
        foreach (var corner in corners)
        {
            // Strictly greater, so the earliest of equally far corners wins.
            if (Vector3.Dot(corner - best, toward) > 0) best = corner;
        }

        return best;
    }

    private static Vector3 NearestOnEdge(Vector3 from, Vector3 to, Vector3 point)
    {
        var along = to - from;
        return from + along * Math.Clamp(Vector3.Dot(point - from, along) / along.LengthSquared(), 0, 1);
    }

    private readonly Vector3 NearestOnTriangle(Vector3 point)
    {
        var normal = Vector3.Cross(b - a, c - a);
        var over = Vector3.Dot(Vector3.Cross(b - a, point - a), normal) >= 0
            && Vector3.Dot(Vector3.Cross(c - b, point - b), normal) >= 0
            && Vector3.Dot(Vector3.Cross(a - c, point - c), normal) >= 0;
        // The normal is not of unit length, hence the division by its squared length. The point is
        // over the face when it lies on the inner side of all three edges, whichever way the
        // corners wind; otherwise the nearest point is on an edge.
        if (over) return point - normal * (Vector3.Dot(point - a, normal) / normal.LengthSquared());

        var best = NearestOnEdge(a, b, point);
        foreach (var other in (ReadOnlySpan<Vector3>)[NearestOnEdge(b, c, point), NearestOnEdge(c, a, point)])
        {
            if (Vector3.DistanceSquared(other, point) < Vector3.DistanceSquared(best, point)) best = other;
        }

        return best;
    }

    /// <summary>
    /// Runs in local space, so the hull takes no pose and the point is a solid of its own. Distance
    /// returns false when the two overlap, and a point inside is its own nearest.
    /// </summary>
    private readonly Vector3 NearestOnHull(Vector3 point) => NarrowPhase.Distance(
        this, SupportPrimitives.CreatePoint(), JQuaternion.Identity, point, out var nearest, out _, out _, out _)
        ? nearest
        : point;
}
