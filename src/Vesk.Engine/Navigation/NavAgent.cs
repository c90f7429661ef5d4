namespace Vesk.Engine.Navigation;

/// <summary>
/// Walks the navigation mesh to a destination. It may leave its object's position and rotation to their owner and be
/// only a guide. Agents do not avoid each other. Switching one off makes it forget its destination.
/// </summary>
public sealed class NavAgent : Component
{
    private readonly NavPath path = new();
    private Vector3? position;
    private int nextCorner;
    private float pace;

    /// <summary>Metres a second.</summary>
    [Authored] public float Speed { get; set; } = 3.5f;

    /// <summary>Metres a second squared.</summary>
    [Authored] public float Acceleration { get; set; } = 12;

    /// <summary>Degrees a second.</summary>
    [Authored] public float TurnSpeed { get; set; } = 540;

    /// <summary>Metres short of the destination at which it halts.</summary>
    [Authored] public float StopDistance { get; set; }

    [Authored] public bool DrivesPosition { get; set; } = true;

    /// <summary>Turns its object, upright, to face the way it goes.</summary>
    [Authored] public bool DrivesRotation { get; set; } = true;

    public Vector3? Destination { get; private set; }

    /// <summary>Where it is on the mesh: at first the point nearest to its object. A new one snaps to it.</summary>
    public Vector3 Position
    {
        get => Placed() ?? Transform.Position;
        set
        {
            if (!Enabled || value == position || !Paths.Nearest(value, Paths.Reach, out var nearest)) return;

            position = nearest;
            Plan();
        }
    }

    public bool IsOnMesh => Placed() is not null;

    public Vector3 Velocity { get; private set; }

    /// <summary>Metres along its path; 0 without one.</summary>
    public float RemainingDistance
    {
        get
        {
            var (distance, at) = (0f, Position);
            for (var i = nextCorner; i < path.Corners.Count; at = path.Corners[i++])
            {
                distance += Vector3.Distance(at, path.Corners[i]);
            }

            return distance;
        }
    }

    /// <summary>False, and it stands still, when there is no way there.</summary>
    public bool GoTo(Vector3 destination)
    {
        if (!IsOnMesh) return false;
        if (destination == Destination) return path.IsFound;

        Destination = destination;
        return Plan();
    }

    protected internal override void OnDisable()
    {
        (position, Destination, Velocity, pace) = (null, null, default, 0);
        path.Clear();
    }

    protected internal override void OnFrame()
    {
        if (Time.Delta <= 0 || Placed() is not { } before) return;

        // Somebody else has moved the object: go on from there.
        if (DrivesPosition && Vector3.DistanceSquared(Transform.Position.Flat, before.Flat) > 1e-6f)
        {
            Position = Transform.Position;
            before = Position;
        }

        var left = MathF.Max(0, RemainingDistance - StopDistance);
        var braked = MathF.Sqrt(2 * Acceleration * left);
        pace = MathF.Min(Scalar.Towards(pace, Speed, Acceleration * Time.Delta), braked);
        Walk(MathF.Min(pace * Time.Delta, left));
        Velocity = (Position - before) / Time.Delta;

        if (DrivesPosition && Transform.Position != Position) Transform.Position = Position;
        if (!DrivesRotation || Velocity.Flat.LengthSquared() < 1e-4f) return;

        var ahead = Quaternion.Facing(Velocity.Flat);
        Transform.Rotation = Quaternion.Towards(Transform.Rotation, ahead, TurnSpeed * Time.Delta);
    }

    private Vector3? Placed()
    {
        if (position is not null || !Enabled || !Object.IsActive) return position;

        return position = Paths.Nearest(Transform.Position, Paths.Reach, out var at) ? at : null;
    }

    private bool Plan()
    {
        nextCorner = 1;
        return Destination is { } destination && Paths.Find(Position, destination, path);
    }

    private void Walk(float distance)
    {
        if (distance <= 0) return;

        var at = Position;
        while (distance > 0 && nextCorner < path.Corners.Count)
        {
            var corner = path.Corners[nextCorner] with { Y = at.Y };
            var gap = Vector3.Distance(at, corner);
            at = Vector3.Towards(at, corner, distance);
            if (gap <= distance) nextCorner++;
            distance -= gap;
        }

        // The way between two corners may cross a kerb.
        Paths.Nearest(at, 1, out var onGround);
        position = onGround;
    }
}
