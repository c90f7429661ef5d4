using Jitter2;
using Jitter2.Dynamics;

namespace Vesk.Engine.Physics.Solving;

internal enum ContactStage
{
    Begin,
    Stay,
    End,
}

/// <summary>Two colliders that touch, from the step in which they meet to the one in which they part.</summary>
internal sealed class ContactPair
{
    /// <summary>The solver's entries for the pair in the last step in which it was seen.</summary>
    public List<ArbiterKey> Keys { get; } = [];

    public Collider First { get; private set; } = null!;

    public Collider Second { get; private set; } = null!;

    public long Id { get; private set; }

    public bool IsTrigger { get; private set; }

    public bool IsNew { get; set; }

    public bool HasStayListener { get; set; }

    public int SeenAtStep { get; set; }

    /// <summary>A side that was switched off, or off and on again, or made a trigger, has a new ticket.</summary>
    public bool IsOutdated => Id != IdOf(First, Second);

    public static long IdOf(Collider first, Collider second) => ((long)first.Ticket << 32) + second.Ticket;

    public void Open(Collider first, Collider second)
    {
        (First, Second, Id) = (first, second, IdOf(first, second));
        (IsTrigger, IsNew, HasStayListener, SeenAtStep) = (first.IsTrigger || second.IsTrigger, true, false, 0);
    }

    /// <summary>Drops the points that the solver remembers, or they would go on holding the two apart.</summary>
    public void Close(World world)
    {
        foreach (var key in Keys)
        {
            if (world.GetArbiter(key.Key1, key.Key2, out var arbiter)) arbiter.Handle.Data.UsageMask = 0;
        }

        // While it waits to be used again, a collider would keep its whole scene in memory.
        First = Second = null!;
    }

    /// <summary>The contact as the first side meets it; without points when <paramref name="world"/> is null.</summary>
    public Collision Describe(World? world)
    {
        var collision = new Collision { Collider = Second, Body = Second.Owner };
        foreach (var key in Keys)
        {
            if (world is null || !world.GetArbiter(key.Key1, key.Key2, out var arbiter)) continue;

            ref var data = ref arbiter.Handle.Data;
            var solved = data.UsageMask | (data.UsageMask >> 4);
            if ((solved & 1) != 0) Add(ref collision, arbiter, data.Contact0);
            if ((solved & 2) != 0) Add(ref collision, arbiter, data.Contact1);
            if ((solved & 4) != 0) Add(ref collision, arbiter, data.Contact2);
            if ((solved & 8) != 0) Add(ref collision, arbiter, data.Contact3);
        }

        if (collision.PointCount > 0)
        {
            collision.RelativeVelocity = StartVelocity(Second, collision.Point) - StartVelocity(First, collision.Point);
        }

        return collision;
    }

    private static void Add(ref Collision collision, Arbiter arbiter, in ContactData.Contact contact)
    {
        // The heavier side has moved less since the point was found.
        var onFirst = arbiter.Body1.MotionType != MotionType.Dynamic
            || (arbiter.Body2.MotionType == MotionType.Dynamic && arbiter.Body1.Mass > arbiter.Body2.Mass);
        var point = onFirst
            ? arbiter.Body1.Position + contact.RelativePosition1
            : arbiter.Body2.Position + contact.RelativePosition2;
        collision.Add(point, -contact.Normal);
        collision.Impulse -= (Vector3)(contact.Normal * contact.Impulse
            + contact.Tangent1 * contact.TangentImpulse1
            + contact.Tangent2 * contact.TangentImpulse2);
    }

    private static Vector3 StartVelocity(Collider collider, Vector3 point) => collider.Owner?.Motion is { } motion
        ? motion.StartVelocity + Vector3.Cross(motion.StartSpin, point - motion.StartCentre)
        : Vector3.Zero;
}
