using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Vesk.Engine.Physics.Shapes;
using Vesk.Engine.Physics.Solving;

namespace Vesk.Engine.Physics;

/// <summary>
/// A shape that follows its object's pose and scale. It belongs to the nearest body on or above its object;
/// without one it is part of the still world.
/// </summary>
public abstract class Collider : Component, ITransformWatcher, IStale
{
    /// <summary>Nothing is thinner than this, so that an object may be scaled to zero.</summary>
    private protected const float Thinnest = 0.001f;

    private Simulation? simulation;
    private HashSet<Collider>? ignored;
    private Vector3 builtScale;
    private Vector3 offset;
    private Quaternion turn;
    private bool resized = true;
    private bool inTree;

    /// <summary>A trigger stops nothing and only reports what overlaps it.</summary>
    [Authored]
    public bool IsTrigger
    {
        get;
        set
        {
            if (field == value) return;

            field = value;
            if (!IsPresent) return;

            Ticket = simulation!.NewTicket();
            Disown();
        }
    }

    /// <summary>Two colliders rub with the geometric mean of their frictions, so 0 slides on anything.</summary>
    [Authored] public float Friction { get; set => field = value > 0 ? MathF.Min(value, 100) : 0; } = 0.6f;

    /// <summary>The share of the closing speed that comes back; the bouncier side decides.</summary>
    [Authored] public float Bounce { get; set => field = value > 0 ? MathF.Min(value, 1) : 0; }

    /// <summary>The body that this collider is part of.</summary>
    public Body? Body => Ready() ? Owner : Object.FirstInParents<Body>();

    /// <summary>The world box round the collider; a point at its object while it is switched off.</summary>
    public Bounds Bounds
    {
        get
        {
            if (!Ready()) return new Bounds(Transform.Position, Transform.Position);

            var box = WorldBox;
            return new Bounds(box.Min, box.Max);
        }
    }

    bool IStale.IsQueued { get; set; }

    internal List<ColliderShape> Shapes { get; } = [];

    /// <summary>The body as the simulation last saw it.</summary>
    internal Body? Owner { get; private set; }

    /// <summary>0 while the collider is switched off.</summary>
    internal int Ticket { get; private set; }

    internal bool IsPresent => Ticket != 0;

    private JBoundingBox WorldBox
    {
        get
        {
            var box = JBoundingBox.SmallBox;
            foreach (var shape in Shapes) box = JBoundingBox.CreateMerged(box, shape.WorldBoundingBox);
            return box;
        }
    }

    /// <summary>The collider's point nearest to a world point: that point itself when it is inside.</summary>
    public Vector3 NearestPoint(Vector3 point)
    {
        if (!Ready()) return Transform.Position;

        var best = Shapes[0].World.Nearest(point);
        for (var i = 1; i < Shapes.Count; i++)
        {
            var near = Shapes[i].World.Nearest(point);
            if (Vector3.DistanceSquared(near, point) < Vector3.DistanceSquared(best, point)) best = near;
        }

        return best;
    }

    /// <summary>Lets two colliders pass through each other, until it is undone or one of them is destroyed.</summary>
    public void Ignore(Collider other, bool ignore = true)
    {
        if (ignore)
        {
            (ignored ??= []).Add(other);
            (other.ignored ??= []).Add(this);
        }
        else
        {
            ignored?.Remove(other);
            other.ignored?.Remove(this);
        }

        if (inTree) simulation!.Disturb(WorldBox);
    }

    void ITransformWatcher.OnTransformChanged(Transform source, TransformChange change)
    {
        // Building anew wakes what rests on the collider, which a new layer may let through.
        resized |= change == TransformChange.Layer;

        // A body that physics moves takes its colliders along by itself.
        if (IsPresent && (Owner is null || simulation!.Showing is null)) simulation!.Queue(this);
    }

    void IStale.Refresh()
    {
        if (!Simulation.Wants(this)) OnDisable();
        if (!IsPresent) return;

        var scale = Transform.WorldScale;
        var body = BodyAtOrAbove(Transform);
        var (position, rotation) = PoseBlending.TruePose(Transform, within: body?.Transform);
        if (body is not null) position *= body.Transform.WorldScale;
        if (!Finite.CheckPlace(position, this, "position") || !Finite.CheckPlace(scale, this, "scale")) return;

        resized |= Vector3.DistanceSquared(scale, builtScale) > 1e-9f;
        var moved = Vector3.DistanceSquared(position, offset) > 1e-7f || (rotation - turn).LengthSquared() > 1e-9f;
        if (inTree && body == Owner && !resized && !moved) return;

        if (body != Owner || (resized && !KeepsItsShape)) Withdraw();
        if (inTree && Owner is null) simulation!.Disturb(WorldBox);
        if (resized) Build(scale);
        (resized, builtScale, offset, turn, Owner) = (false, scale, position, Quaternion.Normalize(rotation), body);
        Enter();
    }

