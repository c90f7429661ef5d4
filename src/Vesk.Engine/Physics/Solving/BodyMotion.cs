using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Vesk.Engine.Physics.Solving;

/// <summary>
/// A body's side in the simulation. The library's body sits at the centre of mass and lives as long as the
/// component, parked as a static one while that is switched off, so pooling allocates nothing.
/// </summary>
internal sealed class BodyMotion(Body body) : IStale
{
    /// <summary>Metres and radians a second. Joints that contradict each other would otherwise run away.</summary>
    private const float FastestSpeed = 400;
    private const float FastestSpin = 50;

    private Simulation? simulation;
    private WheelSet? wheels;
    private Vector3 acceleration;
    private Vector3 spinAcceleration;
    private KinematicAim aim;
    private bool woken;
    private bool reshaped;

    public Body Body => body;

    public RigidBody Rigid { get; private set; } = null!;

    public List<Collider> Colliders { get; } = [];

    public WheelSet Wheels => wheels ??= new WheelSet(this);

    /// <summary>The body that a joint ties this one to.</summary>
    public Body? JoinedTo { get; set; }

    public bool IsQueued { get; set; }

    public bool IsJoined { get; private set; }

    /// <summary>Its place in the simulation's list.</summary>
    public int Slot { get; set; }

    /// <summary>Counts the times that the body's origin or presence changed; joints are rebuilt then.</summary>
    public int Revision { get; private set; }

    /// <summary>The nearest body above this one.</summary>
    public Body? Carrier { get; private set; }

    /// <summary>From the object's origin to the centre of mass, in the object's axes and world units.</summary>
    public Vector3 LocalCentre { get; private set; }

    /// <summary>Whether the last step began with the body active: only then were all its contacts looked at.</summary>
    public bool WasSearched { get; private set; }

    /// <summary>Whether the transform has yet to be given the simulated pose.</summary>
    public bool IsUnshown { get; set; }

    /// <summary>False for a body that slept when the step began.</summary>
    public bool HasBegunStep { get; private set; }

    public Vector3 StartCentre { get; private set; }

    public Vector3 StartVelocity { get; private set; }

    public Vector3 StartSpin { get; private set; }

    public bool IsAwake => IsJoined && (woken || Rigid.IsActive);

    public Vector3 Centre => Rigid.Data.Position;

    public Quaternion Facing => Rigid.Data.Orientation;

    public Vector3 Origin => Centre - Vector3.Transform(LocalCentre, Facing);

    public Vector3 Velocity
    {
        get => IsJoined ? Rigid.Data.Velocity : Vector3.Zero;
        set
        {
            Rigid.Data.Velocity = value * Free(0);
            if (value.LengthSquared() > 2 * body.SleepThreshold * 0.01f) Wake();
        }
    }

    public Vector3 Spin
    {
        get => IsJoined ? Rigid.Data.AngularVelocity : Vector3.Zero;
        set
        {
            Rigid.Data.AngularVelocity = value * Free(3);
            if (value != Vector3.Zero) Wake();
        }
    }

    /// <summary>
    /// Joins now when another component's hook runs before the body's own, and catches up with the scene.
    /// </summary>
    public bool Ready()
    {
        if (!IsJoined && Simulation.Wants(body)) Join();
        if (IsJoined) simulation!.CatchUp();
        return IsJoined;
    }

    public void Join()
    {
        if (IsJoined) return;

        if (simulation is null)
        {
            simulation = Simulation.Current;
            Rigid = simulation.World.CreateRigidBody();
            Rigid.AffectedByGravity = false;
            Rigid.Damping = (0, 0);
            body.Transform.Watch(body);
        }

        // Before its shapes enter the tree, or a scene's bodies would all meet at the origin first.
        if (body.Transform.Position is { AllFinite: true } place) Rigid.Data.Position = place;

        IsJoined = true;
        Revision++;
        simulation.Add(this);
        Reconfigure();
        Collider.RefreshBelow(body.Transform);
    }

