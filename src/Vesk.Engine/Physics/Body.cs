using Vesk.Engine.Physics.Solving;

namespace Vesk.Engine.Physics;

/// <summary>How a push is read: over time or at once, and with or without regard to mass.</summary>
public enum ForceKind
{
    Force,
    Acceleration,
    Impulse,
    VelocityChange,
}

/// <summary>The world axes along and about which a body may not move.</summary>
[Flags]
public enum FrozenAxes
{
    None = 0,
    PositionX = 1,
    PositionY = 2,
    PositionZ = 4,
    RotationX = 8,
    RotationY = 16,
    RotationZ = 32,
    Position = PositionX | PositionY | PositionZ,
    Rotation = RotationX | RotationY | RotationZ,
    All = Position | Rotation,
}

/// <summary>
/// Lets physics move its object. The colliders on and below the object, down to the next body, are its shape.
/// A body that is switched off loses its speed and ignores pushes.
/// </summary>
public sealed class Body : Component, ITransformWatcher
{
    private Vector3? centreOfMass;

    public Body() => Motion = new BodyMotion(this);

    [Authored]
    public float Mass
    {
        get;
        set
        {
            if (Finite.Check(value, this, "mass")) Change(ref field, MathF.Max(value, 1e-4f));
        }
    } = 1;

    /// <summary>The share of its velocity that the body loses in a second, roughly.</summary>
    [Authored]
    public float Drag { get; set => field = Finite.Check(value, this, "drag") ? MathF.Max(0, value) : field; }

    [Authored]
    public float AngularDrag
    {
        get;
        set => field = Finite.Check(value, this, "angular drag") ? MathF.Max(0, value) : field;
    } = 0.05f;

    [Authored] public bool HasGravity { get; set => Change(ref field, value); } = true;

    /// <summary>A kinematic body goes only where it is put, and nothing stops it.</summary>
    [Authored] public bool IsKinematic { get; set => Change(ref field, value); }

    [Authored] public FrozenAxes Frozen { get; set => Change(ref field, value); }

    /// <summary>Energy of motion per kilogram below which the body sleeps after a second; 0 keeps it awake.</summary>
    [Authored] public float SleepThreshold { get; set => Change(ref field, value); } = 0.02f;

    /// <summary>In local space. Until it is set, the middle of the solid colliders.</summary>
    public Vector3 CentreOfMass
    {
        get => centreOfMass ?? (Motion.Ready() ? Motion.LocalCentre / Transform.WorldScale : Vector3.Zero);
        set
        {
            if (Finite.Check(value, this, "centre of mass")) ChosenCentre = value;
        }
    }

    /// <summary>
    /// Where the simulation has the object. Between steps its transform shows a blend that trails this.
    /// </summary>
    public Vector3 Position
    {
        get => PoseBlending.TruePose(Transform).Position;
        set
        {
            if (Finite.CheckPlace(value, this, "position")) Motion.Place(value, null);
        }
    }

    public Quaternion Rotation
    {
        get => PoseBlending.TruePose(Transform).Rotation;
        set
        {
            if (Finite.Check(value, this, "rotation")) Motion.Place(null, value);
        }
    }

    public Vector3 Velocity
    {
        get => Motion.Velocity;
        set
        {
            if (Accepts(value, "velocity")) Motion.Velocity = value;
        }
    }

    /// <summary>Radians a second about the world axes.</summary>
    public Vector3 AngularVelocity
    {
        get => Motion.Spin;
        set
        {
            if (Accepts(value, "angular velocity")) Motion.Spin = value;
        }
    }

    public bool IsAsleep => !Motion.IsAwake;

    [Authored] internal Vector3? ChosenCentre { get => centreOfMass; set => Change(ref centreOfMass, value); }

    internal BodyMotion Motion { get; }

    /// <summary>Physics cannot move it, so it rides along when it is part of another body's object.</summary>
    internal bool IsHeld => IsKinematic || Frozen == FrozenAxes.All;

    public Vector3 VelocityAt(Vector3 point) => Motion.Ready() ? Motion.VelocityAt(point) : Vector3.Zero;

    /// <summary>
    /// A kinematic body travels there in the next step and pushes what it meets; any other is put there.
    /// </summary>
    public void MoveTo(Vector3 position)
    {
        if (!IsKinematic || !Motion.Ready()) Position = position;
        else if (Finite.CheckPlace(position, this, "position")) Motion.Aim(position, null);
    }

    /// <summary>As <see cref="MoveTo"/>, for the rotation.</summary>
    public void TurnTo(Quaternion rotation)
    {
        if (!IsKinematic || !Motion.Ready()) Rotation = rotation;
        else if (Finite.Check(rotation, this, "rotation")) Motion.Aim(null, Quaternion.Normalize(rotation));
    }

    public void Push(Vector3 force, ForceKind kind = ForceKind.Force)
    {
        if (Accepts(force, "force")) Motion.Add(IgnoresMass(kind) ? force : force / Mass, default, Lasts(kind));
    }

    /// <summary>Pushes at a world point, which also turns the body.</summary>
    public void PushAt(Vector3 force, Vector3 point, ForceKind kind = ForceKind.Force)
    {
        if (!Accepts(force, "force") || !Accepts(point, "point of force")) return;

        if (IgnoresMass(kind)) force *= Mass;
        Motion.Add(force / Mass, Motion.SpinFrom(Vector3.Cross(point - Motion.Centre, force)), Lasts(kind));
    }

    /// <summary>Applies a torque about the world axes.</summary>
    public void Twist(Vector3 torque, ForceKind kind = ForceKind.Force)
    {
        if (!Accepts(torque, "torque")) return;

        Motion.Add(default, IgnoresMass(kind) ? torque : Motion.SpinFrom(torque), Lasts(kind));
    }

    /// <summary>
    /// Pushes the body away from an explosion, fading to nothing at the radius (0: no fading). The push comes from
    /// <paramref name="lift"/> metres below the centre, which throws things up.
    /// </summary>
    public void Blast(float force, Vector3 centre, float radius, float lift = 0, ForceKind kind = ForceKind.Force)
    {
        if (!Accepts(centre, "explosion centre")) return;

        var point = Motion.NearestPoint(centre);
        var share = radius > 0 ? 1 - Vector3.Distance(point, centre) / radius : 1;
        if (share <= 0) return;

        var away = Motion.Centre - centre + Vector3.UnitY * lift;
        PushAt((away.LengthSquared() > 1e-8f ? Vector3.Normalize(away) : Vector3.UnitY) * force * share, point, kind);
    }

    public void Wake()
    {
        if (Motion.Ready()) Motion.Wake();
    }

    void ITransformWatcher.OnTransformChanged(Transform source, TransformChange change) => Motion.Moved();

    protected internal override void OnEnable() => Motion.Join();

    protected internal override void OnDisable() => Motion.Leave();

    protected internal override void OnDestroy() => Motion.Release();

    private static bool IgnoresMass(ForceKind kind) => kind is ForceKind.Acceleration or ForceKind.VelocityChange;

    private static bool Lasts(ForceKind kind) => kind is ForceKind.Force or ForceKind.Acceleration;

    private bool Accepts(Vector3 value, string what) =>
        Finite.Check(value, this, what) && !IsKinematic && Motion.Ready();

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value)) return;

        setting = value;
        Motion.Reconfigure();
    }
}
