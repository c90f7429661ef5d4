using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.DataStructures;
using Jitter2.LinearMath;
using Vesk.Engine.Physics.Shapes;

namespace Vesk.Engine.Physics.Solving;

/// <summary>
/// Something that the scene changed and that the simulation must look at again before it is next used.
/// </summary>
internal interface IStale
{
    bool IsQueued { get; set; }

    void Refresh();
}

/// <summary>The physics of one run of the game: made at first need, gone when the game ends.</summary>
internal sealed class Simulation
{
    private static Simulation? current;

    private readonly List<BodyMotion> bodies = [];
    private readonly Queue<IStale> staleColliders = [];
    private readonly Queue<IStale> staleBodies = [];
    private readonly Queue<BodyMotion> carried = [];
    private readonly List<IDynamicTreeProxy> found = [];
    private bool catchingUp;
    private int tickets;

    private Simulation()
    {
        Contacts = new ContactTracker(this);
        World.SolveMode = SolveMode.Deterministic;
        World.SolverIterations = (8, 3);
        World.BroadPhaseFilter = Contacts;
        World.PostSubStep += step =>
        {
            foreach (var body in bodies) body.Restrain(step.StepDt);
        };
        Game.AtEnd(() =>
        {
            World.Dispose();
            current = null;
        });
    }

    public static Simulation Current => current ??= new Simulation();

    public World World { get; } = new();

    public ContactTracker Contacts { get; }

    public List<Joint> Joints { get; } = [];

    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    /// <summary>The body whose transform is being written, so that the write is not taken for the scene's.</summary>
    public BodyMotion? Showing { get; set; }

    public bool IsShowingStep { get; private set; }

    public static bool Wants(Component component) =>
        component is { Enabled: true, IsDying: false, Object.IsActive: true };

    public static void StepCurrent(float seconds) => current?.Step(seconds);

    /// <summary>A number for one spell of a collider's presence; contacts do not outlast it.</summary>
    public int NewTicket() => ++tickets;

    public void Add(BodyMotion body)
    {
        body.Slot = bodies.Count;
        bodies.Add(body);
    }

    public void Remove(BodyMotion body)
    {
        bodies[body.Slot] = bodies[^1];
        bodies[body.Slot].Slot = body.Slot;
        bodies.RemoveAt(bodies.Count - 1);
    }

    public void Queue(IStale stale)
    {
        if (stale.IsQueued) return;

        stale.IsQueued = true;
        (stale is BodyMotion ? staleBodies : staleColliders).Enqueue(stale);
    }

    public void ShowLater(BodyMotion body)
    {
        if (body.IsUnshown) return;

        body.IsUnshown = true;
        carried.Enqueue(body);
    }

    /// <summary>Takes in what the scene changed. Colliders go first, since a body's mass depends on them.</summary>
    public void CatchUp()
    {
        if (catchingUp || staleColliders.Count + staleBodies.Count == 0) return;

        catchingUp = true;
        try
        {
            while (staleColliders.TryDequeue(out var stale) || staleBodies.TryDequeue(out stale))
            {
                stale.IsQueued = false;
                stale.Refresh();
            }
        }
        finally
        {
            catchingUp = false;
        }
    }

    /// <summary>Follows a shape's move; the tree is touched only when the shape has left its padded box.</summary>
    public void Refit(RigidBodyShape shape)
    {
        shape.UpdateWorldBoundingBox();
        var tree = World.DynamicTree;
        var padded = tree.Nodes[((IDynamicTreeProxy)shape).NodePtr].ExpandedBox;
        if (!padded.Contains(shape.WorldBoundingBox)) tree.Update(shape);
    }

    /// <summary>The shapes whose boxes meet this one. The list is shared and good until the next search.</summary>
    public List<IDynamicTreeProxy> Near(in JBoundingBox box)
    {
        found.Clear();
        var sink = new Sink(found);
        World.DynamicTree.Query(ref sink, box);
        return found;
    }

    /// <summary>As <see cref="Near"/>, for the boxes along an endless ray.</summary>
    public List<IDynamicTreeProxy> Along(Vector3 origin, Vector3 direction)
    {
        found.Clear();
        var sink = new Sink(found);
        World.DynamicTree.Query(ref sink, origin, direction);
        return found;
    }

    /// <summary>Makes the bodies in a box find their contacts anew, since what they rest on has changed.</summary>
    public void Disturb(JBoundingBox box)
    {
        // Wheels reach below their car's colliders.
        box.Max.Y += 1;
        foreach (var proxy in Near(box))
        {
            if (((ColliderShape)proxy).Collider.Owner?.Motion is not { IsJoined: true } motion) continue;

            motion.Rigid.ClearContactCache();
            motion.Wake();
        }
    }

    private void Step(float seconds)
    {
        CatchUp();
        foreach (var joint in Joints) joint.Prepare(this, seconds);
        foreach (var body in bodies) body.BeginStep(seconds, Gravity);

        Contacts.Find(bodies);
        World.Step(seconds, multiThread: false);

        Contacts.Gather();
        foreach (var body in bodies)
        {
            if (body.IsAwake && !body.Body.IsKinematic) FastBodies.HoldBack(this, body);
        }

        ShowStep();
        Contacts.Deliver(seconds);
    }

    /// <summary>
    /// Hands the tree's finds to the list. Handed the list itself, the tree would reach it through an interface for
    /// every shape, and the searches are among the hottest code of a step.
    /// </summary>
    private readonly struct Sink(List<IDynamicTreeProxy> list) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy item) => list.Add(item);
    }

    private void ShowStep()
    {
        foreach (var body in bodies) body.EndStep();

        IsShowingStep = true;
        foreach (var body in bodies)
        {
            if (body.IsUnshown) body.Show();
        }

        while (carried.TryDequeue(out var body)) body.Show();
        IsShowingStep = false;
    }
}