    public void Leave()
    {
        if (!IsJoined) return;

        IsJoined = false;
        Revision++;
        (acceleration, spinAcceleration, aim) = (default, default, default);

        while (Colliders.Count > 0) Colliders[^1].Disown();
        Rigid.MotionType = MotionType.Static;
        simulation!.Remove(this);
    }

    public void Release()
    {
        Leave();
        body.Transform.Unwatch(body);
        simulation?.World.Remove(Rigid);
        simulation = null;
    }

    public void Reconfigure()
    {
        if (!IsJoined) return;

        Rigid.MotionType = body.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        Rigid.AllowedMotion = body.IsKinematic ? MotionAxes.All : MotionAxes.All & ~(MotionAxes)body.Frozen;
        if (body.IsKinematic) Rigid.Data.Velocity = Rigid.Data.AngularVelocity = JVector.Zero;

        var stillness = body.SleepThreshold > 0 ? MathF.Sqrt(2 * body.SleepThreshold) : 0;
        Rigid.DeactivationThreshold = (stillness * 1.5f, stillness);
        Reshape();
    }

    public void Reshape()
    {
        reshaped = true;
        if (IsJoined) simulation!.Queue(this);
    }

    /// <summary>The transform moved. A free body keeps its own pose when it is only its carrier that moved.</summary>
    public void Moved()
    {
        if (!IsJoined || simulation!.Showing == this) return;

        if (simulation.IsShowingStep && !body.IsHeld) simulation.ShowLater(this);
        else simulation.Queue(this);
    }

    public void Refresh()
    {
        if (!Simulation.Wants(body)) Leave();
        if (!IsJoined) return;

        Carrier = Collider.BodyAtOrAbove(body.Transform.Parent);
        if (reshaped) Weigh();
        Follow();
    }

    /// <summary>Puts the object and the body at a pose at once, keeping the velocity.</summary>
    public void Place(Vector3? position, Quaternion? rotation)
    {
        if (Ready()) simulation!.Showing = this;
        if (position is { } at) body.Transform.Position = at;
        if (rotation is { } facing) body.Transform.Rotation = facing;
        if (!IsJoined) return;

        simulation!.Showing = null;
        Follow();
    }

    public void Aim(Vector3? position, Quaternion? rotation)
    {
        aim = new KinematicAim(position ?? aim.Origin, rotation ?? aim.Facing);
        Wake();
    }

    public void Wake()
    {
        woken = true;
        Rigid.SetActivationState(true);
    }

    public void Add(Vector3 linear, Vector3 angular, bool lasting)
    {
        if (linear == Vector3.Zero && angular == Vector3.Zero) return;

        Wake();
        if (lasting)
        {
            acceleration += linear;
            spinAcceleration += angular;
        }
        else
        {
            Velocity += linear;
            Spin += angular;
        }
    }

    /// <summary>
    /// Changes the velocities without waking the body, so that what holds it still lets it fall asleep.
    /// </summary>
    public void Nudge(Vector3 linear, Vector3 angular)
    {
        ref var data = ref Rigid.Data;
        data.Velocity = (Vector3)data.Velocity + linear;
        data.AngularVelocity = (Vector3)data.AngularVelocity + angular;
    }

    /// <summary>Puts back velocities worked out from the body's own, without waking it.</summary>
    public void SetVelocities(Vector3 linear, Vector3 angular)
    {
        ref var data = ref Rigid.Data;
        (data.Velocity, data.AngularVelocity) = (linear, angular);
    }

    public Vector3 SpinFrom(Vector3 torque) => JVector.Transform(torque, Rigid.Data.InverseInertiaWorld);

    public Vector3 VelocityAt(Vector3 point) => Velocity + Vector3.Cross(Spin, point - Centre);

    public Vector3 NearestPoint(Vector3 point)
    {
        var best = Centre;
        foreach (var collider in Colliders)
        {
            var near = collider.NearestPoint(point);
            if (Vector3.DistanceSquared(near, point) < Vector3.DistanceSquared(best, point)) best = near;
        }

        return best;
    }