    /// <summary>Whether a change of size leaves the same one shape in the tree.</summary>
    private protected virtual bool KeepsItsShape => true;

    internal static Body? BodyAtOrAbove(Transform? transform)
    {
        for (; transform is not null; transform = transform.Parent)
        {
            if (transform.Object.First<Body>() is not { } body) continue;

            if (Simulation.Wants(body)) body.Motion.Join();
            if (body.Motion.IsJoined) return body;
        }

        return null;
    }

    /// <summary>A body came: every collider below it may have a new owner.</summary>
    internal static void RefreshBelow(Transform transform)
    {
        foreach (var component in transform.Object.Components) (component as Collider)?.Join();
        foreach (var child in transform.Children) RefreshBelow(child);
    }

    internal bool Ignores(Collider other) => ignored is not null && ignored.Contains(other);

    internal Convex InBodyFrame(ColliderShape shape) => shape.Own.Within(offset, turn);

    /// <summary>Puts the shapes where they belong about the body's centre of mass.</summary>
    internal void Arrange()
    {
        var shift = offset - (Owner?.Motion.LocalCentre ?? Vector3.Zero);
        foreach (var shape in Shapes) shape.Local = shape.Own.Within(shift, turn);
    }

    /// <summary>Leaves the tree and looks for its body anew.</summary>
    internal void Disown()
    {
        Withdraw();
        simulation!.Queue(this);
    }

    /// <summary>Fills <see cref="Shapes"/> for a world scale.</summary>
    private protected abstract void Build(Vector3 scale);

    private protected void BuildOne(in Convex solid)
    {
        if (Shapes.Count == 0) Shapes.Add(new ColliderShape(this, solid));
        Shapes[0].Own = solid;
    }

    private protected void Resize(ref float size, float value)
    {
        if (Finite.CheckPlace(new Vector3(value), this, "size")) Resize<float>(ref size, value);
    }

    private protected void Resize(ref Vector3 size, Vector3 value)
    {
        if (Finite.CheckPlace(value, this, "size")) Resize<Vector3>(ref size, value);
    }

    private protected void Resize<T>(ref T setting, T value)
    {
        setting = value;
        resized = true;
        if (IsPresent) simulation!.Queue(this);
    }

    /// <summary>
    /// Joins now when another component's hook runs before this one's, and catches up with the scene.
    /// </summary>
    private protected bool Ready()
    {
        if (!IsPresent) Join();
        if (IsPresent) simulation!.CatchUp();
        return inTree && Shapes.Count > 0;
    }

    protected internal override void OnEnable() => Join();

    protected internal override void OnDisable()
    {
        Ticket = 0;
        Withdraw();
    }

    protected internal override void OnDestroy()
    {
        OnDisable();
        Transform.Unwatch(this);
        if (ignored is null) return;

        foreach (var other in ignored.ToArray()) Ignore(other, false);
    }

    private void Join()
    {
        if (!Simulation.Wants(this)) return;

        if (simulation is null) Transform.Watch(this);
        simulation ??= Simulation.Current;
        if (!IsPresent) Ticket = simulation.NewTicket();
        simulation.Queue(this);
    }

    private void Enter()
    {
        Arrange();
        foreach (var shape in Shapes)
        {
            if (inTree)
            {
                simulation!.Refit(shape);
            }
            else if (Owner is not null)
            {
                Owner.Motion.Rigid.AddShape(shape, MassInertiaUpdateMode.Preserve);
            }
            else
            {
                shape.UpdateWorldBoundingBox();
                simulation!.World.DynamicTree.AddProxy(shape, active: false);
            }
        }

        if (!inTree) Owner?.Motion.Colliders.Add(this);
        inTree = true;
        if (Owner is null) simulation!.Disturb(WorldBox);
        else Owner.Motion.Reshape();
    }

    /// <summary>The owner is remembered, so that the end of a contact still reaches its object.</summary>
    private void Withdraw()
    {
        if (!inTree) return;

        inTree = false;
        foreach (var shape in Shapes)
        {
            if (shape.RigidBody is { } rigid) rigid.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
            else simulation!.World.DynamicTree.RemoveProxy(shape);
        }

        Owner?.Motion.Colliders.Remove(this);
        Owner?.Motion.Rigid.ClearContactCache();
        Owner?.Motion.Reshape();
        simulation!.Disturb(WorldBox);
    }
}