    /// <summary>Forces go into the velocity here: the library's own would act a step late.</summary>
    public void BeginStep(float seconds, Vector3 gravity)
    {
        ref var data = ref Rigid.Data;
        if (wheels is { IsDriven: true }) Wake();

        WasSearched = data.IsActive;
        HasBegunStep = IsAwake;
        (StartCentre, StartVelocity, StartSpin) = (Centre, default, default);
        if (!HasBegunStep) return;

        if (body.IsKinematic)
        {
            (data.Velocity, data.AngularVelocity) = aim.Travel(this, seconds);
        }
        else
        {
            wheels?.Feel(simulation!, seconds);
            if (body.HasGravity) acceleration += gravity;
            Nudge(acceleration * seconds, spinAcceleration * seconds);
            wheels?.Roll(seconds);
            data.Velocity = Velocity.Limited(FastestSpeed) * Free(0) / (1 + body.Drag * seconds);
            data.AngularVelocity = Spin.Limited(FastestSpin) * Free(3) / (1 + body.AngularDrag * seconds);
        }

        (acceleration, spinAcceleration, aim) = (default, default, default);
        (StartVelocity, StartSpin) = (Velocity, Spin);
    }

    /// <summary>Takes back a step in which the solver ran away, before the tree sees its result.</summary>
    public void Restrain(float seconds)
    {
        var reach = 2 * FastestSpeed * seconds;
        if (body.IsKinematic || ((Centre - StartCentre).LengthSquared() <= reach * reach && Facing.AllFinite)) return;

        ref var data = ref Rigid.Data;
        (data.Position, data.Orientation) = (StartCentre, body.Rotation);
        data.Velocity = data.AngularVelocity = JVector.Zero;
        Rigid.ClearContactCache();
        Revision++;
    }

    public void EndStep()
    {
        IsUnshown = IsAwake && (!body.IsHeld || StartVelocity != Vector3.Zero || StartSpin != Vector3.Zero);

        // The library ignores a wake that comes just as a body is due to fall asleep, so it is asked again.
        woken &= !Rigid.IsActive;
        if (woken) Wake();

        // One that has just fallen asleep was given this step's gravity, which no contact then took back.
        else if (HasBegunStep && !Rigid.IsActive)
        {
            (Rigid.Data.Velocity, Rigid.Data.AngularVelocity) = (default, default);
        }
    }

    /// <summary>Gives the transform the simulated pose.</summary>
    public void Show()
    {
        IsUnshown = false;
        simulation!.Showing = this;
        body.Transform.SetPose(Origin, Facing);
        simulation.Showing = null;
    }

    /// <summary>Moves the library's body without the full tree update that its own setters make.</summary>
    public void Shift(Vector3 centre, Quaternion facing)
    {
        Rigid.Data.Position = centre;
        Rigid.Data.Orientation = facing;
        Rigid.ClearContactCache();
        Wake();
        foreach (var shape in Rigid.Shapes) simulation!.Refit(shape);
    }

    private void Follow()
    {
        var (position, rotation) = PoseBlending.TruePose(body.Transform);
        if (Finite.CheckPlace(position, body, "position")) Shift(position + rotation * LocalCentre, rotation);
        else Show();
    }

    private void Weigh()
    {
        reshaped = false;
        var (middle, inertia) = MassSpread.Of(Colliders, body.Mass);
        var centre = body.ChosenCentre * body.Transform.WorldScale ?? middle;
        if (Vector3.DistanceSquared(centre, LocalCentre) > 1e-8f)
        {
            LocalCentre = centre;
            Revision++;
            foreach (var collider in Colliders) collider.Arrange();
        }

        Rigid.Data.Orientation = body.Rotation;
        Rigid.SetMassInertia(inertia, 1 / body.Mass, setAsInverse: true);
    }

    /// <summary>1 for each of the three axes from this bit of <see cref="FrozenAxes"/> on that is not frozen.</summary>
    private Vector3 Free(int firstBit)
    {
        var free = ~(int)body.Frozen >> firstBit;
        return new Vector3(free & 1, (free >> 1) & 1, (free >> 2) & 1);
    }
}
